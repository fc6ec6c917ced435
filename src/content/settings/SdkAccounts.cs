/*
 * Registers two resources under paths that their own classes define: the Tenjin key as a text and
 * the ad mediation settings as an object. Both are handed over as factories, so nothing is built
 * until a factory runs.
 */
namespace TownWorks.Content;

/// <summary>The app's ids with outside services. All are made up, in the forms that the services expect.</summary>
public static class SdkAccounts
{
    public static void Register()
    {
        Resources.Register(TenjinProvider.API_KEY_PATH, () => new TextAsset("TOWNWORKSPLACEHOLDERKEY000000000"));
        // Mediation is read inside the lambda, so each run of the factory builds new settings.
        Resources.Register(MediationSettings.RESOURCE_PATH, () => Mediation);
    }

    /// <summary>
    /// Each ad unit id has 32 characters, 31 zeros and a last digit that keeps the three apart.
    /// </summary>
    private static MediationSettings Mediation => new(
        InterstitialAdUnit: Zeros(31) + "1",
        BannerAdUnit: Zeros(31) + "2",
        RewardedVideoAdUnit: Zeros(31) + "3",
        Networks:
        [
            new("Alder", ("sdk_key", Zeros(86))),
            new("Birch"),
            new("Cedar", ("appid", $"cedar-apps-{Zeros(16)}~{Zeros(10)}")),
            new("Damson", ("applicationKey", Zeros(8))),
            new("Elm", ("sdkKey", Zeros(60))),
            new("Fir", ("gameId", Zeros(7))),
            new("Gorse", ("appId", Zeros(24))),
            new("Hazel", ("siteId", "")),
            new("Ivy", ("appId", "app" + Zeros(18)), ("allZoneIds", $"[\"vz{Zeros(17)}1\",\"vz{Zeros(17)}2\"]")),
            new("Juniper", ("appId", Zeros(24)), ("appSignature", Zeros(40))),
            new("example.larch.AdapterConfiguration", ("app_id", "")),
            new("example.maple.AdapterConfiguration", ("accountid", Zeros(32))),
            new("example.oak.AdapterConfiguration", ("appID", Zeros(6))),
            new("example.pine.AdapterConfiguration"),
            new("example.rowan.AdapterConfiguration", ("appId", "")),
        ]);

    /// <summary>
    /// Repeats the digit, so Zeros(3) gives 000; a negative count throws.
    /// </summary>
    private static string Zeros(int count) => new('0', count);
}
