namespace TownWorks.Engine;

/// <summary>What a UI object shows in its rectangle, and what the pointer hits there. One to an object.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes presses, for a listener on this object or above it, and keeps them from whatever lies under it.</summary>
    public bool BlocksPointer { get; set; } = true;

    public UIRect Rect => field ??= UIRect.Of(Owner);

    protected internal virtual void Paint(IUIPainter painter) { }

    protected override void OnCreate() => _ = Rect;
}
