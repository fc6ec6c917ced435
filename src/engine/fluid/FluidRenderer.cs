/*
 * Submits each running fluid's meshes with the shared surface material, then, if the settings ask
 * for it, one small quad per particle. Fluids that are not running are skipped before their solver
 * is touched.
 */
namespace TownWorks.Engine;

/// <summary>Shows fluids for as long as it sits on a camera's object.</summary>
public sealed class FluidRenderer : Renderer
{
    private const float SPECK_SIZE = 0.12f;

    private static readonly Material s_unlit = new() { Lit = false };

    public required FluidRenderingSettings Settings { get; init; }
    public required FluidParticleRenderer[] ParticleRenderers { get; init; }

    public override void Submit(DrawList list)
    {
        foreach (var fluid in ParticleRenderers)
        {
            if (!fluid.IsRunning)
                continue;

            fluid.Submit(list, Settings.Surface);
            foreach (ref readonly var particle in Settings.ParticleDepthWrite ? fluid.Particles : [])
            {
                // Taking the view's rotation keeps the flat quad facing the camera.
                var pose = Matrix4x4.Compose(particle.Position, list.View.Rotation, new Vector3(SPECK_SIZE));
                list.Add(Mesh.Quad, Settings.ParticleLighting ? Material : s_unlit, pose, fluid.Color, castsShadow: false);
            }
        }
    }
}
