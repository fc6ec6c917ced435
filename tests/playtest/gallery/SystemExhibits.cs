/*
 * Shows system pop-ups from their templates, and a loading spinner that is built by hand because
 * it is given a request before it is shown.
 */
namespace TownWorks.Playtest;

internal static class SystemExhibits
{
    public static Exhibit[] All =>
    [
        Exhibit.PopUp("info", SystemPopUps.Info),
        Exhibit.PopUp("force-connection", SystemPopUps.ForceConnection) with { Seconds = 0.6f },
        Exhibit.PopUp("reward-blocker", SystemPopUps.RewardAdBlocker),
        Exhibit.Widget("spinner", () =>
        {
            var spinner = SystemPopUps.LoadingSpinner.Build();
            spinner.AddRequest();
            return spinner;
        }),
    ];
}
