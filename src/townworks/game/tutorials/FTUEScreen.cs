/*
 * Listens to the tutorial events for as long as it exists and answers each by switching scene
 * objects on or off through Show. It keeps no record of which hint is up, so a hide switches off
 * everything its hint could have shown. Hide handlers that receive a callback run it last, and
 * through it FTUEManager moves on to its next step.
 */
namespace TownWorks.Game;

/// <summary>The tutorial overlay: shows and hides its hints as the tutorial events ask.</summary>
public class FTUEScreen : Component
{
    public required SceneObject m_highlightPanel;
    public required SceneObject[] m_buttonObjects;
    public required SceneObject[] m_joystickObjects;
    public required SceneObject m_fillingTrucksPanel;
    public required SceneObject m_pressHoldPanel;
    public required SceneObject m_infinityControlsPanel;
    public required SceneObject m_wreckingBallArrowPanel;

    protected override void OnCreate()
    {
        GameplayEvents.FTUEHighlightJoystick += HighlightJoystick;
        GameplayEvents.FTUEHighlightButton += HighlightButton;
        GameplayEvents.FTUEHideHighlight += HideHighlight;
        GameplayEvents.FTUEShowInfinityControls += ShowInfinityControls;
        GameplayEvents.FTUEHideInfinityControls += HideInfinityControls;
        GameplayEvents.FTUEShowTapToFill += ShowTapToFill;
        GameplayEvents.FTUEHideTapToFill += HideTapToFill;
        GameplayEvents.FTUEShowWreckingBallArrow += ShowWreckingBallArrow;
        GameplayEvents.FTUEHideWreckingBallArrow += HideWreckingBallArrow;
    }

    /// <summary>
    /// Mirrors OnCreate line for line. A handler left subscribed would keep the destroyed overlay
    /// referenced and be called on it by the next event, so a new subscription needs its removal
    /// here.
    /// </summary>
    protected override void OnDestroy()
    {
        GameplayEvents.FTUEHighlightJoystick -= HighlightJoystick;
        GameplayEvents.FTUEHighlightButton -= HighlightButton;
        GameplayEvents.FTUEHideHighlight -= HideHighlight;
        GameplayEvents.FTUEShowInfinityControls -= ShowInfinityControls;
        GameplayEvents.FTUEHideInfinityControls -= HideInfinityControls;
        GameplayEvents.FTUEShowTapToFill -= ShowTapToFill;
        GameplayEvents.FTUEHideTapToFill -= HideTapToFill;
        GameplayEvents.FTUEShowWreckingBallArrow -= ShowWreckingBallArrow;
        GameplayEvents.FTUEHideWreckingBallArrow -= HideWreckingBallArrow;
    }

    private void HighlightJoystick() => Show(true, [.. m_joystickObjects, m_highlightPanel]);

    private void HighlightButton() => Show(true, [.. m_buttonObjects, m_highlightPanel]);

    /// <summary>
    /// The event doesn't say whether joystick or button is highlighted, so both sets go, along with
    /// the panel they share.
    /// </summary>
    private void HideHighlight(Action? onComplete)
    {
        Show(false, [.. m_joystickObjects, .. m_buttonObjects, m_highlightPanel]);
        // Only after hiding: the callback may start a step that shows a highlight again, and
        // hiding afterwards would wipe it out.
        onComplete?.Invoke();
    }

    private void ShowInfinityControls() => Show(true, m_infinityControlsPanel);

    private void HideInfinityControls(Action? onComplete)
    {
        Show(false, m_infinityControlsPanel);
        onComplete?.Invoke();
    }

    private void ShowTapToFill() => Show(true, m_fillingTrucksPanel, m_pressHoldPanel);

    private void HideTapToFill(Action? onComplete)
    {
        Show(false, m_fillingTrucksPanel, m_pressHoldPanel);
        // FTUEManager passes null here, so its queue rests until gameplay reports the next action.
        onComplete?.Invoke();
    }

    private void ShowWreckingBallArrow() => Show(true, m_wreckingBallArrowPanel);

    private void HideWreckingBallArrow() => Show(false, m_wreckingBallArrowPanel);

    /// <summary>
    /// Taking a span of parameters lets callers pass single panels or spread whole arrays into one
    /// list.
    /// </summary>
    private static void Show(bool shown, params ReadOnlySpan<SceneObject> hints)
    {
        foreach (var hint in hints)
            hint.ActiveSelf = shown;
    }
}
