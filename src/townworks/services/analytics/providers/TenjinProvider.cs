namespace CVAnalytics.Analytics;

/// <summary>Starts the attribution SDK, which needs no events.</summary>
public sealed class TenjinProvider : SdkProvider
{
    public const string NAME = "Tenjin";
    public const string API_KEY_PATH = "Configs/AttributionKey";

    public TenjinProvider() : base(NAME) =>
        Port<IAttributionSdk>.Service.Connect(Resources.Require<TextAsset>(API_KEY_PATH).Text);
}
