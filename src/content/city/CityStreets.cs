/*
 * Draws the town's street network piece by piece, one junction and up to two streets for each
 * block. Beside asks which of the four arms at the block's corner carry a street, then draws the
 * junction and the north and east arms. The south and west arms are left to the neighbouring
 * blocks, so no street is drawn twice.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Lays a street wherever a block of the town borders another block.</summary>
internal static class CityStreets
{
    private const float KERB = (Streets.ROAD_WIDTH + Streets.PAVEMENT_WIDTH) / 2;
    /// <summary>
    /// Divided by the scale that is applied later: 26 / 0.7 is about 37.1, which shrinks back to
    /// 26.
    /// </summary>
    private const float LENGTH = CityBlock.SIZE / CityBlock.STREET_SCALE;
    private const float MIDWAY = (LENGTH + Streets.WIDTH) / 2;

    /// <summary>The junction at a block's -x, -z corner and the two streets that run from it along the block.</summary>
    public static Model? Beside(CityPlan plan, int column, int row)
    {
        // A canal block lies outside the town, so only the bridge test carries a street along x
        // across two of them.
        bool AlongX(int x) => Joins(plan[x, row], plan[x, row - 1]) || IsBridge(plan, x, row);
        bool AlongZ(int z) => Joins(plan[column, z], plan[column - 1, z]);

        var arms = (North: AlongZ(row), East: AlongX(column), South: AlongZ(row - 1), West: AlongX(column - 1));
        bool isBridge = IsBridge(plan, column, row);
        return arms == default ? null : Model.For((arms, isBridge), m =>
        {
            // Moves before scaling, so that the offset to the corner stays in full-size units.
            m = m.At(-CityBlock.PITCH / 2, 0, -CityBlock.PITCH / 2).Scale(CityBlock.STREET_SCALE);
            // The order must match the yaw below: -90 faces north (+z), 0 east, 90 south and 180
            // west.
            bool[] open = [arms.North, arms.East, arms.South, arms.West];
            for (int arm = 0; arm < open.Length; arm++)
            {
                var mouth = m.Yaw(arm * 90 - 90).At(KERB, 0, 0);
                mouth.At(0, 0, KERB).Put(Streets.Paving(Streets.PAVEMENT_WIDTH));
                if (open[arm])
                    mouth.Put(Streets.Crossing);
                else
                    mouth.Yaw(90).Put(Streets.Paving(Streets.ROAD_WIDTH));
            }

            m.Put(Streets.Tarmac(Streets.WIDTH, Streets.WIDTH));
            if (arms.North)
                Street(m.At(0, 0, MIDWAY).Yaw(-90), isBridge: false);
            if (arms.East)
                Street(m.At(MIDWAY, 0, 0), isBridge);
        });
    }

    /// <summary>
    /// One town block is enough, so the town's outer edge has a street too.
    /// </summary>
    private static bool Joins(CityBlock one, CityBlock other) => one.IsInTown || other.IsInTown;

    private static bool IsBridge(CityPlan plan, int column, int row) =>
        plan[column, row].IsWater && plan[column, row - 1].IsWater;

    private static void Street(Shaper m, bool isBridge)
    {
        m.Put(Streets.Straight(LENGTH)).At(9, 0, KERB).Put(Streets.LampPost);
        if (!isBridge)
            return;

        // Mirrored both ways, one quarter makes the whole truss. Its foot at 10 ends up 10 × 1.3 ×
        // 0.7 = 9.1 from the middle, beyond the canal's edge at 8.
        var truss = m.MirrorZ().At(0, 0, Streets.WIDTH / 2).Scale(1.3f).MirrorX();
        truss.Beam(new(10, 0, 0), new(5, 3.2f, 0), 0.6f, Red).Beam(new(5.2f, 3.15f, 0), new(0, 4, 0), 0.6f, Red);
        truss.Strut(new(5, 0, 0), new(5, 3.2f, 0), 0.35f, White).Strut(new(5, 0, 0), new(0, 4, 0), 0.35f, White);
    }
}
