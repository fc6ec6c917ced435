namespace CVGameplay;

/// <summary>Shows this level and the next at the ends of a bar, which eases upwards and drops at once.</summary>
public class ExperienceWidget : Component
{
    public Label? m_levelText;
    public Label? m_nextLevelText;
    public required Image m_progressImage;
    public string? m_suffix;
    public string? m_prefix;

    /// <summary>Each step closes the gap divided by this, but no less than <see cref="m_stepValue"/>.</summary>
    public int m_valueInterpSpeed = 4;
    public float m_valueDelay = 0.03f;
    public float m_stepValue = 0.02f;

    /// <summary>Not consulted: the widget is ready from its creation.</summary>
    public bool m_started;

    private float m_value;
    private float m_followValue;

    public void Init()
    {
        var experience = ExperienceManager.Instance;
        m_levelText?.Text = $"{m_prefix} {experience.Level + 1} {m_suffix}";
        m_nextLevelText?.Text = $"{m_prefix} {experience.Level + 2} {m_suffix}";
        SetValue(experience.CurrentXPNormalized, animate: false);
    }

    /// <summary>An animated change first finishes any still under way.</summary>
    public void SetValue(float newValue, bool animate)
    {
        if (!animate)
            m_followValue = newValue;
        else if (!Maths.Approximately(newValue, m_value))
            m_followValue = m_value;
        m_value = newValue;
        m_progressImage.FillAmount = m_followValue;
    }

    protected override void OnCreate()
    {
        ExperienceManager.XPChanged += HandleXPChanged;
        ExperienceManager.LevelUp += HandleLevelUp;
        Init();
        StartRoutine(Fill());
    }

    protected override void OnDestroy()
    {
        ExperienceManager.XPChanged -= HandleXPChanged;
        ExperienceManager.LevelUp -= HandleLevelUp;
    }

    private void HandleXPChanged(float value) => SetValue(value, animate: true);

    private void HandleLevelUp(int level, int reward) => Init();

    private IEnumerator Fill()
    {
        while (true)
        {
            float gap = m_value - m_followValue;
            m_followValue = gap < m_stepValue || Maths.Approximately(m_value, m_followValue)
                ? m_value
                : m_followValue + MathF.Max(gap / Math.Max(m_valueInterpSpeed, 1), m_stepValue);
            m_progressImage.FillAmount = m_followValue;
            yield return Wait.Seconds(m_valueDelay);
        }
    }
}
