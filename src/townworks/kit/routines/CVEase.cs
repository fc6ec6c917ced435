/*
 * Maps a progress x, normally 0 to 1, to an eased value that starts at 0 and ends at 1. Callers
 * use a function directly or let GetEase pick one, by Type through the table s_byType or from a
 * Curve. Each Out form is its In form mirrored, 1 - In(1 - x), and each InOut form joins an In
 * half and an Out half at x = 0.5, where both give 0.5. The functions keep no state, so one
 * delegate can serve many callers.
 */
using static System.MathF;

namespace CVGameplay;

/// <summary>The standard ease functions. None limits its argument: outside 0..1 each follows its formula.</summary>
public static class CVEase
{
    public const float IN_BACK_C1 = 1.70158f;
    /// <summary>
    /// C1 + 1, which makes the curve end at exactly 2.70158 - 1.70158 = 1; change the two together.
    /// </summary>
    public const float IN_BACK_C3 = 2.70158f;
    public const float OUT_BACK_C1 = 1.70158f;
    public const float OUT_BACK_C3 = 2.70158f;
    public const float IN_OUT_BACK_C1 = 1.70158f;
    public const float IN_OUT_BACK_C2 = 2.5949094f;
    /// <summary>
    /// The square of OUT_BOUNCE_D1, which BounceArc needs for its arcs to meet.
    /// </summary>
    public const float OUT_BOUNCE_N1 = 7.5625f;
    public const float OUT_BOUNCE_D1 = 2.75f;

    /// <summary>
    /// 2π / 3. With x multiplied by 10 in the sine, one swing lasts 0.3 of the progress.
    /// </summary>
    private const float ELASTIC_C4 = 2.0943952f;
    /// <summary>
    /// 2π / 4.5. With x multiplied by 20, one swing lasts 0.225 of the progress.
    /// </summary>
    private const float ELASTIC_C5 = 1.3962635f;

    /// <summary>
    /// Indexed by the number of a Type, so the order must match the enum's; a new ease goes into
    /// both at the same place.
    /// </summary>
    private static readonly EaseFunction[] s_byType =
    [
        Linear,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInBack, EaseOutBack, EaseInOutBack,
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
        EaseInElastic, EaseOutElastic, EaseInOutElastic,
        EaseInBounce, EaseOutBounce, EaseInOutBounce,
    ];

    public delegate float EaseFunction(float x);

    public enum Type
    {
        LINEAR,
        IN_SINE, OUT_SINE, IN_OUT_SINE,
        IN_BACK, OUT_BACK, IN_OUT_BACK,
        IN_QUAD, OUT_QUAD, IN_OUT_QUAD,
        IN_CUBIC, OUT_CUBIC, IN_OUT_CUBIC,
        IN_QUART, OUT_QUART, IN_OUT_QUART,
        IN_QUINT, OUT_QUINT, IN_OUT_QUINT,
        IN_EXPO, OUT_EXPO, IN_OUT_EXPO,
        IN_CIRC, OUT_CIRC, IN_OUT_CIRC,
        IN_ELASTIC, OUT_ELASTIC, IN_OUT_ELASTIC,
        IN_BOUNCE, OUT_BOUNCE, IN_OUT_BOUNCE,
    }

    /// <summary>An unknown type eases linearly.</summary>
    public static EaseFunction GetEase(Type type) => (uint)type < s_byType.Length ? s_byType[(int)type] : Linear;

    /// <summary>The curve's time axis is the progress. No curve eases linearly.</summary>
    public static EaseFunction GetEase(Curve? curve) => curve == null ? Linear : curve.Evaluate;

    public static float Linear(float x) => x;

    public static float EaseInSine(float x) => 1 - Cos(x * PI / 2);

    public static float EaseOutSine(float x) => Sin(x * PI / 2);

    public static float EaseInOutSine(float x) => -(Cos(PI * x) - 1) / 2;

    /// <summary>
    /// Dips below 0 first, to about -0.1 near x = 0.42, so whatever is eased must bear values
    /// outside 0..1.
    /// </summary>
    public static float EaseInBack(float x) => IN_BACK_C3 * x * x * x - IN_BACK_C1 * x * x;

    public static float EaseOutBack(float x) => 1 + OUT_BACK_C3 * Pow(x - 1, 3) + OUT_BACK_C1 * Pow(x - 1, 2);

    public static float EaseInOutBack(float x) => x < 0.5f
        ? Pow(2 * x, 2) * ((IN_OUT_BACK_C2 + 1) * 2 * x - IN_OUT_BACK_C2) / 2
        : (Pow(2 * x - 2, 2) * ((IN_OUT_BACK_C2 + 1) * (2 * x - 2) + IN_OUT_BACK_C2) + 2) / 2;

    public static float EaseInQuad(float x) => Pow(x, 2);

    public static float EaseOutQuad(float x) => 1 - Pow(1 - x, 2);

    public static float EaseInOutQuad(float x) => InOutPower(x, 2);

    public static float EaseInCubic(float x) => Pow(x, 3);

    public static float EaseOutCubic(float x) => 1 - Pow(1 - x, 3);

    public static float EaseInOutCubic(float x) => InOutPower(x, 3);

    public static float EaseInQuart(float x) => Pow(x, 4);

    public static float EaseOutQuart(float x) => 1 - Pow(1 - x, 4);

    public static float EaseInOutQuart(float x) => InOutPower(x, 4);

    public static float EaseInQuint(float x) => Pow(x, 5);

    public static float EaseOutQuint(float x) => 1 - Pow(1 - x, 5);

    public static float EaseInOutQuint(float x) => InOutPower(x, 5);

    /// <summary>
    /// The formula alone would give 2^-10, about 0.001, at 0, so that end is set by hand.
    /// </summary>
    public static float EaseInExpo(float x) => x == 0 ? 0 : Pow(2, 10 * x - 10);

    public static float EaseOutExpo(float x) => x == 1 ? 1 : 1 - Pow(2, -10 * x);

    public static float EaseInOutExpo(float x) => x switch
    {
        0 or 1 => x,
        < 0.5f => Pow(2, 20 * x - 10) / 2,
        _ => (2 - Pow(2, 10 - 20 * x)) / 2,
    };

    /// <summary>
    /// Past x = 1 the root is taken of a negative number and the result is NaN, so x must be
    /// limited before the call.
    /// </summary>
    public static float EaseInCirc(float x) => 1 - Sqrt(1 - x * x);

    public static float EaseOutCirc(float x) => Sqrt(1 - Pow(x - 1, 2));

    public static float EaseInOutCirc(float x) => x < 0.5f ? EaseInCirc(2 * x) / 2 : (Sqrt(1 - Pow(2 - 2 * x, 2)) + 1) / 2;

    public static float EaseInElastic(float x) => x is 0 or 1 ? x : -Pow(2, 10 * x - 10) * Sin((10 * x - 10.75f) * ELASTIC_C4);

    /// <summary>
    /// The shift of 0.75 puts the sine at -1 for x = 0, so the curve rises from 0. At x = 1 the
    /// formula would leave about 1.0005, hence the exact end.
    /// </summary>
    public static float EaseOutElastic(float x) => x is 0 or 1 ? x : Pow(2, -10 * x) * Sin((10 * x - 0.75f) * ELASTIC_C4) + 1;

    public static float EaseInOutElastic(float x) => x switch
    {
        0 or 1 => x,
        < 0.5f => -Pow(2, 20 * x - 10) * Sin((20 * x - 11.125f) * ELASTIC_C5) / 2,
        _ => Pow(2, 10 - 20 * x) * Sin((20 * x - 11.125f) * ELASTIC_C5) / 2 + 1,
    };

    public static float EaseInBounce(float x) => 1 - EaseOutBounce(1 - x);

    public static float EaseOutBounce(float x) => x switch
    {
        < 1 / OUT_BOUNCE_D1 => BounceArc(x, 0, 0),
        < 2 / OUT_BOUNCE_D1 => BounceArc(x, 1.5f, 0.75f),
        < 2.5f / OUT_BOUNCE_D1 => BounceArc(x, 2.25f, 0.9375f),
        _ => BounceArc(x, 2.625f, 0.984375f),
    };

    public static float EaseInOutBounce(float x) => x < 0.5f ? EaseInBounce(2 * x) / 2 : (1 + EaseOutBounce(2 * x - 1)) / 2;

    /// <summary>
    /// Both halves give 0.5 in the middle. For n = 2, x = 0.25 gives 2 * 0.0625 = 0.125 and x =
    /// 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOutPower(float x, int n) => x < 0.5f ? Pow(2, n - 1) * Pow(x, n) : 1 - Pow(2 - 2 * x, n) / 2;

    /// <summary>
    /// A parabola whose lowest point is low, at x = middle / 2.75. Neighbouring arcs meet at 1: at
    /// x = 2 / 2.75 the second gives 0.5 * 0.5 + 0.75 and the third 0.25 * 0.25 + 0.9375.
    /// </summary>
    private static float BounceArc(float x, float middle, float low) => OUT_BOUNCE_N1 * Pow(x - middle / OUT_BOUNCE_D1, 2) + low;
}
