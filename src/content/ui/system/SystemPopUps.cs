/*
 * Builds the views that services raise: a message, a wait for a connection, a cover while a video
 * loads, and a spinner for use inside other views.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>What the services show by themselves: messages, the wait for a connection, and the wait for a video.</summary>
public static class SystemPopUps
{
    public static Template<PopUpInfo> Info { get; } = new(() =>
    {
        // Starts with the no-connection text; the field lets the component put another message in
        // its place.
        var popUp = new PopUpInfo { m_bodyText = Paragraph(PopupNoConnection_NoConnection, 52) };
        return PopUp(popUp, titleKey: null,
            Emblem(Icons.Info, Palette.Blue),
            popUp.m_bodyText,
            TextButton(PopupNoConnection_Okay, popUp.OnClosedPopUpPressed));
    });

    /// <summary>It has no button: only a connection closes it.</summary>
    public static Template<PopUpForceConnection> ForceConnection { get; } = new(() =>
        PopUp(new PopUpForceConnection { m_autoCloseWhenConnection = true }, titleKey: null,
            Emblem(Icons.NoWifi, Palette.Danger).Pulsing(),
            Paragraph(PopUpForceConnection_Title, 68),
            Spinner(130, Palette.Blue)));

    /// <summary>
    /// No handler is wired here, so whatever shows this cover also has to take it down.
    /// </summary>
    public static Template<RewardAdBlocker> RewardAdBlocker { get; } = new(() =>
        Modal(new RewardAdBlocker(), Column(
            Box(440, 440, Spinner(440), Emblem(Icons.Video, Palette.Video, 210)),
            Heading(LoadingScreen_Loading, 76))));

    /// <summary>
    /// A part rather than a pop-up: the house interstitial builds one over its picture and hands it
    /// to the ad's player.
    /// </summary>
    public static Template<LoadingSpinnerWidget> LoadingSpinner { get; } = new(() =>
        Node(new LoadingSpinnerWidget(), 200, 200).Holding(Plate(Palette.Ink.WithAlpha(0.6f), 200, 200), Spinner(150)));
}
