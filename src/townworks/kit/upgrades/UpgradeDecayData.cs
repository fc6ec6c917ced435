namespace CVGameplay;

/// <summary>How an upgrade's value wears off, a step at a time, and the bounds that it stays within.</summary>
public class UpgradeDecayData
{
    public float minValue;
    public float maxValue;
    public float decay;
    public bool enabled;
}
