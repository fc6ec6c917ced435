namespace TownWorks.Playtest;

/// <summary>Something to look at, and how to bring it up in a game that has just started.</summary>
public sealed record Exhibit(string Name, Action<GameRun> Show)
{
    /// <summary>How long it gets to settle before its picture is taken.</summary>
    public float Seconds { get; init; } = 1;

    public static Exhibit PopUp<T>(string name, Template<T> template, Action<T>? prepare = null) where T : PopUpBase =>
        new(name, _ =>
        {
            var popUp = PopUpBase.ShowPopup<T>(template) ?? throw new PlaytestFailure($"The pop-up '{name}' did not open.");
            prepare?.Invoke(popUp);
        });

    /// <summary>Widgets on a backdrop, over everything else.</summary>
    public static Exhibit Widget(string name, Func<Component> build) =>
        new(name, _ => Scene.Add(Widgets.Modal(new PopUpBase(), build()).Owner));
}
