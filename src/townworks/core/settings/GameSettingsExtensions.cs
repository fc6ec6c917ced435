namespace CVCore;

/// <summary>Getters for the blocks that the connectivity gate and the ad manager read.</summary>
public static class GameSettingsExtensions
{
    public static ForceConnectionSettings? GetForceConnectionSettings(this GameSettings settings) =>
        settings.forceConnectionSettings;

    public static AdPlacementProviderWaterfall? GetAdPlacementProviderWaterfallSettings(this GameSettings settings) =>
        settings.adPlacementProviderWaterfall;
}
