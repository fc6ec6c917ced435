/*
 * Assembles one playable bay from a LoadingPlan and returns the environment component that holds
 * its chute and queue. Build makes the site, then the queue with its trucks, then the chute, which
 * keeps a reference to that queue. The sign in plan.Side mirrors sun, workers and silo in x, so
 * that a bay can be seen from either side of the road. The failure banner hangs from the site with
 * its own canvas and animator.
 */
using static TownWorks.Content.Palette;
using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>Puts a truck-filling environment together: scenery, camera, queue, chute, workers and the failure banner.</summary>
internal static class LoadingBay
{
    private const float CAMERA_DISTANCE = 23;
    private const float FIELD_OF_VIEW = 48;
    private const float SHADOW_REACH = 32;
    private const float TRUCK_SPACING = 7.9f;
    private const float BANNER_SECONDS = 1.9f;

    private static readonly Vector3 s_focus = new(0, 4.5f, -0.5f);
    private static readonly (float X, float Z, float Yaw)[] s_workers = [(4.7f, -1.1f, 30), (4.3f, 4.9f, 80), (-5.2f, 1.4f, 50)];

    /// <summary>A gate that slides along its y axis.</summary>
    private static readonly Model s_hatch = new(m =>
    {
        // Once the chute is turned, the 0.16 is the gate's height: it fills 6.22 to 6.38 and
        // passes just under the silo's casing, which starts at 6.39.
        m.CentredBox(1.45f, 1.5f, 0.16f, Red, 0.05f);
        m.Up(0.75f).CentredBox(0.7f, 0.2f, 0.26f, White, 0.05f);
    });

    public static FillingTrucksEnvironment Build(LoadingPlan plan)
    {
        var site = new SceneObject("Loading bay").With(plan.Scenery(plan.Side), FailureBanner());
        // The light comes from the camera's side, so the truck's visible flank is lit. The
        // collider's top lies at height 0.
        site.With(
            new LightingOverride { SunDirection = new Vector3(-0.58f * plan.Side, -0.8f, -0.12f), ShadowReach = SHADOW_REACH },
            new BoxCollider { Center = Vector3.Down, Size = new Vector3(60, 2, 60) });
        foreach (var (x, z, yaw) in s_workers)
            site.AddWorker(new Vector3(x * plan.Side, 0, z), yaw * plan.Side);
        // The bearing tells where the camera stands, so half a turn more makes it look back at the
        // focus.
        site.AddCamera(new VirtualCamera { FieldOfView = FIELD_OF_VIEW, Priority = CameraManager.ACTIVE_CAMERA_INDEX },
            s_focus, plan.CameraAngles.Pitch, plan.CameraAngles.Bearing + 180, CAMERA_DISTANCE);

        var queue = AddQueue(site, plan);
        return site.Add(new FillingTrucksEnvironment { m_loadingChute = AddChute(site, plan, queue), m_vehicleQueue = queue });
    }

    private static VehicleQueue AddQueue(SceneObject site, LoadingPlan plan)
    {
        var queue = site.AddChild("Queue").Add(new VehicleQueue
        {
            m_vehicleSeparation = TRUCK_SPACING,
            m_movingNextDuration = 1.35f,
            m_timeBetweenVehicles = CurveRange.Between(0.04f, 0.09f),
            m_movingEaseType = CVEase.Type.IN_OUT_SINE,
        });
        foreach (var (paint, fillSpeed) in plan.Fleet)
            queue.Owner.AddChild(Tippers.Build(plan, paint, fillSpeed)).LocalPosition = Vector3.Back * TRUCK_SPACING;
        // Until this call the trucks all stand on one spot, a spacing behind the queue's origin,
        // so it has to follow the loop.
        queue.LineUp();
        return queue;
    }

    private static LoadingChute AddChute(SceneObject site, LoadingPlan plan, VehicleQueue queue)
    {
        var axis = Trucks.BedMount.Flat;
        // The silo is modelled for a camera at +x; a Side of -1 mirrors it, which moves its tower
        // from x -4.3 to 4.3.
        site.AddModel(Model.For(plan, m => m.Scale(plan.Side, 1, 1).Put(plan.Silo)), axis);

        // Turned so that forward is down and up is the way the trucks drive.
        var chute = site.AddChild("Chute", axis + Vector3.Up * Silos.MOUTH);
        chute.EulerAngles = new Vector3(90, 0, 0);
        // The stream's rate falls with the square of the grain, so that fine and coarse cargo pour
        // about equally thick: gravel at 0.46 gives some 260 lumps a second, sand at 0.34 some
        // 476. These settings run after Shower's own and replace its floor of 0.
        return chute.Add(new LoadingChute
        {
            m_hatch = chute.AddModel(s_hatch),
            m_hatchOpenDistance = 1.3f,
            m_hatchMovingDuration = 0.18f,
            m_hatchEaseType = CVEase.Type.OUT_QUAD,
            m_vehicleQueue = queue,
            m_rubbleVfx = chute.AddChild("Stream", Vector3.Back * 0.2f).Add(plan.Cargo.Shower(stream =>
            {
                (stream.PlayOnEnable, stream.Rate) = (false, 55 / (plan.Cargo.Grain * plan.Cargo.Grain));
                (stream.Direction, stream.Spread, stream.Speed) = (Vector3.Forward, 4, (7, 9));
                (stream.Area, stream.Floor) = (new Vector3(0.7f, 0.7f, 0.2f), Trucks.BedMount.Y + 0.25f);
                stream.SizeOverLife = Curve.Constant(1);
            })),
        });
    }

    private static SceneObject FailureBanner()
    {
        // The extra width keeps the band's ends out of sight although it is tilted.
        var band = Plate(Danger, Display.WIDTH + 200, 230, 0).Holding(Heading(LocalisationKeys.FillingTruck_OhNo, 150))
            .At(0, 520).Turned(5);
        // The band opens from no height at 0.25 s, overshoots to 1.2 at 0.42, rests at full height
        // from 0.55 to 1.75 and is flat again at 1.9.
        var animator = band.Animated(
            new Clip("Hidden"),
            new Clip(FillingTruckFeedbackUI.ANIM_TRUCKLOADING_FAILED, BANNER_SECONDS).Scale(band.Owner,
                (0.25f, new Vector3(1, 0, 1)), (0.42f, new Vector3(1, 1.2f, 1)), (0.55f, Vector3.One),
                (BANNER_SECONDS - 0.15f, Vector3.One), (BANNER_SECONDS, new Vector3(1, 0, 1))));
        var group = new CanvasGroup();
        return FullScreen(new Canvas(), band)
            .With(group, new FillingTruckFeedbackUI { m_canvasGroup = group, m_anim = animator }).Owner;
    }
}
