namespace TownWorks.Content;

/// <summary>Lights the cab's button, with a ping, while the carried load would fall into its place.</summary>
internal sealed class DropSignal(SceneObject light) : Component
{
    private HookableObject? m_load;

    protected override void OnEnable() => GameplayEvents.HookedObjectEvent += OnHooked;

    protected override void OnDisable() => GameplayEvents.HookedObjectEvent -= OnHooked;

    protected override void LateUpdate()
    {
        bool isLinedUp = m_load.OrNull() is { IsHooked: true, m_snapAndLockOnPlaced: true, IsWellPlacedXZ: true };
        if (isLinedUp && !light.ActiveSelf)
            Corvane.PlayOneShotSFX(CraneSounds.LinedUp);
        light.ActiveSelf = isLinedUp;
    }

    private void OnHooked(HookableObject load) => m_load = load;
}
