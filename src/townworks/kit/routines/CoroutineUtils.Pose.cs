/*
 * Moves, scales and turns scene objects over time. Moves and scalings go through
 * LerpVectorInternal and so share the common tween loop, with a landing step put before the
 * caller's callback. Rotations run loops of their own, because they blend quaternions. WhileAlive
 * wraps them all, so a destroyed object gets neither the landing nor the callback. The final write
 * to the target is not reported through onValueChanged.
 */
namespace CVGameplay;

// Unlike the value tweens, these write their exact target when they end. Rotations start from the pose at their first step.
public static partial class CoroutineUtils
{
    /// <summary>
    /// The object is put on the line from origin to target at the first step, wherever it stood
    /// before, so pass its present position for a smooth start.
    /// </summary>
    public static IEnumerator MoveTo(
        SceneObject transform, Vector3 origin, Vector3 target, float duration, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(transform, MoveToInternal(
            transform, isLocal: false, origin, target, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static IEnumerator MoveToLocal(
        SceneObject transform, Vector3 origin, Vector3 target, float duration, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(transform, MoveToInternal(
            transform, isLocal: true, origin, target, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static IEnumerator ScaleTo(
        SceneObject transform, Vector3 startScale, Vector3 endScale, float duration, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(transform, ScaleToInternal(
            transform, startScale, endScale, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static IEnumerator RotateTo(
        SceneObject transform, Vector3 targetRot, float duration, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(transform, RotateToInternal(
            transform, isLocal: false, targetRot, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static IEnumerator RotateToLocal(
        SceneObject transform, Vector3 targetRot, float duration, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(transform, RotateToInternal(
            transform, isLocal: true, targetRot, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>Lasts about 1 / <paramref name="rotationSpeed"/> seconds.</summary>
    public static IEnumerator Rotate(
        SceneObject transform, Vector3 targetRot, float rotationSpeed, Ease ease = default,
        Action<Vector3>? onValueChanged = null, Action? finishedCallback = null, bool unscaledTime = false) =>
        WhileAlive(transform, RotateInternal(
            transform, targetRot, rotationSpeed, ease, onValueChanged, finishedCallback, unscaledTime));

    /// <summary>
    /// Not an iterator: its body runs at the call and only builds delegates, and the object first
    /// moves when the returned routine is stepped.
    /// </summary>
    private static IEnumerator MoveToInternal(
        SceneObject transform, bool isLocal, Vector3 origin, Vector3 target, float duration, Ease ease,
        Action<Vector3>? onValueChanged, Action? finishedCallback, bool clamp, bool unscaledTime)
    {
        Action<Vector3> write = isLocal ? value => transform.LocalPosition = value : value => transform.Position = value;
        // Needed because the last step may miss the target when clamp is off. Moving from 0 to 10
        // in 1 second with frames of 0.4, a linear tween writes 4, 8 and 12, and landing then sets
        // 10.
        Action land = () => write(target);
        // The order matters: land runs first, so the caller's callback finds the object on its
        // target. A null callback leaves land alone.
        return LerpVectorInternal(
            write, origin, target, duration, ease, onValueChanged, land + finishedCallback, clamp, unscaledTime);
    }

    private static IEnumerator ScaleToInternal(
        SceneObject transform, Vector3 startScale, Vector3 endScale, float duration, Ease ease,
        Action<Vector3>? onValueChanged, Action? finishedCallback, bool clamp, bool unscaledTime)
    {
        // Sets the exact end scale before the caller's callback, also when a negative duration has
        // let the tween take no step.
        Action land = () => transform.LocalScale = endScale;
        return LerpVectorInternal(
            value => transform.LocalScale = value, startScale, endScale, duration, ease,
            onValueChanged, land + finishedCallback, clamp, unscaledTime);
    }

    /// <summary>
    /// Takes a speed in shares of the whole turn per second, not an angle per second, so a small
    /// and a large turn last equally long. The speed must be above 0, or t never reaches 1.
    /// </summary>
    private static IEnumerator RotateInternal(
        SceneObject transform, Vector3 targetRot, float rotationSpeed, Ease ease,
        Action<Vector3>? onValueChanged, Action? finishedCallback, bool unscaledTime)
    {
        var (start, end) = (transform.Rotation, Quaternion.Euler(targetRot));
        // Time is added after the yield, so the first step shows the ease's value at 0. With speed
        // 2 and frames of 0.15 seconds, t is 0, 0.3, 0.6 and 0.9, and at 1.2 the loop ends.
        for (float t = 0; t < 1; t += FrameTime(unscaledTime) * rotationSpeed)
        {
            transform.Rotation = Quaternion.SlerpClamped(start, end, ease.At(t));
            onValueChanged?.Invoke(transform.EulerAngles);
            yield return null;
        }

        // The loop stops short of t = 1, so this write completes the turn.
        transform.Rotation = end;
        finishedCallback?.Invoke();
    }

    private static IEnumerator RotateToInternal(
        SceneObject transform, bool isLocal, Vector3 targetRot, float duration, Ease ease,
        Action<Vector3>? onValueChanged, Action? finishedCallback, bool clamp, bool unscaledTime)
    {
        // The start must be read in the same space, local or world, that Write uses below, or the
        // turn would begin with a jump.
        var (start, end) = (isLocal ? transform.LocalRotation : transform.Rotation, Quaternion.Euler(targetRot));
        // A duration of 0 or less skips the loop, and the end is written in the routine's first
        // step.
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += FrameTime(unscaledTime);

            // The last step's progress lies above 1, where the circular eases have no value.
            float eased = ease.At(elapsed / duration);
            // A NaN counts as fully turned. Otherwise clamp cuts an ease's result to between 0 and
            // 1, so 1.1 becomes 1.
            var rotation = Quaternion.Lerp(start, end, float.IsNaN(eased) ? 1 : Limit(eased, clamp));
            Write(rotation);
            onValueChanged?.Invoke(rotation.EulerAngles);
            yield return null;
        }

        Write(end);
        finishedCallback?.Invoke();

        void Write(Quaternion rotation)
        {
            if (isLocal)
                transform.LocalRotation = rotation;
            else
                transform.Rotation = rotation;
        }
    }
}
