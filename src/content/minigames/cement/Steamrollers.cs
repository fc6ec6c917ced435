/*
 * Builds two rollers that differ in bodywork and colours but share one set of running gear.
 * Assemble puts the body, wheels and drum side by side under one root, so that the clips can shake
 * the body while the drum and wheels stay on the ground and only turn. The yoke that holds the
 * drum is drawn into the bodywork and so shakes with it. The models are fields and are shared by
 * each roller that the templates build.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// The cement game's tool: a road roller, and the steam engine that a video unlocks. Both are 2.7 m wide and 4 m long.
/// </summary>
public static class Steamrollers
{
    private const float DRUM_RADIUS = 0.72f;
    private const float DRUM_WIDTH = 2.5f;
    private const float WHEEL_RADIUS = 0.8f;
    /// <summary>
    /// Time for one turn of the drum. With its radius of 0.72 m the rim moves at about 3.5 m a
    /// second, the travelling speed at which it would not seem to slip.
    /// </summary>
    private const float ROLL_TIME = 1.3f;

    /// <summary>
    /// Each mount is as high as its radius, so that the drum and the treads just touch the ground
    /// at y = 0.
    /// </summary>
    private static readonly Vector3 s_drumMount = new(0, DRUM_RADIUS, 1.3f);
    private static readonly Vector3 s_wheelMount = new(0, WHEEL_RADIUS, -1);

    private static readonly Model s_roadRoller = new(m =>
    {
        DrawYoke(m, Machine);
        m.At(0, 0.6f, -0.55f).Box(1.3f, 0.9f, 2.3f, Trim);
        var bonnet = m.At(0, 1.05f, -1.3f).Box(1.4f, 0.95f, 1.25f, Machine, 0.22f);
        bonnet.At(0, 0.25f, -0.63f).Stack(3, 0.18f).Panel(0.85f, 0.08f, Trim);
        bonnet.At(0.4f, 0.9f, 0).Cylinder(0.1f, 0.65f, Trim, 8);

        var cab = m.At(0, 1.2f, -0.1f).Box(1.6f, 0.65f, 1.35f, Machine, 0.12f).Up(0.6f);
        cab.Taper(1.44f, 0.95f, 1.2f, 1.3f, 1.04f, Glass);
        // The posts lean in with the glass, two centimetres inside its corners, and are thick
        // enough to cover them.
        cab.MirrorX().MirrorZ().Beam(new(0.7f, 0, 0.58f), new(0.63f, 0.95f, 0.5f), 0.13f, Trim);
        cab.Up(0.92f).Box(1.62f, 0.2f, 1.42f, Machine, 0.09f).Up(0.18f).Cylinder(0.15f, 0.24f, Orange, 8, 0.05f);
    });

    private static readonly Model s_steamEngine = new(m =>
    {
        DrawYoke(m, Red);
        m.At(0, 1.75f, 0.45f).Yaw(90).Drum(0.55f, 2, Leaves, 14, 0.12f).Row(3, 0.6f).Drum(0.58f, 0.12f, Coin, 14);
        m.At(0, 2.2f, 1.1f).Cylinder(0.2f, 0.85f, Trim, 10).Up(0.75f).Cone(0.2f, 0.35f, Coin, topRadius: 0.38f)
            .Up(0.36f).Disc(0.28f, Trim);
        m.At(0, 2.25f, 0.4f).Cylinder(0.24f, 0.18f, Coin, 10).Up(0.18f).Dome(0.24f, Coin, 10);
        m.At(0.72f, 1.95f, -0.2f).Drum(0.48f, 0.14f, Red, 12).Drum(0.14f, 0.24f, Coin, 8);

        var tender = m.At(0, 0.6f, -1.1f).Box(1.35f, 1.35f, 1.55f, Leaves, 0.12f);
        tender.At(0, 1.35f, -0.35f).Scale(1.3f, 0.6f, 0.9f).Blob(0.4f, Trim);
        tender.MirrorX().MirrorZ().Rod(new(0.58f, 1.3f, 0.62f), new(0.62f, 2.3f, 0.62f), 0.06f, Coin, 6);
        // The red slats are 0.17 high and the white slab below is 0.15, on the same base, so the
        // stripes stand two centimetres proud. At equal heights the two tops would lie in one
        // plane and flicker.
        tender.Up(2.25f).Box(1.7f, 0.12f, 1.7f, Coin, 0.04f).Up(0.12f).Row(5, 0.32f).Box(0.16f, 0.17f, 1.6f, Red);
        tender.Up(2.37f).Box(1.56f, 0.15f, 1.56f, White);
    });

    // Blotches that lie inside the drum until they have grown to about three quarters of their size.
    private static readonly Model s_drumCement = new(m =>
    {
        for (int i = 0; i < 14; i++)
        {
            // Steps of 103 degrees and 0.618 of the width scatter the blotches without chance.
            // Blotch 7 comes round to 721 degrees, just one past blotch 0, but sits about 0.6 m
            // along from it.
            m.Pitch(i * 103).At((i * 0.618f % 1 - 0.5f) * (DRUM_WIDTH - 0.6f), DRUM_RADIUS - 0.04f, 0)
                .Scale(1, 0.55f, 0.8f).Blob(0.3f, Cement, i, 6);
        }
    });

    public static Template Default { get; } = new(() => Assemble(s_roadRoller, Trim, Machine));

    public static Template Rewarded { get; } = new(() => Assemble(s_steamEngine, Red, Coin));

    /// <summary>
    /// Must stay below Rewarded: static initialisers run in the order they are written, and this
    /// one reads Rewarded at once.
    /// </summary>
    public static ModelPicture Picture { get; } = new(Rewarded.Build, 512, 512) { Yaw = 230 };

    private static SceneObject Assemble(Model bodywork, Color tyres, Color hubs)
    {
        var roller = new SceneObject("Roller");
        var body = roller.AddModel(bodywork);
        var wheels = roller.AddModel(Wheels(tyres, hubs), s_wheelMount);
        var drum = roller.AddModel(Drum(hubs), s_drumMount);
        // Hangs from the drum so as to turn with it, and starts at scale zero, unseen. The name is
        // the one that SteamRollerCosmetic declares for it.
        drum.AddModel(s_drumCement, scale: 0).Name = SteamRollerCosmetic.CEMENT_SPOTS_NAME;

        // The wheels are turned on from where they are, so that they do not spin back when the roller stops.
        return roller.With(new SteamRollerCosmetic(), new Animator(
            new Clip(Steamroller.IDLE, 1) { Loops = true }.Move(body, time => Shudder(time, 0.008f)),
            new Clip(Steamroller.ROLL, 1) { Loops = true }.Move(body, time => Shudder(time, 0.022f)).Each(_ =>
            {
                var turn = new Vector3(360 / ROLL_TIME * Time.Delta, 0, 0);
                drum.Rotate(turn);
                // The larger wheels turn at 0.72 / 0.8 = 0.9 of the drum's rate, so that both rims
                // cover the same ground.
                wheels.Rotate(turn * (DRUM_RADIUS / WHEEL_RADIUS));
            })));
    }

    /// <summary>
    /// Seven whole waves fit into a clip of length 1, so the body is back at zero when the clip
    /// loops. A fraction of a wave would make it jump.
    /// </summary>
    private static Vector3 Shudder(float time, float height) => Vector3.Up * (MathF.Sin(time * MathF.Tau * 7) * height);

    private static Model Drum(Color hubs) => Model.For(hubs, m =>
    {
        // Each layer is wider than the one before, 2.5, 2.54 and then 2.6 m, so one drum through
        // the middle shows as a plate or a bolt at both ends.
        m.Drum(DRUM_RADIUS, DRUM_WIDTH, Road, 18, 0.06f).Drum(0.52f, DRUM_WIDTH + 0.04f, Trim, 12);
        for (int bolt = 0; bolt < 6; bolt++)
            m.Pitch(bolt * 60).Up(0.38f).Drum(0.07f, DRUM_WIDTH + 0.1f, hubs, 5);
    });

    private static Model Wheels(Color tyres, Color hubs) => Model.For((tyres, hubs), m =>
    {
        var wheel = m.MirrorX().At(1, 0, 0).Drum(WHEEL_RADIUS - 0.04f, 0.6f, tyres, 14, 0.1f).Drum(0.42f, 0.66f, hubs, 10);
        wheel.Drum(0.15f, 0.74f, Trim, 6);
        // The tyre itself stops at 0.76; the treads run from 0.7 to 0.8, rooted in it and reaching
        // the full wheel radius.
        for (int tread = 0; tread < 10; tread++)
            wheel.Pitch(tread * 36).Up(WHEEL_RADIUS - 0.1f).Box(0.5f, 0.1f, 0.18f, tyres.Paler(0.12f));
    });

    private static void DrawYoke(Shaper m, Color paint)
    {
        // The frame keeps clear of the drum's surface: the arms' inner faces are at 1.29 against
        // its half width of 1.25, and the cross bars stay at least 0.78 from the axle against its
        // radius of 0.72.
        var axle = m.At(s_drumMount);
        axle.MirrorX().At(DRUM_WIDTH / 2 + 0.12f, 0.05f, -0.05f).CentredBox(0.16f, 0.42f, 1.85f, paint, 0.06f);
        axle.At(0, 0.1f, -0.92f).CentredBox(DRUM_WIDTH + 0.3f, 0.42f, 0.24f, paint, 0.06f);
        axle.At(0, 0.1f, 0.86f).CentredBox(DRUM_WIDTH + 0.3f, 0.3f, 0.16f, paint, 0.05f)
            .MirrorX().At(0.95f, 0, 0.06f).CentredBox(0.3f, 0.16f, 0.12f, Lamp);
    }
}
