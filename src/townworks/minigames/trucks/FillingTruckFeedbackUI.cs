/*
 * Keeps the banner invisible through the canvas group's alpha, shows it on the FillingTrucksFailed
 * event, and hands Hide to the animation as its callback, so that the banner is taken away again.
 */
namespace TownWorks.Game;

/// <summary>The banner that shows when a trailer bursts.</summary>
public sealed class FillingTruckFeedbackUI : Component
{
    public const string ANIM_TRUCKLOADING_FAILED = "TruckLoading-Failed";

    public required CanvasGroup m_canvasGroup;
    public required UIAnimator m_anim;

    protected override void OnCreate()
    {
        Hide();
        GameplayEvents.FillingTrucksFailed += Show;
    }

    protected override void OnDestroy() => GameplayEvents.FillingTrucksFailed -= Show;

    private void Show()
    {
        m_anim.PlayAnimation(ANIM_TRUCKLOADING_FAILED, Hide);
        m_canvasGroup.Alpha = 1;
    }

    private void Hide() => m_canvasGroup.Alpha = 0;
}
