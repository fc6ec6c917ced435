namespace TownWorks.Engine;

/// <summary>The band between two curves, to draw random values from.</summary>
public sealed record CurveRange(Curve Low, Curve High)
{
    public static CurveRange Between(float low, float high) => new(Curve.Constant(low), Curve.Constant(high));

    /// <param name="blend">0 gives the low curve's value, 1 the high one's.</param>
    public float Evaluate(float time, float blend) => Maths.Lerp(Low.Evaluate(time), High.Evaluate(time), blend);
}
