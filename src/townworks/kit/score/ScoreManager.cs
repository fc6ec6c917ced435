namespace CVGameplay;

/// <summary>
/// The score of the current game, with the saved best and the best since start-up. Each placement has a table of its own.
/// </summary>
public class ScoreManager : MonoSingleton<ScoreManager>
{
    // Misspelt, but a sub-key of players' saves.
    public const string DEFAULT = "Detaulf";
    public const string BEST_SCORE = BucketGameplaySubmodule.SCORE_MANAGER_BEST_SCORE;

    private readonly Dictionary<string, int> m_sessionScoreSave = [];
    private int m_score;
    private int m_bestScore;
    private int m_bestSessionScore;
    private string m_scorePlacement = DEFAULT;

    public static event Action<int>? ScoreChanged;
    public static event Action? PlacementChanged;

    public int Score => m_score;
    public int BestScore => m_bestScore;
    public int BestSessionScore => m_bestSessionScore;

    public void ChangePlacement(string newPlacement)
    {
        if (newPlacement == m_scorePlacement)
            return;

        m_scorePlacement = newPlacement;
        Init();
        PlacementChanged?.Invoke();
    }

    public void AddScore(int addScore)
    {
        m_score += addScore;
        ScoreChanged?.Invoke(m_score);
    }

    public void SetScore(int newScore)
    {
        if (newScore != m_score)
            AddScore(newScore - m_score);
    }

    /// <summary>Ends a game: enters its score in the tables and silently starts again from 0.</summary>
    public void UpdateScores()
    {
        if (m_score > m_bestScore)
        {
            m_bestScore = m_score;
            Corvane.SetInt(BEST_SCORE, m_bestScore, m_scorePlacement);
        }
        if (m_score > m_bestSessionScore)
            m_sessionScoreSave[m_scorePlacement] = m_bestSessionScore = m_score;
        m_score = 0;
    }

    /// <param name="placement">Null for the current one.</param>
    public int GetBestScore(string? placement) =>
        placement == null || placement == m_scorePlacement ? m_bestScore : Corvane.GetInt(BEST_SCORE, 0, placement);

    protected override void Init()
    {
        m_score = 0;
        m_bestSessionScore = m_sessionScoreSave.GetValueOrDefault(m_scorePlacement);
        m_bestScore = Corvane.GetInt(BEST_SCORE, 0, m_scorePlacement);
    }
}
