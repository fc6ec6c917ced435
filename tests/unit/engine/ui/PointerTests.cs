/*
 * Checks which graphic lies under the pointer and which objects hear about presses, releases and
 * clicks. Hit tests go straight to UIPointer.GraphicAt, while gestures go through the scripted
 * player. Listener notes the events in the order they arrive, and a test compares that list or
 * looks for an event that must be missing. A new canvas gets a step before its widgets are looked
 * for.
 */
using static TownWorks.Content.Widgets;

namespace TownWorks.Tests;

public sealed class PointerTests
{
    [Fact]
    public void APressGoesToWhatIsDrawnOnTop() => InFresh.Engine(run =>
    {
        // Raised comes first among its siblings and would lie at the bottom; its own canvas with
        // the higher order puts it on top.
        Image under = Square(), over = Square(), raised = Square().With(new Canvas { SortingOrder = 1 });
        var group = over.Owner.Add(new CanvasGroup());
        // The icon and the text come last and cover the centre, but must let the pointer through
        // to the squares.
        Scene.Add(FullScreen(new Canvas(), raised, under, over, Icon(Icons.Coin), Text().Saying("In the way")).Owner);
        run.Step();
        Assert.Same(raised, UIPointer.GraphicAt(Display.Center));

        // No step follows this or the next two changes: the hit test has to see them at once.
        raised.Owner.ActiveSelf = false;
        Assert.Same(over, UIPointer.GraphicAt(Display.Center));

        // Being invisible does not let the pointer through; BlocksPointer decides that.
        group.Alpha = 0;
        Assert.Same(over, UIPointer.GraphicAt(Display.Center));

        group.BlocksPointer = false;
        Assert.Same(under, UIPointer.GraphicAt(Display.Center));

        var later = Square();
        Scene.Add(FullScreen(new Canvas(), later).Owner);
        // The squares reach 100 from the centre, so 110 is just outside.
        Assert.Null(UIPointer.GraphicAt(Display.Center + new Vector2(110, 0)));
        run.Step();
        Assert.Same(later, UIPointer.GraphicAt(Display.Center));

        // Turned by 45 degrees, the corners reach about 141 along the axes, so 130 is inside. The
        // point (90, 90) is 127 out along the diagonal, past the side at 100, and falls to the
        // square below.
        later.Turned(45);
        Assert.Same(later, UIPointer.GraphicAt(Display.Center + new Vector2(130, 0)));
        Assert.Same(under, UIPointer.GraphicAt(Display.Center + new Vector2(90, 90)));
    });

    [Fact]
    public void TheReleaseGoesToThePressedObjectAndClicksOnlyThere() => InFresh.Engine(run =>
    {
        Listener left = new(), right = new();
        // This listener has no size itself and hears what happens to the square it holds; the
        // right one sits on its square.
        Node(left, 0, 0).At(-200, 0).Holding(Square());
        Scene.Add(FullScreen(new Canvas(), left, Square().At(200, 0).With(right)).Owner);
        run.Step();

        run.Player.Tap(Display.Center - new Vector2(200, 0));
        run.Player.Drag(Display.Center - new Vector2(200, 0), Display.Center + new Vector2(200, 0));
        // The tap gives the first four. The drag ends over the other square, yet its release comes
        // back here, after the exit and without a click.
        Assert.Equal(["enter", "down", "up", "click", "down", "exit", "up"], left.Heard);
        Assert.Equal(["enter"], right.Heard);
        Assert.True(UIPointer.IsOverUI);

        // The squares leave x from -100 to 100 free round the centre.
        run.Player.MoveTo(Display.Center);
        Assert.False(UIPointer.IsOverUI);
    });

    [Fact]
    public void ALockedControlSwallowsThePressAndIsNotSelected() => InFresh.Engine(run =>
    {
        Listener world = new();
        int clicks = 0;
        var button = Node(new Button(() => clicks++), 200, 200).With(new Image());
        var group = new CanvasGroup();
        Scene.Add(FullScreen(new Canvas(), FullScreen(new Image()).With(world), button).With(group).Owner);

        run.Player.Tap(button);
        Assert.Equal(1, clicks);
        Assert.Same(button.Owner, UIPointer.Selected);

        // With the group locked, neither the button nor the listener behind it may react, and the
        // earlier selection is cleared.
        group.Interactable = false;
        run.Player.Tap(Display.Center);
        Assert.Equal(1, clicks);
        Assert.Null(UIPointer.Selected);
        Assert.DoesNotContain("down", world.Heard);
    });

    [Fact]
    public void APopUpShieldsTheScreenUntilItsButtonHasClosedIt() => CoreOnly.Run(run =>
    {
        int closed = 0;
        // One order below the pop-up, the closest a canvas can come while still lying beneath it.
        var beneath = TextButton(null).At(Anchor.Top).With(new Canvas { SortingOrder = POP_UP_ORDER - 1 });
        var popUp = PopUpBase.ShowPopup<PopUpInfo>(SystemPopUps.Info, () => closed++)!;
        Trellis.Core.GetCanvas()!.Holding(beneath);
        run.Step();
        // Comparing with false also fails on null, so something must be hit and it must lie
        // outside the button.
        Assert.True(UIPointer.GraphicAt(beneath.Rect.ScreenCenter)?.Owner.IsWithin(beneath.Owner) == false);

        run.Player.Tap(popUp.Owner.GetInChildren<Button>()!);
        // The callback belongs to the end of the closing animation, not to the tap.
        Assert.Equal(0, closed);
        run.Player.Until("the outro to end", () => popUp.IsDestroyed, seconds: 1);
        Assert.Equal(1, closed);
    });

    private static Image Square() => Node(new Image(), 200, 200);

    private sealed class Listener
        : Component, IPointerDownListener, IPointerUpListener, IPointerClickListener, IPointerEnterListener, IPointerExitListener
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent eventData) => Heard.Add("down");

        public void OnPointerUp(PointerEvent eventData) => Heard.Add("up");

        public void OnPointerClick(PointerEvent eventData) => Heard.Add("click");

        public void OnPointerEnter(PointerEvent eventData) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent eventData) => Heard.Add("exit");
    }
}
