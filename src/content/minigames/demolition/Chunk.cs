namespace TownWorks.Content;

/// <summary>One piece of a breakable building: a model round its origin, the box that it collides as, and its place.</summary>
public readonly record struct Chunk(Model Model, Vector3 Size, Vector3 Position, float Yaw = 0, float Pitch = 0)
{
    /// <summary>The same chunk, with the building turned under it.</summary>
    public Chunk Turned(float degrees) =>
        this with { Position = Quaternion.Euler(new Vector3(0, degrees, 0)) * Position, Yaw = Yaw + degrees };
}
