/*
 * Boots a separate isolated game for every chosen exhibit, shows it for its own length of time,
 * takes a shot and then inspects the labels. Create resolves the name prefixes against the gallery
 * before any game starts, so an unknown one fails at once.
 */
using System.CommandLine;

namespace TownWorks.Playtest;

/// <summary>Shows exhibits, each in a game of its own, and fails on an exception or on missing or spilling text.</summary>
internal static class GalleryVerb
{
    // Long enough for the loading overlay to go.
    private const float START_UP_SECONDS = 3;

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "Only the exhibits whose names start like this." };
        return new Command("gallery", "Shows the pop-ups and screens one by one.") { names }.Plays((arguments, options) =>
        {
            string[] wanted = arguments.GetValue(names) ?? [];
            string[] all = [.. Gallery.Exhibits.Select(exhibit => exhibit.Name)];
            if (wanted.FirstOrDefault(start => !all.Any(name => name.StartsWith(start))) is { } unknown)
                throw new PlaytestFailure($"There is no exhibit '{unknown}'. There are: {string.Join(", ", all)}.");

            // Keeps the gallery's order, and shows an exhibit once even if several prefixes match
            // it.
            string[] chosen = [.. all.Where(name => wanted.Length == 0 || wanted.Any(name.StartsWith))];
            foreach (string name in chosen)
                ShowAlone(name, options);
            return $"{chosen.Length} exhibits";
        });
    }

    private static void ShowAlone(string name, RunOptions options) => Isolated.Run(() =>
    {
        using var run = new GameRun(options).Boot();
        run.StepSeconds(START_UP_SECONDS);
        // Pop-ups that the boot brought up by itself would otherwise lie in the shot and have
        // their labels judged too.
        foreach (var unasked in Scene.FindAll<PopUpBase>())
            unasked.Owner.Destroy();
        run.Step();

        var exhibit = Gallery.Exhibits.First(exhibit => exhibit.Name == name);
        exhibit.Show(run);
        run.StepSeconds(exhibit.Seconds);
        // Taken before the check, so a faulty exhibit still leaves its picture.
        run.Shot(name);

        // Looks at labels across the whole scene, not just the exhibit's own.
        if (Scene.FindAll<Label>().FirstOrDefault(IsFaulty) is { } label)
            throw new PlaytestFailure($"In '{name}', the text \"{label.Text}\" of {label} is missing or does not fit.");
    });

    private static bool IsFaulty(Label label) => label.Overflows || label.Text.Contains(LocalisationManager.FALLBACK_TEXT);
}
