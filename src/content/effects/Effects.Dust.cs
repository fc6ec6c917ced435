namespace TownWorks.Content;

// Dust and smoke.
public static partial class Effects
{
    /// <summary>The colours of what a wall throws up.</summary>
    public static Color[] Plaster { get; } = [Palette.Cream, Palette.Sand, Palette.White];

    /// <summary>Puffs that fly out all round, slow down and rise. The size is that of the largest.</summary>
    public static ParticleEmitter Dust(Color[] colors, int burst, float speed, float size) => new()
    {
        Mesh = Puff.Mesh,
        Colors = colors,
        Burst = burst,
        Lifetime = (0.45f, 0.9f),
        Speed = (speed * 0.42f, speed),
        Size = (size * 0.46f, size),
        Spread = 85,
        Drag = 3,
        Gravity = -1.5f,
    };

    /// <summary>One burst of <see cref="Dust"/> that clears itself away.</summary>
    public static Template DustCloud(Color[] colors, int burst, float speed, float size) =>
        new(() => new SceneObject("Dust").With(Dust(colors, burst, speed, size), new Transient(seconds: 1.2f)));
}
