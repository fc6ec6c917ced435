/*
 * Checks the city map: the jobs offered and their worth, rising buildings, the bonus for a
 * finished city, and dragging. Most tests play through a scripted player that returns to the map
 * with given sites built and then waits for it to settle. The long drag test takes screen outlines
 * from Look and Outline and compares them after each stroke. The last two tests need no map and
 * call the camera rig and the earnings helper directly.
 */
namespace TownWorks.Tests;

public sealed class CityMapTests
{
    /// <summary>
    /// Looked up anew at each use, so a value kept in a local is a snapshot to compare with later
    /// ones.
    /// </summary>
    private static Vector3 CameraTarget => Scene.Find<DragCamera>()!.m_cameraTarget.Position;

    [Fact]
    public void OffersTheFirstTwoFreeSitesAndTheNearestOtherForAVideo() => OnTheMap.Play(player =>
    {
        // Fixed settings make the sums predictable. Five stages give 100 + 5 x 10 = 150; the range
        // of 0.2 gives 120 and 180, and the video job doubles the 180 to 360. The city bonus is
        // 150 x 2.5 = 375.
        Corvane.GetGameSettings().townWorksSettings!.economySettings =
            new() { baseEarnings = 100, earningsMultiplier = 10, earningsRange = 0.2f, cityCompleteMultiplier = 2.5f };
        var map = player.ReturnFrom(0, 2, 3, 5, 6);
        player.UntilMapSettles();

        // Sites 8, 11 and 13 all lie next to site 1, and the earliest wins.
        Assert.Equal([1, 4, 8], Enumerable.Range(0, map.m_slots.Length).Where(site => map.m_slots[site].IsActive()));
        Assert.Equal([(150, false), (120, false), (360, true)], MapVerbs.Jobs.Select(job => (job.Worth, job.AsksForVideo)));
        Assert.Equal(375, EconomyHelper.GetNewCityEarnings());
    });

    [Fact]
    public void TheFirstJobNeedsNoVideoAndOnlyTheFirstTapCounts() => OnTheMap.Play(player =>
    {
        // Both jobs are fetched before one is taken, because the list is empty afterwards.
        var (other, video) = (MapVerbs.Jobs[0], MapVerbs.Jobs[^1]);
        player.TakeJob(video: true);
        // Called directly, past the pointer, so the handler itself has to refuse a second job.
        other.OnButtonPressed();

        Assert.False(video.AsksForVideo);
        Assert.Equal(13, LevelManager.Instance.LastPlayedStage());
        player.UntilSeen<GameScreen>();
        Assert.Empty(MapVerbs.Jobs);
    });

    [Fact]
    public void TheVideoJobIsMarkedAndStartsOnlyAfterAFinishedVideo() => OnTheMap.Play(player =>
    {
        // The very first job needs no video, so one stage is played before the offer is looked at.
        player.PlayStage();
        player.ReachMap();
        Assert.Equal([false, false, true], MapVerbs.Jobs.Select(job => job.AsksForVideo));
        player.TakeJob(video: true);
        player.SkipVideo();
        // Leaves time for a stage to start, so that staying on the city screen means something.
        player.Wait(2);
        Assert.IsType<CityScreen>(BetweenStages.CurrentScreen);

        player.TakeJob(video: true);
        player.WatchVideo();
        player.UntilSeen<GameScreen>();
    });

    [Fact]
    public void ABuildingRisesOnTheSiteJustPlayedAndIsTheSameOnLaterVisits() => OnTheMap.Play(player =>
    {
        for (int site = 0; site < 4; site++)
        {
            var slot = player.ReturnFrom(site).m_slots[site];
            // Straight after the return the building is still rising: no jobs are offered yet and
            // the small buildings round it are hidden.
            Assert.Empty(MapVerbs.Jobs);
            Assert.False(slot.m_surroundingBuildingTransform.IsActive);
            player.UntilMapSettles();
            // The animation's name tells which building was chosen, so equal names on a later
            // visit mean the same building.
            string building = slot.m_uiAnimator.GetCurrentAnim();
            Assert.Contains(building, BuildingSlot.IDLE_ANIMS);
            Assert.All(slot.m_surroundingBuildingTransform.Children, small => Assert.InRange(small.LocalScale.Y, 0.8f, 1.01f));

            Assert.Equal(building, player.ReturnFrom().m_slots[site].m_uiAnimator.GetCurrentAnim());
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishedCityPaysItsBonusWhateverIsPressedMeanwhile(bool withVideo) => OnTheMap.Play(player =>
    {
        // Builds every site the city needs, which sets off the move to the next one.
        player.ReturnFrom(Enumerable.Range(0, LevelManager.STAGES_COMPLETE_FOR_NEW_LEVEL));
        player.TapUndisturbed(Scene.Find<CityScreen>()!.Owner.Find("Back")!.Require<Button>());
        player.Until("the next city's jobs", () => MapVerbs.Jobs.Count > 0);
        // Back and a new job are both pressed while the city is closing; the completion screen
        // must still appear.
        MapVerbs.Jobs[0].OnButtonPressed();

        var screen = player.UntilSeen<CityCompleteScreen>(seconds: 2);
        player.TapUndisturbed(screen.m_videoButton.m_doubleButton.m_button);
        // Giving up the video must neither double the bonus nor lose it, and must leave both
        // buttons usable.
        player.SkipVideo();
        long bonus = EconomyHelper.GetNewCityEarnings();
        // The plain bonus is in the bank before the player chooses; watching the video adds the
        // same amount once more.
        Assert.Equal(bonus, SimpleBank.Instance.Money);

        player.TapUndisturbed((withVideo ? screen.m_videoButton.m_doubleButton : screen.m_videoButton.m_collectButton).m_button);
        if (withVideo)
            player.WatchVideo();
        player.UntilSeen<CityScreen>();
        Assert.Equal(withVideo ? 2 * bonus : bonus, SimpleBank.Instance.Money);
        Assert.Equal(withVideo ? $"${2 * bonus}" : $"{bonus}", screen.m_claimText.Text);

        player.ReachMap();
        player.TakeJob();
        player.UntilSeen<GameScreen>();
    });

    [Fact]
    public void TheMapFollowsADragPastItsSlackGlidesAndStopsAtItsEdge() => OnTheMap.Play(player =>
    {
        var card = MapVerbs.Jobs[0].Card.Rect;
        var (rig, start) = (Scene.Find<DragCamera>()!, CameraTarget);
        // A stroke of 100 stays within the slack, so the camera does not move.
        player.Drag(new Vector2(540, 300), new Vector2(640, 300));
        Near.Equal(start, CameraTarget);

        // A drag that begins on a job carries the job along, and must not take it.
        var before = card.ScreenCenter;
        player.Drag(before, before - new Vector2(0, 300));
        // The card follows by less than the finger's 300, because the slack is taken off first.
        Assert.InRange(before.Y - card.ScreenCenter.Y, 150, 260);
        var released = CameraTarget;
        player.Wait(2);
        // The finger is already up, so this further way is the glide.
        Assert.True(CameraTarget.X > released.X + 5 && CameraTarget.Z > released.Z + 5);
        Assert.IsType<CityScreen>(BetweenStages.CurrentScreen);

        // Enough strokes to reach the limit on both axes; a vertical stroke moves the target along
        // x and z together.
        for (int stroke = 0; stroke < 6; stroke++)
            player.DragMap(new Vector2(0, -900));
        Near.Equal(new Vector3(rig.m_maxX, start.Y, rig.m_maxZ), CameraTarget);

        Trellis.Core.ShowPopUpInfo(null, null);
        // With the pop-up open the map must ignore the drag. The stroke goes up, away from the
        // edge already reached, since a stroke towards it would prove nothing.
        player.Drag(new Vector2(30, 300), new Vector2(30, 900));
        Near.Equal(new Vector3(rig.m_maxX, start.Y, rig.m_maxZ), CameraTarget);
    });

    [Fact]
    public void WhereverTheMapIsDraggedEachJobShowsItsCardOrItsArrowAndAllKeepClear() => OnTheMap.Play(player =>
    {
        // The first city's jobs, and later ones that lie further north, up under the buttons at the top corner.
        (int[] Built, Vector2[] Strokes)[] visits =
        [
            ([], [new(0, 500), new(0, 400), new(-350, 0), new(0, -1500), new(0, 350), new(-700, 0), new(1600, 0), new(-380, 0),
                new(0, 900), new(300, 300)]),
            ([0, 1, 2, 3, 4, 5], [new(-1000, 1000), new(300, 0), new(0, -600), new(1200, 0)]),
        ];
        // Counted over all strokes, because the overlap checks below would also pass if nothing
        // were shown.
        var (cards, arrows) = (0, 0);
        foreach (var (built, strokes) in visits)
        {
            // An empty list means the map as it first opens, without a return.
            if (built.Length > 0)
            {
                player.ReturnFrom(built);
                player.UntilMapSettles();
            }

            var banner = player.UntilSeen<PlaceholderBanner>(20).Owner.GetInChildren<Button>()!.Owner.Require<UIRect>();
            // The bars are measured once per visit, while the cards and arrows move with the map
            // and are measured after each stroke.
            var bars = Scene.Find<CityScreen>()!.Owner.Children.Select(widget => Outline(widget.Require<UIRect>()))
                .Append(Outline(banner)).ToList();
            foreach (var stroke in strokes)
            {
                player.DragMap(stroke);
                player.WaitFrames(2);
                var (shownCards, shownArrows) = Look(stroke);
                foreach (var (things, what) in (ValueTuple<List<Rect>, string>[])[(shownArrows, "arrows"), (shownCards, "cards")])
                {
                    // Each thing is compared with those after it, so a pair is tested once and
                    // nothing is tested against itself.
                    Assert.False(things.Index().Any(one => things.Skip(one.Index + 1).Any(one.Item.Overlaps)),
                        $"After {stroke}, two {what} lie on each other: {string.Join(", ", things)}.");
                    Assert.False(things.Any(thing => bars.Any(thing.Overlaps)),
                        $"After {stroke}, one of the {what} lies on a bar: {string.Join(", ", things)}.");
                }

                foreach (var card in shownCards)
                {
                    // Only the left and right edges are checked here.
                    Assert.True(card.Min.X >= 0 && card.Max.X <= Display.WIDTH, $"After {stroke}, a card is cut at {card}.");
                    Assert.False(shownArrows.Any(card.Overlaps), $"After {stroke}, a card at {card} lies on an arrow.");
                }

                (cards, arrows) = (cards + shownCards.Count, arrows + shownArrows.Count);
            }
        }

        Assert.True(cards > 5 && arrows > 5, $"{cards} cards and {arrows} arrows were seen.");
    });

    /// <summary>The outlines of the job cards and of the arrows shown, each job showing one of them.</summary>
    private static (List<Rect> Cards, List<Rect> Arrows) Look(Vector2 stroke)
    {
        List<Rect> cards = [], arrows = [];
        foreach (var (index, job) in MapVerbs.Jobs.Index())
        {
            // Arrow targets are found by the job's place in the list, so both must keep the same
            // order.
            var arrow = CustomOnScreenIndicators.GetTargetData(index)!.indicator;
            // A hidden card is shrunk to nothing and not switched off, so its scale tells whether
            // it shows.
            bool hasCard = job.Card.Rect.Owner.WorldScale.X > 0;
            // The two must differ: equal values mean that both or neither are shown.
            Assert.True(hasCard != arrow.IsActive, $"After {stroke}, a job shows {(hasCard ? "both" : "neither")}.");
            if (hasCard)
            {
                cards.Add(Outline(job.Card.Rect));
                continue;
            }

            // However far it slides to keep clear, an arrow stays on the line that the margins draw round the screen.
            var (tip, margins) = (arrow.TransformPoint(Vector3.Zero).AsVector2(), TargetArrows.Margins);
            // The margins hold left, right, bottom and top, in that order. The arrow's origin is
            // its tip, and it has to lie within a pixel of one of the four lines.
            Assert.True(
                MathF.Abs(tip.X - margins.X) < 1 || MathF.Abs(Display.WIDTH - margins.Y - tip.X) < 1
                || MathF.Abs(tip.Y - margins.Z) < 1 || MathF.Abs(Display.HEIGHT - margins.W - tip.Y) < 1,
                $"After {stroke}, an arrow's tip is off the edge at {tip}.");
            // The outline comes from the image below the arrow, as the arrow's own origin marks
            // just the tip.
            arrows.Add(Outline(arrow.GetInChildren<Image>()!.Owner.Require<UIRect>()));
        }

        return (cards, arrows);
    }

    /// <summary>The box round a rectangle on the screen, turned as it may be.</summary>
    private static Rect Outline(UIRect rect)
    {
        var area = rect.Area;
        // All four corners are needed: once the rectangle is turned, any of them may be the
        // outermost. A square of 200 turned by 45 degrees gets a box about 283 wide.
        Vector2[] corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        var onScreen = corners.Select(corner => rect.Owner.TransformPoint(new Vector3(corner, 0)).AsVector2()).ToList();
        return Rect.FromMinMax(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }

    [Fact]
    public void ACameraMoveAskedForDuringAnotherIsDropped() => InFresh.Engine(run =>
    {
        var rig = Scene.Create("Rig").Add(new DragCamera
        {
            m_cam = Scene.Create("Camera").Add<VirtualCamera>(),
            m_cameraTarget = Scene.Create("Target"),
            m_lerpAnim = Curve.Smooth((0, 0), (1, 1)),
        });
        List<string> finished = [];
        rig.LerpToWorldPos(new Vector3(100, 50, 150), () => finished.Add("first"));
        // Asked for while the first move is running: it must neither redirect the camera nor call
        // back, now or later.
        rig.LerpToWorldPos(new Vector3(200, 0, 200), () => finished.Add("second"));
        run.StepSeconds(2);

        Assert.Equal(["first"], finished);
        // The end belongs to the first request, and the target keeps height 0 although the point
        // asked for was at 50.
        Near.Equal(new Vector3(-25, 0, 25), CameraTarget);
    });

    [Fact]
    public void JobWorthIsWorkedOutInSingleFloats() => CoreOnly.Run(_ =>
    {
        // 50 stages at 0.02 add a shade under 1 in doubles, and exactly 1 in single floats.
        Corvane.GetGameSettings().townWorksSettings!.economySettings =
            new() { baseEarnings = 50, earningsMultiplier = 0.02f, earningsRange = 0.1f, cityCompleteMultiplier = 3 };
        Corvane.SetInt(BucketGameplay.MINI_GAMES_PLAYED, 50);

        // The middle job is 50 + 1 = 51. A tenth less is 45.9, cut to 45; a tenth more is 56.1,
        // which doubled and cut gives 112. A sum just under 51 would be cut to 50.
        Assert.Equal([45, 51, 112], EconomyHelper.GetCostsOfJob());
        // 51 x 3, from the same middle worth.
        Assert.Equal(153, EconomyHelper.GetNewCityEarnings());
    }, options: new() { Offline = true });
}
