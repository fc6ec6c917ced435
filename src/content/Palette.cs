/*
 * Holds the town's colours as get-only properties, set once when the class is initialised, and two
 * extension methods that derive tints from them. Callers take a named colour and vary it in place,
 * as in Teal.Shaded(0.1f) for a roof, so a new value here carries over to its tints. Paler goes
 * towards white and Shaded towards Ink, which makes Ink an ingredient of shaded scenery as well as
 * a colour of the interface.
 */
namespace TownWorks.Content;

/// <summary>Every colour of the sunny toy town. Scenery takes them <see cref="Paler"/> than what the player handles.</summary>
public static class Palette
{
    // Sky and nature. Fog has the horizon's colour.
    public static Color Sky { get; } = Color.Hex(0x5DB8F5);
    public static Color Horizon { get; } = Color.Hex(0xDFF3FF);
    public static Color Grass { get; } = Color.Hex(0x8FD16A);
    public static Color Leaves { get; } = Color.Hex(0x4FA85A);
    /// <summary>
    /// CountryBlocks lightens this by 0.4 for the shallows and by 0.5 for ripples, so a much paler
    /// value would make both hard to tell from the open water.
    /// </summary>
    public static Color Water { get; } = Color.Hex(0x4CC3E8);
    public static Color Bark { get; } = Color.Hex(0x96684A);
    public static Color Sand { get; } = Color.Hex(0xF5E2AE);
    public static Color Blossom { get; } = Color.Hex(0xF9B4CB);
    public static Color Amber { get; } = Color.Hex(0xF2A541);

    // Ground and building materials.
    public static Color Earth { get; } = Color.Hex(0xE3BC83);
    public static Color Soil { get; } = Color.Hex(0xB98552);
    public static Color Road { get; } = Color.Hex(0x5B6475);
    public static Color Pavement { get; } = Color.Hex(0xD9DCE3);
    public static Color Cement { get; } = Color.Hex(0xA9B0BA);
    public static Color Timber { get; } = Color.Hex(0xDDA15E);
    public static Color Brick { get; } = Color.Hex(0xD9694F);
    public static Color Steel { get; } = Color.Hex(0x8591A6);

    // Machines.
    public static Color Machine { get; } = Color.Hex(0xFFC226);
    public static Color Trim { get; } = Color.Hex(0x343A4A);
    public static Color Glass { get; } = Color.Hex(0xA8E1F5);
    public static Color Orange { get; } = Color.Hex(0xFF8534);
    public static Color Red { get; } = Color.Hex(0xEB5448);
    /// <summary>
    /// The bytes run red, green, blue: 0x3F93E8 is 63, 147 and 232.
    /// </summary>
    public static Color Blue { get; } = Color.Hex(0x3F93E8);
    public static Color Teal { get; } = Color.Hex(0x35BFAE);
    public static Color White { get; } = Color.Hex(0xFFFFFF);
    public static Color Lamp { get; } = Color.Hex(0xFFF3B8);

    // Walls and roofs.
    public static Color Cream { get; } = Color.Hex(0xFFF1DA);
    public static Color Peach { get; } = Color.Hex(0xF7B7A3);
    public static Color PowderBlue { get; } = Color.Hex(0xA9D3F0);
    public static Color Mint { get; } = Color.Hex(0xBDE8CF);
    public static Color Butter { get; } = Color.Hex(0xFCE29A);
    public static Color Lilac { get; } = Color.Hex(0xD3C4F0);
    /// <summary>
    /// Equal to Brick but held separately, so a change to one leaves the other as it is.
    /// </summary>
    public static Color RoofRed { get; } = Color.Hex(0xD9694F);
    public static Color RoofBlue { get; } = Color.Hex(0x4E7FB8);
    public static Color RoofSlate { get; } = Color.Hex(0x6E7891);
    public static Color Window { get; } = Color.Hex(0x6DB4E3);

    // Interface.
    public static Color Panel { get; } = Color.Hex(0xFFFFFF);
    /// <summary>
    /// Static initialisers run from top to bottom. A colour declared above this one must not be
    /// initialised with Shaded, which would read Ink before it is set.
    /// </summary>
    public static Color Ink { get; } = Color.Hex(0x2B3350);
    public static Color Go { get; } = Color.Hex(0x3ECF6E);
    /// <summary>
    /// Cities also gives this to the map as its m_rvIndicatorColour.
    /// </summary>
    public static Color Video { get; } = Color.Hex(0x8C62F2);
    public static Color Danger { get; } = Color.Hex(0xF2564D);
    public static Color Coin { get; } = Color.Hex(0xFFCB2E);

    /// <summary>The colour moved towards white by a fraction.</summary>
    public static Color Paler(this Color color, float amount = 0.2f) => color.Lighter(amount);

    /// <summary>The colour moved towards the ink by a fraction, which keeps shades cool instead of muddy.</summary>
    public static Color Shaded(this Color color, float amount = 0.2f) => Color.Lerp(color, Ink, amount);
}
