namespace TownWorks.Game;

/// <summary>A trigger that loses the sub-stage when one of the listed loads falls into it.</summary>
public class ResetStageVolume : Component, ITriggerListener
{
    public List<HookableObject> m_resetObjects = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetInParents<HookableObject>() is { } load && m_resetObjects.Contains(load))
            GameManager.Instance.StageFailed();
    }
}
