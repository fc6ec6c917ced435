/*
 * Makes the pieces that bridges are put together from. The span methods draw their own model and
 * pass it to Span, which adds boxes for the deck and both railings; Gate lists its own boxes.
 * WIDTH and DECK tie drawing and boxes together, so a change to either moves both.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Spans that run along z. Each has its origin in the middle of its underside.</summary>
internal static class BridgeParts
{
    public const float WIDTH = 4.4f;
    public const float DECK = 0.45f;

    public static Load TimberSpan(float length) => Span(length, railing: 1, Model.For(length, m =>
    {
        // Rounded down, then spread over the full length: 4.4 gives 8 planks at 0.55 apart, each
        // 0.49 wide with a gap of 0.06. A length under 0.5 would give none.
        int planks = (int)(length / 0.5f);
        m.Row(3, 1.7f).Box(0.4f, DECK - 0.12f, length, Bark);
        m.Up(DECK - 0.14f).Row(planks, z: length / planks)
            .Box(WIDTH, 0.14f, length / planks - 0.06f, Color.Lerp(Soil, Brick, 0.3f));
        var rail = m.MirrorX().At(WIDTH / 2 - 0.15f, DECK, 0);
        rail.Row(3, z: length / 2 - 0.25f).Box(0.26f, 1, 0.26f, White, 0.04f);
        rail.Up(0.35f).Stack(2, 0.42f).Box(0.14f, 0.18f, length, Red);
    }));

    public static Load TrussSpan(float length, Color paint) => Span(length, railing: 1.7f, Model.For((length, paint), m =>
    {
        Roadway(m, length, paint);
        var side = m.MirrorX().At(WIDTH / 2 - 0.15f, DECK, 0).MirrorZ();
        Vector3 crown = new(0, 1.55f, length / 4), end = new(0, 0, length / 2 - 0.1f);
        // Only half a side is drawn, and MirrorZ completes it. The last beam therefore stops at z
        // = 0, where it meets its mirror image to form the top chord.
        side.Beam(end, crown, 0.26f, paint).Beam(crown, default, 0.2f, paint).Beam(crown, crown with { Z = 0 }, 0.26f, paint);
        side.At(crown).Sphere(0.24f, White, 6);
    }));

    public static Load StoneSpan(float length) => Span(length, railing: 0.75f, Model.For(length, m =>
    {
        Roadway(m, length, Peach);
        var parapet = m.MirrorX().At(WIDTH / 2 - 0.18f, DECK, 0);
        parapet.Row(6, z: length / 6).Cylinder(0.12f, 0.55f, Cream, 6);
        parapet.Up(0.55f).Box(0.38f, 0.2f, length, Cream, 0.05f);
    }));

    /// <summary>A gate that straddles the roadway.</summary>
    public static Load Gate(Color roof) => new("Gate", Model.For(roof, m =>
    {
        m.MirrorX().At(WIDTH / 2 + 0.45f, 0, 0).Box(1.2f, 0.4f, 1.9f, Peach.Shaded(0.1f), 0.06f)
            .Box(0.95f, 3, 1.5f, Peach, 0.06f);
        var lintel = m.Up(2.7f).Box(WIDTH + 2, 0.6f, 1.6f, Cream, 0.06f);
        lintel.MirrorZ().At(0, 0.3f, -0.8f).Pitch(-90).Cylinder(0.42f, 0.06f, Coin, 10);
        lintel.Up(0.6f).Taper(WIDTH + 2.4f, 0.6f, 2, WIDTH + 1, 0.6f, roof);
    }))
    {
        Blocks =
        [
            new(new(0, 3.3f, 0), new(WIDTH + 2, 1.2f, 1.6f)),
            new(new(-WIDTH / 2 - 0.45f, 1.4f, 0), new(1.1f, 2.8f, 1.9f)),
            new(new(WIDTH / 2 + 0.45f, 1.4f, 0), new(1.1f, 2.8f, 1.9f)),
        ],
    };

    private static void Roadway(Shaper m, float length, Color edge)
    {
        m.Box(WIDTH, DECK - 0.02f, length, edge, 0.05f).Up(DECK).Patch(WIDTH - 0.7f, length, Road);
        // Dashes and gaps are both a quarter of the length, with half a gap at either end, so the
        // line runs on evenly over spans laid end to end.
        m.Up(DECK + 0.02f).Row(2, z: length / 2).Patch(0.18f, length / 4, White);
    }

    /// <summary>
    /// The railing is the height of the side boxes above the deck and must follow the drawing: for
    /// stone, posts of 0.55 plus a coping of 0.2 make 0.75.
    /// </summary>
    private static Load Span(float length, float railing, Model model) => new("Span", model)
    {
        Blocks =
        [
            new(new(0, DECK / 2, 0), new(WIDTH, DECK, length)),
            new(new(0.15f - WIDTH / 2, DECK + railing / 2, 0), new(0.3f, railing, length * 0.7f)),
            new(new(WIDTH / 2 - 0.15f, DECK + railing / 2, 0), new(0.3f, railing, length * 0.7f)),
        ],
    };
}
