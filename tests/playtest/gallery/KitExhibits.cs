/*
 * Lays out the interface widgets on three sheets, for cards, prizes and icons. Each sheet is a
 * method handed to Exhibit.Widget, so its widgets are built only when the exhibit is shown.
 * Widgets that need a special state are caught with out variables while the layout is built and
 * changed afterwards.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Playtest;

/// <summary>Sample sheets of the widgets and icons.</summary>
internal static class KitExhibits
{
    public static Exhibit[] All =>
    [
        Exhibit.Widget("kit-card", CardSheet),
        Exhibit.Widget("kit-prize", PrizeSheet),
        Exhibit.Widget("kit-icons", IconSheet),
    ];

    private static Component CardSheet()
    {
        var card = Card(PopUpSettings_Title,
            ListRow(Icons.SpeakerOn, RatingWidget_Rate, Switch().As(out var on)),
            ListRow(Icons.Vibration, RatingWidget_Feedback, Switch()),
            Row(TickBox(out var tick), TickBox(out _), Tile(200, Icon(Icons.HardHat, 150)), IconButton(Icons.Gear)),
            Paragraph().Saying("<b>Größe</b>, <i>café</i>, <color=#F2564D>город</color> and <size=70>×3</size> wrap around."),
            TextButton(ForceUpgrade_Button, color: Palette.Blue, icon: Icons.Upgrade),
            TextButton(RatingWidget_Feedback).As(out var locked),
            LinkButton(PopUpSettings_PrivacyPolicy));
        // One switch is played to its on state while the other stays as built, so both can be
        // compared. The next line does the same for a tick box and a locked button.
        on.Owner.Require<Animator>().Play("SlideOn");
        (tick.Owner.ActiveSelf, locked.Interactable) = (true, false);
        return card.Closable(() => { });
    }

    private static Component PrizeSheet()
    {
        var sheet = Column(
            CoinTag(out var coins),
            Heading(LevelComplete_Title),
            Box(600, 600, Sunburst(), Icon(Bulldozer.Whole(Palette.Machine).Picture(yaw: 145, side: 512), 512)),
            ProgressBar(out var fill),
            VideoButton(PopUpChestUnlock_Claim),
            TextButton(Game_NextJob),
            LinkButton(PopUpNewToolUnlock_NoThanks, color: Color.White));
        (coins.Text, fill.FillAmount) = ("12,450", 0.6f);
        return sheet;
    }

    /// <summary>
    /// Finds the icons by reflection, so a new Drawing property on Icons appears without a change
    /// here. OfType drops nulls and other types; GetValue(null) requires the properties to be
    /// static.
    /// </summary>
    private static Component IconSheet() => Grid(5,
    [
        .. typeof(Icons).GetProperties()
            .Select(property => property.GetValue(null))
            .OfType<Drawing>()
            .Select(icon => Plate(Palette.Blue, 180, 180, 40).Holding(Icon(icon, 140))),
    ]).Spaced(20);
}
