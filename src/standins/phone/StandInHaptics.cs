namespace TownWorks.StandIns;

/// <summary>Counts the pulses that a phone would give.</summary>
public sealed class StandInHaptics : IHapticView
{
    public int Pulses { get; private set; }

    public int GetFeedbackConstant(string name) => StableHash.Of(name);

    public void PerformHapticFeedback(int feedbackConstant) => Pulses++;
}
