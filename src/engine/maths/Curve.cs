/*
 * Evaluates a value over time from keys that carry a slope on either side. Evaluate first wraps
 * the time into the keyed range, then finds the pair of keys around it and blends them in Between.
 * The search relies on keys in rising time, which nothing checks.
 */
namespace TownWorks.Engine;

/// <summary>A value over time, through keys joined by cubic pieces. It can be read at any time, also outside its keys.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public enum WrapMode
    {
        CLAMP,
        LOOP,
        PING_PONG,
    }

    /// <summary>In rising time.</summary>
    public IReadOnlyList<Key> Keys => keys;

    public WrapMode Wrap { get; init; }

    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new Key(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new Curve([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(i - 1), Slope(i)))]);

        // The end points have no neighbour on one side, and points at equal times would divide by
        // zero; both get slope 0.
        float Slope(int from) => from < 0 || from + 1 == points.Length || points[from].Time == points[from + 1].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    /// <summary>Eases out of and into every point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(p => new Key(p.Time, p.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;

        time = Wrapped(time);
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // Strictly less, so Between never gets a zero span. Where later keys share a time, the
            // last of them wins, which makes a step.
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Key a, Key b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1 - t;
        // With zero slopes only the smooth step remains; with both slopes equal to the chord's,
        // the terms cancel to a straight line.
        return a.Value + (b.Value - a.Value) * Maths.SmoothStep(t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    private float Wrapped(float time)
    {
        float start = keys[0].Time;
        float length = EndTime - start;
        // With keys from 1 to 3, time 3.5 reads 1.5 when looping and 2.5 when ping-ponging. A zero
        // length falls through, as it cannot be divided by.
        return Wrap switch
        {
            WrapMode.LOOP when length > 0 => start + Maths.Repeat(time - start, length),
            WrapMode.PING_PONG when length > 0 => start + Maths.PingPong(time - start, length),
            _ => time,
        };
    }

    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);
}
