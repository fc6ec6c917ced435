/*
 * Lays out a building as a sequence of chunks, each with a model, a box and a place measured from
 * the middle of the footprint at ground level. Chunks lays four sides, each as if it were the
 * front, and turns them into position by quarter turns; then it adds the flat or the pitched roof
 * on top of the walls' height. Whole puts the same sequence into one mesh, so a change to the
 * layout reaches both.
 */
using static TownWorks.Content.Joinery;
using static TownWorks.Content.Masonry;

namespace TownWorks.Content;

/// <summary>
/// A hollow building laid up from chunks, with its door to -z. A storey takes about six chunks for each bay of width and of
/// depth.
/// </summary>
/// <param name="Bays">Windows' widths along x.</param>
/// <param name="DepthBays">And along z.</param>
public sealed record BuildingPlan(int Bays, int DepthBays, int Storeys, Color Wall, Color Roof, bool HasFlatRoof = false)
{
    public const float BAY = 1.6f;

    private const float SILL = 0.85f;
    private const float OPENING = 1.3f;
    /// <summary>
    /// What is left of a storey above the window, so that sill, opening and lintel fill it exactly;
    /// STOREY must stay above 2.15.
    /// </summary>
    private const float LINTEL = STOREY - SILL - OPENING;
    private const float EAVES = 0.35f;
    private const float ROOF_PITCH = 36;
    private const float CHIMNEY = 1.3f;

    /// <summary>The walls' outer size, up to the eaves.</summary>
    public Vector3 Size => new(Bays * BAY + 2 * WALL, Storeys * STOREY, DepthBays * BAY + 2 * WALL);

    /// <summary>All the chunks as one mesh.</summary>
    public Model Whole => Model.For(this, m =>
    {
        // The pitch comes after the yaw, so that a roof sheet turned to the far side still slopes
        // down and outwards.
        foreach (var chunk in Chunks())
            m.At(chunk.Position).Yaw(chunk.Yaw).Pitch(chunk.Pitch).Put(chunk.Model);
    });

    public IEnumerable<Chunk> Chunks() =>
        Enumerable.Range(0, 4).SelectMany(side => Side(side).Select(chunk => chunk.Turned(side * 90)))
            .Concat(HasFlatRoof ? FlatRoof() : PitchedRoof());

    /// <summary>One wall and the corner post at its end, built as if it were the front.</summary>
    private IEnumerable<Chunk> Side(int side)
    {
        var (bays, across) = side % 2 == 0 ? (Bays, DepthBays) : (DepthBays, Bays);
        // The middle of the wall's thickness: its inner face lies on the edge of the bays and its
        // outer face on Size.
        float z = -(across * BAY + WALL) / 2;
        for (int storey = 0; storey < Storeys; storey++)
        {
            float floor = storey * STOREY;
            // Only one end gets a post; the four turns put one at each corner.
            yield return new(
                Post(STOREY, Palette.White), new(WALL, STOREY, WALL), new((bays * BAY + WALL) / 2, floor + STOREY / 2, z));
            for (int bay = 0; bay < bays; bay++)
            {
                float x = (bay - (bays - 1) / 2f) * BAY;
                Chunk Course(Model model, float from, float height) =>
                    new(model, new(BAY, height, WALL), new(x, floor + from + height / 2, z));

                yield return Course(Block(BAY, LINTEL, Wall), SILL + OPENING, LINTEL);
                // Three bays put the door in the middle one, two bays in the right one, at x =
                // 0.8. It replaces both sill and window under the lintel.
                if (side == 0 && storey == 0 && bay == bays / 2)
                {
                    yield return Course(DoorBlock(BAY, SILL + OPENING, Wall, Roof), 0, SILL + OPENING);
                    continue;
                }

                yield return Course(storey == 0 ? Plinth(BAY, SILL, Wall) : Block(BAY, SILL, Wall), 0, SILL);
                yield return Course(WindowBlock(BAY, OPENING, Wall), SILL, OPENING);
            }
        }
    }

    private IEnumerable<Chunk> FlatRoof()
    {
        var slab = new Vector3((Size.X + EAVES) / Bays, SLAB, (Size.Z + EAVES) / DepthBays);
        for (int i = 0; i < Bays * DepthBays; i++)
        {
            // Counts along x first: with three bays by two, i = 4 is column 1 of row 1, so x is 0
            // and z is half a slab. The 0.5 rests the slab on the walls.
            var cell = new Vector3(i % Bays - (Bays - 1) / 2f, 0.5f, i / Bays - (DepthBays - 1) / 2f);
            yield return new(RoofSlab(slab.X, slab.Z, Roof), slab, cell * slab + Vector3.Up * Size.Y);
        }

        yield return new(Vent, new(1.1f, 0.8f, 1.1f), new(Size.X / 4, Size.Y + SLAB + 0.4f, Size.Z / 5));
        yield return new(
            Chimney(CHIMNEY), new(0.75f, CHIMNEY, 0.75f), new(-Size.X / 4, Size.Y + SLAB + CHIMNEY / 2, -Size.Z / 6));
    }

    private IEnumerable<Chunk> PitchedRoof()
    {
        var (sin, cos) = MathF.SinCos(ROOF_PITCH * Maths.DEG_TO_RAD);
        float rise = Size.Z / 2 * sin / cos;
        // Two rows of sheets cover each slope from the ridge to past the eaves, hence the last
        // halving.
        var sheet = new Vector3((Size.X + 2 * EAVES) / Bays, SLAB, (Size.Z / 2 + EAVES) / cos / 2);
        // Raised by half a sheet's thickness, measured upright, so that the undersides meet the
        // gable's edges.
        var ridge = new Vector3(0, Size.Y + rise + SLAB / 2 / cos, 0);
        var downhill = new Vector3(0, -sin, -cos);

        // The box is half as wide and half as high as the triangle, which is just that wide at
        // half its rise, so no corner sticks out through the roof.
        var gable = new Chunk(
            Gable(Size.Z, rise, Wall), new(Size.Z / 2, rise / 2, WALL), new(0, Size.Y + rise / 4, (WALL - Size.X) / 2));
        for (int yaw = 0; yaw < 360; yaw += 180)
        {
            yield return gable.Turned(yaw + 90);
            for (int i = 0; i < 2 * Bays; i++)
            {
                var place = ridge + downhill * (i / Bays + 0.5f) * sheet.Z
                    + Vector3.Right * (i % Bays - (Bays - 1) / 2f) * sheet.X;
                yield return new Chunk(Tiles(sheet.X, sheet.Z, Roof), sheet, place, Pitch: -ROOF_PITCH).Turned(yaw);
            }
        }

        // The box reaches from 0.05 below the ridge to 0.95 above it, though the model is made
        // taller.
        yield return new(Chimney(CHIMNEY + 0.8f), new(0.75f, CHIMNEY - 0.3f, 0.75f), ridge + new Vector3(Size.X / 4, 0.45f, 0));
    }
}
