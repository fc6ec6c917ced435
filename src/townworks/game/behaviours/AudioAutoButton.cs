namespace TownWorks.Game;

/// <summary>Clicks at the press of any control that is not tagged to stay silent. One serves the whole scene.</summary>
public class AudioAutoButton : Component
{
    public const string DONT_TRIGGER_AUTO_SOUND_TAG = "DontTriggerAutoButtonSound";

    protected override void LateUpdate()
    {
        if (!Trellis.Audio.SFXEnabled || !Input.PointerPressed)
            return;

        if (UIPointer.Selected is { Tag: not DONT_TRIGGER_AUTO_SOUND_TAG } pressed && pressed.Get<Selectable>() != null)
            Trellis.Audio.PlayOneShotSFX(Trellis.Audio.AudioSoundList.AutoButton);
    }
}
