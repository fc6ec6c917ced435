/*
 * Records runs to files, loads and sorts them, and plays one back onto a rival. Record makes a
 * recording of a given number of steps for level 7, and FileOf gives the path where its file is
 * expected. The first test then damages, moves and copies those files to check loading, so its
 * steps depend on the files left by earlier ones. The second feeds a handmade recording to a
 * GhostPlayer, and Rival notes what it receives.
 */
using static CVGameplay.GhostManager;

namespace TownWorks.Tests;

public sealed class GhostTests
{
    private static GhostManager Ghosts => GhostManager.Instance;

    [Fact]
    public void RunsAreSavedSideBySideAndLoadedInOrder() => InFresh.Engine(run =>
    {
        Ghosts.PauseRecording();
        // Gives files 0, 1 and 2. The middle one holds a single frame, short enough for its whole
        // text to be checked.
        foreach (int frames in (int[])[12, 1, 15])
            Record(run, frames);
        string stored = File.ReadAllText(FileOf(1));
        Assert.StartsWith("""{"m_fileName":"Track_l7_g1","m_recordingTime":0.0166""", stored);
        Assert.EndsWith(
            ""","m_frameRate":30,"m_frames":[{"position":"""
            + """{"x":0,"y":0,"z":0},"rotation":{"x":0,"y":0,"z":0,"w":1},"events":0,"metadata":[]}]}""", stored);

        Assert.Equal(3, Ghosts.BuildFileNamesForLevel(7, CompareType.TIME));
        // The last character of each file name is its number. Sorted by time, the shortest run
        // comes first: 1 step, then 12, then 15.
        Assert.Equal("102", string.Concat(Enumerable.Range(0, 3).Select(i => Ghosts.GetGhostData(i)!.m_fileName[^1])));
        Ghosts.SortFiles(7, CompareType.FRAMES);
        var longest = Ghosts.GetAndRemoveGhostData(0)!;
        // The engine steps 60 times a second and the recording keeps 30 frames, so 15 steps leave
        // 8 frames. Taking the recording out leaves two loaded.
        Assert.Equal((8, 2), (longest.m_frames.Count, Ghosts.GetNumLoadedRecordings()));
        // Events are bits in one number, so event 3 is stored as 8. What is sent after
        // StartRecording lands in the second frame and is cleared once written, which leaves the
        // third frame empty.
        Assert.Equal((1 << 3, new Metadata(5, Vector3.One)), (longest.m_frames[1].events, longest.m_frames[1].metadata![0]));
        Assert.Equal((0, null), (longest.m_frames[2].events, longest.m_frames[2].metadata));

        File.Move(FileOf(2), FileOf(3));
        File.WriteAllText(FileOf(0), "{\"m_frames\":[");
        // File 0 is now broken and number 2 is missing, so file 1 alone is loaded. File 3 lies
        // beyond the gap, and the next recording takes the free name 2.
        Assert.Equal((1, "Track_l7_g2"), (Ghosts.BuildFileNamesForLevel(7, CompareType.RANDOM), Ghosts.NextFileName(7)));
        File.Copy(FileOf(1), Path.Combine(Files.DataFolder, "outside.bytes"));
        // The file exists and holds a valid recording, so null means that a name leading out of
        // the folder is refused.
        Assert.Null(Ghosts.LoadGhostData("../../outside"));
        Assert.NotNull(Ghosts.LoadGhostData("track_l7_g1"));
        File.WriteAllText(FileOf(0), """{"m_frameRate":30,"m_frames":[{"position":{"x":1,"y":0,"z":0}}]}""");
        Assert.Null(Ghosts.LoadGhostData("Track_l7_g0"));

        // A folder now stands where the next recording would be written, which makes the write
        // fail and log an error.
        Directory.CreateDirectory(FileOf(2));
        Record(run, 1);
        Assert.EndsWith("\n Cannot create file.", run.Logged.Last(line => line.Level == Log.Level.ERROR).Message);
    });

    [Fact]
    public void AReplayBlendsInSendsEachEventOnceAndFinishes() => InFresh.Engine(run =>
    {
        var rival = new Rival();
        var player = Scene.Add(new SceneObject { Position = new(0, 0, 8) })
            .Add(new GhostPlayer { LerpTime = 2, m_fixedUpdate = false });
        player.RegisterAiController(rival);
        // Five frames, one per second, move along x from 0 to 4. The second one carries bits 1 and
        // 31, which includes the sign bit.
        player.StartPlayback(new("run", 4, 1,
            [.. Enumerable.Range(0, 5).Select(x => new Frame(new(x, 0, 0), Quaternion.Identity, x == 1 ? 1 << 31 | 2 : 0))]));

        // The rival is not moving yet, so this second must advance neither the replay nor the
        // blend.
        run.Step(60);
        rival.Moves = true;
        run.Step(90);
        // After 1.5 seconds the recording is at x 1.5, and the blend from the start at z 8 is 1.5
        // / 2 = 0.75 done. That gives x 1.5 * 0.75 = 1.125 and z 8 * 0.25 = 2.
        Near.Equal(new(1.125f, 0, 2), rival.Position);
        // Rewinding further than was played stops at the beginning, so the next 150 steps reach x
        // 2.5. The events are passed a second time but not sent again.
        player.Rewind(10);
        run.Step(150);
        Near.Equal(new(2.5f, 0, 0), rival.Position);
        Assert.Equal([1, 31], rival.Events);

        Ghosts.m_useRubberBandingOnPlay = true;
        GhostPlayer.SendGhostResetEvent();
        // The rubber band value of 2 doubles the speed, so four seconds take 120 steps: 118 fall
        // just short and 10 more finish. The reset allows the two events to be sent again, which
        // makes four.
        run.Step(118);
        Assert.Equal((4, 0), (rival.Events.Count, rival.Finishes));
        run.Step(10);
        Assert.Equal(1, rival.Finishes);
    });

    private static string FileOf(int number) => Path.Combine(Files.DataFolder, $"Resources/GhostData/Track_l7_g{number}.bytes");

    private static void Record(GameRun run, int frames)
    {
        Ghosts.StartRecording(Vector3.Zero, Quaternion.Identity);
        // Sent before the first step, so that the events and the metadata wait for a frame to
        // carry them.
        Ghosts.RecordEvent(3);
        Ghosts.RecordEvent(35);
        Ghosts.AddMetadata(5, Vector3.One);
        for (int i = 0; i < frames; i++)
        {
            run.Step();
            Ghosts.Record(new(i, 0, 0), Quaternion.Identity);
        }
        Ghosts.FinishRecording(7);
    }

    private sealed class Rival : IGhostPlayerInterface
    {
        public bool Moves { get; set; }
        public Vector3 Position { get; private set; }
        public List<int> Events { get; } = [];
        public int Finishes { get; private set; }

        public void SetRecordData(Vector3 position, Quaternion rotation, List<Metadata>? metadata) => Position = position;
        public void TriggerEvent(int recordedEvent, List<Metadata>? metadata) => Events.Add(recordedEvent);
        public void Finish() => Finishes++;
        public bool IsMoving() => Moves;
        public float RubberbandingValue() => 2;
    }
}
