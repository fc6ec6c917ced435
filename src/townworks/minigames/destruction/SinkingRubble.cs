namespace TownWorks.Game;

/// <summary>Sinks a piece into the ground some seconds after it has counted, so that those still to be hit stand out.</summary>
public sealed class SinkingRubble : Component
{
    private const float SINK_SPEED = 1.6f;
    private const float GONE_HEIGHT = -2;

    /// <summary>Seconds that the piece stays after it has counted.</summary>
    public float m_delay;

    private DestructibleObjectPiece Piece => field ??= Owner.Require<DestructibleObjectPiece>();

    protected override void Update()
    {
        if (!Piece.IsSpent || (m_delay -= Time.Delta) > 0)
            return;

        Owner.Require<Collider>().Enabled = false;
        Owner.Require<Body>().Enabled = false;
        Owner.Position += Vector3.Down * (SINK_SPEED * Time.Delta);
        Owner.ActiveSelf = Owner.Position.Y > GONE_HEIGHT;
    }
}
