namespace TownWorks.Content;

// Effects for things on the map and in the yard, each made to the size of the thing.
public static partial class Effects
{
    /// <summary>A ring of dust under a fountain of confetti. It waits for <see cref="Play"/>.</summary>
    public static SceneObject Flourish(float size) => new SceneObject("Flourish").With(
        new ParticleEmitter
        {
            Mesh = Puff.Mesh,
            Colors = Plaster,
            PlayOnEnable = false,
            Burst = 36,
            Lifetime = (0.5f, 0.95f),
            Speed = (size * 0.3f, size * 0.9f),
            Size = (size * 0.1f, size * 0.22f),
            Area = new(size, 0, size),
            Spread = 85,
            Drag = 2.5f,
        },
        new ParticleEmitter
        {
            Mesh = Scrap.Mesh,
            Material = s_flat,
            Colors = s_party,
            PlayOnEnable = false,
            Burst = 110,
            Lifetime = (1.6f, 2.4f),
            Speed = (size * 1.5f, size * 4),
            Size = (size * 0.04f, size * 0.07f),
            Spin = (240, 720),
            Spread = 38,
            Gravity = size,
            Drag = 2.2f,
        });

    /// <summary>Stars that rise for as long as the object is switched on.</summary>
    public static SceneObject Sparkle(float size) => new SceneObject("Sparkle").With(new ParticleEmitter
    {
        Mesh = Star.Mesh,
        Material = s_flat,
        FacesCamera = true,
        Colors = [Palette.Coin, Palette.Lamp, Palette.White],
        Rate = 14,
        Lifetime = (1, 1.6f),
        Speed = (size * 0.7f, size * 1.2f),
        Size = (size * 0.15f, size * 0.3f),
        Area = new(size, 0, size),
    });

    public static void Play(SceneObject effect, AudioClipReference? sound)
    {
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
            emitter.Play();
        Trellis.Audio.PlaySFX(sound);
    }
}
