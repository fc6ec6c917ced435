/*
 * Builds the logo as a tree of plates, images and text that hangs from a box of zero height.
 * Hanging places the parts below that top edge by the shared drop constants, so cable, hook,
 * slings and board stay joined when one of them changes. Board and Sling build the pieces it
 * hangs.
 */
using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>The game's name on a site board with hazard stripes and a hard hat.</summary>
public static class Logo
{
    private const float WIDTH = 780;
    private const float HEIGHT = 450;
    private const float HOOK_DROP = 130;
    private const float SLING_DROP = 110;
    private const float SLING_REACH = 270;

    /// <summary>Slung from a hook whose cable comes down from the middle of the widget's top edge.</summary>
    public static UIRect Hanging() => Box(WIDTH, 0,
        Plate(Palette.Trim, 14, 2 * HOOK_DROP),
        Sling(-1),
        Sling(1),
        Plate(Palette.Red, 92, 104, 34).At(0, 30 - HOOK_DROP).Holding(Plate(Color.White, 44, 44), Plate(Palette.Trim, 18, 18)),
        Board().At(0, -HOOK_DROP - SLING_DROP - HEIGHT / 2));

    private static UIRect Board() => Panel(WIDTH, HEIGHT, Palette.Machine, 48).Holding(
        Stripes().Across(Anchor.Top, -22, margin: 34),
        Stripes().Across(Anchor.Bottom, 22, margin: 34),
        Heading(size: 168).Saying("TOWN").At(0, 78),
        Heading(size: 168).Saying("WORKS").At(0, -72),
        Icon(Icons.HardHat, 220).At(Anchor.TopRight, Anchor.Center, -30, 22).Turned(-22));

    private static Image Stripes() =>
        Node(new Image { Sprite = TitleArt.HazardStripes, Color = Palette.Ink, PreservesAspect = false }, 0, 30);

    /// <summary>
    /// The plate is centred halfway between hook and board and turned to the slope: 270 across and
    /// 110 down give a length of 291.5 at about 22 degrees, and the extra 20 lets the ends overlap.
    /// </summary>
    private static Image Sling(int side) =>
        Plate(Palette.Trim, new Vector2(SLING_REACH, SLING_DROP).Length() + 20, 12)
            .At(side * SLING_REACH / 2, -HOOK_DROP - SLING_DROP / 2)
            .Turned(-side * MathF.Atan2(SLING_DROP, SLING_REACH) * Maths.RAD_TO_DEG);
}
