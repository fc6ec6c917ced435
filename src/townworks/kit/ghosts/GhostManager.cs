namespace CVGameplay;

/// <summary>
/// Records the path of an object at a fixed rate, with numbered events and keyed values, to be replayed as a ghost.
/// </summary>
public partial class GhostManager : MonoSingleton<GhostManager>
{
    /// <summary>One value under a key, in the member of its type.</summary>
    public readonly record struct Metadata(int key, Vector3 vector3Value = default, int integerValue = 0, float floatValue = 0);

    /// <param name="events">Bit k is set if event k happened since the frame before.</param>
    /// <param name="metadata">Null when the frame has no values.</param>
    public readonly record struct Frame(Vector3 position, Quaternion rotation, int events = 0, List<Metadata>? metadata = null);

    /// <summary>One whole run.</summary>
    public sealed record GhostData(string m_fileName, float m_recordingTime, float m_frameRate, List<Frame> m_frames);

    public float m_frameRate = 30;
    public bool m_useRubberBandingOnPlay;

    private bool m_record;
    private List<int> m_pendingEvents = [];
    private List<Metadata> m_pendingMetadata = [];
    private List<Frame> m_ghostDataList = [];
    private float m_nextFrameTime;
    private float m_frameDuration;
    private float m_finishingTime = -1;
    private float m_recordingStartTime;
    private bool m_paused;

    public static bool RubberBandingOnPlay => Instance.m_useRubberBandingOnPlay;

    private float Elapsed => Time.Now - m_recordingStartTime;

    public void StartRecording(Vector3 pos, Quaternion rot)
    {
        (m_ghostDataList, m_pendingEvents, m_pendingMetadata) = ([], [], []);
        m_nextFrameTime = m_frameDuration = 1 / m_frameRate;
        m_recordingStartTime = Time.Now;
        (m_record, m_paused) = (true, false);
        WriteFrame(pos, rot);
    }

    /// <summary>Call it every frame. It writes one frame at most, so after a pause it catches up over several calls.</summary>
    public void Record(Vector3 pos, Quaternion targetRotation)
    {
        if (!m_record || m_paused || Elapsed <= m_nextFrameTime)
            return;

        WriteFrame(pos, targetRotation);
        m_nextFrameTime += m_frameDuration;
    }

    public void PauseRecording() => m_paused = true;

    public void ResumeRecording() => m_paused = false;

    /// <summary>Saves the run as the next ghost of the level.</summary>
    public void FinishRecording(int id)
    {
        if (!m_record)
            return;

        m_finishingTime = Elapsed;
        SaveGhostData(id);
        m_record = false;
    }

    /// <param name="recordedEvent">0 to 31; larger numbers wrap round.</param>
    public void RecordEvent(int recordedEvent)
    {
        if (m_record)
            m_pendingEvents.Add(recordedEvent);
    }

    public void AddMetadata(int key, Vector3 value) => AddMetadata(new Metadata(key, vector3Value: value));

    public void AddMetadata(int key, float value) => AddMetadata(new Metadata(key, floatValue: value));

    public void AddMetadata(int key, int value) => AddMetadata(new Metadata(key, integerValue: value));

    private void AddMetadata(Metadata value)
    {
        if (m_record)
            m_pendingMetadata.Add(value);
    }

    private void WriteFrame(Vector3 position, Quaternion rotation)
    {
        int events = 0;
        foreach (int pending in m_pendingEvents)
            events |= 1 << (pending & 31);
        m_ghostDataList.Add(new Frame(position, rotation, events, m_pendingMetadata.Count > 0 ? [.. m_pendingMetadata] : null));
        m_pendingEvents.Clear();
        m_pendingMetadata.Clear();
    }
}
