namespace CVGameplay;

/// <summary>Keeps the system's mouse pointer hidden.</summary>
public class HideCursor : Component
{
    protected override void Update() => Display.CursorVisible = false;
}
