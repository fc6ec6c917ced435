/*
 * Builds a house shell twice over: DrawWalls shapes the intact walls, while AddBlocks fills the
 * same outlines with loose chunks for the moment they burst. Both read Walls, so a change there
 * moves drawing, blocks and coping triggers together. AddTo joins them under one group, and Top
 * tells the caller where a roof or further piece has to rest.
 */
using static TownWorks.Content.BuildingParts;
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// The roofless walls of a house on their slab. They are drawn as one model with windows and a door until a truck bursts them
/// into blocks.
/// </summary>
internal sealed record Shell(float Width, float Depth, Color Paint, int Storeys = 1)
{
    public const float SLAB = 0.25f;

    private const float BLOCK_LENGTH = 1.4f;
    private const int COURSES_A_STOREY = 3;

    public enum Front
    {
        DOOR,
        GARAGE,
        WINDOWS,
    }

    /// <summary>
    /// DOOR unless set, being the enum's first value.
    /// </summary>
    public Front Entrance { get; init; }

    public Color Accent { get; init; } = RoofBlue;

    /// <summary>Only the back wall stands so far.</summary>
    public bool IsBackWallOnly { get; init; }

    /// <summary>The height at which the next piece rests.</summary>
    public float Top => SLAB + Storeys * STOREY;

    /// <summary>
    /// A unit cube shared by the blocks, which LocalScale stretches to size. Their default box
    /// colliders follow the same scale.
    /// </summary>
    private static Model Block => field ??= new(m => m.CentredBox(1, 1, 1, White, 0.06f));

    private float Height => Storeys * STOREY;

    /// <summary>Each wall's foot, turn and length, the back one first. Turned so, a wall shows its outside to -z.</summary>
    private (Vector3 Foot, float Yaw, float Length)[] Walls => new (Vector3, float, float)[]
    {
        (new(0, SLAB, (Depth - WALL_THICKNESS) / 2), 180, Width),
        (new(0, SLAB, (WALL_THICKNESS - Depth) / 2), 0, Width),
        (new((WALL_THICKNESS - Width) / 2, SLAB, 0), 90, Depth - 2 * WALL_THICKNESS),
        (new((Width - WALL_THICKNESS) / 2, SLAB, 0), 270, Depth - 2 * WALL_THICKNESS),
    }[..(IsBackWallOnly ? 1 : 4)];

    public void AddTo(SceneObject plot, Vector3 at)
    {
        var house = plot.AddGroup("House", at);
        house.AddGround(Model.For(this, DrawSlab));
        // Reaches from 1 below the ground up to the slab's top: at 0.25 thick, the box is 1.25
        // high and centred at -0.375.
        house.Add(new BoxCollider { Center = Vector3.Up * (SLAB / 2 - 0.5f), Size = new(Width + 0.6f, SLAB + 1, Depth + 0.6f) });

        var walls = house.AddModel(Model.For(this, DrawWalls));
        foreach (var (foot, yaw, length) in Walls)
        {
            AddBlocks(walls.AddGroup("Wall", foot, yaw), length);
            // A thin trigger along the wall's top edge, at the height of Top. It belongs to the
            // house and not to the walls, so it is kept apart from the blocks.
            var coping = house.AddGroup("Coping", foot + Vector3.Up * Height, yaw);
            coping.Tag = CraneTags.OUTSIDE_WALL;
            coping.Add(new BoxCollider { Size = new(length, 0.1f, WALL_THICKNESS), IsTrigger = true });
        }

        walls.With(
            new FracturedObject { IntactRenderer = walls.Require<Renderer>() },
            new HouseWalls { m_explosionForce = 26, m_explosionRadius = 6 });
    }

    private void AddBlocks(SceneObject wall, float length)
    {
        // Rounds to whole blocks and then stretches them to fill the wall exactly: a length of 5
        // gives 4 columns of 1.25, and 6.6 gives 5 of 1.32. Even a short wall gets two.
        int columns = Math.Max(2, Maths.RoundToInt(length / BLOCK_LENGTH));
        var size = new Vector3(length / columns, STOREY / COURSES_A_STOREY, WALL_THICKNESS);
        for (int course = 0; course < Storeys * COURSES_A_STOREY; course++)
        {
            for (int column = 0; column < columns; column++)
            {
                // Multiplied axis by axis. Four columns have their centres at -1.5, -0.5, 0.5 and
                // 1.5 block lengths, so the row is centred on the wall's foot.
                var block = wall.AddChild("Block", new Vector3(column + 0.5f - columns / 2f, course + 0.5f, 0) * size);
                block.LocalScale = size;
                // Shades cycle through 0, 0.05 and 0.1, and one step along or up changes the
                // remainder, so touching blocks in a wall differ.
                block.With(new FracturedChunk(), new Body { Mass = 3 }, new BoxCollider(),
                    new MeshRenderer { Mesh = Block.Mesh, Tint = Paint.Shaded((course + column) % 3 * 0.05f) });
            }
        }
    }

    private void DrawSlab(Shaper m)
    {
        m.Box(Width + 0.6f, SLAB, Depth + 0.6f, Pavement, 0.06f);
        // Whole boards only, spread over the floor: a width of 5.4 gives 9 boards about 0.556
        // apart, each 0.05 narrower to leave a seam.
        int boards = (int)(Width / 0.55f);
        m.Up(SLAB + 0.02f).Row(boards, (Width - 0.4f) / boards)
            .Patch((Width - 0.4f) / boards - 0.05f, Depth - 0.4f, Timber.Paler(0.15f));
        if (Entrance != Front.WINDOWS)
            m.At(0, 0, -Depth / 2 - 0.7f).Box(Entrance == Front.GARAGE ? 2.6f : 1.8f, 0.12f, 0.9f, Pavement);
    }

    private void DrawWalls(Shaper m)
    {
        foreach (var (foot, yaw, length) in Walls)
        {
            // The wall stops 0.1 short and the timber on it makes up the rest, so the top agrees
            // with Height.
            var wall = m.At(foot).Yaw(yaw).Box(length, Height - 0.1f, WALL_THICKNESS, Paint);
            wall.Up(Height - 0.1f).Box(length, 0.1f, WALL_THICKNESS, Timber);
            var faces = wall.MirrorZ().At(0, 0, -WALL_THICKNESS / 2);
            faces.At(0, 0, -0.02f).Panel(length, 0.3f, Paint.Shaded(0.15f));
            for (int storey = 0; storey < Storeys; storey++)
            {
                // Only the ground floor of the front wall, the one with yaw 0, can hold the
                // entrance. The exact comparison works because Walls gives that yaw as a literal.
                if (storey > 0 || yaw != 0 || Entrance == Front.WINDOWS)
                    faces.Up(storey * STOREY).Windows(length);
                else
                    DrawEntrance(faces);
            }
        }
    }

    private void DrawEntrance(Shaper face)
    {
        if (Entrance == Front.GARAGE)
        {
            face.At(0, 0, -0.05f).Panel(2.4f, 2.2f, White).At(0, 0.45f, -0.03f).Stack(3, 0.55f).Panel(2.2f, 0.07f, Cement);
            return;
        }

        face.At(0, 0, -0.02f).Door(Accent).MirrorX().At(Width * 0.31f, 0.95f, 0).Window(1.15f);
    }
}
