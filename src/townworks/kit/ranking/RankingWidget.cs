namespace CVGameplay;

/// <summary>Lists the whole ranking as it stands at the widget's first frame.</summary>
public class RankingWidget : Component
{
    public required Template<RankingCell> m_cellModel;
    public required ColumnLayout m_layout;

    protected override void OnFirstFrame()
    {
        foreach (var (position, player) in Ranking.RankedPlayers.Index())
            m_cellModel.Instantiate(m_layout.Owner).Init(player, position);
    }
}
