namespace CVGameplay;

/// <summary>The base of a game's own palette of level colours.</summary>
public class SimplePaletteScriptable;
