namespace CVGameplay;

/// <summary>What each level of an upgrade gives the player.</summary>
public class UpgradeValue
{
    public bool exponential;
    public bool quadratic;
    public float initialValue;
    public float increaseValue;

    /// <summary>Replaces the curve; the last entry goes for every later level.</summary>
    public float[]? manualEntry;

    public static UpgradeValue From(UpgradeSettings.Value settings) => new()
    {
        exponential = settings.exponential,
        quadratic = settings.quadratic,
        initialValue = settings.initialValue,
        increaseValue = settings.increaseValue,
    };

    public float At(int level) =>
        manualEntry is { Length: > 0 } ? manualEntry[Math.Min(level, manualEntry.Length - 1)]
        : exponential ? initialValue * MathF.Pow(increaseValue, level)
        : initialValue + increaseValue * (quadratic ? level * level : level);
}
