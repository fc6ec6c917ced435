namespace TownWorks.Content;

/// <summary>Near a demolition's end, marks a piece that still stands: the last stump is easily taken for rubble.</summary>
internal sealed class LeftoverMarker(SceneObject marker) : Component
{
    private const float FROM_PROGRESS = 0.85f;
    private const float HEIGHT = 2;

    private List<DestructibleObjectPiece> Pieces => field ??= Owner.GetAllInChildren<DestructibleObjectPiece>();

    protected override void OnCreate() => marker.ActiveSelf = false;

    protected override void LateUpdate()
    {
        var leftover = DestructibleObjectManager.Instance.PercentDelta() >= FROM_PROGRESS
            ? Pieces.Find(static piece => !piece.IsSpent)
            : null;
        marker.ActiveSelf = leftover != null;
        if (leftover != null)
            marker.Position = leftover.Owner.Position + Vector3.Up * HEIGHT;
    }
}
