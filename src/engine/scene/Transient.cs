namespace TownWorks.Engine;

/// <summary>Destroys its object after so many seconds of game time.</summary>
public sealed class Transient(float seconds) : Component
{
    private float m_age;

    protected override void Update()
    {
        if ((m_age += Time.Delta) >= seconds)
            Owner.Destroy();
    }
}
