namespace TownWorks.Game;

/// <summary>Covers the first seconds of a run, and has the player asked for consent as it leaves.</summary>
public class FakeSplashScreen : Component
{
    public const float SECONDS = 2f;

    public required Label m_loadingText;
    public required CanvasGroup m_canvas;

    protected override void OnCreate()
    {
        m_canvas.Alpha = 1;
        GameplayEvents.LevelLoadedEvent += Leave;
        StartRoutine(LeaveInTime());
    }

    protected override void OnFirstFrame() =>
        m_loadingText.Text = Corvane.GetLocalisedText(LocalisationKeys.LoadingScreen_Loading);

    protected override void OnDestroy() => GameplayEvents.LevelLoadedEvent -= Leave;

    private IEnumerator LeaveInTime()
    {
        yield return Wait.RealSeconds(SECONDS);
        Leave();
    }

    private void Leave()
    {
        Trellis.GDPR.CheckGPDR();
        Owner.Destroy();
    }
}
