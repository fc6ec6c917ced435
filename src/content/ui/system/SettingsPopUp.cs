/*
 * Builds the settings pop-up with its two switches and its links, and the gear button whose
 * SettingsButton component handles the press.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

/// <summary>The settings, and the gear that opens them.</summary>
public static class SettingsPopUp
{
    public static Template<PopUpSettings> Template { get; } = new(() =>
    {
        var popUp = new PopUpSettings();
        // The switches are made before the card, whose rows take them ready-made.
        popUp.m_soundToggle = Switch(popUp.OnSoundTogglePressed);
        popUp.m_hapticToggle = Switch(popUp.OnHapticTogglePressed);
        var card = Card(PopUpSettings_Title,
            ListRow(Icons.SpeakerOn, PopUpSettings_Sound, popUp.m_soundToggle),
            ListRow(Icons.Vibration, PopUpSettings_Haptics, popUp.m_hapticToggle).As(out var haptics),
            TextButton(PopUpSettings_Support, popUp.OnEmailPressed, Palette.Blue, Icons.Mail).As(out popUp.m_feedbackButton),
            LinkButton(PopUpSettings_PrivacyPolicy, popUp.OnPrivacyPolicyPressed).As(out popUp.m_privacyPolicyButton));
        // The group is the whole row, so hiding it takes the icon and the label away with the
        // switch.
        popUp.m_hapticToggleGroup = haptics.Owner;
        return Modal(popUp, card.Closable(popUp.OnClosePressed));
    });

    public static Button Gear()
    {
        // Made first because the button needs its handler; the same object is then attached to
        // that button.
        var opener = new SettingsButton();
        return IconButton(Icons.Gear, opener.OnPress).With(opener);
    }
}
