namespace CVCore.Audio;

/// <summary>A clip with the volume it is meant to play at. Without a clip it plays nothing.</summary>
public sealed class AudioClipReference
{
    public AudioClip? audioClip;
    public float volume = 1;
}
