/*
 * Makes the marker from a still root, which carries the ring projector and the animator, and a
 * child arrow that the animator's clip moves. The ring therefore stays put while the arrow bobs.
 * Mesh and material are made at first use and then shared.
 */
namespace TownWorks.Content;

/// <summary>The arrow that bobs over the load to fetch, or over its place, where it also rings the ground.</summary>
public static class TargetMarker
{
    private const float BOB_SECONDS = 0.9f;
    private const float BOB_HEIGHT = 0.6f;

    public static Template Template { get; } = new(() =>
    {
        var marker = new SceneObject("Target marker");
        var arrow = marker.AddChild("Arrow").With(new MeshRenderer { Mesh = Arrow.Mesh, Material = Bright, CastsShadow = false });
        // The height goes from -0.6 up to 0 at half time and back to -0.6, so the loop closes
        // without a jump.
        var bob = new Clip("Bob", BOB_SECONDS) { Loops = true }
            .Move(arrow, time => Vector3.Up * (BOB_HEIGHT * MathF.Sin(time / BOB_SECONDS * MathF.PI) - BOB_HEIGHT))
            .Turn(arrow, _ => new Vector3(25, -10, 0));
        return marker.With(new Animator(bob), new Projector { Shape = ProjectorShape.RING, Color = Palette.Go, OrthographicSize = 1.3f });
    });

    private static Material Bright => field ??= new Material { Lit = false };

    /// <summary>Stands on its tip and faces the cab.</summary>
    private static Model Arrow => field ??= new(m =>
    {
        m.Yaw(90).Extrude(0.2f, Palette.White, Outline(0.16f));
        // Thicker than the white shape by 0.05 on either side, so the white shows just as a rim.
        m.Yaw(90).Extrude(0.3f, Palette.Go, Outline(0));

        static (float, float)[] Outline(float rim) =>
        [
            (0, -1.4f * rim), (0.85f + 2.3f * rim, 0.95f + rim), (0.36f + rim, 0.95f + rim), (0.36f + rim, 1.8f + rim),
            (-0.36f - rim, 1.8f + rim), (-0.36f - rim, 0.95f + rim), (-0.85f - 2.3f * rim, 0.95f + rim),
        ];
    });
}
