/*
 * Holds the tutorial signals of the event hub, each paired with a Send method that raises it.
 * Requests to show a hint carry no data, while most requests to hide one pass a callback, so that
 * the sender can continue once the hint is gone. The crane's reports travel the other way and
 * carry nothing either.
 */
namespace TownWorks.Game;

// The tutorial manager asks for hints; the crane reports what the player did about them.
public static partial class GameplayEvents
{
    public static event BasicDelegate? FTUEHighlightJoystick;
    public static event BasicDelegate? FTUEHighlightButton;
    /// <summary>
    /// Serves both the joystick and the button highlight, which have no separate hide events.
    /// </summary>
    public static event CallbackDelegate? FTUEHideHighlight;
    public static event BasicDelegate? FTUEShowInfinityControls;
    public static event CallbackDelegate? FTUEHideInfinityControls;
    public static event BasicDelegate? FTUEShowTapToFill;
    public static event CallbackDelegate? FTUEHideTapToFill;
    public static event BasicDelegate? FTUECraneJoystickClicked;
    public static event BasicDelegate? FTUECraneButtonClicked;
    public static event BasicDelegate? FTUECraneHookAtIdealHeight;
    public static event BasicDelegate? FTUEShowWreckingBallArrow;
    /// <summary>
    /// Takes no callback, unlike the other hides, so a sender cannot wait for the arrow to go.
    /// </summary>
    public static event BasicDelegate? FTUEHideWreckingBallArrow;

    /// <summary>
    /// C# lets only the declaring class raise an event, so other classes must go through these
    /// methods.
    /// </summary>
    public static void SendFTUEHighlightJoystick() => FTUEHighlightJoystick?.Invoke();
    public static void SendFTUEHighlightButton() => FTUEHighlightButton?.Invoke();
    /// <summary>
    /// Every subscriber receives the same onComplete, so with two of them it can run twice. It may
    /// be null when the sender has nothing to wait for.
    /// </summary>
    public static void SendFTUEHideHighlight(Action? onComplete) => FTUEHideHighlight?.Invoke(onComplete);
    public static void SendFTUEShowInfinityControls() => FTUEShowInfinityControls?.Invoke();
    public static void SendFTUEHideInfinityControls(Action? onComplete) => FTUEHideInfinityControls?.Invoke(onComplete);
    public static void SendFTUEShowTapToFill() => FTUEShowTapToFill?.Invoke();
    public static void SendFTUEHideTapToFill(Action? onComplete) => FTUEHideTapToFill?.Invoke(onComplete);
    public static void SendFTUECraneJoystickClicked() => FTUECraneJoystickClicked?.Invoke();
    public static void SendFTUECraneButtonClicked() => FTUECraneButtonClicked?.Invoke();
    public static void SendFTUECraneHookAtIdealHeight() => FTUECraneHookAtIdealHeight?.Invoke();
    public static void SendFTUEShowWreckingBallArrow() => FTUEShowWreckingBallArrow?.Invoke();
    public static void SendFTUEHideWreckingBallArrow() => FTUEHideWreckingBallArrow?.Invoke();
}
