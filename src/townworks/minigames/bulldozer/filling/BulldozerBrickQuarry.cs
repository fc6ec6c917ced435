namespace TownWorks.Game;

/// <summary>A stack of bricks, which are its object's children. It grows from its origin along x, then z, then upwards.</summary>
public sealed class BulldozerBrickQuarry : Component
{
    public required Template m_brickPrefab;
    public Vector3 m_padding;

    /// <summary>How many bricks were last made.</summary>
    public int m_bricksNumber = 50;

    public Template BrickPrefab => m_brickPrefab;

    /// <summary>Replaces the stack by one that is as near to a cube as the number allows.</summary>
    public List<SceneObject> InstantiateBricks(int bricksNumber)
    {
        m_bricksNumber = bricksNumber;
        foreach (var child in Owner.Children.ToList())
            child.Destroy();

        var size = RenderUtils.GetLocalRenderableBounds(m_brickPrefab.Prototype).Size;
        int side = Maths.CeilToInt(MathF.Pow(bricksNumber, 0.33333334f));
        List<SceneObject> bricks = [];
        for (int i = 0; i < bricksNumber; i++)
        {
            var brick = m_brickPrefab.Build();
            var place = new Vector3(i % side, i / (side * side), i / side % side);
            brick.LocalPosition = place * (size + m_padding) + Vector3.Up * (size.Y / 2);
            brick.LocalRotation = Quaternion.Identity;
            bricks.Add(Scene.Add(brick, Owner));
        }

        return bricks;
    }
}
