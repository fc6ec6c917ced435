namespace CVGameplay;

/// <summary>The highest level of an upgrade.</summary>
public class UpgradeLevelCap
{
    public bool isCapped;

    /// <summary>Only the value stops rising; levels can still be bought.</summary>
    public bool cappedInternal;
    public int maxLevel;
}
