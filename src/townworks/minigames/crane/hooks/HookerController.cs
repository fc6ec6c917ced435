namespace TownWorks.Game;

/// <summary>Base of whatever hangs from a crane's jib. Overrides of the lifecycle callbacks run the base step first.</summary>
public class HookerController : Component
{
    public const string ANIM_HOOKPIVOTLEFT = "HookPivotLeft";
    public const string ANIM_HOOKPIVOTRIGHT = "HookPivotRight";

    protected bool m_activatedEnabled = true;

    private Projector? m_projector;
    private UIAnimator? m_hookAnimator;

    /// <summary>Whether the release button would be obeyed now.</summary>
    public bool IsReady => m_activatedEnabled;

    /// <summary>What the crane's release button does.</summary>
    public virtual void Activate()
    {
    }

    /// <summary>Shows or hides the spot on the ground under the hook.</summary>
    public void ShowProjector(bool show) => m_projector?.Owner.ActiveSelf = show;

    public void PlayHookPivotLeft() => m_hookAnimator?.PlayAnimation(ANIM_HOOKPIVOTLEFT);

    public void PlayHookPivotRight() => m_hookAnimator?.PlayAnimation(ANIM_HOOKPIVOTRIGHT);

    /// <summary>The crane calls it when the pointer is released. No hook moves on that.</summary>
    public void PlayHookPivotAnimation()
    {
    }

    protected override void OnCreate()
    {
        m_hookAnimator = Owner.GetInChildren<UIAnimator>();
        m_projector = Owner.GetInChildren<Projector>();
    }
}
