namespace TownWorks.Playtest;

/// <summary>Pressing a control only where, and when, a finger could.</summary>
public static class Reaching
{
    /// <summary>It is on the screen, switched on and not covered.</summary>
    public static bool IsWithinReach(this Button button) =>
        button.IsRunning && button.IsInteractable && CanvasGroup.AlphaOf(button.Owner) > 0.9f
        && Display.Area.Contains(button.Rect.ScreenCenter) && UIPointer.ReceiverAt(button.Rect.ScreenCenter) == button.Owner;

    public static List<Button> ButtonsWithinReach(this SceneObject root) => root.GetAllInChildren<Button>().FindAll(IsWithinReach);
}
