using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>Plays the engine's <see cref="Mixdown"/> on the default sound device. Without one, the game is simply silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const uint BITS_PER_SAMPLE = 32;
    private const uint CHANNELS = 1;

    private readonly AudioStream m_stream;

    public Speakers()
    {
        if (!MayHaveDevice())
            return;

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        m_stream = Raylib.LoadAudioStream(AudioClip.SAMPLE_RATE, BITS_PER_SAMPLE, CHANNELS);
        Raylib.SetAudioStreamCallback(m_stream, &Fill);
        Raylib.PlayAudioStream(m_stream);
        Mixdown.HasListener = true;
    }

    public void Dispose()
    {
        if (!Mixdown.HasListener)
            return;

        Mixdown.HasListener = false;
        Raylib.UnloadAudioStream(m_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Asked first because ALSA fills the terminal with complaints when it is opened on a machine without sound.</summary>
    private static bool MayHaveDevice() =>
        !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }
        || Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") + "/pulse");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count)
    {
        var buffer = new Span<float>(samples, (int)count);
        if (Application.IsPaused)
            buffer.Clear();
        else
            Mixdown.Render(buffer);
    }
}
