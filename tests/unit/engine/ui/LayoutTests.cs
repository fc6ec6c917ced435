/*
 * Checks the layout of widgets: anchoring, columns, line breaking, shrinking captions and the cost
 * of an idle screen. Most tests hang a widget tree on a full-screen canvas, add it to the scene
 * and step once, because positions are read after a layout pass. Expected numbers are worked out
 * from the bottom left corner, with y pointing up.
 */
using static TownWorks.Content.Widgets;

namespace TownWorks.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void AnchorsFollowTheParentAndAWrittenPositionHolds() => InFresh.Engine(run =>
    {
        // In the 400 x 200 parent the corner box ends at (390, 180), so its centre is (340, 150).
        // The edges read left, top, right, bottom, which leaves x from 10 to 370 and y from 40 to
        // 180.
        UIRect corner = Box(100, 60).At(Anchor.TopRight, -10, -20), inset = Box(0, 0).Filling(new Edges(10, 20, 30, 40));
        var parent = Box(400, 200, corner, inset).At(Anchor.BottomLeft);
        Scene.Add(FullScreen(new Canvas(), parent).Owner);
        run.Step();
        Assert.Equal(new Vector2(340, 150), corner.ScreenCenter);
        Assert.Equal((new Vector2(190, 110), new Vector2(360, 140)), (inset.ScreenCenter, inset.Area.Size));

        // A written position is turned into an offset from the anchor: (300, 100) - (400, 200) =
        // (-100, -100). That offset is what holds when the parent widens to 600, putting the
        // centre at (450, 70).
        corner.Owner.LocalPosition = new Vector3(300, 100, 0);
        run.Step();
        Assert.Equal(new Vector2(-100, -100), corner.AnchoredPosition);

        parent.Size = new Vector2(600, 200);
        run.Step();
        Assert.Equal(new Vector2(450, 70), corner.ScreenCenter);
    });

    [Fact]
    public void AColumnGrowsWithItsWrappedTextAndClosesGaps() => InFresh.Engine(run =>
    {
        UIRect icon = Box(100, 100), last = Box(50, 50);
        var words = Paragraph(size: 50).Saying("Short");
        // Spacing is 10 and padding 40, so the words get 600 - 80 - 100 - 20 = 400. The hidden box
        // adds neither height nor a gap: the last box is centred 40 + 100 + 10 + 25 = 175 below
        // the top.
        var column = Column(Row(icon, words).Spaced(20).Expanding(), Box(10, 10).Hidden(), last)
            .Spaced(10, 40).Wide(600).At(Anchor.Top);
        Scene.Add(FullScreen(new Canvas(), column).Owner);
        run.Step();
        Assert.Equal(400, words.Rect.Width);
        Near.Equal(new Vector2(330, Display.HEIGHT - 90), icon.ScreenCenter);
        Near.Equal(new Vector2(540, Display.HEIGHT - 175), last.ScreenCenter);

        words.Text = "One two three four five six seven eight";
        run.Step();
        Assert.Equal(3, words.LineCount);
        // Three lines are now taller than the icon and set the row's height; the 75 is padding 40,
        // gap 10 and half of the last box.
        Near.Equal(new Vector2(540, Display.HEIGHT - 75 - 3 * 50 * Typeface.LINE_HEIGHT), last.ScreenCenter);
    });

    /// <summary>
    /// Nine characters with a space fit the width of 540, ten do not, and 17 unbroken zeros are
    /// split over three lines. Trailing spaces and known tags take no room, while &lt;0000&gt; is
    /// no tag and counts as text.
    /// </summary>
    [Theory]
    [InlineData("0000 0000", 1)]
    [InlineData("0000 0000    ", 1)]
    [InlineData("0000 00000", 2)]
    [InlineData("0\n\n0", 3)]
    [InlineData("00000000000000000", 3)]
    [InlineData("<b>0000</b> <color=#FF0000>0000</color>", 1)]
    [InlineData("0000 <size=150>0000</size>", 2)]
    [InlineData("0000 <0000>", 2)]
    public void TextBreaksWhereItMust(string text, int lines) => InFresh.Engine(_ =>
        Assert.Equal(lines, Node(new Label { Text = text, FontSize = 100 }, 540, 1000).LineCount));

    [Fact]
    public void ACaptionShrinksToItsButtonAndGrowsBack() => InFresh.Engine(run =>
    {
        var button = VideoButton(null).Wide(500);
        var caption = button.Caption().Saying("Far too long for this button");
        Scene.Add(FullScreen(new Canvas(), button).Owner);
        run.Step();
        Assert.False(caption.Overflows);
        // The button is centred on 540 and 500 wide, so its right edge is at 790: the text must
        // stay inside, yet fill most of the width.
        Assert.InRange(caption.Rect.ScreenCenter.X + caption.TextSize.X / 2, 740, 790);

        caption.Text = "Go";
        run.Step();
        Assert.Equal(caption.FontSize, caption.ShownFontSize);
    });

    [Fact]
    public void AStillScreenAllocatesNothing() => InFresh.Engine(run =>
    {
        var card = Card(null, Paragraph().Saying("Nothing <b>moves</b>"), TextButton(null), Switch());
        Scene.Add(FullScreen(new Canvas(), card).Owner);
        run.Player.MoveTo(Display.Center);
        // Lets the first layout and drawing finish, so that their allocations stay out of the
        // measurement.
        run.Step(5);

        Assert.Equal(0, Garbage.Of(() => run.Step(20)));
    });
}
