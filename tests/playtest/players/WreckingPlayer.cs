/*
 * Supplies the winning play and the random play for the wrecking game, bundled in Skills. Wreck
 * notes where the marked building's pieces are, lifts the ball if it still lies in its cradle,
 * then strikes in rounds: pick a standing piece, steer the hook towards it for a while, read the
 * stage bar, choose again. It runs until PlayingNow says the game is over, or fails once patience
 * or standing pieces run out. The ball is looked up through the current crane, so that crane must
 * carry a WreckingHooker.
 */
namespace TownWorks.Playtest;

/// <summary>
/// Plays the wrecking-ball game from what it shows: lifts the ball, finds the building under the target arrow, and drives the ball
/// at pieces of it that still stand where they stood, at the ball's height where there are any.
/// </summary>
public static class WreckingPlayer
{
    private const float PATIENCE = 90;
    private const float SECONDS_A_BLOW = 2;
    /// <summary>
    /// Stick push per metre between hook and aim: 4 m gives 0.6, so the push fades as the hook
    /// closes in.
    /// </summary>
    private const float DRAG_PER_METRE = 0.15f;

    /// <summary>A piece nearer than this to where it stood at first still looks in place.</summary>
    private const float STILL_IN_PLACE = 0.3f;

    private const int FRAMES_TO_SETTLE = 3;

    private const float CRADLE_RIM = 0.5f;

    /// <summary>
    /// Lose and Salvage stay null, so Wreck itself has to cope with a site that random play has
    /// left half broken.
    /// </summary>
    public static MiniGamePlayer Skills { get; } = new(Variants: 3, Wreck, Meddle: SwingAtRandom);

    private static SceneObject Ball => ((WreckingHooker)CraneVerbs.Crane.Hooker).m_wreckingBall;

    /// <summary>Presses the button, and waits until the hook has risen with the ball and come to rest.</summary>
    public static void LiftTheBall(this ScriptedPlayer player)
    {
        var hook = CraneVerbs.Crane.Hooker.Owner;
        float low = hook.Position.Y;
        player.PressCraneButton();
        // The right side is evaluated first, so the new height is compared with the previous one.
        // Requiring a height above the starting one keeps the stillness before the rise from
        // counting as the end of it.
        var (height, still) = (low, 0);
        player.Until("the ball to hang", () =>
        {
            (height, still) = (hook.Position.Y, hook.Position.Y == height ? still + 1 : 0);
            return height > low && still >= FRAMES_TO_SETTLE;
        });
    }

    private static void SwingAtRandom(ScriptedPlayer player)
    {
        player.LiftTheBall();
        player.WorkCraneAtRandom();
    }

    private static void Wreck(ScriptedPlayer player)
    {
        if (!PlayingNow.IsOn)
            return;

        var building = player.MarkedBuilding();
        // Taken before the lift and the first blow, since these positions are the measure of what
        // still stands.
        var pieces = building.GetAllInChildren<FracturedChunk>().ConvertAll(chunk => (chunk.Owner, Stood: chunk.Owner.Position));
        if (player.IsResting(Ball, building.Parent!.Find("Cradle")!))
        {
            float bar = Sight.StageBar;
            player.LiftTheBall();
            PlaytestFailure.Unless(Sight.StageBar == bar, "Something was broken before the ball was lifted.");
            player.Run.Shot("hanging");
        }

        var (crane, hook) = (CraneVerbs.Crane, CraneVerbs.Crane.Hooker.Owner);
        float start = Time.Now;
        while (PlayingNow.IsOn)
        {
            // Checked only between blows, so a blow begun just before the limit is still finished.
            PlaytestFailure.Unless(Time.Now < start + PATIENCE, $"The bar is at {Sight.StageBar:P0} after {PATIENCE} s of wrecking.");
            var standing = pieces.FindAll(piece => Vector3.Distance(piece.Owner.Position, piece.Stood) < STILL_IN_PLACE);
            PlaytestFailure.Unless(standing.Count > 0, $"Nothing of {building} stands, and the bar is at {Sight.StageBar:P0}.");
            var level = standing.FindAll(piece => IsLevelWithBall(piece.Owner));
            var choice = level.Count > 0 ? level : standing;
            // The aim stays fixed for the whole blow, even if the piece is knocked away meanwhile.
            var aim = choice[player.Whims.Next(choice.Count)].Owner.Position;

            float before = Sight.StageBar;
            for (float end = Time.Now + SECONDS_A_BLOW; Time.Now < end && PlayingNow.IsOn;)
                player.PushStick(crane.Owner.InverseTransformDirection(aim - hook.Position).XZ * DRAG_PER_METRE);
            // A picture for each blow that carries the bar into a higher quarter: 0.20 to 0.30
            // goes from 0 to 1, while 0.30 to 0.45 stays at 1.
            if ((int)(Sight.StageBar * 4) > (int)(before * 4))
                player.Run.Shot($"wrecking-{Sight.StageBar * 100:0}");
        }
    }

    /// <summary>The breakable building whose drawn top is nearest below the target arrow.</summary>
    private static SceneObject MarkedBuilding(this ScriptedPlayer player)
    {
        string target = Corvane.GetLocalisedText(LocalisationKeys.Bulldozer_DestroyTarget);
        UIRect? arrow = null;
        player.Until("the target arrow", () =>
            (arrow = Scene.FindAll<Label>().Find(label => label.Owner.IsActive && label.Text == target)?.Owner.Parent?.Get<UIRect>())
            != null);
        // Buildings without an outline are dropped here because the ranking below reads the
        // outline's value.
        var buildings = Scene.FindAll<FracturedObject>().Select(building => building.Owner)
            .Where(building => Sight.Outline(building) != null).ToList();
        PlaytestFailure.Unless(buildings.Count > 0, "No building is in view.");
        return buildings.MinBy(building =>
        {
            var outline = Sight.Outline(building)!.Value;
            return Vector2.Distance(new Vector2(outline.Center.X, outline.Max.Y), arrow!.ScreenCenter);
        })!;
    }

    /// <summary>Lying still in its cradle.</summary>
    private static bool IsResting(this ScriptedPlayer player, SceneObject ball, SceneObject cradle)
    {
        var before = ball.Position;
        player.WaitFrames();
        // The distance is taken flat, so height plays no part.
        return ball.Position == before && (ball.Position - cradle.Position).Flat.Length() < CRADLE_RIM;
    }

    private static float BallRadius => Ball.Require<MeshRenderer>().Mesh!.Bounds.Size.X / 2;

    private static bool IsLevelWithBall(SceneObject piece)
    {
        var (size, radius) = (piece.GetInChildren<MeshRenderer>()!.Mesh!.Bounds.Size, BallRadius);
        // True when the two height ranges overlap: a ball at 3 with radius 0.5 spans 2.5 to 3.5,
        // so a piece at 2 that is 1.2 tall, reaching 2.6, counts.
        return piece.Position.Y + size.Y / 2 > Ball.Position.Y - radius && piece.Position.Y - size.Y / 2 < Ball.Position.Y + radius;
    }
}
