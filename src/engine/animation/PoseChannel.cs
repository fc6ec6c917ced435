/*
 * Remembers the target's rest value and, at each change of clip, the value it has then, and blends
 * from there to the clip's track or back to rest. Enter must come before the Write calls of a
 * clip, as it picks the track they sample. Rotations are kept as quaternions in the same four
 * numbers as the other kinds.
 */
namespace TownWorks.Engine;

/// <summary>One object's position, rotation or scale under an <see cref="Animator"/>.</summary>
internal sealed class PoseChannel
{
    private readonly Vector4 m_rest;
    private Vector4 m_fadeFrom;
    private Func<float, Vector3>? m_track;
    private bool m_awayFromRest;

    public PoseChannel(SceneObject target, Kind kind)
    {
        (Target, Drives) = (target, kind);
        m_rest = Read();
    }

    public enum Kind
    {
        POSITION,
        ROTATION,
        SCALE,
    }

    public SceneObject Target { get; }

    public Kind Drives { get; }

    public void Enter(Clip clip)
    {
        // Read from the object itself, so a clip entered halfway through a fade starts from the
        // blended pose.
        m_fadeFrom = Read();
        m_track = null;
        foreach (var (target, kind, sample) in clip.PoseTracks)
        {
            // If a clip has several tracks for this channel, the last one added wins.
            if (target == Target && kind == Drives)
                m_track = sample;
        }
    }

    /// <summary>
    /// A channel that the clip does not drive returns to rest and is then left alone, so that other code may move it.
    /// </summary>
    public void Write(float time, float fade)
    {
        if (m_track == null && !m_awayFromRest)
            return;

        // Without a track this turns false on the write where fade reaches 1, which still sets the
        // exact rest value; later writes return early.
        m_awayFromRest = m_track != null || fade < 1;
        var value = m_track == null ? m_rest : Pack(m_track(time));
        if (Drives == Kind.ROTATION)
        {
            Target.LocalRotation = fade < 1
                ? Quaternion.SlerpClamped(m_fadeFrom.AsQuaternion(), value.AsQuaternion(), fade)
                : value.AsQuaternion();
        }
        else if (Drives == Kind.POSITION)
            Target.LocalPosition = Vector4.Lerp(m_fadeFrom, value, fade).AsVector3();
        else
            Target.LocalScale = Vector4.Lerp(m_fadeFrom, value, fade).AsVector3();
    }

    private Vector4 Pack(Vector3 sample) => Drives == Kind.ROTATION ? Quaternion.Euler(sample).AsVector4() : sample.AsVector4();

    private Vector4 Read() => Drives switch
    {
        Kind.POSITION => Target.LocalPosition.AsVector4(),
        Kind.ROTATION => Target.LocalRotation.AsVector4(),
        _ => Target.LocalScale.AsVector4(),
    };
}
