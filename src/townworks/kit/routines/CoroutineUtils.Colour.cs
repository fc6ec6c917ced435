namespace CVGameplay;

// An alpha tween keeps the red, green and blue that its target had when the tween was built.
public static partial class CoroutineUtils
{
    public static IEnumerator LerpGraphicColour(
        Graphic graphic, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(graphic, DriveColour(
            colour => graphic.Color = colour, startColour, endColour, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime));

    public static IEnumerator LerpSpriteColour(
        SpriteRenderer sprite, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(sprite, DriveColour(
            colour => sprite.Color = colour, startColour, endColour, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime));

    public static IEnumerator LerpMaterialColour(
        Material material, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        DriveColour(
            colour => material.Color = colour, startColour, endColour, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime);

    public static IEnumerator LerpRendererColour(
        Renderer renderer, Color startColour, Color endColour, float duration, Ease ease = default,
        Action<Color>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpMaterialColour(
            renderer.OwnMaterial, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    public static IEnumerator LerpAlpha(
        Color color, float startAlpha, float endAlpha, float duration, Action<Color> valueChangedCallback, Ease ease = default,
        Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpFloat(startAlpha, endAlpha, duration, AlphaOf(color, valueChangedCallback), finishedCallback, ease, clamp, unscaledTime);

    public static IEnumerator LerpAlpha(
        Graphic graphic, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(graphic, DriveAlpha(
            AlphaOf(graphic.Color, colour => graphic.Color = colour), startAlpha, endAlpha, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime));

    public static IEnumerator LerpAlpha(
        Material material, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        DriveAlpha(
            AlphaOf(material.Color, colour => material.Color = colour), startAlpha, endAlpha, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime);

    public static IEnumerator LerpAlpha(
        Renderer renderer, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(renderer, DriveAlpha(
            AlphaOf(renderer.OwnMaterial.Color, colour => renderer.OwnMaterial.Color = colour),
            startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static IEnumerator LerpAlpha(
        CanvasGroup canvasGroup, float startAlpha, float endAlpha, float duration, Ease ease = default,
        Action<float>? onValueChanged = null, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        WhileAlive(canvasGroup, DriveAlpha(
            alpha => canvasGroup.Alpha = alpha, startAlpha, endAlpha, duration, ease,
            onValueChanged, finishedCallback, clamp, unscaledTime));

    private static Action<float> AlphaOf(Color colour, Action<Color> write) => alpha => write(colour.WithAlpha(alpha));

    private static IEnumerator DriveColour(
        Action<Color> write, Color start, Color end, float duration, Ease ease,
        Action<Color>? onValueChanged, Action? finishedCallback, bool clamp, bool unscaledTime) =>
        LerpColour(start, end, duration, write + onValueChanged, ease, finishedCallback, clamp, unscaledTime);

    private static IEnumerator DriveAlpha(
        Action<float> write, float start, float end, float duration, Ease ease,
        Action<float>? onValueChanged, Action? finishedCallback, bool clamp, bool unscaledTime) =>
        LerpFloat(start, end, duration, write + onValueChanged, finishedCallback, ease, clamp, unscaledTime);
}
