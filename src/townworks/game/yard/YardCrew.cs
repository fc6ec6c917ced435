namespace TownWorks.Game;

/// <summary>
/// Workers who stand about in the equipped outfit, and change as soon as another is equipped, so that the button that swaps
/// outfits shows its effect at once. Each keeps the same face through every change.
/// </summary>
public class YardCrew : Component
{
    /// <summary>Where the workers stand, each facing its spot's forward.</summary>
    public required SceneObject[] m_spots;

    private readonly List<Builder> m_workers = [];
    private int[] m_looks = [];

    protected override void OnCreate()
    {
        UnlockManager.CosmeticEquipped += Dress;
        Dress(CosmeticManager.Instance.GetClientIDOfCurrentCosmetic());
    }

    protected override void OnDestroy() => UnlockManager.CosmeticEquipped -= Dress;

    private void Dress(string clientID)
    {
        foreach (var worker in m_workers)
            worker.Owner.Destroy();
        m_workers.Clear();
        if (CosmeticManager.Instance.GetCosmeticFromClientID(clientID) is not ProjectCosmeticData { builders.Length: > 0 } outfit)
            return;

        if (m_looks.Length != m_spots.Length)
            m_looks = [.. m_spots.Select(_ => Chance.Range(0, outfit.builders.Length))];
        foreach (var (spot, look) in m_spots.Zip(m_looks))
            m_workers.Add(outfit.builders[look % outfit.builders.Length].Instantiate(spot.Position, spot.Rotation, spot));
    }
}
