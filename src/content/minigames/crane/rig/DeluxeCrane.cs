using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The crane that a video unlocks: red, dressed with bunting, and with a horseshoe for its magnet.</summary>
public static class DeluxeCrane
{
    private static readonly Color[] s_flagColours = [Coin, White, Blue, Go];

    public static Color Paint => Red;

    public static ModelPicture Picture => field ??= Portrait.Picture(yaw: 18, pitch: 10, side: 768);

    /// <summary>Hangs from its origin, and reaches as far down as the plain magnet.</summary>
    public static Model Horseshoe => field ??= new(m =>
    {
        const float OUTER = 1.05f, INNER = 0.42f, LEG = 0.3f, TIP = 0.42f, THICKNESS = 0.8f;
        var bow = m.Up(-0.72f).Yaw(90);
        bow.Extrude(THICKNESS, Paint,
            [(OUTER, -LEG), .. Arc(OUTER), (-OUTER, -LEG), (-INNER, -LEG), .. Arc(INNER).Reverse(), (INNER, -LEG)]);
        bow.MirrorZ().At(0, -LEG - TIP, (OUTER + INNER) / 2).Box(THICKNESS + 0.08f, TIP, OUTER - INNER + 0.08f, White, 0.06f);
        bow.Up(INNER - 0.06f).Box(THICKNESS + 0.14f, OUTER - INNER + 0.16f, 0.5f, Coin, 0.08f);

        static IEnumerable<(float, float)> Arc(float radius) =>
            Enumerable.Range(0, 9).Select(step =>
                (radius * MathF.Cos(step * MathF.PI / 8), radius * MathF.Sin(step * MathF.PI / 8)));
    });

    /// <summary>Stockier than the real one, so that it fills a square.</summary>
    private static Model Portrait => field ??= new(m =>
    {
        const float HEIGHT = 11, REACH = 9.5f, DROP = 4;
        var trolley = m.Put(TowerCrane.Mast(HEIGHT, Paint)).Up(HEIGHT).Yaw(105).Put(Top(13, flagSize: 1.2f))
            .At(0, TowerCrane.RAIL_HEIGHT, REACH);
        trolley.Put(TowerCrane.Trolley).Scale(2, DROP, 2).Put(TowerCrane.Cable);
        trolley.Up(-DROP).Yaw(-100).Scale(2.8f).Put(Horseshoe);
    });

    /// <summary>Everything that slews. Larger flags than the usual would hide the work from the cab.</summary>
    public static Model Top(float jibLength, float flagSize = 0.5f) => Model.For((jibLength, flagSize), m =>
    {
        m.Put(TowerCrane.Turntable(Coin)).Put(TowerCrane.Cab(Coin)).Put(TowerCrane.Jib(jibLength, Paint))
            .Put(TowerCrane.Counterweight(Paint));
        for (int flag = 0; flag < (jibLength - 3) / flagSize; flag++)
        {
            m.MirrorX().At(0.72f, TowerCrane.RAIL_HEIGHT, 2.4f + flag * flagSize).Roll(35).Scale(flagSize)
                .Extrude(0.05f, s_flagColours[flag % s_flagColours.Length], (-0.45f, 0), (0, -1), (0.45f, 0));
        }
    });
}
