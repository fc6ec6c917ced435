/*
 * Stores an object's pose relative to its parent and derives the world matrix, rotation and scale
 * from it only when they are read. Each local setter marks the object and its descendants stale
 * through InvalidatePose, and each world getter goes through Resolved, which rebuilds the cached
 * values from the parent's. World setters convert to local values and store those, so the local
 * pose is the only source. Drawing may use another matrix, which never feeds back into the pose.
 */
namespace TownWorks.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 m_worldMatrix;
    private Quaternion m_worldRotation;
    private Vector3 m_worldScale;
    private uint m_poseVersion;
    private bool m_poseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Converted with the parent's present pose, so the object still follows later moves of the
        // parent.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved().m_worldRotation;
        // World rotation is the parent's times the local one, so the parent's conjugate, its
        // inverse at unit length, cancels it. Normalising keeps rounding errors from building up
        // over repeated turns.
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The scale along the object's own axes; approximate under a parent that is stretched at an angle to them.
    /// </summary>
    public Vector3 WorldScale => Resolved().m_worldScale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Right => Rotation * Vector3.Right;

    public Matrix4x4 LocalMatrix => Matrix4x4.Compose(LocalPosition, LocalRotation, LocalScale);

    /// <summary>
    /// The reference points at the cached field, so one that is held shows new values after a later
    /// resolve. Copy the matrix to keep a pose.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Resolved().m_worldMatrix;

    /// <summary>Changes whenever the world pose may have, also through a parent: a cheap way to notice a move.</summary>
    public uint PoseVersion => Resolved().m_poseVersion;

    /// <summary>Where the object is drawn: its world pose, unless it or a parent is smoothed between fixed steps.</summary>
    public Matrix4x4 DrawMatrix => TryGetSmoothedMatrix(out var smoothed) ? smoothed : WorldMatrix;

    /// <summary>Replaces the world pose for drawing only, for this object and its children.</summary>
    internal Matrix4x4? DrawOverride { get; set; }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // The recursion undoes the outermost parent first, then this object's position, rotation
        // and scale, the reverse of how they are applied. With no parent or rotation, position (1,
        // 0, 0) and scale 2, world (5, 0, 0) gives an offset of 4 and a local X of 2.
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        return DivideOrZero(Quaternion.Conjugate(LocalRotation) * offset, LocalScale);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.LookRotation(point - Position, up);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerDegrees));

    /// <summary>Swings the object round a world point and axis.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        // Half a turn about the Y axis through (1, 0, 0) takes an object at (3, 0, 0) to (-1, 0,
        // 0): its offset (2, 0, 0) becomes (-2, 0, 0).
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>
    /// An axis scaled to zero has no inverse; 0 keeps infinities and NaN out of the pose.
    /// </summary>
    private static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        // This must follow SetPose, because the inherited scale depends on the new local rotation.
        LocalScale = DivideOrZero(scale, InheritedScale());
    }

    private Vector3 InheritedScale()
    {
        if (Parent == null)
            return Vector3.One;

        var scale = Parent.WorldScale;
        if (LocalRotation.IsIdentity || (scale.X == scale.Y && scale.Y == scale.Z))
            return scale;

        // Each axis is turned into the parent's space and stretched there, and its length is the
        // scale. Under a parent scaled (1, 2, 1), a child turned 90 degrees about Z gets (2, 1,
        // 1).
        return new Vector3(Along(Vector3.Right), Along(Vector3.Up), Along(Vector3.Forward));

        float Along(Vector3 axis) => (LocalRotation * axis * scale).Length();
    }

    private bool TryGetSmoothedMatrix(out Matrix4x4 matrix)
    {
        // The object's own override wins over a parent's. Otherwise the search climbs until it
        // finds one, and false sends DrawMatrix back to the world pose.
        if (DrawOverride.HasValue)
        {
            matrix = DrawOverride.Value;
            return true;
        }

        matrix = default;
        if (Parent == null || !Parent.TryGetSmoothedMatrix(out matrix))
            return false;

        // Below a smoothed parent, the local pose is applied as it stands on top of the parent's
        // drawn matrix.
        matrix = LocalMatrix * matrix;
        return true;
    }

    private void InvalidatePose()
    {
        // A stale object has only stale descendants, so the walk can stop here.
        if (m_poseStale)
            return;

        m_poseStale = true;
        foreach (var child in m_children)
            child.InvalidatePose();
    }

    private SceneObject Resolved()
    {
        if (!m_poseStale)
            return this;

        // Matrices apply from left to right, quaternions from right to left, hence the opposite
        // orders. Reading the parent resolves it first, so no stale object is left above a fresh
        // one, which InvalidatePose relies on.
        m_worldMatrix = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        m_worldRotation = Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        m_worldScale = LocalScale * InheritedScale();
        // Several moves between two reads count once, and writing an unchanged value to a resolved
        // object counts too.
        m_poseVersion++;
        m_poseStale = false;
        return this;
    }
}
