namespace TownWorks.Engine;

public enum ProjectorShape
{
    /// <summary>A soft-edged patch, like a shadow.</summary>
    BLOB,

    /// <summary>A crisp ring round a faint disc, like a sight.</summary>
    RING,
}

/// <summary>
/// Throws an elliptical spot straight down onto every upward face below it, whatever way its object is tilted.
/// It is not a <see cref="MeshRenderer"/>, so it adds nothing to an object's bounds.
/// </summary>
public sealed class Projector : Renderer
{
    public ProjectorShape Shape { get; set; }
    public Color Color { get; set; } = new(0, 0, 0, 0.35f);

    /// <summary>The spot's radius along the object's z, in world units.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>The radius along x over the radius along z.</summary>
    public float AspectRatio { get; set; } = 1;

    /// <summary>How far below the object the spot begins, so that it misses the thing that carries it.</summary>
    public float NearClip { get; set; } = 0.1f;

    public override void Submit(DrawList list) => list.Projectors.Add(this);
}
