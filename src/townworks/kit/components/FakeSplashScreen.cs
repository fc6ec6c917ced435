namespace CVGameplay;

/// <summary>
/// Covers the screen until a level has been generated, and has the player asked for consent as it leaves. The game's own overlay
/// of this name goes by the clock instead.
/// </summary>
public class FakeSplashScreen : Component
{
    public required Label m_loadingText;
    public required CanvasGroup m_canvasGroup;

    protected override void OnCreate()
    {
        m_canvasGroup.Alpha = 1;
        GameplayEvents.LevelGeneratedEvent += Leave;
    }

    protected override void OnFirstFrame() =>
        m_loadingText.Text = Corvane.GetLocalisedText(LocalisationKeys.LoadingScreen_Loading);

    protected override void OnDestroy() => GameplayEvents.LevelGeneratedEvent -= Leave;

    private void Leave()
    {
        Trellis.GDPR.CheckGPDR();
        Owner.Destroy();
    }
}
