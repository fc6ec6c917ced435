/*
 * Builds routines that fade a colour, or only its alpha, on a graphic, sprite, material, renderer
 * or canvas group. Each method supplies a delegate that writes to its target, and the shared lerp
 * helpers do the timing and easing. Where WhileAlive wraps the result, the tween ends without its
 * callback once the target is destroyed. Calling a method writes nothing yet: writes begin with
 * the routine's first step, though a starting colour taken from a target is read at the call.
 */
namespace CVGameplay;

// An alpha tween keeps the red, green and blue that its target had when the tween was built.
public static partial class CoroutineUtils
{
    /// <summary>
    /// onValueChanged runs after the graphic has its new colour, because the write comes first in
    /// the combined delegate. The start is the caller's, so the first step replaces whatever colour
    /// the graphic had.
    /// </summary>
    public static IEnumerator LerpGraphicColour(
        Graphic graphic, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(graphic, LerpColourInternal(
            colour => graphic.Color = colour, startColour, endColour, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime));

    public static IEnumerator LerpSpriteColour(
        SpriteRenderer sprite, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(sprite, LerpColourInternal(
            colour => sprite.Color = colour, startColour, endColour, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Has no WhileAlive around it, so its steps go on until the duration has passed or the routine
    /// is stopped.
    /// </summary>
    public static IEnumerator LerpMaterialColour(
        Material material, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpColourInternal(
            colour => material.Color = colour, startColour, endColour, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime);

    /// <summary>
    /// OwnMaterial is read once, at the call, and all steps write to that material. The renderer
    /// form of LerpAlpha reads it anew for each write.
    /// </summary>
    public static IEnumerator LerpRendererColour(
        Renderer renderer, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpMaterialColour(
            renderer.OwnMaterial, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    /// <summary>
    /// Drives no object itself: a linear fade from 1 to 0 over 2 seconds hands the callback the
    /// given colour at about alpha 0.5 after 1 second.
    /// </summary>
    public static IEnumerator LerpAlpha(
        Color color, float startAlpha, float endAlpha, float duration, Action<Color> valueChangedCallback, Ease ease = default,
        Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpFloat(
            startAlpha, endAlpha, duration, AlphaOf(color, valueChangedCallback), finishedCallback, ease, clamp, unscaledTime);

    /// <summary>
    /// Each step writes a whole colour, so a colour tween on the same graphic and this one would
    /// overwrite each other. onValueChanged gets the bare alpha.
    /// </summary>
    public static IEnumerator LerpAlpha(
        Graphic graphic, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(graphic, LerpFloatInternal(
            AlphaOf(graphic.Color, colour => graphic.Color = colour), startAlpha, endAlpha, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime));

    public static IEnumerator LerpAlpha(
        Material material, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpFloatInternal(
            AlphaOf(material.Color, colour => material.Color = colour), startAlpha, endAlpha, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime);

    public static IEnumerator LerpAlpha(
        Renderer renderer, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(renderer, LerpFloatInternal(
            AlphaOf(renderer.OwnMaterial.Color, colour => renderer.OwnMaterial.Color = colour),
            startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// The group's alpha is a plain number, so no colour has to be captured and AlphaOf is not
    /// needed.
    /// </summary>
    public static IEnumerator LerpAlpha(
        CanvasGroup canvasGroup, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(canvasGroup, LerpFloatInternal(
            alpha => canvasGroup.Alpha = alpha, startAlpha, endAlpha, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Adapts a colour writer to the float tween: given 0.3, it writes the captured colour with
    /// alpha 0.3.
    /// </summary>
    private static Action<float> AlphaOf(Color colour, Action<Color> write) => alpha => write(colour.WithAlpha(alpha));
}
