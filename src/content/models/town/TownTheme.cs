/*
 * Holds three ready-made neighbourhoods and picks random scenery from them. A theme is a set of
 * colours plus arrays of functions that build trees and houses; the Any methods pick a function
 * and its arguments, then call it. SiteSurround takes a theme, with Village as its default, and
 * ends the land just behind the road when HasCoast is true. All the other properties are required,
 * so a new theme does not compile until it sets them.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The character of a neighbourhood: its greens and walls, and which trees and buildings grow there.</summary>
public sealed class TownTheme
{
    private static readonly Color[] s_carPaints = [Red.Paler(0.1f), Blue.Paler(0.1f), White, Teal, Butter, Orange.Paler()];

    /// <summary>Cottages and orchards on fresh grass.</summary>
    public static TownTheme Village { get; } = new()
    {
        Ground = Grass,
        Plot = Earth,
        Hoarding = Blue.Paler(0.15f),
        Foliage = [Leaves, Leaves, Color.Lerp(Leaves, Grass, 0.5f), Leaves.Shaded(0.08f), Blossom],
        Walls = [Cream, Peach, PowderBlue, Cream, Butter],
        Roofs = [RoofRed, RoofBlue, RoofRed],
        Trees = [Nature.Tree, Nature.Tree, Nature.Tree, (_, _) => Nature.Pine(Leaves.Shaded(0.1f))],
        Buildings =
        [
            (wall, roof) => Houses.Cottage(wall, roof), (wall, roof) => Houses.Cottage(wall, roof, storeys: 2),
            (wall, roof) => Houses.TownHouse(wall, roof), Houses.Villa, (wall, roof) => Houses.Cottage(wall, roof),
            (wall, roof) => TownBuildings.Shop(wall, roof, storeys: 1),
        ],
    };

    /// <summary>Pastel beach houses and palms behind the dunes.</summary>
    public static TownTheme Seaside { get; } = new()
    {
        Ground = Color.Lerp(Grass, Mint, 0.3f),
        Plot = Color.Lerp(Earth, Sand, 0.7f),
        HasCoast = true,
        Hoarding = Teal.Paler(0.1f),
        Foliage = [Leaves, Color.Lerp(Leaves, Teal, 0.4f), Color.Lerp(Leaves, Grass, 0.4f)],
        Walls = [White, Mint, Peach, White, Butter, PowderBlue],
        Roofs = [Teal, Blue, Orange.Paler(0.15f), RoofRed.Paler(0.1f)],
        Trees = [Nature.Palm, Nature.Palm, Nature.Palm, Nature.Poplar],
        Buildings =
        [
            Houses.BeachHouse, Houses.BeachHouse, Houses.Villa, (wall, roof) => Houses.TownHouse(wall, roof),
            (wall, roof) => TownBuildings.Shop(wall, roof),
        ],
    };

    /// <summary>Flats, shops and offices among autumn trees.</summary>
    public static TownTheme Downtown { get; } = new()
    {
        Ground = Color.Lerp(Grass, Butter, 0.16f),
        Plot = Color.Lerp(Earth, Pavement, 0.42f),
        Hoarding = Red.Paler(0.15f),
        Foliage = [Amber, Color.Lerp(Amber, Red, 0.45f), Color.Lerp(Amber, Coin, 0.6f), Leaves],
        Walls = [Cream, Brick.Paler(0.25f), Lilac, PowderBlue, Peach],
        Roofs = [RoofBlue, RoofSlate, Teal.Shaded(0.1f), RoofRed],
        Trees = [Nature.Tree, Nature.Poplar],
        Buildings =
        [
            (wall, roof) => TownBuildings.Flats(wall, roof, storeys: 3), (wall, roof) => TownBuildings.Shop(wall, roof),
            (wall, _) => TownBuildings.Office(wall.Paler(0.5f), Window, storeys: 4),
            (wall, roof) => TownBuildings.Flats(wall, roof),
            (wall, roof) => Houses.TownHouse(wall, roof, storeys: 3),
        ],
    };

    /// <summary>
    /// Must stay below the three themes: static initialisers run in textual order, so placed above
    /// them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<TownTheme> All { get; } = [Village, Seaside, Downtown];

    public required Color Ground { get; init; }

    /// <summary>The bare ground of a building site.</summary>
    public required Color Plot { get; init; }

    /// <summary>Whether a beach and the sea lie behind the street.</summary>
    public bool HasCoast { get; init; }

    public required Color Hoarding { get; init; }
    /// <summary>
    /// Repeating an entry gives it more weight in a pick: Village lists Leaves twice among five
    /// colours.
    /// </summary>
    public required Color[] Foliage { get; init; }
    public required Color[] Walls { get; init; }
    public required Color[] Roofs { get; init; }
    /// <summary>
    /// Takes foliage colour and seed. A function may ignore them, as Village's pine does to stay
    /// dark green.
    /// </summary>
    public required Func<Color, int, Model>[] Trees { get; init; }
    /// <summary>
    /// Takes wall and roof colours. Methods with further optional parameters, such as storeys, need
    /// a lambda, because a bare method name does not convert to this type by filling in defaults.
    /// </summary>
    public required Func<Color, Color, Model>[] Buildings { get; init; }

    /// <summary>
    /// Static, since car paints do not depend on the theme.
    /// </summary>
    public static Model AnyCar(Random random) => Streets.Car(random.Pick(s_carPaints));

    /// <summary>
    /// Draws in a fixed order, left to right: kind of tree, foliage, then a seed from 0 to 5. All
    /// three are drawn even if the function ignores its arguments, so the choice of tree does not
    /// shift later results from the same Random. Reordering the draws would change the scenery that
    /// a given seed produces.
    /// </summary>
    public Model AnyTree(Random random) => random.Pick(Trees)(random.Pick(Foliage), random.Next(6));

    public Model AnyBush(Random random) => Nature.Bush(random.Pick(Foliage), random.Next(6));

    /// <summary>Fits in 10 m square.</summary>
    public Model AnyBuilding(Random random) => random.Pick(Buildings)(random.Pick(Walls), random.Pick(Roofs));
}
