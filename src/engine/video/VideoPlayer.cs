namespace TownWorks.Engine;

/// <summary>
/// Plays a local video file into a texture, in real time. Prepare it, wait for <see cref="IsPrepared"/> or
/// <see cref="HasFailed"/>, then play. Switching it off stops it.
/// </summary>
public sealed class VideoPlayer : Component
{
    private Task<IVideoStream?>? m_opening;
    private BackgroundWork? m_opener;
    private string m_path = "";
    private IVideoStream? m_stream;
    private float m_time;

    /// <summary>Where the sound goes; without one the video is silent.</summary>
    public AudioSource? Speaker { get; set; }

    /// <summary>Holds the first picture once prepared, and keeps the last after the end.</summary>
    public Texture? Texture { get; private set; }

    public bool IsPrepared => m_stream != null;

    /// <summary>The file is no video, this machine cannot decode any, or opening it threw, which is logged.</summary>
    public bool HasFailed { get; private set; }

    public bool IsPlaying { get; private set; }
    public int Frame { get; private set; }
    public int FrameCount { get; private set; }

    public void Prepare(string path)
    {
        Stop();
        (HasFailed, m_path) = (false, path);
        var open = Platform.Current.OpenVideo;
        var opening = new TaskCompletionSource<IVideoStream?>();
        m_opening = opening.Task;
        m_opener = BackgroundWork.Start(() => opening.SetResult(open(path)));
    }

    public void Play()
    {
        if (m_stream is not { Sound: var sound } || IsPlaying)
            return;
        IsPlaying = true;
        if (Speaker == null || sound.Length == 0)
            return;
        if (m_time > 0)
        {
            Speaker.Resume();
            return;
        }
        Speaker.Clip = new AudioClip("Video", (float)sound.Length / AudioClip.SAMPLE_RATE, () => sound);
        Speaker.Play();
    }

    /// <summary>Holds the picture; <see cref="Play"/> goes on from there.</summary>
    public void Pause()
    {
        IsPlaying = false;
        Speaker?.Pause();
    }

    /// <summary>Lets go of the file, also of one that is still being opened.</summary>
    public void Stop()
    {
        m_opening?.ContinueWith(static opened => opened.Result?.Dispose(), TaskScheduler.Default);
        (m_opening, m_opener) = (null, null);
        m_stream?.Dispose();
        m_stream = null;
        IsPlaying = false;
        Speaker?.Stop();
    }

    protected override void Update()
    {
        if (m_opening is { IsCompleted: true })
            FinishPreparing(m_opening.Result);
        else if (m_opener is { IsWaiting: false, Failure: { } failure })
        {
            // An opener that throws never hands over a stream, so nothing else would end the wait.
            Log.Error($"The video {m_path} could not be opened: {failure}");
            FinishPreparing(null);
        }
        else if (IsPlaying)
            Advance(m_stream!);
    }

    protected override void OnDisable() => Stop();

    private void FinishPreparing(IVideoStream? stream)
    {
        (m_opening, m_opener, m_stream, m_time, Frame) = (null, null, stream, 0, 0);
        if (stream != null)
        {
            FrameCount = stream.FrameCount;
            Texture = new Texture(stream.Width, stream.Height);
        }
        HasFailed = stream?.ReadFrame(Texture!.Pixels) != true;
        if (HasFailed)
            Stop();
    }

    private void Advance(IVideoStream stream)
    {
        m_time += MathF.Min(Time.RealDelta, Time.MaxDelta);
        while (IsPlaying && Frame < (int)(m_time * stream.FramesPerSecond))
        {
            if (++Frame < FrameCount && stream.ReadFrame(Texture!.Pixels))
                Texture.MarkChanged();
            else
                Stop();
        }
    }
}
