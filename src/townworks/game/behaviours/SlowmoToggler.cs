namespace TownWorks.Game;

/// <summary>Switches slow motion, for a toggle or an animation event.</summary>
public class SlowmoToggler : Component
{
    private const float SLOW_SCALE = 0.25f;

    public void Slowmo(bool slowmo) => Time.Scale = slowmo ? SLOW_SCALE : 1;
}
