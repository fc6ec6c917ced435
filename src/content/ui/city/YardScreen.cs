/*
 * Lays out the start screen: settings, coins, title, play button, and the outfit and upgrade
 * buttons at either side. The two side buttons come from helpers that create a game component,
 * build a button which calls it, and then attach the component to that button. The upgrade button
 * also gets two clips that show whether the upgrade can be afforded.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The start screen.</summary>
public static class YardScreen
{
    private const float BUTTON_ROW = 395;

    private static readonly Color s_unaffordable = Muted.Lighter(0.15f);

    public static Template<StartScreen> Template { get; } = new(() =>
    {
        var screen = new StartScreen();
        // Starts hidden and is handed to the screen as an object, so it appears only once that
        // object is activated. It floats 280 units above the row of side buttons.
        var hand = Icon(Icons.Hand, 190).At(Anchor.BottomRight, Anchor.Center, -190, BUTTON_ROW + 280).Turned(165)
            .Bobbing(22, 0.8f).Hidden();
        screen.m_upgradeFtue = hand.Owner;
        return FullScreen(screen,
            SettingsPopUp.Gear().At(Anchor.TopLeft, MARGIN, -MARGIN),
            Hud.Coins(),
            Heading(Generic_GameName, 150, Palette.Machine).At(Anchor.Top, y: -170).Turned(2),
            OutfitButton().At(Anchor.BottomLeft, MARGIN + 30, BUTTON_ROW),
            UpgradeButton().At(Anchor.BottomRight, -MARGIN - 30, BUTTON_ROW),
            FatButton(Palette.Go, 760, 176, screen.StartGame, Icon(Icons.Play, 92),
                ButtonText(StartScreen_TapToStart, Palette.Go, 80))
                .At(Anchor.Bottom, y: 185).Pulsing(0.03f).Named("Play"),
            hand);
    });

    private static Button UpgradeButton()
    {
        // The component comes first because the button needs its press handler and the layout
        // needs its cost label, which starts without text.
        var upgrade = new UpgradeYardButton { m_costText = ButtonText(null, Palette.Orange, 58) };
        var button = FatButton(Palette.Orange, 480, 180, upgrade.OnPressed,
            Icon(Icons.Upgrade, 96),
            Column(ButtonText(StartScreen_YardUpgradeButton, Palette.Orange, 42),
                Row(Icon(Icons.Coin, 60), upgrade.m_costText).Spaced(10))
                .Spaced(0));
        var face = button.Owner.Require<ButtonFace>();
        // The clips set the colour on ButtonFace, not on the image, because ButtonFace derives
        // face, lip and captions from it; painting the image alone would leave the other two
        // behind. Both clips set it, so either can follow the other. Only the tint changes here:
        // the button's Interactable state is left alone.
        button.With(upgrade).Animated(
            new Clip(UpgradeYardButton.ANIM_COSMETICUPGRADEBUTTON_UNAVAILABLE).Each(_ => face.Color = s_unaffordable),
            new Clip(UpgradeYardButton.ANIM_COSMETICUPGRADEBUTTON_AVAILABLE, 0.8f) { Loops = true }
                .Scale(button.Owner, (0, 1), (0.4f, 1.05f), (0.8f, 1))
                .Each(_ => face.Color = Palette.Orange));
        return button;
    }

    private static Button OutfitButton()
    {
        var outfit = new CosmeticButton
        {
            m_cosmeticIcon = Icon(null, 190),
            m_unlockNumDisplay = ButtonText(null, Palette.Blue, 46),
        };
        return FatButton(Palette.Blue, 340, 180, outfit.OnCosmticButtonPressed,
            Box(130, 130, outfit.m_cosmeticIcon.At(0, 24)), Column(Icon(Icons.Swap, 64), outfit.m_unlockNumDisplay).Spaced(0))
                .With(outfit);
    }
}
