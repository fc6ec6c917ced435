namespace CVGameplay;

/// <summary>A contestant, who is in the <see cref="Ranking"/> for as long as its object lives.</summary>
public class RankedPlayer : Component
{
    public int m_points;
    public string m_name = "";
    public bool m_isLocalPlayer;

    public string Name => m_name;
    public int Points => m_points;
    public bool IsLocalPlayer => m_isLocalPlayer;

    public void Init(string name, bool isLocalPlayer) => (m_name, m_isLocalPlayer, m_points) = (name, isLocalPlayer, 0);

    public void ChangeName(string _name) => m_name = _name;

    public string GetName() => m_name;

    public void AddPoints(int points) => SetPoints(m_points + points);

    public void SetPoints(int points)
    {
        m_points = points;
        Ranking.ScoreChanged();
    }

    /// <summary>Leaves the ranking in its order until someone scores.</summary>
    public void Reset() => m_points = 0;

    protected override void OnCreate() => Ranking.RegisterElement(this);

    protected override void OnDestroy() => Ranking.DeregisterElement(this);
}
