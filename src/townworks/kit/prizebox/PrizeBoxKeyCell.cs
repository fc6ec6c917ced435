/*
 * Switches one key's object on and off and plays its animations. Using a key only hides it, so
 * ShowKey can bring the same cell back.
 */
namespace CVGameplay;

/// <summary>One key of the prize box, or of a row that counts the keys earned so far.</summary>
public class PrizeBoxKeyCell : Component
{
    public const string ANIM_KEY_IDLE = "PrizeChest-KeyIdle";
    public const string ANIM_KEY_AWARDED = "PrizeChest-KeyAwarded";
    public const string ANIM_KEY_LOCKED = "PrizeChest-KeyLocked";
    public const string ANIM_KEY_UNLOCKED = "PrizeChest-KeyUnlocked";

    public required UIAnimator m_anim;

    public void UseKey() => Owner.ActiveSelf = false;

    public void ShowKey() => Owner.ActiveSelf = true;

    /// <summary>
    /// The sound and the callback wait for the end of the animation, so a caller can start its next
    /// step from the callback.
    /// </summary>
    public void PlayRewardedAnim(Action? callback) => m_anim.PlayAnimation(ANIM_KEY_AWARDED, () =>
    {
        Corvane.PlayOneShotSFX(Trellis.Audio.AudioSoundList.PrizeBoxKeyUnlocked);
        callback?.Invoke();
    });

    public void PlayLockedAnim() => m_anim.PlayAnimation(ANIM_KEY_LOCKED);

    public void PlayUnlockedAnim() => m_anim.PlayAnimation(ANIM_KEY_UNLOCKED);
}
