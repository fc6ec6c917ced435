namespace TownWorks.Game;

/// <summary>A marker in an environment that replaces itself with a worker in the equipped cosmetic.</summary>
public sealed class BuilderSpawner : Component
{
    /// <summary>The way the worker walks when the house may fall.</summary>
    public SplinePath? m_spline;
    public bool m_isGoingToDie;
    public bool m_isCollisionEnabled = true;

    protected override void OnCreate()
    {
        if ((ProjectCosmeticData?)CosmeticManager.Instance.GetEquippedCosmetic() is not { } cosmetic)
            return;

        var worker = cosmetic.builders.GetRandom()!.Instantiate(Owner.Position, Owner.Rotation, Owner.Parent);
        worker.IsGoingToDie(m_isGoingToDie);
        worker.SetSpline(m_spline);
        if (!m_isCollisionEnabled)
            worker.DisableColliders();
        Owner.Destroy();
    }
}
