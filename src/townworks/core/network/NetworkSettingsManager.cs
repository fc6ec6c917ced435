using AnalyticsEvents = CVAnalytics.Analytics.Events;

namespace CVCore.Network;

/// <summary>The connection gate: once a player has played enough, the remote settings may refuse play while offline.</summary>
public sealed class NetworkSettingsManager
{
    private readonly NetworkSettings m_settings = new();
    private CoreUI.IDelegate? m_delegate;

    public NetworkSettings Settings => m_settings;

    public void Initialise(CoreUI.IDelegate? del) => m_delegate = del;

    public bool IsInAirplaneMode() => m_settings.IsAirplaneMode();

    /// <summary>True when the caller may go on now; otherwise the gate is up, and calls back when it closes.</summary>
    public bool CheckCanPlay(Action? closeCallback)
    {
        if (!IsInAirplaneMode() || m_delegate?.GetForceConnectionPopUp() is not { } gate || !IsConnectionRequired())
            return true;

        Trellis.Analytics?.SendEvent(AnalyticsEvents.NO_INTERNET_CONNECTION);
        PopUpBase.ShowPopup<PopUpForceConnection>(gate, closeCallback);
        return false;
    }

    private static bool IsConnectionRequired()
    {
        UseStatsManager stats = Trellis.Core.GetUseStats();
        return Trellis.GameSettings?.GetGameSettings()?.forceConnectionSettings is { enabled: true } settings
            && stats.GetTotalNumberOfPlays() >= settings.showAfterXGames
            && stats.GetNumberOfBoots() >= settings.showAfterXBoots
            && stats.GetNumberOfSessions() >= settings.showAfterXSessions;
    }
}
