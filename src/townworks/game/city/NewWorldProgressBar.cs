/*
 * Fills the labels and the bar once, on the first frame; later progress appears only when Config
 * is called again.
 */
namespace TownWorks.Game;

/// <summary>Shows how far it is from this city to the next.</summary>
public class NewWorldProgressBar : Component
{
    public const float BAR_UPDATE_TIME = 0.5f;

    public required Label m_currentLevel;
    public required Label m_nextLevel;
    public required Image m_fillBar;

    public void Config()
    {
        // Levels count from 0, so level 0 reads 1 here and 2 as the next.
        m_currentLevel.Text = $"{GameProgressManager.CurrentLevel + 1}";
        m_nextLevel.Text = $"{GameProgressManager.CurrentLevel + 2}";
        m_fillBar.FillAmount = LevelManager.Instance.StageProgressForNewWorld();
    }

    protected override void OnFirstFrame() => Config();
}
