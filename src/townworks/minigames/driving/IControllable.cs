namespace TownWorks.Game;

/// <summary>A ground vehicle that a <see cref="Controller"/> steers.</summary>
public interface IControllable
{
    /// <param name="angle">The heading to take, in degrees and not yet brought into 0..360.</param>
    /// <param name="direction">The drag's direction on the screen, laid flat without regard to the camera.</param>
    void ControlChanged(float angle, Vector3 direction);

    void ControlStop();

    void ControlStart();
}
