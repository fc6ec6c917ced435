/*
 * Damages the files of a saved game and checks that the game still starts and can be played. The
 * constructor plays two stages to produce real files, and PlayWithDamaged copies them, spoils the
 * chosen ones and plays another stage on the copy. One bad file must cost no progress; with all of
 * them bad, progress may be lost but play must go on.
 */
namespace TownWorks.Tests;

public sealed class DamagedDataTests : IDisposable
{
    private const int STAGES_SAVED = 2;

    private readonly ScratchFolder m_saved = new();

    /// <summary>Two sittings, the second offline, so that unsent reports are among the files.</summary>
    public DamagedDataTests()
    {
        // The test framework creates a new instance for each case, so these stages are played
        // again for both kinds of damage.
        for (int stage = 0; stage < STAGES_SAVED; stage++)
            PlayAStage(m_saved.Path, stage, offline: stage > 0);
    }

    public void Dispose() => m_saved.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoSingleFileCostsProgressAndAllTogetherDoNotStopPlay(bool rubbish)
    {
        string[] files = Directory.GetFiles(m_saved.Path, "*", SearchOption.AllDirectories);
        // Makes sure that the file with the progress is among those damaged below.
        Assert.Contains(m_saved.File("preferences.json"), files);
        foreach (string file in files)
            PlayWithDamaged([file], STAGES_SAVED, offline: false);
        PlayWithDamaged(files, stagesKept: 0, offline: false);
        PlayWithDamaged(files, stagesKept: 0, offline: true);

        void PlayWithDamaged(string[] victims, int stagesKept, bool offline)
        {
            // A new copy each time, because playing changes the files and the saved set has to
            // stay intact for the next round.
            using var data = new ScratchFolder();
            foreach (string file in files)
            {
                byte[] content = File.ReadAllBytes(file);
                if (victims.Contains(file) && rubbish)
                    new Random(1).NextBytes(content);
                else if (victims.Contains(file))
                    content = content[..(content.Length / 2)];

                string copy = data.File(Path.GetRelativePath(m_saved.Path, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.WriteAllBytes(copy, content);
            }

            // Catches the failure to add the names of the damaged files, without which the loop
            // would not show which one caused it.
            if (Record.Exception(() => PlayAStage(data.Path, stagesKept, offline)) is { } failure)
                Assert.Fail($"With {string.Join(", ", victims.Select(Path.GetFileName))} damaged: {failure}");
        }
    }

    private static void PlayAStage(string folder, int stagesBefore, bool offline) => InFresh.Game(run =>
    {
        // Checked before playing, so it tells what survived the damage and not what this sitting
        // adds.
        Assert.Equal(stagesBefore, DueRewards.StagesPlayed);
        run.Player.PlayStage();
        run.Quit();
    }, new RunOptions { DataFolder = folder, Offline = offline });
}
