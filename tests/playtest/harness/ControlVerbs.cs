namespace TownWorks.Playtest;

/// <summary>How a player deals with buttons: it taps only what a press would really reach.</summary>
public static class ControlVerbs
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Waits until the control is shown, enabled and uncovered, then taps its middle.</summary>
        public void Tap(Selectable control)
        {
            player.Until($"{control} to be within reach", () => control.IsWithinReach);
            player.Tap(control.Rect.ScreenCenter);
        }
    }

    extension(Selectable control)
    {
        public bool IsWithinReach =>
            control is { IsRunning: true, IsInteractable: true }
            && UIPointer.ReceiverAt(control.Rect.ScreenCenter) == control.Owner;
    }
}
