using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>The truck that waits under a sign showing what it wants and how many. It faces +x, and leaves that way.</summary>
internal static class Lorry
{
    private const string WANTED_TAG = "Supply";
    private const float SCALE = 1.4f;
    private const float SIDE_HEIGHT = 0.55f;
    private const float CARGO_SCALE = 0.76f;
    private const float PULLS_OUT_AT = 0.6f;
    private const float ACCELERATION = 16;
    private const float OUTRO_SECONDS = 3.2f;

    /// <summary>
    /// Metres that the bed's catch reaches past its sides, and its height. From the crane's seat a load hung high over the near
    /// side looks as if it were over the bed; dropped there it would strike the side and tip off, so it is caught and counted
    /// instead. The bed lights up wherever the hook is over the catch, so what lights up and what counts agree.
    /// </summary>
    private const float CATCH_MARGIN = 1.2f;
    private const float CATCH_HEIGHT = 1.8f;

    private static readonly Material s_glow = new() { Color = Palette.Go, Glow = Palette.Go.WithAlpha(0.7f) };
    private static readonly Vector3 s_bedFloor = (Trucks.BedMount + Vector3.Up * Trucks.BED_WALL) * SCALE;
    private static readonly Vector3 s_bedSize = new Vector3(Trucks.BED_WIDTH, SIDE_HEIGHT, Trucks.BED_LENGTH) * SCALE;
    private static readonly Vector3 s_catchSize =
        (s_bedSize + new Vector3(2 * CATCH_MARGIN, 0, 2 * CATCH_MARGIN)) with { Y = CATCH_HEIGHT };

    /// <param name="bedAt">The ground under the middle of its bed.</param>
    public static DeliveryTruck AddLorry(this SceneObject site, Vector3 bedAt, Color paint, Load wanted, int count)
    {
        var truck = site.AddGroup("Bay", bedAt + Vector3.Left * s_bedFloor.Z, yaw: 90).AddChild("Truck");
        var body = truck.AddModel(Bodywork(paint), scale: SCALE);
        var tray = body.AddModel(Trucks.TipperBed(Palette.Pavement, SIDE_HEIGHT), Trucks.BedMount);
        SceneObject[] wheels = [.. Trucks.WheelMounts.Select(mount => truck.AddModel(Trucks.Wheel, mount * SCALE, scale: SCALE))];
        truck.With(
            new Body { IsKinematic = true },
            new BoxCollider { Center = s_bedFloor with { Y = s_bedFloor.Y / 2 }, Size = s_bedSize with { Y = s_bedFloor.Y } },
            new BoxCollider { Center = new Vector3(0, 1.5f, 2.35f) * SCALE, Size = new Vector3(2.35f, 3, 2.2f) * SCALE });

        var sign = Sign(wanted, out var tally);
        truck.AddChild(WorldCanvas(unitsPerMetre: 64, sign).Owner).LocalPosition = new Vector3(-0.6f, 6, 2.1f);

        var bed = truck.AddChild("Bed", s_bedFloor);
        bed.Layer = Layers.Index(CraneLayers.FLOOR);
        bed.With(new BoxCollider { Center = Vector3.Up * s_catchSize.Y / 2, Size = s_catchSize, IsTrigger = true });

        // First, so that it sees a package before the truck has made away with it.
        bed.Add(new TruckCargo
        {
            m_wantedTag = WANTED_TAG,
            m_places = [.. Enumerable.Range(0, count).Select(index => AddCargo(bed, wanted, index))],
            m_sign = sign.Owner.Require<UIAnimator>(),
        });

        var animator = new Animator(new Clip("Waiting"), Outro(truck, body, wheels));
        return bed.Add(new DeliveryTruck
        {
            m_requiredSupplyTag = WANTED_TAG,
            m_requiredSupplies = count,
            m_uiAnimator = truck.With(animator).Add(UIAnimator.Over(animator)),
            m_progressText = tally,
            m_renderer = tray.Require<MeshRenderer>(),
            m_standardMat = Material.Default,
            m_glowMat = s_glow,
        });
    }

    private static Model Bodywork(Color paint) => Model.For(paint, m => m.Put(Trucks.Chassis).Put(Trucks.Cab(paint)));

    private static SceneObject AddCargo(SceneObject bed, Load wanted, int index)
    {
        var place = new Vector3((index % 2 - 0.5f) * 1.6f, 0, (1 - index / 2) * 1.8f);
        var cargo = bed.AddModel(wanted.Model, place, scale: CARGO_SCALE);
        cargo.ActiveSelf = false;
        return cargo;
    }

    private static UIRect Sign(Load wanted, out Label tally)
    {
        var sign = Box(330, 150,
            Plate(Palette.Panel, 52, 52, 8).Turned(45).At(0, -72),
            Plate(Palette.Panel, 330, 150, 44),
            Icon(wanted.Model.Picture(yaw: 20, pitch: 30), 130).At(-84, 0),
            Text(size: 66).Sized(160, 90).At(68, 0).As(out tally));
        sign.Animated(
            new Clip("Idle"),
            new Clip(TruckCargo.ANIM_ACCEPTED, 0.4f) { Next = "Idle" }.Scale(sign.Owner, (0, 1), (0.15f, 1.3f), (0.4f, 1)),
            new Clip(TruckCargo.ANIM_REFUSED, 0.6f) { Next = "Idle" }
                .Turn(sign.Owner, time => new Vector3(0, 0, 25 * (0.6f - time) * MathF.Sin(time * 30))));
        return sign;
    }

    private static Clip Outro(SceneObject truck, SceneObject body, SceneObject[] wheels)
    {
        var exhaust = truck.AddChild("Exhaust", new Vector3(0, 0.6f, -4.6f)).Add(new ParticleEmitter
        {
            Mesh = Effects.Puff.Mesh,
            Colors = [Palette.White, Palette.Cream],
            PlayOnEnable = false,
            Rate = 40,
            Lifetime = (0.5f, 0.9f),
            Speed = (1, 3),
            Size = (0.6f, 1.3f),
            Area = new(2.5f, 0, 0),
            Spread = 60,
        });
        var outro = new Clip(DeliveryTruck.OUTRO_ANIM, OUTRO_SECONDS)
            .Move(truck, time => Vector3.Forward * Driven(time))
            .Turn(body, (PULLS_OUT_AT, default), (PULLS_OUT_AT + 0.3f, new(-2.5f, 0, 0)), (OUTRO_SECONDS, default))
            .Event(PULLS_OUT_AT / 2, () => Corvane.PlayOneShotSFX(DeliverySounds.Horn))
            .Event(PULLS_OUT_AT, exhaust.Play);
        foreach (var wheel in wheels)
            outro.Turn(wheel, time => Vector3.Right * (Driven(time) / (Trucks.WHEEL_RADIUS * SCALE) * Maths.RAD_TO_DEG));
        return outro;

        static float Driven(float time) => ACCELERATION / 2 * MathF.Pow(MathF.Max(time - PULLS_OUT_AT, 0), 2);
    }
}
