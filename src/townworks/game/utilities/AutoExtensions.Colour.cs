/*
 * Fades colours and alphas by wrapping a CoroutineUtils tween and passing it to Run, which sits in
 * the other part of this class and starts it on the shared runner. The overloads differ in the
 * kind of target, and the compiler picks one by the target's declared type. Callers give both end
 * values, so a fade from the present look has to be passed that look as its start.
 */
namespace TownWorks.Game;

public static partial class AutoExtensions
{
    /// <summary>
    /// The arguments are forwarded by position. The two flags at the end are both bool, so swapping
    /// them would still compile and would quietly exchange clamping with unscaled time.
    /// </summary>
    public static Routine AutoLerpColourTo(
        this Graphic graphic, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.LerpGraphicColour(
            graphic, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static Routine AutoLerpColourTo(
        this SpriteRenderer sprite, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.LerpSpriteColour(
            sprite, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Takes the material itself, so it also serves one that was obtained without a renderer.
    /// </summary>
    public static Routine AutoLerpColourTo(
        this Material material, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.LerpMaterialColour(
            material, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// A variable declared as Renderer binds here, whatever more specific kind it holds at run
    /// time.
    /// </summary>
    public static Routine AutoLerpColourTo(
        this Renderer renderer, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.LerpRendererColour(
            renderer, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Start, end and duration are three floats in a row, so their order matters: 1, 0, 0.5 asks
    /// for a fade from 1 to 0 with a duration of 0.5. The callback receives a float here, where the
    /// colour tweens hand over a Color.
    /// </summary>
    public static Routine AutoLerpAlphaTo(
        this Graphic graphic, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.LerpAlpha(
            graphic, startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static Routine AutoLerpAlphaTo(
        this Material material, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.LerpAlpha(
            material, startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static Routine AutoLerpAlphaTo(
        this Renderer renderer, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.LerpAlpha(
            renderer, startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// The alpha tweens share the name LerpAlpha, so the type of the first argument alone selects
    /// the right one.
    /// </summary>
    public static Routine AutoLerpAlphaTo(
        this CanvasGroup canvasGroup, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Run(CoroutineUtils.LerpAlpha(
            canvasGroup, startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));
}
