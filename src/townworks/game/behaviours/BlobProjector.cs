/*
 * Joins the bounds of the listed objects into one box and sizes and places the projector from it,
 * anew at each call of UpdateShadowProjector.
 */
namespace TownWorks.Game;

/// <summary>Fits one blob shadow under a group of objects.</summary>
public class BlobProjector : Component
{
    public List<SceneObject> m_targetObjects = [];
    public Projector? m_projector;

    /// <summary>What the shadow was last fitted to.</summary>
    public Bounds m_debugBounds;

    public void UpdateShadowProjector()
    {
        m_projector ??= Owner.Require<Projector>();
        // A default box stands for nothing joined yet, so the first real box replaces it instead
        // of being stretched to the origin.
        var bounds = m_debugBounds = m_targetObjects
            .Select(target => RenderUtils.GetRenderableBounds(target))
            .Aggregate(default(Bounds), (union, next) => union == default ? next : union.Including(next));

        // Extents of 3 by 2 give an aspect ratio of 1.5 and a size of 2; a depth of zero gives 1
        // rather than a division by zero.
        m_projector.AspectRatio = bounds.Extents.Z > 0 ? bounds.Extents.X / bounds.Extents.Z : 1;
        m_projector.OrthographicSize = bounds.Extents.Z;
        m_projector.Owner.Position = bounds.Center + Vector3.Up * bounds.Max.Y;
    }
}
