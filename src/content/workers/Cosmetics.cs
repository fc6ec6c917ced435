/*
 * Turns one table of ids, names and outfits into the data that the cosmetic manager works with.
 * Manager describes the entries in table order and makes the first the default, so the table must
 * not be empty. Names lists the display names under the keys that Describe stores as localKey.
 */
namespace TownWorks.Content;

/// <summary>The outfits that the crew can wear, in the order they are unlocked. The first is theirs from the start.</summary>
public static class Cosmetics
{
    // The ids are in players' saves.
    private static readonly (string Id, string Name, Outfit Outfit)[] s_wardrobe =
    [
        ("builder", "Builder", Outfits.HardHat),
        ("cowboy", "Cowboy", Outfits.Cowboy),
        ("robot", "Robot", Outfits.Robot),
        ("chef", "Chef", Outfits.Chef),
        ("pirate", "Pirate", Outfits.Pirate),
        ("goose", "Goose keeper", Outfits.GooseKeeper),
        ("viking", "Viking", Outfits.Viking),
        ("wizard", "Wizard", Outfits.Wizard),
        ("astronaut", "Astronaut", Outfits.Astronaut),
    ];

    public static IEnumerable<string> Ids => s_wardrobe.Select(entry => entry.Id);

    public static IEnumerable<KeyValuePair<string, string>> Names =>
        s_wardrobe.Select(entry => KeyValuePair.Create(KeyOf(entry.Id), entry.Name));

    public static CosmeticManager Manager()
    {
        List<CosmeticData> all = [.. s_wardrobe.Select(entry => Describe(entry.Id, entry.Outfit))];
        return new CosmeticManager { m_cosmetics = all, m_defaultCosmetic = all[0] };
    }

    /// <summary>
    /// Names and Describe both build their keys here, so the two stay in step: "builder" gives
    /// "Cosmetics.builder".
    /// </summary>
    private static string KeyOf(string id) => $"Cosmetics.{id}";

    private static ProjectCosmeticData Describe(string id, Outfit outfit)
    {
        // Holds one template for each skin tone. The first doubles as templateObject and has the
        // same tone as the portraits.
        var builders = Workers.Wearing(outfit);
        return new ProjectCosmeticData
        {
            clientID = id,
            localKey = KeyOf(id),
            builders = builders,
            templateObject = builders[0],
            displayImage = Workers.Portrait(outfit, 512)!,
            buttonImage = Workers.Portrait(outfit, 160),
        };
    }
}
