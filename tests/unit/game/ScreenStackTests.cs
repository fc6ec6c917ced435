/*
 * Checks the stack of screens through pushing, replacing and going back. After each change it
 * looks at which screen runs, what order the stack has and whether removed screens are gone.
 */
namespace TownWorks.Tests;

public sealed class ScreenStackTests
{
    [Fact]
    public void OnlyTheTopScreenIsActiveAndWhatLeavesTheStackIsDestroyed() => InFresh.Engine(_ =>
    {
        var (screens, blank) = (ScreenManager.Instance, new Template<Screen>(() => new Screen()));
        screens.SetRootCanvas(Scene.Create("Canvas").Add<Canvas>());

        // Pushing behind affects only the drawing order: the second screen lies under the first
        // but is the top of the stack and the one that runs.
        var (first, second) = (screens.PushScreen(blank), screens.PushScreen(blank, pushBehind: true));
        Assert.Equal((false, true), (first.IsRunning, second.IsRunning));
        Assert.True(second.Owner.SiblingIndex < first.Owner.SiblingIndex);

        var third = screens.ReplaceScreen(blank);
        Assert.Equal([third, first], screens.GetScreenStack());
        third.OnBackPressed();
        Assert.Equal((true, false, false), (first.IsRunning, second.IsAlive(), third.IsAlive()));

        screens.PushScreen(blank);
        var only = screens.ReplaceAllScreens(blank);
        // Inactive screens are included, so one that was merely hidden would be found.
        Assert.Equal([only], Scene.FindAll<Screen>(includeInactive: true));
        Assert.Null(screens.PopScreen());
    });
}
