/*
 * Reads the saved sub-stage index and the stage's sub-stage count once, on the first frame, then
 * follows progress events until it is destroyed. Each event's progress is turned into a share of
 * the whole bar, and the fill glides there.
 */
namespace TownWorks.Game;

/// <summary>The game screen's bar: the whole stage, divided into one equal section for each sub-stage.</summary>
public class ProgressBar : Component
{
    private const float BAR_UPDATE_TIME = 0.5f;

    public required Label m_currentLevel;
    public required Label m_nextLevel;
    public required Image m_fillBar;
    public required SceneObject m_start;
    public required SceneObject m_end;
    public required Template m_line;

    private int m_currentMiniGameIndex;
    private int m_miniGameCount;

    public void Config()
    {
        // CurrentLevel counts from 0, so level 0 shows as 1, with 2 as the next.
        m_currentLevel.Text = $"{GameProgressManager.CurrentLevel + 1}";
        m_nextLevel.Text = $"{GameProgressManager.CurrentLevel + 2}";
        m_fillBar.FillAmount = FillAt(0);
    }

    protected override void OnFirstFrame()
    {
        m_currentMiniGameIndex = Corvane.GetInt(BucketGameplay.SUB_STAGE_INDEX, 0);
        m_miniGameCount = LevelManager.Instance.GetCurrentStage().miniGameType.Count;
        var (start, end) = (m_start.LocalPosition, m_end.LocalPosition);
        // Draws only the borders between sections: four sub-stages give lines at 1/4, 2/4 and 3/4,
        // and a single one gives none.
        for (int i = 1; i < m_miniGameCount; i++)
            m_line.Instantiate(Owner).LocalPosition = Vector3.Lerp(start, end, (float)i / m_miniGameCount);
        // Must follow the reads above, as FillAt divides by the sub-stage count.
        Config();
        GameplayEvents.MinigameProgressChangedEvent += OnProgressChanged;
    }

    protected override void OnDestroy() => GameplayEvents.MinigameProgressChangedEvent -= OnProgressChanged;

    private void OnProgressChanged(float progress)
    {
        var (shown, target) = (m_fillBar.FillAmount, FillAt(progress));
        if (target != shown)
            StartRoutine(CoroutineUtils.LerpFloat(shown, target, BAR_UPDATE_TIME, SetFill, null, CVEase.Type.OUT_QUAD));
    }

    private void SetFill(float amount) => m_fillBar.FillAmount = amount;

    /// <summary>
    /// Finished sections plus the clamped part of the current one: index 1 of 4 at progress 0.5
    /// gives 1.5 / 4 = 0.375. Clamping keeps a sub-stage from filling its neighbour's section.
    /// </summary>
    private float FillAt(float progress) => (m_currentMiniGameIndex + Maths.Clamp01(progress)) / m_miniGameCount;
}
