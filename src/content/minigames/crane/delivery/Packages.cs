/*
 * Builds the belt's loads from shape recipes. Those that need no colour are made once, when the
 * class is initialised, and then shared; those that take a paint are made afresh by each call.
 * Both kinds apply SCALE before anything is drawn, so the measures in the recipes are unscaled.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>What comes down the belt. Each is about two metres square, with an outline and a colour of its own.</summary>
internal static class Packages
{
    private const float SCALE = 1.3f;
    private const float DECK = 0.2f;

    public static Load Bricks { get; } = Package("Bricks", m =>
    {
        m.Put(Supplies.Pallet);
        // Three by two bricks fill a square, 3 * 0.46 = 2 * 0.69 = 1.38, so a layer can be turned
        // 90 degrees from the one below without overhanging it.
        for (int layer = 0; layer < 3; layer++)
            m.Up(DECK + layer * 0.32f).Yaw(layer * 90).Row(3, 0.46f).Row(2, z: 0.69f)
                .Box(0.41f, 0.3f, 0.64f, Red.Paler(layer % 2 * 0.2f));
        m.Up(DECK).Box(1.24f, 0.88f, 1.24f, Cream);
    });

    public static Load Crate { get; } = Package("Crate", m => m.Scale(1.2f, 1.05f, 1.2f).Put(Supplies.Crate));

    public static Load Sacks { get; } = Package("Sacks", m =>
    {
        m.Put(Supplies.Pallet);
        for (int layer = 0; layer < 3; layer++)
            m.Up(DECK + layer * 0.3f).Yaw(layer * 90).Row(2, 0.68f).Box(0.66f, 0.34f, 1.3f, White, 0.15f)
                .Up(0.35f).Patch(0.36f, 0.45f, Steel);
    });

    public static Load Pipes { get; } = Package("Pipes", m =>
    {
        m.Put(Supplies.Pallet);
        // Two pipes nest in the gaps of three: with a radius of 0.25, the upper row lies 0.5 * sin
        // 60° = 0.43 higher.
        foreach (var row in new[] { m.Up(DECK + 0.25f).Row(3, 0.5f), m.Up(DECK + 0.68f).Row(2, 0.5f) })
            row.At(0, 0, -0.72f).Pitch(90).Pipe(0.25f, 0.17f, 1.44f, Orange, 10);
    });

    public static Load Barrels(Color paint) => new("Barrels", Model.For(paint, m =>
        m.Scale(SCALE).Put(Supplies.Pallet).Up(DECK).Scale(0.92f).Row(2, 0.8f).Row(2, z: 0.8f).Put(SiteProps.Barrel(paint))));

    public static Load PaintTin(Color paint) => new("Paint tin", Model.For(paint, m =>
    {
        var tin = m.Scale(SCALE).Put(Supplies.Pallet).Up(DECK);
        tin.Cylinder(0.66f, 0.95f, paint, 16).Up(0.28f).Lathe(White, 16, (0.675f, 0), (0.675f, 0.34f));
        tin.Up(0.92f).Pipe(0.7f, 0.58f, 0.1f, Pavement, 16);
    }));

    private static Load Package(string name, Action<Shaper> recipe) => new(name, new Model(m => recipe(m.Scale(SCALE))));
}
