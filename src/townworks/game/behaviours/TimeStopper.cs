namespace TownWorks.Game;

/// <summary>Holds game time still for as long as it exists, then restores the time scale that it found.</summary>
public class TimeStopper : Component
{
    private float m_timeScale;

    protected override void OnCreate() => (m_timeScale, Time.Scale) = (Time.Scale, 0);

    protected override void Update() => Time.Scale = 0;

    protected override void OnDestroy() => Time.Scale = m_timeScale;
}
