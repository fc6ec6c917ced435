/*
 * Checks what reaches the screen: which meshes a camera collects, when a renderer gets a material
 * of its own, how many particles an emitter makes, and how image bytes are decoded. Cameras are
 * asked to fill a DrawList, which the tests inspect directly.
 */
namespace TownWorks.Tests;

public sealed class RenderingTests
{
    // Two pixels wide and one high: opaque red, then half-transparent blue.
    private const string PNG = "iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAADklEQVR4nGP4z8AAQg0AD3oDfnfpf5cAAAAASUVORK5CYII=";

    [Fact]
    public void ACameraCollectsWhatIsEnabledOnItsLayersAndThisFramesImmediateMeshes() => InFresh.Engine(run =>
    {
        var shown = Enumerable.Range(0, 5).Select(i => Scene.Create("Quad").Add(new MeshRenderer { Mesh = Mesh.Quad })).ToList();
        // Each quad stands at its own index on x, so the collected x values tell which ones were
        // drawn.
        shown.ForEach(renderer => renderer.Owner.Position = Vector3.Right * shown.IndexOf(renderer));
        shown[0].Enabled = false;
        shown[4].Owner.Destroy();
        shown[2].Owner.Layer = Layers.Index("Hidden");
        Camera.Main.LayerMask = ~LayerMask.Of("Hidden");
        ImmediateDrawing.Draw(Mesh.Quad, Material.Default, Matrix4x4.CreateTranslation(9, 0, 0));
        // Quad 0 is disabled, 2 is on a masked layer and 4 is destroyed, all without a step in
        // between. The 9 is the immediate mesh.
        Assert.Equal([1, 3, 9], Collected());

        shown[0].Enabled = true;
        run.Step();
        // An immediate mesh lasts for one frame, so 9 is gone after the step.
        Assert.Equal([0, 1, 3], Collected());

        static IEnumerable<float> Collected()
        {
            var list = new DrawList();
            Camera.Main.Collect(list);
            // Sorting keeps the test independent of the order in which items are collected.
            return list.Items.ToArray().Select(item => item.Pose.Translation.X).Order();
        }
    });

    [Fact]
    public void ARenderersOwnMaterialIsCopiedOnce()
    {
        var renderer = new MeshRenderer();
        // The first use of OwnMaterial puts a copy in Material; later uses return that copy, and
        // the shared default stays white.
        renderer.OwnMaterial.Color = Color.Black;
        Assert.Same(renderer.Material, renderer.OwnMaterial);
        Assert.Equal((Color.Black, Color.White), (renderer.Material.Color, Material.Default.Color));
    }

    [Fact]
    public void ParticlesComeAndGoWithoutTouchingTheGamesChance()
    {
        // The next random value must be the same with and without particles, so emitters may not
        // draw from Chance; otherwise a visual effect would alter the game.
        Assert.Equal(NextChanceAfter(particles: 0), NextChanceAfter(particles: 20));

        static float NextChanceAfter(int particles) => Isolated.Run(() =>
        {
            using var run = new GameRun();
            var emitter = Scene.Create("Dust").Add(new ParticleEmitter { Burst = particles, Rate = particles, Duration = 0.5f });
            run.StepSeconds(0.8f);
            // The burst gives 20 and the rate adds 20 * 0.5 = 10, so 30 are alive, 1.5 times the
            // number.
            Assert.Equal(particles * 1.5f, emitter.Count, 1f);
            run.StepSeconds(0.8f);
            Assert.False(emitter.IsPlaying);
            return Chance.Value;
        });
    }

    [Fact]
    public void PicturesDecodeAndRubbishDoesNot()
    {
        byte[] file = Convert.FromBase64String(PNG);
        // Four bytes a pixel: red, green, blue, alpha.
        Assert.Equal([255, 0, 0, 255, 0, 0, 255, 128], Texture.Decode(file)!.Pixels);
        // Empty, foreign and truncated data all give null instead of an exception.
        Assert.All([[], "<html>Not found</html>"u8.ToArray(), file[..45]], rubbish => Assert.Null(Texture.Decode(rubbish)));
    }
}
