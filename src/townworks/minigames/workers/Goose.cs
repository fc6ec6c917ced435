/*
 * Replaces most of Builder's animations with clips played straight on the Animator, while states,
 * movement and ragdoll stay inherited. Sub-stage completion and waving both reuse the celebration,
 * and the scare remains Builder's own.
 */
namespace TownWorks.Game;

/// <summary>The worker with a goose, who has animations of its own.</summary>
public sealed class Goose : Builder
{
    /// <summary>
    /// Builder's constants of the same name are private, so its own methods go on using their own
    /// values.
    /// </summary>
    public const string ANIM_CELEBRATE = "anim-goose-celebrate";
    public const string ANIM_IDLE = "Hunter_Goose_Idle";
    public const string ANIM_WALK = "Hunter_Goose_Walk";
    public const string ANIM_ATTACK = "Hunter_Goose_Attack";
    public const string ANIM_HUNTER_ATTACK = "Hunter_Attack";
    public const string ANIM_HUNTER_IDLE = "Hunter_Idle";

    public override void PlayCelebration() => Animator.Play(ANIM_CELEBRATE);

    public override void PlaySubStageComplete() => PlayCelebration();

    public override void PlayIdle() => Animator.Play(ANIM_IDLE);

    public override void PlayRun() => Animator.Play(ANIM_WALK);

    public override void PlayWave() => PlayCelebration();
}
