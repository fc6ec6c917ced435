namespace CVCore.Interface;

/// <summary>The scene's settings for the input gate.</summary>
public sealed class CoreInputInterface : Component
{
    public int m_maxFingerCount = 1;
    public bool m_stopInputDuringAds = true;

    /// <summary>A pop-up of the same type as one of these blocks input while it is open.</summary>
    public List<Template> m_popUpsToStopInput = [];

    public int GetMaxFingerCount() => m_maxFingerCount;

    public bool GetStopInputDuringAds() => m_stopInputDuringAds;

    public List<Template> GetPopUpsToStopInput() => m_popUpsToStopInput;
}
