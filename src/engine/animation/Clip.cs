namespace TownWorks.Engine;

/// <summary>
/// One named state of an <see cref="Animator"/>: tracks and events over a length of time, bound to the objects of one template.
/// Keys are (seconds, value) and are eased through; a function gets the seconds into the clip.
/// </summary>
public sealed class Clip(string name, float length = 0)
{
    public string Name => name;

    /// <summary>The <see cref="StableHash"/> of the name.</summary>
    public int NameHash { get; } = StableHash.Of(name);

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The state that follows once this one has played through. Without one the clip loops or holds its end.</summary>
    public string? Next { get; init; }

    internal List<(SceneObject Target, PoseChannel.Kind Kind, Func<float, Vector3> Sample)> PoseTracks { get; } = [];

    internal List<Action<float>> OtherTracks { get; } = [];

    internal List<(float Time, Action Fire)> Events { get; } = [];

    /// <summary>Drives the local position.</summary>
    public Clip Move(SceneObject target, Func<float, Vector3> position) => Pose(target, PoseChannel.Kind.POSITION, position);

    public Clip Move(SceneObject target, params (float Time, Vector3 Position)[] keys) => Move(target, Through(keys));

    /// <summary>Drives the local Euler angles.</summary>
    public Clip Turn(SceneObject target, Func<float, Vector3> angles) => Pose(target, PoseChannel.Kind.ROTATION, angles);

    public Clip Turn(SceneObject target, params (float Time, Vector3 Angles)[] keys) => Turn(target, Through(keys));

    public Clip Scale(SceneObject target, Func<float, Vector3> scale) => Pose(target, PoseChannel.Kind.SCALE, scale);

    public Clip Scale(SceneObject target, params (float Time, Vector3 Scale)[] keys) => Scale(target, Through(keys));

    public Clip Scale(SceneObject target, params (float Time, float Scale)[] keys)
    {
        var curve = Curve.Smooth(keys);
        return Scale(target, time => new Vector3(curve.Evaluate(time)));
    }

    /// <summary>
    /// Drives any number, such as an alpha. Unlike a pose it is not cross-faded, and stays where the clip leaves it.
    /// </summary>
    public Clip Value(Action<float> write, Curve curve) => Each(time => write(curve.Evaluate(time)));

    public Clip Value(Action<float> write, params (float Time, float Value)[] keys) => Value(write, Curve.Smooth(keys));

    /// <summary>Runs every frame with the seconds into the clip.</summary>
    public Clip Each(Action<float> write)
    {
        OtherTracks.Add(write);
        return this;
    }

    /// <summary>Fires when playing passes that time, once a loop.</summary>
    public Clip Event(float time, Action fire)
    {
        Events.Add((time, fire));
        return this;
    }

    private static Func<float, Vector3> Through((float Time, Vector3 Value)[] keys) => time =>
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        float share = time >= to.Time ? 1 : Maths.InverseLerp(from.Time, to.Time, time);
        return Vector3.Lerp(from.Value, to.Value, Maths.SmoothStep(share));
    };

    private Clip Pose(SceneObject target, PoseChannel.Kind kind, Func<float, Vector3> sample)
    {
        PoseTracks.Add((target, kind, sample));
        return this;
    }
}
