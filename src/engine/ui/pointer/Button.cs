namespace TownWorks.Engine;

/// <summary>A control that acts when a press begins and ends on it.</summary>
public class Button : Selectable
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
