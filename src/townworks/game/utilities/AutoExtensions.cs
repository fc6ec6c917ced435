/*
 * Moves, scales and turns scene objects by building a CoroutineUtils tween and starting it through
 * Run, which the colour part of the class uses too. Callers may drop the returned handle, but then
 * have no way here to stop the tween early. Optional arguments are best given by name, since
 * several must otherwise be filled in to reach the last ones.
 */
namespace TownWorks.Game;

/// <summary>
/// Starts one of the tweens of <see cref="CoroutineUtils"/> on the shared runner, so that it needs no host and outlives its
/// caller. Each returns the handle that stops it.
/// </summary>
public static partial class AutoExtensions
{
    public static Routine AutoMoveTo(
        this SceneObject transform, Vector3 origin, Vector3 target, float duration, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.MoveTo(
            transform, origin, target, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Differs from AutoMoveTo only in the tween it picks, so origin and target must be local
    /// positions here.
    /// </summary>
    public static Routine AutoMoveToLocal(
        this SceneObject transform, Vector3 origin, Vector3 target, float duration, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.MoveToLocal(
            transform, origin, target, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static Routine AutoScaleTo(
        this SceneObject transform, Vector3 startScale, Vector3 endScale, float duration, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.ScaleTo(
            transform, startScale, endScale, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Takes a speed where its neighbours take a duration, and has no clamp flag; a number meant as
    /// seconds would compile here unnoticed.
    /// </summary>
    public static Routine AutoRotate(
        this SceneObject transform, Vector3 targetRot, float rotationSpeed, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool unscaledTime = false) =>
        Run(CoroutineUtils.Rotate(transform, targetRot, rotationSpeed, ease, onValueChanged, finishedCallback, unscaledTime));

    /// <summary>
    /// Unlike the moves and the scaling, it takes no starting value, only the target rotation.
    /// </summary>
    public static Routine AutoRotateTo(
        this SceneObject transform, Vector3 targetRot, float duration, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.RotateTo(
            transform, targetRot, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static Routine AutoRotateToLocal(
        this SceneObject transform, Vector3 targetRot, float duration, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.RotateToLocal(
            transform, targetRot, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// The runner gets the iterator alone and isn't told which object it changes, so whoever needs
    /// the tween to end with that object should keep the handle and stop it.
    /// </summary>
    private static Routine Run(IEnumerator tween) => CoroutineHelper.Instance.StartRoutine(tween);
}
