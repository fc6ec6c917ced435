namespace TownWorks.Game;

// The marker that floats over the load to fetch, or over the place where the hooked load belongs.
public abstract partial class MinigameEnvironmentBase
{
    private const float MARKER_CLEARANCE = 1f;

    public Template? m_indicatorPrefab;

    private SceneObject? m_indicatorTarget;

    protected override void OnDestroy()
    {
        m_indicatorTarget?.Destroy();
        m_indicatorTarget = null;
    }

    /// <param name="target">The current load; without one the arrows are hidden and the marker stays where it is.</param>
    /// <param name="offset">For the screen-edge arrow; it counts only in the call that creates the marker.</param>
    /// <param name="isDropped">Treats the load as free, whatever its state still reads.</param>
    public void UpdateIndicator(HookableObject? target, Vector3? offset = null, bool isDropped = false)
    {
        if (!target.IsAlive())
        {
            CustomOnScreenIndicators.Hide();
            return;
        }

        var marker = m_indicatorTarget = m_indicatorTarget.OrNull() ?? CreateMarker(offset);
        var load = target.Owner;
        bool hooked = target.IsHooked && !isDropped;

        // Off the load first, or the marker would be measured with it and climb at every call.
        marker.SetParent(null);
        var bounds = hooked
            ? RenderUtils.GetRenderableBounds(load, target.PlacementPosition, target.PlacementRotation, load.LocalScale)
            : RenderUtils.GetRenderableBounds(load);

        if (!hooked)
            marker.SetParent(load);
        marker.GetInChildren<Projector>()?.Enabled = hooked;
        marker.Position = bounds.Center with { Y = bounds.Max.Y + MARKER_CLEARANCE };
        if (hooked)
            CustomOnScreenIndicators.Hide();
        else
            CustomOnScreenIndicators.Show();
    }

    private SceneObject CreateMarker(Vector3? offset)
    {
        var marker = m_indicatorPrefab?.Instantiate() ?? Scene.Create("Arrow Indicator");
        if (m_indicatorPrefab != null)
            marker.Name += "(indicator)";
        CustomOnScreenIndicators.AddTarget(marker, null, null, null, offset);
        return marker;
    }
}
