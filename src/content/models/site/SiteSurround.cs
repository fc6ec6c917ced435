using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// Everything round a building site, out to the horizon. The plot is bare earth at y = 0, centred on the origin and fenced in.
/// Behind it (+z) lie the site's compound, a road and a row of buildings; neighbours stand left and right; in front all stays
/// low, so that a camera there sees over it. It is scenery only: there are no colliders.
/// </summary>
public sealed partial record SiteSurround(float Width, float Depth)
{
    public const float COMPOUND_DEPTH = 7f;

    private const float VERGE = 1.5f;
    private const float LOT = 12f;
    private const float HORIZON = 600f;
    private const float BACKGROUND_PALLOR = 0.16f;

    private static readonly Material s_sunlitCloud = new() { Glow = White.WithAlpha(0.22f) };

    public TownTheme Theme { get; init; } = TownTheme.Village;

    /// <summary>Picks the neighbours and the clutter.</summary>
    public int Seed { get; init; }

    public bool IsFenced { get; init; } = true;

    /// <summary>Whether huts and supplies fill the compound. Without them it is the caller's to furnish.</summary>
    public bool IsStocked { get; init; } = true;

    /// <summary>
    /// An area, in x and z, that is left without ground, fence or props: for a pit, a river or a road through the site.
    /// </summary>
    public Rect Opening { get; init; }

    /// <summary>The z of the middle of the road, which runs along x.</summary>
    public float RoadZ => Depth / 2 + COMPOUND_DEPTH + Streets.WIDTH / 2;

    /// <summary>The z at which the grass ends.</summary>
    private float LandEnd => Theme.HasCoast ? RoadZ + Streets.WIDTH / 2 + LOT * 0.75f : HORIZON;

    /// <summary>A new dormant object. Each side is a mesh of its own, so that those out of view cost nothing.</summary>
    public SceneObject Build()
    {
        var surround = new SceneObject("Surround");
        surround.AddModel(Model.For(this, m => DrawCompound(m.Faded(BACKGROUND_PALLOR / 2))));
        surround.AddModel(Model.For(this, m => DrawStreet(m.Faded(BACKGROUND_PALLOR))));
        surround.AddModel(Model.For(this, m => DrawNeighbours(m.Faded(BACKGROUND_PALLOR), side: -1)));
        surround.AddModel(Model.For(this, m => DrawNeighbours(m.Faded(BACKGROUND_PALLOR), side: 1)));
        surround.AddModel(Model.For(this, DrawForeground));
        surround.AddGround(Model.For(this, m => DrawCountryside(m.Faded(BACKGROUND_PALLOR))));
        surround.AddGround(Model.For(this, DrawGround));
        surround.AddGround(Model.For(this, DrawClouds)).Require<MeshRenderer>().Material = s_sunlitCloud;
        return surround;
    }

    private static IEnumerable<Rect> Subtract(Rect area, Rect hole)
    {
        if (hole.Width <= 0 || !area.Overlaps(hole))
            return [area];

        Vector2 min = Vector2.Max(area.Min, hole.Min), max = Vector2.Min(area.Max, hole.Max);
        Rect[] pieces =
        [
            Rect.FromMinMax(area.Min, new(area.Max.X, min.Y)), Rect.FromMinMax(new(area.X, max.Y), area.Max),
            Rect.FromMinMax(new(area.X, min.Y), new(min.X, max.Y)), Rect.FromMinMax(new(max.X, min.Y), new(area.Max.X, max.Y)),
        ];
        return pieces.Where(piece => piece.Width > 0 && piece.Height > 0);
    }

    private bool IsFree(float x, float z, float reach) =>
        Opening.Width <= 0 || !Opening.Overlaps(new Rect(x - reach, z - reach, 2 * reach, 2 * reach));
}
