/*
 * Copies numbers from ScoreManager into optional labels on the first frame, on later enables and
 * when the placement changes. A GAME widget also follows each score change. A GAMEOVER widget does
 * more than show: it compares the score with the bests, then has the manager store it and reset it
 * to 0, so the order within ShowScores matters.
 */
namespace CVGameplay;

/// <summary>
/// Shows the score and the bests. On a game-over screen it also marks a record, and enters the score in the tables.
/// </summary>
public class ScoreWidget : Component
{
    public enum TYPE
    {
        START,
        GAME,
        GAMEOVER,
    }

    public TYPE m_where;
    public Label? m_score;
    public Label? m_bestScore;
    public Label? m_sessionBestScore;
    /// <summary>
    /// Follows all three numbers; null adds nothing.
    /// </summary>
    public string? m_suffix;
    public SceneObject? m_bestTag;

    /// <summary>Marks the best since start-up, unless it is the best ever too.</summary>
    public SceneObject? m_dailyBestTag;
    public SceneObject[] m_toDisableOnBest = [];
    public SceneObject[] m_toDisableOnSessionBest = [];

    private bool m_started;

    private static ScoreManager Scores => ScoreManager.Instance;

    protected override void OnEnable()
    {
        // An enable before the first frame is left to OnFirstFrame. Showing twice would make a
        // GAMEOVER widget read the score after its reset to 0.
        if (m_started)
            ShowScores();
    }

    protected override void OnFirstFrame()
    {
        if (m_where == TYPE.GAME)
            ScoreManager.ScoreChanged += SetScore;
        ScoreManager.PlacementChanged += ShowScores;
        ShowScores();
        m_started = true;
    }

    protected override void OnDestroy()
    {
        // The events are static and would keep a destroyed widget reachable. Removing a handler
        // that was never added does nothing.
        ScoreManager.ScoreChanged -= SetScore;
        ScoreManager.PlacementChanged -= ShowScores;
    }

    private void ShowScores()
    {
        SetScore(m_where == TYPE.GAMEOVER ? Scores.Score : 0);
        Show(m_bestScore, Scores.BestScore);
        Show(m_sessionBestScore, Scores.BestSessionScore);
        if (m_where != TYPE.GAMEOVER)
            return;

        // Must precede UpdateScores, which raises the bests and clears the score. An equal score
        // is no record: with a best of 50 and a session best of 30, 40 marks only the session and
        // 50 likewise.
        MarkRecords(isBest: Scores.Score > Scores.BestScore, isSessionBest: Scores.Score > Scores.BestSessionScore);
        Scores.UpdateScores();
    }

    private void MarkRecords(bool isBest, bool isSessionBest)
    {
        m_bestTag?.ActiveSelf = isBest;
        if (m_bestTag != null && isBest)
            Corvane.PlaySFX(Trellis.Audio.AudioSoundList.NewRecord);
        m_dailyBestTag?.ActiveSelf = isSessionBest && !isBest;
        foreach (var part in m_toDisableOnBest)
            part.ActiveSelf = !isBest;
        foreach (var part in m_toDisableOnSessionBest)
            part.ActiveSelf = !isSessionBest;
    }

    private void SetScore(int score) => Show(m_score, score);

    private void Show(Label? label, int number) => label?.Text = $"{number}{m_suffix}";
}
