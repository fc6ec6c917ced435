/*
 * Builds what a tipper gives off: faces from the cab, dust and lumps under the stream, and a burst
 * over the bed. Emoji and Burst return inactive objects, so whoever holds them sets them off by
 * switching them on, while the emitters of Splash wait to be told to play. The two face materials
 * are each made on first use and shared from then on.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The particles of one tipper, placed in its space.</summary>
internal static class TruckEffects
{
    /// <summary>
    /// The box keeps the part of the disc past y = 56, on the side away from the eyes, which leaves
    /// a filled grin.
    /// </summary>
    public static Material Happy => field ??=
        Face(Coin, Shape.Disc(50, 54, 25) & Shape.Box(0, 56, 100, 100));

    /// <summary>
    /// Only the arc of the ring nearest the eyes, up to y = 74, survives the box, so the mouth
    /// curves down.
    /// </summary>
    public static Material Sad => field ??=
        Face(PowderBlue, Shape.Disc(50, 82, 21).Rim(7) & Shape.Box(0, 0, 100, 74));

    /// <summary>Faces that bubble up from the cab when the object is switched on.</summary>
    public static SceneObject Emoji() => Waiting("Emoji", new Vector3(0, 3.3f, 1.8f)).With(new ParticleEmitter
    {
        FacesCamera = true,
        Burst = 1,
        Rate = 7,
        Duration = 0.6f,
        Lifetime = (0.9f, 1.2f),
        Speed = (5, 7.5f),
        Size = (1, 1.5f),
        Area = new(1, 0, 1.5f),
        Spread = 38,
        Drag = 1.1f,
    });

    /// <summary>Dust and bouncing lumps where the stream lands.</summary>
    public static SceneObject Splash(Cargo cargo)
    {
        // Neither emitter may start by itself: they follow the flow through Play and Stop, as
        // TruckMotion does with its m_splash.
        var dust = Effects.Dust(DustOf(cargo), burst: 0, speed: 3, size: 0.7f);
        (dust.PlayOnEnable, dust.Rate) = (false, 16);
        return new SceneObject("Splash") { LocalPosition = Vector3.Up * 0.8f }.With(dust, cargo.Shower(lumps =>
        {
            (lumps.PlayOnEnable, lumps.Rate, lumps.Lifetime) = (false, 30, (0.35f, 0.5f));
            (lumps.Speed, lumps.Spread, lumps.Size) = ((3, 5), 45, (cargo.Grain * 0.4f, cargo.Grain * 0.8f));
        }));
    }

    public static SceneObject Burst(Cargo cargo)
    {
        var dust = Effects.Dust(DustOf(cargo), burst: 26, speed: 10, size: 1.8f);
        // Must be set before the lumps are configured, because they take their area from it.
        dust.Area = new Vector3(Trucks.BED_WIDTH, 1, Trucks.BED_LENGTH);
        // A rate of 520 for 0.3 seconds gives about 156 lumps.
        return Waiting("Burst", Trucks.BedMount + Vector3.Up * 1.2f).With(dust, cargo.Shower(lumps =>
        {
            (lumps.Rate, lumps.Duration, lumps.Lifetime, lumps.Area) = (520, 0.3f, (2, 2), dust.Area);
            (lumps.Speed, lumps.Spread, lumps.Gravity) = ((5, 12), 65, 15);
        }));
    }

    private static Color[] DustOf(Cargo cargo) => [cargo.Bulk.Paler(0.65f), cargo.Bulk.Paler(0.85f)];

    private static SceneObject Waiting(string name, Vector3 at) => new(name) { LocalPosition = at, ActiveSelf = false };

    private static Material Face(Color skin, Shape mouth) => new()
    {
        Lit = false,
        Transparent = true,
        OnTop = true,
        Texture = new Drawing(
                (Shape.Disc(50, 50, 43), skin),
                (Shape.Line(11, 35, 35, 35, 42) + Shape.Line(11, 65, 35, 65, 42) + mouth, Ink))
            .Outlined(Ink, 4).ToTexture(192),
    };
}
