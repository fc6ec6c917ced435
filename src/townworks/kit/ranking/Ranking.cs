namespace CVGameplay;

/// <summary>Every <see cref="RankedPlayer"/>, best first. It is sorted once, late in a frame in which points changed.</summary>
public class Ranking : MonoSingleton<Ranking>
{
    private static readonly List<RankedPlayer> s_ranking = [];

    private bool m_scoreChanged;

    public static event Action? RankingChanged;

    public static IReadOnlyList<RankedPlayer> RankedPlayers => s_ranking;

    public static void RegisterElement(RankedPlayer rankedElement)
    {
        if (!s_ranking.Contains(rankedElement))
            s_ranking.Add(rankedElement);
        ScoreChanged();
    }

    public static void DeregisterElement(RankedPlayer rankedElement) => s_ranking.Remove(rankedElement);

    public static void ScoreChanged() => Instance?.m_scoreChanged = true;

    public static void Clear() => s_ranking.Clear();

    public static void SendRankingChangedEvent() => RankingChanged?.Invoke();

    /// <summary>More points first; then the local player; then by name, from the end of the alphabet.</summary>
    public static int Compare(RankedPlayer x, RankedPlayer y) =>
        x.Points != y.Points ? y.Points.CompareTo(x.Points)
        : x == y ? 0
        : x.IsLocalPlayer ? -1
        : y.IsLocalPlayer ? 1
        : string.Compare(y.Name, x.Name, StringComparison.CurrentCulture);

    protected override void LateUpdate()
    {
        if (!m_scoreChanged)
            return;

        s_ranking.Sort(Compare);
        SendRankingChangedEvent();
        m_scoreChanged = false;
    }
}
