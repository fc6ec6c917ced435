/*
 * Checks that a pop-up covers both the ad network's banner and the middle of the screen. PopUps
 * gathers the templates from static properties and resource paths, and the test shows them one at
 * a time and asks UIPointer what lies on top at both spots.
 */
using static System.Reflection.BindingFlags;

namespace TownWorks.Tests;

public sealed class BannerTests
{
    /// <summary>Every pop-up that the content names, by property or by path.</summary>
    private static IEnumerable<Template> PopUps =>
        typeof(GameContent).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(Static | Public | NonPublic))
            .Where(property => property.PropertyType.IsAssignableTo(typeof(Template)) && !property.PropertyType.IsGenericTypeDefinition)
            .Select(property => property.GetValue(null)).OfType<Template>()
            .Concat(Resources.Paths.Select(Resources.Load<Template>).OfType<Template>())
            .Distinct()
            .Where(template => template.Prototype.Get<PopUpBase>() != null);

    [Fact]
    public void EveryPopUpLiesOverTheNetworksBannerAsOverTheGame() => OnTheMap.Play(player =>
    {
        var banner = player.UntilSeen<PlaceholderBanner>(20).Owner.GetInChildren<Button>()!.Owner.Require<UIRect>();
        var spots = new[] { banner.ScreenCenter, Display.Center };
        // Faults are collected rather than asserted at once, so one run names all pop-ups that
        // fail.
        List<string> faults = [];
        foreach (var template in PopUps)
        {
            var popUp = PopUpBase.ShowPopup<PopUpBase>(template)!;
            player.WaitFrames(2);
            // A spot where nothing is hit gives null, which also counts as a fault.
            foreach (var spot in spots.Where(spot => UIPointer.GraphicAt(spot)?.Owner.IsWithin(popUp.Owner) != true))
                faults.Add($"{popUp.GetType().Name} leaves {UIPointer.GraphicAt(spot)?.Owner.Root.Name ?? "nothing"} over {spot}.");
            popUp.Owner.Destroy();
            // The frames let the destroyed pop-up disappear before the next one is measured.
            player.WaitFrames(2);
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });
}
