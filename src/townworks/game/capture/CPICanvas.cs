/*
 * Hides the completion screen at creation and shows it once CPICompletedEvent reports the end of
 * the run.
 */
namespace TownWorks.Game;

/// <summary>Brings up the completion screen of a capture scene.</summary>
public class CPICanvas : Component
{
    public required SceneObject m_levelCompleteScreen;

    protected override void OnCreate()
    {
        m_levelCompleteScreen.ActiveSelf = false;
        CPICompletedEvent.CPILevelComplete += ShowCompleteScreen;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this component after its destruction.
    /// </summary>
    protected override void OnDestroy() => CPICompletedEvent.CPILevelComplete -= ShowCompleteScreen;

    private void ShowCompleteScreen() => m_levelCompleteScreen.ActiveSelf = true;
}
