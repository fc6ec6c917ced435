namespace TownWorks.Content;

/// <summary>
/// Marks the building to wreck from the start with the screen's target arrow: over the top of what still stands of it, or at the
/// screen's edge while that is out of view. It comes down with the building, so that the last stumps are never taken for rubble.
/// </summary>
internal sealed class CondemnedMarker : Component
{
    private const float CLEARANCE = 0.4f;

    public required DestructibleObject m_building;

    private SceneObject m_marker = null!;
    private List<DestructibleObjectPiece> m_pieces = [];

    /// <summary>From each piece's middle up to its top, as it stands.</summary>
    private float[] m_rise = [];

    protected override void OnCreate()
    {
        m_marker = Owner.AddChild("Condemned marker");
        CustomOnScreenIndicators.AddTarget(m_marker, displayText: Corvane.GetLocalisedText(LocalisationKeys.Bulldozer_DestroyTarget));
        CustomOnScreenIndicators.Show();
    }

    protected override void OnFirstFrame()
    {
        m_pieces = m_building.Owner.GetAllInChildren<DestructibleObjectPiece>();
        m_rise = m_pieces.ConvertAll(piece => RenderUtils.GetRenderableBounds(piece.Owner).Max.Y - piece.Owner.Position.Y).ToArray();
    }

    protected override void LateUpdate()
    {
        var (min, max, standing) = (new Vector3(float.MaxValue), new Vector3(float.MinValue), false);
        for (int i = 0; i < m_pieces.Count; i++)
        {
            var piece = m_pieces[i];
            if (!piece.IsAlive() || piece.IsSpent)
                continue;

            var at = piece.Owner.Position;
            (min, max, standing) = (Vector3.Min(min, at), Vector3.Max(max, at + Vector3.Up * m_rise[i]), true);
        }

        if (standing)
            m_marker.Position = new Vector3((min.X + max.X) / 2, max.Y + CLEARANCE, (min.Z + max.Z) / 2);
    }
}
