namespace TownWorks.Engine;

/// <summary>
/// Makes the solid collider on its object ground for the <see cref="FluidSolver"/> above it: fluid lies on the top of its bounds
/// and cannot pass its sides. A trigger holds nothing back. The solver surveys its ground when one is switched on or off.
/// </summary>
public sealed class FluidCollider : Component
{
    protected override void OnEnable() => Owner.GetInParents<FluidSolver>()?.ForgetGround();

    protected override void OnDisable() => Owner.GetInParents<FluidSolver>()?.ForgetGround();
}
