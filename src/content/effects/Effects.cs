/*
 * Supplies shared particle effects as templates, the small meshes and materials they are made of,
 * and a VFXManager set up with two of them. The meshes are built at first use and then kept, so
 * emitters share them. Timings depend on each other: whatever clears an effect away has to outlast
 * its longest particle.
 */
namespace TownWorks.Content;

/// <summary>The particle effects that several games share.</summary>
public static partial class Effects
{
    private static readonly Color[] s_party =
        [Palette.Coin, Palette.Go, Palette.Danger, Palette.Video, Palette.Blue, Palette.Blossom];
    private static readonly Material s_flat = new() { Lit = false, TwoSided = true };
    /// <summary>
    /// Drawn over the scene, so that things close to the camera don't hide the confetti.
    /// </summary>
    private static readonly Material s_inFront = new() { Lit = false, TwoSided = true, OnTop = true };

    /// <summary>Confetti from both sides of the view. Built for the distance that <see cref="Manager"/> gives it.</summary>
    public static Template LevelComplete { get; } = new(() =>
        new SceneObject("Confetti").With(Cannon(-1), Cannon(1)).With(new Cue(StageSounds.Win)));

    /// <summary>
    /// A burst of 5 and then 5 a second for 3 seconds makes about 20 stars. It has no Transient, so
    /// it doesn't clear itself away.
    /// </summary>
    public static Template HappyWorker { get; } = new(() => new SceneObject("Happy").With(
        new SceneObject("Stars") { LocalPosition = new(0, 2.3f, 0) }.With(new ParticleEmitter
        {
            Mesh = Star.Mesh,
            Material = s_flat,
            FacesCamera = true,
            Colors = [Palette.Coin, Palette.Lamp],
            Burst = 5,
            Rate = 5,
            Duration = 3,
            Lifetime = (0.7f, 1),
            Speed = (1.5f, 2.6f),
            Size = (0.35f, 0.6f),
            Spread = 50,
            Gravity = 2,
        })));

    /// <summary>
    /// The 1.5 seconds of the Transient outlast the longest drop, at 1.1.
    /// </summary>
    public static Template Splash { get; } = new(() => new SceneObject("Splash").With(
        new ParticleEmitter
        {
            Mesh = Puff.Mesh,
            Colors = [Palette.White, Palette.Glass, Palette.Water.Paler()],
            Burst = 40,
            Lifetime = (0.6f, 1.1f),
            Speed = (4, 9),
            Size = (0.3f, 0.8f),
            Area = new(2, 0, 2),
            Gravity = 14,
        },
        new Cue(StageSounds.Splash),
        new Transient(seconds: 1.5f)));

    /// <summary>A faceted ball one unit across: dust, smoke, spray.</summary>
    public static Model Puff => field ??= new(m => m.Blob(0.5f, Palette.White, sides: 6));

    /// <summary>
    /// Ten corners 36 degrees apart, with radius 0.5 and 0.23 in turn, make five points: the first
    /// is (0, 0.5), the next about (0.135, 0.186).
    /// </summary>
    private static Model Star => field ??= new(m => m.Pitch(-90).Slab(0.01f, Palette.White,
        [.. Enumerable.Range(0, 10).Select(i => (MathF.SinCos(MathF.Tau * i / 10), i % 2 == 0 ? 0.5f : 0.23f))
            .Select(tip => (tip.Item1.Sin * tip.Item2, tip.Item1.Cos * tip.Item2))]));

    /// <summary>
    /// Lowered by half its height, so that it spins about its middle.
    /// </summary>
    private static Model Scrap => field ??= new(m => m.Up(-0.3f).Panel(1, 0.6f, Palette.White));

    /// <summary>
    /// Every game's camera has something near it, so the burst always takes the fixed distance and fills the view alike.
    /// </summary>
    public static VFXManager Manager() => new()
    {
        m_levelCompleteVFX = LevelComplete,
        m_happyBuilderVFX = HappyWorker,
        m_maxDistanceToCheck = 0.5f,
        m_levelCompleteVFXKillTime = 2.6f,
    };

    /// <summary>
    /// Side is -1 or 1: the cannon stands on that side, low down, and aims back across the middle.
    /// The last scraps leave at 0.4 seconds and live up to 2.1, so they are gone by 2.5, just
    /// within the manager's kill time of 2.6.
    /// </summary>
    private static SceneObject Cannon(int side) => new SceneObject("Cannon") { LocalPosition = new(side * 1.3f, -1.6f, 0) }.With(
        new ParticleEmitter
        {
            Mesh = Scrap.Mesh,
            Material = s_inFront,
            Colors = s_party,
            Burst = 80,
            Rate = 60,
            Duration = 0.4f,
            Lifetime = (1.5f, 2.1f),
            Speed = (4, 12),
            Size = (0.08f, 0.15f),
            Spin = (240, 720),
            Direction = new(-side * 0.4f, 1, 0),
            Spread = 22,
            Gravity = 3.2f,
            Drag = 2.4f,
        });
}
