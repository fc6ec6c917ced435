namespace TownWorks.Game;

/// <summary>The little scene on the sub-stage card: one worker of the equipped cosmetic, celebrating on the spot.</summary>
public class SubStageScene : Component
{
    private const int ONE_FRAME_DELAY = 1;

    public required SceneObject m_spawnPoint;
    /// <summary>The cosmetics whose workers stand at <see cref="m_offsetForData"/>.</summary>
    public List<ProjectCosmeticData> m_data = [];
    public Vector3 m_offsetForData;

    protected override void OnFirstFrame()
    {
        if (CosmeticManager.Instance.GetEquippedCosmetic() is not ProjectCosmeticData cosmetic
            || cosmetic.builders.GetRandom() is not { } template)
            return;

        var worker = template.Instantiate(m_spawnPoint);
        worker.Owner.LocalPosition = m_data.Contains(cosmetic) ? m_offsetForData : Vector3.Zero;
        worker.Owner.LocalRotation = Quaternion.Identity;
        StartRoutine(CoroutineUtils.WaitFrames(ONE_FRAME_DELAY, () =>
        {
            worker.PlaySubStageComplete();
            worker.Owner.Get<Body>()?.Destroy();
        }));
    }
}
