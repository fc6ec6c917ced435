namespace TownWorks.Engine;

/// <summary>Fades, locks or lets presses through everything on and under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Independent of <see cref="Alpha"/>: what is invisible still takes presses.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the alphas of the groups on and above the object.</summary>
    public static float AlphaOf(SceneObject? node) =>
        node == null ? 1 : (node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaOf(node.Parent);

    internal static bool AllowsInteraction(SceneObject? node) =>
        node == null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool LetsPointerThrough(SceneObject? node) =>
        node != null && (node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false } || LetsPointerThrough(node.Parent));
}
