namespace TownWorks.Game;

/// <summary>The card between two sub-stages, with a worker celebrating. Open it after the index has moved on.</summary>
public class PopUpSubStage : PopUpTransition
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUpSubStage";
    public const string ANIM_FADEINSUBSTAGE = "FadeInSubStage";
    /// <summary>Each coordinate of the worker's little scene, which keeps it away from the playing area.</summary>
    public const float OFF_SCREEN = 100f;

    public required Template<SubStageScene> m_scene;
    public required Label m_title;

    private SubStageScene? m_spawnedScene;

    /// <summary>It has no fade-out of its own: both callbacks run when the card has played, and then it closes.</summary>
    public override void DoFade(Action? afterFadeInCallback, Action? finishedCallBack = null) =>
        m_animator.PlayAnimation(ANIM_FADEINSUBSTAGE, () =>
        {
            afterFadeInCallback?.Invoke();
            finishedCallBack?.Invoke();
            Close();
        });

    protected override void OnCreate()
    {
        base.OnCreate();
        m_spawnedScene = m_scene.Instantiate(new Vector3(OFF_SCREEN), Quaternion.Identity);
        int done = Corvane.GetInt(BucketGameplay.SUB_STAGE_INDEX, 0);
        int count = LevelManager.Instance.GetCurrentStage().miniGameType.Count;
        m_title.Text = Corvane.GetLocalisedText(LocalisationKeys.PopUpSubStage_Title, done, count);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_spawnedScene?.Owner.Destroy();
    }
}
