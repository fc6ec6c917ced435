namespace CVGameplay;

/// <summary>
/// The root of one link in a chain of scenes. If there is a <see cref="SceneHandler"/>, it moves its start onto the chain's end.
/// Its points are offsets from its position: in its own frame as fields, turned into the world's as properties.
/// </summary>
public class SceneRoot : Component
{
    public Vector3 m_endPosition;
    public Vector3 m_startPosition;
    public Vector3 m_endPointForward = Vector3.Forward;

    public Vector3 StartPoint => Owner.Rotation * m_startPosition;
    public Vector3 EndPoint => Owner.Rotation * m_endPosition;
    public Vector3 EndPointForward => Owner.Rotation * m_endPointForward;

    /// <summary>Where a tool shows the start's handle, on a root that is not turned.</summary>
    public Vector3 StartPointEditor
    {
        get => Owner.Position + m_startPosition;
        set => m_startPosition = value - Owner.Position;
    }

    public Vector3 EndPointEditor
    {
        get => Owner.Position + m_endPosition;
        set => m_endPosition = value - Owner.Position;
    }

    public Vector3 EndPointForwardEditor
    {
        get => m_endPointForward;
        set => m_endPointForward = value;
    }

    public void SetStartPoint(Vector3 point) => m_startPosition = point;

    public void SetEndPoint(Vector3 point) => m_endPosition = point;

    public void SetEndPointForward(Vector3 direction) => m_endPointForward = direction;

    protected override void OnCreate()
    {
        if (!SceneHandler.Exist)
            return;

        var chain = SceneHandler.Instance;
        if (chain.IsUsingOrientation)
            Owner.Rotation = Quaternion.LookRotation(chain.OrientationForNextRoot);
        Owner.Position = chain.PositionForNextRoot - StartPoint;
        chain.RegisterRoot(this);
    }
}
