namespace CVCore.Haptics;

/// <summary>The haptic feedback of the phone's main view.</summary>
public interface IHapticView
{
    /// <summary>The value of one of the platform's feedback constants.</summary>
    int GetFeedbackConstant(string name);

    void PerformHapticFeedback(int feedbackConstant);
}
