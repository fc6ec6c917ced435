using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// Doors, windows and roofs to build with. Openings are drawn on a wall through the pen's origin that faces -z.
/// </summary>
public static class Joinery
{
    public const float STOREY = 2.8f;

    private const float COAT = 0.03f;
    private const float FRAME = 0.11f;
    private const float EAVES = 0.45f;
    private const float ROOF_THICKNESS = 0.26f;

    extension(Shaper m)
    {
        /// <summary>A pen at the foot of each wall of a building, with that wall's length; the front comes first.</summary>
        public (Shaper Wall, float Length)[] Walls(float width, float depth) =>
        [
            (m.At(0, 0, -depth / 2), width), (m.Yaw(90).At(0, 0, -width / 2), depth),
            (m.Yaw(180).At(0, 0, -depth / 2), width), (m.Yaw(270).At(0, 0, -width / 2), depth),
        ];

        public Shaper Window(float width = 1.2f, float height = 1.3f, int panes = 2)
        {
            float pane = (width - FRAME) / panes;
            m.At(0, 0, -COAT).Panel(width, height, White)
                .At(0, FRAME, -COAT).Row(panes, pane).Panel(pane - FRAME, height - 2 * FRAME, Palette.Window);
            return m;
        }

        /// <summary>Evenly spaced windows along a wall, on each of some storeys.</summary>
        public Shaper Windows(float length, int storeys = 1, float spacing = 2.3f)
        {
            int count = Math.Max(1, (int)(length / spacing));
            m.Up(0.95f).Stack(storeys, STOREY).Row(count, length / (count + 0.2f)).Window();
            return m;
        }

        public Shaper Door(Color paint)
        {
            m.At(0, 0, -COAT).Panel(1.3f, 2.15f, White).At(0, 0, -COAT).Panel(1.04f, 2.02f, paint)
                .At(0, 1.25f, -COAT).Panel(0.5f, 0.5f, Glass).At(0.34f, -0.38f, 0).Panel(0.12f, 0.12f, Coin);
            return m;
        }

        /// <summary>A striped shop awning that hangs from the pen's origin.</summary>
        public Shaper Awning(float width, Color paint)
        {
            int stripes = (int)(width / 0.8f) | 1;
            float stripe = width / stripes, x = stripe / 2;
            for (int i = 0; i < stripes; i++)
            {
                var color = i % 2 == 0 ? paint : White;
                m.At((i + 0.5f) * stripe - width / 2, 0, 0)
                    .Face(color, new(0, 2, -1), new(-x, 0, 0), new(x, 0, 0), new(x, -0.6f, -1.2f), new(-x, -0.6f, -1.2f))
                    .At(0, -0.85f, -1.2f).Panel(stripe, 0.25f, color);
            }

            return m;
        }

        /// <summary>A pitched roof with eaves and gable walls, its ridge along x, over a building of the given plan.</summary>
        public Shaper GableRoof(float width, float rise, float depth, Color tiles, Color wall)
        {
            float edge = depth / 2 + EAVES, drop = -EAVES * rise / (depth / 2);
            m.Gable(width, rise, depth, wall);
            m.Extrude(width + 2 * EAVES, tiles, (-edge, drop), (0, rise), (edge, drop),
                (edge, drop + ROOF_THICKNESS), (0, rise + ROOF_THICKNESS), (-edge, drop + ROOF_THICKNESS));
            m.Up(rise + ROOF_THICKNESS - 0.1f).Box(width + 2 * EAVES + 0.1f, 0.16f, 0.34f, tiles.Shaded(0.15f));
            return m;
        }

        public Shaper HippedRoof(float width, float rise, float depth, Color tiles)
        {
            float w = width + 2 * EAVES, d = depth + 2 * EAVES, run = MathF.Min(w, d) - 0.3f;
            m.Box(w - 0.1f, 0.18f, d - 0.1f, White).Up(0.18f).Taper(w, rise, d, w - run, d - run, tiles);
            return m;
        }

        /// <summary>A cornice round a flat roof.</summary>
        public Shaper FlatRoof(float width, float depth, Color felt)
        {
            m.Box(width + 0.5f, 0.45f, depth + 0.5f, White).Up(0.45f + COAT).Patch(width - 0.4f, depth - 0.4f, felt);
            return m;
        }

        public Shaper Chimney(float height)
        {
            m.Box(0.75f, height, 0.75f, Brick.Paler(0.15f)).Up(height).Box(0.95f, 0.18f, 0.95f, Cream)
                .Up(0.18f + COAT).Patch(0.5f, 0.5f, Trim);
            return m;
        }
    }
}
