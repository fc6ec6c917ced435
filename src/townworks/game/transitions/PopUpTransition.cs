namespace TownWorks.Game;

/// <summary>A pop-up that covers the screen while its caller changes what is behind it.</summary>
public abstract class PopUpTransition : PopUpBase
{
    public const string ANIM_IDLE = "Idle";
    public const string ANIM_FADEIN = "FadeIn";
    public const string ANIM_FADEOUT = "FadeOut";

    public required UIAnimator m_animator;

    /// <summary>Closing early would drop the caller's callbacks and leave the game stuck between two screens.</summary>
    public override bool AllowHardBackButtonPress() => false;

    /// <param name="afterFadeInCallback">Runs while the screen is covered.</param>
    /// <param name="finishedCallBack">Runs just before the pop-up closes.</param>
    public virtual void DoFade(Action? afterFadeInCallback, Action? finishedCallBack = null)
    {
        m_animator.PlayAnimation(ANIM_FADEIN, () =>
        {
            afterFadeInCallback?.Invoke();
            m_animator.PlayAnimation(ANIM_FADEOUT, Finish);
        });

        void Finish()
        {
            m_animator.PlayAnimation(ANIM_IDLE);
            finishedCallBack?.Invoke();
            Close();
        }
    }
}
