namespace CVGameplay;

/// <summary>Something steered through an <see cref="OffsetControl"/>.</summary>
public interface IOffsetControllable
{
    /// <param name="offset">From the anchor to the pointer, in screen widths on both axes.</param>
    void ControlChanged(Vector2 offset);

    void ControlStop();

    void ControlStart();
}
