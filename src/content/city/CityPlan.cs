using static TownWorks.Content.CountryBlocks;
using static TownWorks.Content.Palette;
using static TownWorks.Content.TownBlocks;

namespace TownWorks.Content;

/// <summary>A city as a grid of blocks, the country round it, and the five buildings that its jobs put up.</summary>
public sealed class CityPlan
{
    public const int SIDE = 6;

    /// <summary>The x and z of the first block's middle. With it the grid lies where the map camera can centre.</summary>
    public const float ORIGIN = 42.5f;

    /// <summary>Market town: cottages among farms.</summary>
    public static CityPlan Meadowbrook { get; } = new()
    {
        Theme = TownTheme.Village,
        Blocks =
        [
            [Field, Homes, Site(4), Site(5), Site(6), Mill],
            [Farm, Site(3), Homes, Site(7), Chest, Pitch],
            [Homes, Site(2), Site(8), Hall, Site(9), Homes],
            [Mill, Chest, Site(1), Site(11), Site(10), Works],
            [Homes, Site(0), Site(13), Chest, Site(12), Site(14)],
            [Homes, Park, Shops, Homes, Homes, Farm],
        ],
        Outskirts = (column, row) => (column * 3 + row * 5 + 99) % 7 < 3 ? Woods : Field,
        Jobs =
        [
            wall => Houses.Villa(wall, RoofBlue), wall => TownBuildings.Shop(wall, Red),
            wall => TownBuildings.Flats(wall, RoofRed, storeys: 3),
            wall => Houses.Cottage(wall, RoofRed, storeys: 2, width: 8.5f),
            wall => Houses.TownHouse(wall, Teal.Shaded(0.1f), storeys: 3),
        ],
    };

    /// <summary>Resort: a long beach, a pier and a fairground.</summary>
    public static CityPlan CoralBay { get; } = new()
    {
        Theme = TownTheme.Seaside,
        Blocks =
        [
            [Woods, Homes, Site(9), Site(13), Homes, Beach],
            [Homes, Site(8), Site(10), Chest, Site(12), Beach],
            [Pitch, Site(7), Hall, Site(11), Site(14), Beach],
            [Homes, Chest, Site(6), Site(5), Fair, Pier],
            [Park, Site(3), Site(4), Shops, Site(1), Beach],
            [Woods, Homes, Chest, Site(2), Site(0), Beach],
        ],
        Outskirts = (column, _) => column switch { < SIDE - 1 => Woods, SIDE - 1 => Beach, _ => Sea },
        Jobs =
        [
            wall => Houses.BeachHouse(wall, Blue), wall => TownBuildings.Flats(wall, Teal, storeys: 5),
            wall => TownBuildings.Shop(wall, Orange), wall => Houses.Villa(wall, Teal),
            wall => TownBuildings.Flats(wall, Orange.Paler(), storeys: 3, width: 10),
        ],
    };

    /// <summary>Metropolis: towers on both banks of a canal.</summary>
    public static CityPlan MapleHeights { get; } = new()
    {
        Theme = TownTheme.Downtown,
        Blocks =
        [
            [Towers, Site(7), Towers, Canal, Site(10), Towers],
            [Site(6), Chest, Site(9), Canal, Site(13), Site(11)],
            [Homes, Site(8), Hall, Canal, Site(12), Towers],
            [Site(5), Site(4), Site(1), Canal, Site(14), Chest],
            [Shops, Site(3), Site(0), Canal, Fair, Homes],
            [Works, Site(2), Chest, Canal, Pitch, Park],
        ],
        Outskirts = (column, row) => column == 3 ? Canal : (column + row * 2 + 99) % 3 == 0 ? Woods : Homes,
        Jobs =
        [
            wall => TownBuildings.Office(wall, Window, storeys: 7), wall => TownBuildings.Flats(wall, RoofBlue, storeys: 6),
            wall => TownBuildings.Office(wall, Teal.Paler(0.25f), storeys: 5, width: 9),
            wall => TownBuildings.Shop(wall, Red, storeys: 4),
            wall => Landmarks.TownHall(wall, Teal.Shaded(0.1f)),
        ],
    };

    public static IReadOnlyList<CityPlan> All { get; } = [Meadowbrook, CoralBay, MapleHeights];

    public required TownTheme Theme { get; init; }

    /// <summary>
    /// As on paper: the first line is the row furthest along z. A job's pop-up covers the block above and right of its site,
    /// so no chest may stand there. Sites lie near those that follow them, so that the offers fit on the screen together.
    /// </summary>
    public required CityBlock[][] Blocks { get; init; }

    /// <summary>The block at a column and row outside the grid.</summary>
    public required Func<int, int, CityBlock> Outskirts { get; init; }

    /// <summary>By wall colour, one for each of a slot's completions.</summary>
    public required Func<Color, Model>[] Jobs { get; init; }

    public CityBlock this[int column, int row] =>
        column is >= 0 and < SIDE && row is >= 0 and < SIDE ? Blocks[SIDE - 1 - row][column] : Outskirts(column, row);

    public static Vector3 Middle(float column, float row) =>
        new(ORIGIN + column * CityBlock.PITCH, 0, ORIGIN + row * CityBlock.PITCH);
}
