/*
 * Checks the geometry that recipes draw and the plans that cities are laid out by. The solids are
 * measured by the volume their triangles enclose, recipes are compared by object identity, a
 * surround by the corner points of its meshes, and each city plan square by square.
 */
namespace TownWorks.Tests;

public sealed class ModellingTests
{
    private static readonly Color s_paint = Color.White;

    /// <summary>
    /// The volumes are worked out by hand. The concave outline is a 3 by 3 square less a 1 by 2
    /// notch, 7, times depth 2. The pipe's squares have corners at radius 2 and 1, so 8 - 2 = 6.
    /// The beam is √(4 + 9 + 36) = 7 long. Mirroring, three in a row and doubling one side give 2 *
    /// 3 * 2 = 12.
    /// </summary>
    private static readonly Dictionary<string, (Action<Shaper> Draw, float Volume)> s_solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3, s_paint), 6),
        ["bevelled box"] = (m => m.Box(2, 2, 2, s_paint, bevel: 0.5f), 5.6667f),
        ["pyramid"] = (m => m.Taper(3, 2, 3, 0, 0, s_paint), 6),
        ["wedge"] = (m => m.Wedge(1, 2, 3, s_paint), 3),
        ["concave outline"] = (m => m.Extrude(2, s_paint, (0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)), 14),
        ["square pipe"] = (m => m.Pipe(2, 1, 1, s_paint, sides: 4), 6),
        ["slanted beam"] = (m => m.Beam(Vector3.Zero, new(2, 3, 6), 1, s_paint), 7),
        ["mirrored and repeated"] = (m => m.MirrorX().Row(3, z: 2).At(2, 0, 0).Yaw(30).Scale(1, 2, 1).Box(1, 1, 1, s_paint), 12),
    };

    public static TheoryData<string> Solids => [.. s_solids.Keys];

    /// <summary>A hole, or a face wound inside out, would change the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutwards(string solid)
    {
        // Moved off the origin because a face in a plane through the origin adds nothing to the
        // sum, so a hole there would go unseen.
        var mesh = new Model(m => s_solids[solid].Draw(m.At(1, 2, 3))).Mesh;
        var corners = mesh.Indices.ToArray().Select(index => mesh.Positions[index]).Chunk(3);

        // Each triangle forms a tetrahedron with the origin, of signed volume a · (b × c) / 6. A
        // triangle wound the wrong way subtracts where it should add.
        Assert.Equal(s_solids[solid].Volume, corners.Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2])) / 6), 0.001f);
    }

    [Fact]
    public void ARecipeWithEqualArgumentsIsBuiltOnce()
    {
        Assert.Same(Bulldozer.Body(Palette.Red).Mesh, Bulldozer.Body(Palette.Red).Mesh);
        Assert.NotSame(Bulldozer.Body(Palette.Red), Bulldozer.Body(Palette.Blue));
        Assert.NotSame(Bulldozer.Body(Palette.Red), Bulldozer.Arms(Palette.Red));
    }

    [Fact]
    public void ASurroundLeavesItsOpeningClear()
    {
        var meshes = new SiteSurround(20, 20) { Opening = new Rect(-30, -3, 60, 6) }.Build().GetAllInChildren<MeshRenderer>();
        // One unit smaller than the opening on each side, so pieces may reach slightly over its
        // edge.
        var inside = new Rect(-29, -2, 58, 4);

        Assert.DoesNotContain(
            meshes.SelectMany(part => part.Mesh!.Positions.ToArray()), point =>
                point.Y < 2 && inside.Contains(new(point.X, point.Z)));
    }

    [Fact]
    public void EveryCityHasSitesEnoughForItsLastOffersAndNoChestBehindOne() => Assert.All(CityPlan.All, plan =>
    {
        var squares = Enumerable.Range(0, CityPlan.SIDE * CityPlan.SIDE).Select(i => Math.DivRem(i, CityPlan.SIDE)).ToList();
        int needed = LevelManager.STAGES_COMPLETE_FOR_NEW_LEVEL + CityMap.NUM_OF_ACTIVE_SITES;
        // The square in front is one less in both directions, so for the first row and column the
        // plan is asked for index -1 and must answer.
        var blocks = squares.Select(at =>
            (Here: plan[at.Quotient, at.Remainder], InFront: plan[at.Quotient - 1, at.Remainder - 1]));

        // Sorted and compared with 0 to needed - 1, which rules out gaps, duplicates and extra
        // sites alike.
        Assert.Equal(Enumerable.Range(0, needed), blocks.Select(block => block.Here.SiteIndex).OfType<int>().Order());
        Assert.DoesNotContain(blocks, block => block.Here.HasChest && block.InFront.SiteIndex != null);
    });
}
