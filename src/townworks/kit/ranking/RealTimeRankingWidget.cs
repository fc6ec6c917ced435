namespace CVGameplay;

/// <summary>Keeps the top of the ranking on a fixed set of rows.</summary>
public class RealTimeRankingWidget : Component
{
    public required RankingCell[] m_elements;

    /// <summary>Shows the local player, at the true rank, while that is below the other rows.</summary>
    public RankingCell? m_extraElement;

    protected override void OnCreate()
    {
        Ranking.RankingChanged += ShowRanking;
        ShowRanking();
    }

    protected override void OnDestroy() => Ranking.RankingChanged -= ShowRanking;

    private void ShowRanking()
    {
        var players = Ranking.RankedPlayers;
        bool showsLocalPlayer = false;
        for (int i = 0; i < m_elements.Length; i++)
        {
            Show(m_elements[i], i);
            showsLocalPlayer |= i < players.Count && players[i].IsLocalPlayer;
        }

        if (m_extraElement == null)
            return;

        int position = showsLocalPlayer ? -1 : players.Count - 1;
        while (position >= 0 && !players[position].IsLocalPlayer)
            position--;
        Show(m_extraElement, position);
    }

    private static void Show(RankingCell row, int position)
    {
        var player = Ranking.RankedPlayers.ElementAtOrDefault(position);
        row.Owner.ActiveSelf = player != null;
        if (player != null)
            row.Init(player, position);
    }
}
