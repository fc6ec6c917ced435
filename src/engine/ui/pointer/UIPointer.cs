/*
 * Finds the topmost graphic under the pointer and calls the listeners on the scene objects around
 * it. Update handles hovering first, then a press or a release. GraphicAt finds the graphic, and
 * ReceiverOf climbs from it to the nearest object with a running press listener. The hovered and
 * pressed objects are kept between frames, so that exits and releases reach the objects concerned
 * even when the pointer has moved on.
 */
namespace TownWorks.Engine;

/// <summary>Turns the pointer into events for the topmost graphic under it, before anything else runs in a frame.</summary>
public static class UIPointer
{
    private static SceneObject? s_hovered;
    private static SceneObject? s_pressed;

    /// <summary>The control that the last press began on; none after a press on anything else.</summary>
    public static SceneObject? Selected
    {
        get => field.IsAlive() ? field : null;
        set;
    }

    /// <summary>The pointer is on UI, so a press is not meant for the world.</summary>
    public static bool IsOverUI => s_hovered != null;

    /// <summary>The topmost graphic that blocks the pointer at a screen point.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        // Goes through the draw order backwards, since what is drawn last lies on top.
        for (int i = Canvas.DrawOrder.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.DrawOrder[i];
            if (!canvas.Root.InWorld && TopmostIn(canvas.Owner, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The object that would hear a press at a screen point.</summary>
    public static SceneObject? ReceiverAt(Vector2 point) => ReceiverOf(GraphicAt(point)?.Owner);

    internal static void Update()
    {
        var hit = GraphicAt(Input.PointerPosition)?.Owner;
        Hover(hit);
        if (Input.PointerPressed)
            Press(hit);
        else if (Input.PointerReleased)
            Release(hit);
    }

    private static Graphic? TopmostIn(SceneObject node, Vector2 point)
    {
        // Children come before their parent and later siblings before earlier ones, so the first
        // hit is the topmost.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.BelongsToParent(node.Children[i]) && TopmostIn(node.Children[i], point) is { } hit)
                return hit;
        }

        return node.Get<Graphic>() is { Enabled: true, BlocksPointer: true } graphic
            && graphic.Rect.ContainsScreenPoint(point) && !CanvasGroup.LetsPointerThrough(node) ? graphic : null;
    }

    private static SceneObject? ReceiverOf(SceneObject? node)
    {
        for (; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                // Any one of the three interfaces ends the climb, so an object that hears only
                // clicks still keeps the press from its ancestors.
                if (node.Components[i] is { IsRunning: true }
                    and (IPointerDownListener or IPointerUpListener or IPointerClickListener))
                    return node;
            }
        }

        return null;
    }

    private static void Hover(SceneObject? hit)
    {
        var before = s_hovered;
        // Stored before the calls, so listeners that read IsOverUI see the new state.
        s_hovered = hit;
        // Climbs only as far as the first ancestor that also holds the new hit. Moving between two
        // siblings sends an exit to one and an enter to the other, and nothing to their parent.
        for (var node = before; node != null && hit?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerExitListener>(node, static (listener, eventData) => listener.OnPointerExit(eventData));
        for (var node = hit; node != null && before?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerEnterListener>(node, static (listener, eventData) => listener.OnPointerEnter(eventData));
    }

    private static void Press(SceneObject? hit)
    {
        s_pressed = ReceiverOf(hit);
        // Set before the listeners run, so they already see the new selection.
        Selected = s_pressed?.Get<Selectable>() is { IsInteractable: true } ? s_pressed : null;
        Send<IPointerDownListener>(s_pressed, static (listener, eventData) => listener.OnPointerDown(eventData));
    }

    private static void Release(SceneObject? hit)
    {
        var pressed = s_pressed;
        s_pressed = null;
        // Decided before the up listeners run, as they may change the tree. If both are null this
        // is true as well, but Send does nothing for a null node.
        bool isClick = ReceiverOf(hit) == pressed;
        Send<IPointerUpListener>(pressed, static (listener, eventData) => listener.OnPointerUp(eventData));
        if (isClick)
            Send<IPointerClickListener>(pressed, static (listener, eventData) => listener.OnPointerClick(eventData));
    }

    private static void Send<T>(SceneObject? node, Action<T, PointerEvent> call)
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            // Caught for each component, so one that throws does not keep the others from hearing
            // the event.
            try
            {
                if (node.Components[i] is { IsRunning: true } and T listener)
                    call(listener, new PointerEvent(Input.PointerPosition));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
