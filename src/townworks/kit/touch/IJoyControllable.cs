namespace CVGameplay;

/// <summary>Something steered through a <see cref="VirtualJoystick"/>.</summary>
public interface IJoyControllable
{
    /// <param name="offset">From the anchor to the pointer, in screen widths on both axes.</param>
    void ControlChanged(Vector2 offset);

    void ControlStop();

    void ControlStart();
}
