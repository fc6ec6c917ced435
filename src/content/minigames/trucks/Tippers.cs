/*
 * Assembles a truck as a tree of scene objects and wires its parts into the components that run
 * it. Wheels, hull and wreck hang from the root; the cabs and the bed hang from the sprung
 * chassis, and the bed carries body, load and dial. Build makes the parts first, then the
 * FillingTruck that refers to them, and last the wobble, motion and sounds, which need that truck.
 * Picture puts the show truck together from the same models, without any scene objects.
 */
using static TownWorks.Content.Palette;
using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>The trucks that get filled. Each carries the works' cab and the show truck's, which a video unlocks.</summary>
public static class Tippers
{
    private const float WOBBLE_SECONDS = 0.3f;
    private const float GLEAM = 0.02f;

    private static readonly Model s_showCab = new(m =>
    {
        m.Put(Trucks.Cab(Video));
        m.At(0, 0.45f, 3.55f).Box(2.6f, 0.36f, 0.3f, Coin, 0.1f).Row(2, 1.15f).Box(0.14f, 1.4f, 0.14f, Coin);
        m.At(0, 1.78f, 3.55f).Box(1.5f, 0.14f, 0.16f, Coin, 0.04f);
        m.At(0, 2.99f, 2.2f).Row(2, 0.45f).Box(0.28f, GLEAM, 1.7f, Coin);
        // The pitch turns the lamps' tops to face forward, and each lens sits 0.01 in front of its
        // casing.
        m.At(0, 3, 2.95f).Box(1.9f, 0.1f, 0.2f, Trim).Up(0.26f).Row(4, 0.48f).Pitch(90).Cylinder(0.2f, 0.16f, Coin, 8)
            .Up(0.17f).Disc(0.15f, Lamp, 8);
        // Both cylinders start from one foot, so the white pipe shows for 1.3 above its gold
        // sleeve before the flare at 2.5.
        m.MirrorX().At(1.35f, 1.1f, 1.4f).Cylinder(0.2f, 1.3f, Coin, 8).Cylinder(0.13f, 2.6f, White, 8)
            .Up(2.5f).Cone(0.13f, 0.3f, Coin, topRadius: 0.24f, sides: 8).Up(0.31f).Disc(0.18f, Trim, 8);
        m.MirrorX().At(1.18f, 1.36f, 2.4f).Extrude(GLEAM, Coin,
            (0.75f, 0), (0.75f, 0.5f), (-0.3f, 0.52f), (0.15f, 0.35f), (-0.75f, 0.26f), (0.1f, 0.16f), (-0.45f, 0));
    });

    /// <summary>
    /// Mirrored to both faces of the wheel, so that one hub fits either side of the truck.
    /// </summary>
    private static readonly Model s_goldHub = new(m =>
        m.MirrorX().At(0.27f, 0, 0).Roll(-90).Cone(0.38f, 0.1f, Coin, topRadius: 0.2f, sides: 8)
            .Cone(0.2f, 0.3f, White, sides: 4));

    public static ModelPicture Picture { get; } = new Model(m =>
    {
        // The load is put at the greatest rubble height, so the picture shows a full truck.
        m.Put(Trucks.Chassis).Put(s_showCab).At(Trucks.BedMount).Put(TipperBody.Whole(Machine))
            .Up(FillingTruck.RUBBLE_MAX_HEIGHT).Put(TipperBody.Load(Cargo.Gravel));
        foreach (var mount in Trucks.WheelMounts)
            m.At(mount).Put(Trucks.Wheel).Put(s_goldHub);
    }).Picture(yaw: 225, side: 512);

    internal static SceneObject Build(LoadingPlan plan, Color cabPaint, float fillSpeed)
    {
        var root = new SceneObject("Truck");
        // One box covers the chassis at heights 0.2 to 1.2, the other the cab from z 1.35 to 3.35.
        // The space above the bed stays free of them.
        root.AddChild("Hull").With(
            new Body { IsKinematic = true },
            new BoxCollider { Center = Vector3.Up * 0.7f, Size = new Vector3(2.3f, 1, 6.6f) },
            new BoxCollider { Center = new Vector3(0, 2, 2.35f), Size = new Vector3(2.3f, 1.9f, 2) });

        // Wheels hang from the root, so that they stay put when the sprung chassis moves.
        SceneObject[] wheels = [.. Trucks.WheelMounts.Select(mount => root.AddModel(Trucks.Wheel, mount))];
        var sprung = root.AddModel(Trucks.Chassis);
        // Both cabs are built at once, and the gold hubs belong to the unlocked set, so they have
        // to change together with the show cab.
        root.Add(new ToolEnabler
        {
            category = MiniGameCategories.TRUCKS,
            m_locked = [sprung.AddModel(Trucks.Cab(cabPaint))],
            m_unlocked = [sprung.AddModel(s_showCab), .. wheels.Select(wheel => wheel.AddModel(s_goldHub))],
        });

        var bed = sprung.AddGroup("Bed", Trucks.BedMount);
        var body = bed.AddChild("Trailer").Add(TipperBody.Bulging(plan.BedPaint));
        // The load is a child of this surface, and so is the splash, so both follow when it rises.
        // The load can still be moved on its own.
        var surface = bed.AddChild("Rubble");
        var load = surface.AddModel(TipperBody.Load(plan.Cargo));
        var dial = bed.AddDial(plan.Side, out var needle);
        // The wreck hangs from the root, so that neither the chassis's sway nor the bed's tremble
        // reaches the flying pieces.
        var wreck = root.AddWreck(plan, out var pieces);
        var caption = Heading(size: 130, color: Coin);
        root.AddChild(WorldCanvas(100, caption).Owner).LocalPosition = new Vector3(0, 5, -0.3f);

        var truck = root.Add(new FillingTruck
        {
            m_progressSpeed = fillSpeed,
            m_rubblePlane = surface,
            m_fillingPlanes = [load],
            m_feedbackText = caption,
            m_feedbackParticles = root.AddChild(TruckEffects.Emoji()).Require<ParticleEmitter>(),
            m_happyEmojiParticle = TruckEffects.Happy,
            m_sadEmojiParticle = TruckEffects.Sad,
            m_truckBody = body,
            m_trailer = body.Owner,
            m_sideCanvas = dial,
            m_brokenTrailer = wreck,
            m_brokenTrailerSides = pieces,
            m_centreOfTruck = root.AddChild("Centre", Trucks.BedMount + Vector3.Up * 0.6f),
            m_explosionForce = 210,
            m_explosionUpForce = 1.2f,
            m_explodeVFX = root.AddChild(TruckEffects.Burst(plan.Cargo)),
        });
        // Set after the truck is made, because the wobble's clip reads the truck's fill while it
        // plays.
        truck.m_truckAnim = [Wobble(bed, truck)];
        return root.With(
            new TruckMotion
            {
                m_truck = truck,
                m_wheels = wheels,
                m_sprung = sprung,
                m_load = load,
                m_needle = needle,
                m_splash = [.. surface.AddChild(TruckEffects.Splash(plan.Cargo)).Components.OfType<ParticleEmitter>()],
            },
            new TruckSounds { m_truck = truck });
    }

    /// <summary>A tremble that grows into a warning as the load nears the top, and calms when the pouring is over.</summary>
    private static UIAnimator Wobble(SceneObject bed, FillingTruck truck)
    {
        // Maps fill to degrees: 0.8 lies halfway between the first two keys and gives 0.6, and
        // beyond 0.9 the strain climbs steeply to 4.
        var strain = Curve.Linear((0.7f, 0.3f), (0.9f, 0.9f), (FillingTruck.MAX_FILL, 4));
        var animator = bed.Add(new Animator(
            new Clip("Still"),
            new Clip(FillingTruck.ANIM_DELIVERYTRUCK_WOBBLE, WOBBLE_SECONDS) { Loops = true }.Turn(bed, time =>
            {
                // One loop is one full turn of the phase. The sideways roll swings twice in that
                // time and the pitch once, so both are back at 0 when the clip repeats and it does
                // not jump.
                float phase = MathF.Tau * time / WOBBLE_SECONDS;
                // Once the truck is judged the curve is read at 0, so the tremble no longer
                // follows the load.
                float degrees = strain.Evaluate(truck.IsJudged ? 0 : truck.FillAmount);
                return new Vector3(0.4f * MathF.Sin(phase), 0, MathF.Sin(2 * phase)) * degrees;
            })));
        return bed.Add(UIAnimator.Over(animator));
    }
}
