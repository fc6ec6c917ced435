namespace TownWorks.Desktop;

/// <summary>What the shaders know of one copy of a mesh: the three columns of its pose, and its colour.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color)
{
    public static Instance Of(in DrawItem item)
    {
        var pose = Matrix4x4.Transpose(item.Pose);
        return new Instance(pose.X, pose.Y, pose.Z, item.Tint.ToVector() * item.Material.Color.ToVector());
    }
}
