namespace TownWorks.Game;

// For whoever builds a load's template. The game calls none of it.
public sealed partial class HookableObject
{
    private static readonly Color s_pivotHighlight = new(0, 1, 1, 0.2f);

    /// <summary>Fits the blob shadow to the load's model, unless it was set up by hand.</summary>
    public void UpdateShadowProjector()
    {
        if (m_overrideShadowProjectorSettings || m_blobShadowProjector is not { } shadow)
            return;

        var bounds = RenderUtils.GetLocalRenderableBounds(Owner);
        shadow.AspectRatio = bounds.Extents.X / bounds.Extents.Z;
        shadow.OrthographicSize = bounds.Extents.Z;
        shadow.Owner.LocalPosition = bounds.Center + Vector3.Up * bounds.Max.Y;
    }

    /// <summary>Finds the shadow projector if none is set, and puts the load on its layer.</summary>
    public void Validate()
    {
        m_blobShadowProjector ??= Owner.GetInChildren<Projector>(includeInactive: true);
        PutOnLayer(CraneLayers.HOOKABLE);
    }

    /// <summary>Shows, for this frame, where the load will start.</summary>
    public void DrawAtStartPivot()
    {
        if (m_startPositionPivot is not { } pivot || pivot.Position == Owner.Position)
            return;

        var highlight = GraphicUtils.DefaultMaterials.HighlightColored;
        highlight.Color = s_pivotHighlight;
        GraphicUtils.DrawRecursive(Owner, pivot.Position, pivot.Rotation, Owner.WorldScale, highlight);
    }
}
