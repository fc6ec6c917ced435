namespace TownWorks.Engine;

/// <summary>A place to look from and a lens, with the vertical field of view in degrees.</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>x and y run from 0 to 1 across the view; z is the depth ahead. Points behind come out mirrored.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));
        if (local.Z == 0)
            return Vector3.Zero;
        return new Vector3(new Vector2(local.X, local.Y) / (Spread * local.Z * 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var across = (new Vector2(viewport.X, viewport.Y) * 2 - Vector2.One) * Spread;
        return Position + Vector3.Transform(new Vector3(across, 1) * viewport.Z, Rotation);
    }
}
