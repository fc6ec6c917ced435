/*
 * Holds a base movement speed and a hook forward speed for each crane, with the same defaults of
 * 40 and 12 for both.
 */
namespace CVCore;

/// <summary>The speeds of the tower crane and the wrecking crane.</summary>
public sealed class CraneSettings : ServerObjectDocument
{
    public float wreckingCraneBaseMovementSpeed = 40f;
    public float wreckingCraneHookBaseForwardMovementSpeed = 12f;
    public float craneBaseMovementSpeed = 40f;
    public float craneHookBaseForwardMovementSpeed = 12f;

    protected override void AddMappings()
    {
        // Runs first so that the mappings of the base document are kept beside the four speeds.
        base.AddMappings();
        AddMapping("wreckingCraneBaseMovementSpeed", wreckingCraneBaseMovementSpeed);
        AddMapping("wreckingCraneHookBaseForwardMovementSpeed", wreckingCraneHookBaseForwardMovementSpeed);
        AddMapping("craneBaseMovementSpeed", craneBaseMovementSpeed);
        AddMapping("craneHookBaseForwardMovementSpeed", craneHookBaseForwardMovementSpeed);
    }
}
