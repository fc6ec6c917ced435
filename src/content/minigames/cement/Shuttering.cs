using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// The boards round the pit. While the cement is wet they hold it in, to their top; once it has set they are struck, sinking
/// flush with the ground and letting go of the fluid, so that the steamroller that comes next rolls over them and not through.
/// </summary>
internal sealed class Shuttering : Component
{
    /// <summary>How far the boards stand above the ground.</summary>
    public const float HEIGHT = 0.45f;

    private const float SQUARE = FoundationPlan.SQUARE;
    private const float BOARD = 0.22f;
    private const float STRIKE_SECONDS = 0.5f;

    /// <summary>Two or more nodes of the fluid's grid wide, so that no node between two misses it.</summary>
    private const float WALL = 0.6f;

    private static readonly Vector3 s_struck = Vector3.Down * (HEIGHT + 0.02f);

    private List<SceneObject> m_walls = [];

    /// <summary>Adds the boards and their walls to a site, under the fluid solver that the walls are to hold in.</summary>
    public static Shuttering AddTo(SceneObject site, FoundationPlan plan)
    {
        var boards = site.AddModel(Model.For(plan, m => Draw(m, plan)));
        foreach (var (middle, yaw) in plan.Edges)
        {
            var outwards = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
            var size = yaw % 180 == 0 ? new Vector3(SQUARE + 2 * WALL, 0, WALL) : new Vector3(WALL, 0, SQUARE + 2 * WALL);
            boards.AddChild("Wall", (middle + outwards * (WALL / 2)) with { Y = (HEIGHT - 1) / 2 })
                .With(new BoxCollider { Size = size with { Y = HEIGHT + 1 } }, new FluidCollider());
        }

        return boards.Add(new Shuttering());
    }

    protected override void OnCreate() => m_walls = [.. Owner.GetAllInChildren<FluidCollider>().Select(wall => wall.Owner)];

    protected override void OnEnable() => GameplayEvents.CementFilledEvent += Strike;

    protected override void OnDisable() => GameplayEvents.CementFilledEvent -= Strike;

    private void Strike()
    {
        m_walls.ForEach(wall => wall.ActiveSelf = false);
        StartRoutine(CoroutineUtils.MoveToLocal(Owner, Owner.LocalPosition, Owner.LocalPosition + s_struck, STRIKE_SECONDS));
    }

    private static void Draw(Shaper m, FoundationPlan plan)
    {
        foreach (var (middle, yaw) in plan.Edges)
        {
            var edge = m.At(middle).Yaw(yaw).At(0, -FoundationPlan.DEPTH, 0.08f);
            edge.Box(SQUARE + 0.28f, FoundationPlan.DEPTH + HEIGHT + (yaw % 180 == 0 ? 0 : 0.01f), BOARD, Orange.Paler(0.15f));
            edge.Row(2, SQUARE / 2).At(0, 0, 0.18f).Box(0.16f, FoundationPlan.DEPTH + HEIGHT + 0.1f, 0.16f, White);
        }
    }
}
