namespace TownWorks.Engine;

/// <summary>Moves its owner along a <see cref="SplinePath"/> while it plays. It leaves the owner's rotation alone.</summary>
public sealed class PathFollower : Component
{
    public event Action? EndReached;

    public SplinePath? Path { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    /// <summary>The path's parameter, 0 to 1.</summary>
    public float Position { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    protected override void Update()
    {
        if (!IsPlaying || !Path.IsAlive())
            return;

        Position = Path.Length > 0 ? Maths.Clamp01(Position + Speed * Time.Delta / Path.Length) : 1;
        Owner.Position = Path.WorldPointAt(Position);
        if (Position < 1)
            return;

        IsPlaying = false;
        EndReached?.Invoke();
    }
}
