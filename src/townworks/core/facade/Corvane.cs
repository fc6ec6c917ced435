using System.Globalization;

namespace CVCore;

/// <summary>What the game's own code asks of the service layer, as static shortcuts over <see cref="Trellis"/>.</summary>
public static partial class Corvane
{
    /// <summary>The current settings, at once. Keep none of it for long: a refresh replaces the whole document.</summary>
    public static GameSettings GetGameSettings() => Trellis.GameSettings.GetGameSettings();

    public static string GetLocalisedText(string key) => Trellis.Localisation.GetLocalisedString(key);

    /// <summary>The localised text with "{0}", "{1}" and so on filled in.</summary>
    public static string GetLocalisedText(string key, params object?[] formatting) =>
        string.Format(CultureInfo.CurrentCulture, GetLocalisedText(key), formatting);

    /// <summary>True when play may go on now; otherwise a pop-up waits for a connection and then calls back.</summary>
    public static bool CheckCanPlay(Action? closeCallback = null) => Trellis.Core.CheckForConnectionToPlay(closeCallback);

    public static bool IsInAirplaneMode() => Trellis.Core.IsAirplaneMode();

    public static void ShowPopUpInfo(Action? closedCallback, string? overrideBodyText = null) =>
        Trellis.Core.ShowPopUpInfo(closedCallback, overrideBodyText);

    /// <summary>True when an offer was due there and its pop-up opened.</summary>
    public static bool TryToShowSpecialOfferAtLocation(string location) =>
        Trellis.Market.TryToShowSpecialOfferAtLocation(location);

    public static void RecordNewPlay() => Trellis.Core.GetUseStats().RecordANewPlay();
}
