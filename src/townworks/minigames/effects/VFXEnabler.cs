namespace TownWorks.Game;

/// <summary>Switches an effect on from an event in an animation clip.</summary>
public sealed class VFXEnabler : Component
{
    public required SceneObject m_vfx;

    public void AnimEvent_VFXBurst() => m_vfx.ActiveSelf = true;
}
