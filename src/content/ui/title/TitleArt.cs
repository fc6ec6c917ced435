/*
 * Holds the title screen's pictures as static members: a small building site shown through a
 * ModelPicture, and two textures painted from formulas. The island's model carries the still
 * scenery; BuildSite turns it into an object and adds the waving foreman. TitleScreen and Logo
 * read the results.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The pictures of the title screen.</summary>
public static class TitleArt
{
    private const float RADIUS = 11;
    private const int STRIPES = 12;

    private static readonly Model s_island = new(m =>
    {
        m.Up(-0.8f).Cylinder(RADIUS, 0.8f, Grass, 28, 0.25f);
        m.Up(-3.4f).Cone(RADIUS - 3, 2.7f, Soil, RADIUS - 0.35f, 14);
        m.At(0, 0.03f, -1.6f).Scale(1.08f, 1, 0.92f).Disc(8.4f, Earth, 24);

        m.At(2.2f, 0, 4.6f).Yaw(18).Put(Houses.Cottage(Cream, RoofRed));
        m.At(-6, 0, 3.5f).Scale(0.72f).Put(TowerCrane.Whole(14, 17, Machine, slew: 84));
        m.At(-3.6f, 0, -3.2f).Yaw(215).Scale(1.15f).Put(Bulldozer.Whole(Machine));
        m.At(8.6f, 0, 2.6f).Put(Nature.Tree(Leaves));
        m.At(-2, 0, 8.6f).Put(Nature.Pine(Leaves));
        m.At(-9.3f, 0, -1.5f).Put(Nature.Bush(Leaves));
        m.At(6.6f, 0, -1.8f).Yaw(25).Put(Supplies.Bricks);
        m.At(-0.4f, 0, -9).Scale(1.3f).Put(SiteProps.Cone);
        m.At(7.4f, 0, -5.4f).Scale(1.3f).Put(SiteProps.Cone);
    });

    public static ModelPicture Site { get; } = new(BuildSite, 1024, 1024) { Yaw = 0, Pitch = 22, Fill = 0.98f };

    /// <summary>White that fades out upwards.</summary>
    public static Texture Haze { get; } = Texture.Paint(1, 64, place => Color.White.WithAlpha(Maths.SmoothStep(1 - place.Y)));

    public static Texture HazardStripes { get; } = Texture.Paint(732, 30, place =>
    {
        // Shifts the pattern by 0.035 of the width between the two long edges, about 26 of 732
        // pixels over a height of 30, which makes the stripes lean.
        float slanted = place.X + (place.Y - 0.5f) * 0.035f;
        // PingPong repeats every 2 units, so STRIPES * 2 gives 12 stripes. The factor of 24
        // squeezes the change from clear to white into 1/24 of the wave, a narrow soft edge.
        return Color.White.WithAlpha(Maths.Clamp01((Maths.PingPong(slanted * STRIPES * 2, 1) - 0.5f) * 24 + 0.5f));
    });

    private static SceneObject BuildSite()
    {
        var site = s_island.ToObject();
        site.AddGroup("Foreman", new Vector3(3.2f, 0, -6.2f), yaw: 195, scale: 2.4f).AddChild(Workers.Waving(Outfits.HardHat));
        return site;
    }
}
