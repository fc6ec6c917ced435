namespace CVAnalytics.Analytics;

/// <summary>The SDK that tells which campaign an install came from.</summary>
public interface IAttributionSdk
{
    void Connect(string apiKey);
}
