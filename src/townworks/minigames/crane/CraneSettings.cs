namespace TownWorks.Game;

/// <summary>
/// A crane's yaw limits and hook lag as a shared asset. The speeds are remote settings, in a block of the same name.
/// </summary>
public sealed class CraneSettings
{
    public const string RESOURCE_PATH = "Settings/CraneSettings";

    private static CraneSettings? s_instance;

    /// <summary>Despite its name, the upper bound of the yaw.</summary>
    public float craneMinAngle = 20;

    /// <summary>Despite its name, the lower bound of the yaw.</summary>
    public float craneMaxAngle = -60;

    public float hookMovementMultiplier = 1;

    public static CraneSettings Instance
    {
        get
        {
            if (s_instance == null)
                Load();
            return s_instance!;
        }
        set => s_instance = value;
    }

    public static void Load() => s_instance = Resources.Require<CraneSettings>(RESOURCE_PATH);
}
