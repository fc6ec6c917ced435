namespace TownWorks.Content;

/// <summary>Plays a sound when its object enters the scene.</summary>
public sealed class Cue(AudioClipReference sound) : Component
{
    protected override void OnCreate() => Corvane.PlayOneShotSFX(sound);
}
