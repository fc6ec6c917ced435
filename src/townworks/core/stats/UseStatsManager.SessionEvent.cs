using AnalyticsEvents = CVAnalytics.Analytics.Events;

namespace CVCore.Stats;

public sealed partial class UseStatsManager
{
    private const long SHORTEST_REPORTED_SESSION = 1001;

    /// <summary>Something on the UI canvas, with the order in which it is drawn. Canvases have only sorting layer 0.</summary>
    public sealed record VisibleAnalyticItem(int layerValue, int sortOrder, string itemName);

    /// <summary>Reports the ended session with what the player was looking at.</summary>
    private void SendSessionLengthEvent()
    {
        long now = TimeUtils.GetEpochTimeMills();
        long length = now - m_sessionStartTime;
        if (length < SHORTEST_REPORTED_SESSION)
            return;

        List<AnalyticsHandler.Param> parameters =
        [
            new(Params.START_TIME, m_sessionStartTime),
            new(Params.END_TIME, now),
            new(Params.SESSION_LENGTH, length),
            new(Params.AD_SHOWING, Trellis.Ads.IsAdShowing()),
        ];
        if (FindFrontMost(isPopUp: true) is { } popUp)
            parameters.Add(new(Params.POP_UP_NAME, popUp.itemName));
        if (FindFrontMost(isPopUp: false) is { } screen)
            parameters.Add(new(Params.SCREEN_NAME, screen.itemName));
        Trellis.Analytics?.SendEvent(AnalyticsEvents.SESSION_LENGTH, [.. parameters]);
    }

    /// <summary>Of two that are drawn in the same order, the later sibling is in front.</summary>
    private static VisibleAnalyticItem? FindFrontMost(bool isPopUp) => Trellis.Core?.GetCanvas()?.Owner.Children
        .Reverse()
        .Where(child => child.IsActive && (child.Get<PopUpBase>() is not null) == isPopUp)
        .Select(child => new VisibleAnalyticItem(0, child.GetInParents<Canvas>()!.SortingOrder, child.Name))
        .MaxBy(item => (item.layerValue, item.sortOrder));
}
