/*
 * Plays the hint's entry at creation, then its exit or entry as TouchArea reports presses, and
 * switches the whole object off when CPICompletedEvent fires.
 */
namespace TownWorks.Game;

/// <summary>The hint of a capture scene: there while the finger is up, until the run is complete.</summary>
public class CPIFTUE : Component
{
    public const string ANIM_CPI_FTUE_IN = "CPI_FTUE_In";
    public const string ANIM_CPI_FTUE_OUT = "CPI_FTUE_Out";

    private UIAnimator m_uiAnimator = null!;

    protected override void OnCreate()
    {
        m_uiAnimator = Owner.Require<UIAnimator>();
        m_uiAnimator.PlayAnimation(ANIM_CPI_FTUE_IN);
        CPICompletedEvent.CPILevelComplete += Leave;
        TouchArea.Input += HandleTouch;
    }

    /// <summary>
    /// Both events are static and outlive the scene's objects, so each subscription made in
    /// OnCreate is undone here.
    /// </summary>
    protected override void OnDestroy()
    {
        CPICompletedEvent.CPILevelComplete -= Leave;
        TouchArea.Input -= HandleTouch;
    }

    /// <summary>
    /// Any press type other than DOWN brings the hint back.
    /// </summary>
    private void HandleTouch(TouchArea.PressType press) =>
        m_uiAnimator.PlayAnimation(press == TouchArea.PressType.DOWN ? ANIM_CPI_FTUE_OUT : ANIM_CPI_FTUE_IN);

    private void Leave() => Owner.ActiveSelf = false;
}
