/*
 * Builds the pump truck and hangs its hose on a hook that the caller owns and moves. The hook
 * carries the hose, the boom's tip and the ring that shows the aim, while the truck carries
 * turret, arms and the PumpBoom that links them to the tip. Nothing joins the two objects but
 * these references.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The pour crane: a pump truck whose folding boom holds a hose over the foundation.</summary>
public static class CementPump
{
    private const float ARM_LENGTH = 4.9f;
    private const float HOSE_LENGTH = 2.3f;

    private static readonly Vector3 s_turretMount = new(0, 2.9f, -2.4f);

    /// <summary>
    /// The pipe starts at 0.4 and is 1.8 long, so it ends at 2.2, inside the ball at HOSE_LENGTH.
    /// The boom's tip sits in the middle of that ball.
    /// </summary>
    private static readonly Model s_hose = new(m =>
    {
        m.Up(-0.1f).Cone(0.36f, 0.55f, Machine, topRadius: 0.24f).Up(0.5f).Cylinder(0.2f, HOSE_LENGTH - 0.5f, Trim, 8)
            .Up(0.15f).Stack(4, 0.36f).Cylinder(0.24f, 0.1f, Steel, 8);
        m.Up(HOSE_LENGTH).Sphere(0.34f, Machine, 10);
    });

    /// <summary>Hangs the hose on the hook and gives the truck that follows it, facing away along x.</summary>
    public static SceneObject Build(SceneObject hook, Color paint, Vector3 parkedAt)
    {
        hook.AddModel(s_hose);
        var truck = new SceneObject("Pump") { Position = parkedAt, EulerAngles = new Vector3(0, 90, 0) };
        truck.AddModel(Trucks.Whole(paint, Bed(paint)));
        return truck.With(new PumpBoom
        {
            m_turret = truck.AddModel(Turret(paint), s_turretMount),
            m_tip = hook.AddChild("Boom tip", Vector3.Up * HOSE_LENGTH),
            m_sight = hook.Add(new Projector { Shape = ProjectorShape.RING, Color = White, OrthographicSize = 0.8f }),
            m_arms = [truck.AddModel(Arm(paint, 0.52f)), truck.AddModel(Arm(White, 0.42f)), truck.AddModel(Arm(paint, 0.32f))],
            m_armLength = ARM_LENGTH,
            m_shortestReach = 3,
        });
    }

    private static Model Bed(Color paint) => Model.For(paint, m =>
    {
        m.Box(Trucks.BED_WIDTH, 0.35f, Trucks.BED_LENGTH, paint, 0.08f);
        m.At(0, 1.25f, 0.85f).Yaw(90).Drum(0.95f, 2.4f, White, 14, 0.3f).Row(2, 1).Drum(0.98f, 0.32f, paint, 14);
        var hopper = m.At(0, -0.5f, -2.55f).Taper(1.1f, 0.8f, 0.5f, 1.9f, 0.9f, Steel);
        hopper.Up(0.81f).Patch(1.65f, 0.68f, Cement.Shaded(0.1f));
        m.MirrorX().At(1.05f, 0.05f, -2.21f).Panel(0.28f, 0.22f, Lamp);
    });

    /// <summary>
    /// The origin is the boom's shoulder, with the pedestal hanging 1.3 below it. The cheeks leave
    /// 0.6 between them, enough for the first arm's beam of 0.52.
    /// </summary>
    private static Model Turret(Color paint) => Model.For(paint, m =>
    {
        m.Up(-1.3f).Cylinder(0.8f, 0.3f, Trim).Up(0.3f).Cone(0.66f, 0.6f, paint, topRadius: 0.55f);
        m.MirrorX().At(0.38f, -0.5f, 0).Box(0.16f, 0.85f, 0.8f, paint, 0.06f);
    });

    /// <summary>
    /// Starts at its joint and runs ARM_LENGTH along +z, the same length PumpBoom is told; three of
    /// them stretch to 14.7.
    /// </summary>
    private static Model Arm(Color paint, float thickness) => Model.For((paint, thickness), m =>
    {
        m.Drum(thickness * 0.75f, thickness + 0.2f, Trim, 10).Drum(thickness * 0.3f, thickness + 0.32f, Steel, 8);
        m.At(0, 0, ARM_LENGTH / 2).CentredBox(thickness, thickness, ARM_LENGTH, paint, 0.07f);
        m.Rod(new(thickness / 2 + 0.12f, 0, 0), new(thickness / 2 + 0.12f, 0, ARM_LENGTH), 0.09f, Steel, 6);
    });
}
