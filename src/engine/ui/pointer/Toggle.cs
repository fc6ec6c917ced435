namespace TownWorks.Engine;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Selectable
{
    public event Action<bool>? Changed;

    /// <summary>Raises <see cref="Changed"/> when it changes, by a click or by code.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}
