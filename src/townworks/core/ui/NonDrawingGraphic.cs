namespace CVCore.UI;

/// <summary>Catches the pointer in its rectangle and draws nothing.</summary>
public sealed class NonDrawingGraphic : Graphic;
