namespace CVAds;

/// <summary>What the mediation SDK is started with.</summary>
public sealed record MediationConfiguration(string AdUnit, bool Logging, IReadOnlyList<MediatedNetwork> Networks);

/// <summary>One mediated network: a name the SDK knows, or the class name of its adapter, with the app's account there.</summary>
public sealed record MediatedNetwork(string Adapter, params (string Key, string Value)[] Settings);

/// <summary>The published app's ad units and network accounts.</summary>
public sealed record MediationSettings(
    string InterstitialAdUnit, string BannerAdUnit, string RewardedVideoAdUnit, IReadOnlyList<MediatedNetwork> Networks)
{
    public const string RESOURCE_PATH = "Configs/MediationSettings";
}
