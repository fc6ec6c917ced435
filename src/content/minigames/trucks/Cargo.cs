using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>What a bay loads: the colour of its bulk, and the lumps that fall and lie on top.</summary>
/// <param name="Grain">The size of a lump.</param>
internal sealed record Cargo(Color Bulk, Color[] Tones, float Grain, bool IsSquared = false)
{
    public static Cargo Gravel { get; } = new(Steel, [Cement, Pavement, Steel.Paler(0.1f), RoofSlate], 0.46f);

    public static Cargo Sand { get; } = new(Color.Hex(0xF6CF72), [Color.Hex(0xF6CF72), Butter, Color.Hex(0xEFBC58)], 0.34f);

    public static Cargo Bricks { get; } =
        new(Brick.Shaded(0.2f), [Brick, Brick.Paler(0.2f), Brick, Peach, Brick.Shaded(0.1f)], 0.5f, IsSquared: true);

    /// <summary>One unit across, round its origin.</summary>
    public Model Lump(Color tone) => Model.For((IsSquared, tone), m =>
    {
        if (IsSquared)
            m.CentredBox(1, 0.42f, 0.55f, tone);
        else
            m.Blob(0.5f, tone, sides: 5);
    });

    /// <summary>A mound strewn with lumps, on an oval base.</summary>
    public Model Mound(float width, float height, float length, int lumps) => Model.For((this, width, height, length, lumps), m =>
    {
        var profile = Curve.Linear((0, 1), (0.25f, 0.86f), (0.65f, 0.36f), (1, 0));
        m.Scale(width / 2, height, length / 2).Lathe(Bulk, 10, [.. profile.Keys.Reverse().Select(key => (key.Time, key.Value))]);

        var random = new Random(lumps);
        for (int i = 0; i < lumps; i++)
        {
            // A sunflower's spiral covers the mound evenly without looking regular.
            float reach = MathF.Sqrt((i + 0.5f) / lumps) * 0.9f;
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            m.At(sin * reach * width / 2, profile.Evaluate(reach) * height, cos * reach * length / 2)
                .Jitter(random).Pitch(random.Between(-35, 35)).Scale(Grain).Put(Lump(random.Pick(Tones)));
        }
    });

    /// <summary>Tumbling lumps, for the caller to aim.</summary>
    public ParticleEmitter Shower(Action<ParticleEmitter> aim)
    {
        var shower = new ParticleEmitter
        {
            Mesh = Lump(White).Mesh,
            Colors = Tones,
            Size = (Grain * 0.7f, Grain * 1.25f),
            Spin = (120, 480),
            Gravity = 20,
            Floor = 0,
        };
        aim(shower);
        return shower;
    }
}
