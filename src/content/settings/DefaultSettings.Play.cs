/*
 * Supplies the mini-game order, asked of Campaign at each read, and crane speeds, which are lower
 * for the wrecking crane.
 */
namespace TownWorks.Content;

public static partial class DefaultSettings
{
    private const int REPEATED_STAGES = 13;

    private static string[] MiniGameOrder => Campaign.TypeOrder();

    private static CVCore.CraneSettings CraneSpeeds => new()
    {
        craneBaseMovementSpeed = 55f,
        craneHookBaseForwardMovementSpeed = 24f,
        wreckingCraneBaseMovementSpeed = 48f,
        wreckingCraneHookBaseForwardMovementSpeed = 17f,
    };
}
