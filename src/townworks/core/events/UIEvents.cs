/*
 * Passes the number of open pop-ups to listeners when one is shown or closed; the caller supplies
 * the count, and nothing is stored or checked here.
 */
namespace CVCore.Events;

/// <summary>Announces the number of open pop-ups whenever it has changed.</summary>
public static class UIEvents
{
    public delegate void BasicEvent();
    public delegate void BasicEvent1ArgInt(int totalActivePopUps);

    public static event BasicEvent1ArgInt? PopUpShown;
    public static event BasicEvent1ArgInt? PopUpClosed;

    public static void SendPopUpShownEvent(int totalActivePopUps) => PopUpShown?.Invoke(totalActivePopUps);

    public static void SendPopUpClosedEvent(int totalActivePopUps) => PopUpClosed?.Invoke(totalActivePopUps);
}
