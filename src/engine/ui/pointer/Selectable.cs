namespace TownWorks.Engine;

/// <summary>A control. While it is not interactable it still swallows presses, and does nothing with them.</summary>
public abstract class Selectable : Component, IPointerDownListener, IPointerUpListener, IPointerClickListener
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and not locked by a <see cref="CanvasGroup"/>.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Owner);

    /// <summary>A press began on it and has not ended.</summary>
    public bool IsPressed { get; private set; }

    public UIRect Rect => field ??= UIRect.Of(Owner);

    void IPointerDownListener.OnPointerDown(PointerEvent eventData) => IsPressed = IsInteractable;

    void IPointerUpListener.OnPointerUp(PointerEvent eventData) => IsPressed = false;

    void IPointerClickListener.OnPointerClick(PointerEvent eventData)
    {
        if (IsInteractable)
            OnClick();
    }

    protected abstract void OnClick();

    protected override void OnDisable() => IsPressed = false;
}
