namespace TownWorks.Game;

/// <summary>Counts the current mini-game's breakable pieces and those knocked loose, and destroys them at its clean-up.</summary>
public sealed class DestructibleObjectManager : MonoSingleton<DestructibleObjectManager>
{
    private readonly List<DestructibleObjectPiece> m_pieces = [];
    private int m_max;
    private int m_hit;

    public void Reg(DestructibleObjectPiece piece)
    {
        if (m_pieces.Contains(piece))
            Log.Info($"{piece.Owner}");
        m_pieces.Add(piece);
        m_max++;
    }

    public void OnHit(DestructibleObjectPiece piece)
    {
        m_hit++;
        foreach (var listed in m_pieces)
            listed.SetUseGravity(true);
        GameplayEvents.SendDestructableHit();
    }

    /// <summary>The share of the pieces that have counted. Fewer than two pieces make no structure, and give 0.</summary>
    public float PercentDelta()
    {
        if (m_max < 2)
            return 0;

        m_hit = Math.Min(m_hit, m_max);
        return (float)m_hit / m_max;
    }

    public void Clean()
    {
        for (int i = m_pieces.Count - 1; i >= 0; i--)
            m_pieces[i].OrNull()?.Owner.Destroy();
        m_pieces.Clear();
        m_max = m_hit = 0;
    }

    /// <summary>Does nothing: pieces stay solid.</summary>
    public void SetTriggers()
    {
    }

    protected override void Init() => MiniGame.MiniGameStageChanged += (_, stage) =>
    {
        if (stage == MiniGame.Stage.CLEAN)
            Clean();
    };
}
