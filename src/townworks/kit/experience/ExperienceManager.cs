/*
 * Wraps the Experience component, which does the counting, and turns its results into static
 * events that displays such as ExperienceWidget follow. XP given through GiveXP here is announced
 * and, if m_saveBetweenBoots is set, stored; XP given to the component directly is neither.
 */
namespace CVGameplay;

/// <summary>Announces, and can save, the progress of the <see cref="Experience"/> on its object.</summary>
public class ExperienceManager : MonoSingleton<ExperienceManager>
{
    private const string SAVED_LEVEL = BucketGameplaySubmodule.EXP_MANAGER_CURRENT_LEVEL;
    private const string SAVED_XP = BucketGameplaySubmodule.EXP_MANAGER_CURRENT_XP;

    public bool m_saveBetweenBoots;

    private Experience m_xp = null!;

    /// <summary>With the share of the level that is done.</summary>
    public static event Action<float>? XPChanged;

    /// <summary>With the new level and its reward.</summary>
    public static event Action<int, int>? LevelUp;

    public int Level => m_xp.Level;
    public float CurrentXPNormalized => m_xp.CurrentXPNormalized;
    public int CurrentXP => m_xp.CurrentXP;
    public int MaxLevel => m_xp.MaxLevel;

    public static void SendXPChangedEvent(float normalizedValue) => XPChanged?.Invoke(normalizedValue);

    public static void SendLevelUpEvent(int newValue, int reward) => LevelUp?.Invoke(newValue, reward);

    public void GiveXP(int xp)
    {
        if (m_xp.GiveXP(xp))
        {
            // The level has already risen, so the reward is that of the level just reached.
            SendLevelUpEvent(Level, m_xp.GetReward(Level));
            if (m_saveBetweenBoots)
                Corvane.SetInt(SAVED_LEVEL, Level);
        }

        SendXPChangedEvent(CurrentXPNormalized);
        if (m_saveBetweenBoots)
            Corvane.SetInt(SAVED_XP, CurrentXP);
    }

    protected override void Init()
    {
        m_xp = Owner.Require<Experience>();
        // The order of creation does not matter: this replaces a start from zero, and
        // Experience.OnCreate leaves an initialised component alone.
        if (m_saveBetweenBoots)
            m_xp.Init(Corvane.GetInt(SAVED_LEVEL, 0), Corvane.GetInt(SAVED_XP, 0));
    }
}
