/*
 * Draws spots as a second layer over finished surfaces. For each visible projector, Draw builds
 * the column of space below it and sets the shader, then DrawWithin queues the lit items of one
 * coat that meet the column and draws them under a scissor. The caller must already have turned
 * blending on and depth writes off.
 */
using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>
/// Lays each projector's spot over surfaces already drawn, by drawing those beneath it again within the few pixels
/// that it can reach. The rest of the picture pays nothing for it.
/// </summary>
internal sealed class SpotPass(DrawQueue queue) : IDisposable
{
    private const float DEPTH = 200;

    private readonly ShaderProgram m_shader = new("spot");

    public void Draw(DrawList list, in Frustum frustum, Coat coat)
    {
        foreach (var projector in list.Projectors)
        {
            var pose = projector.Owner.DrawMatrix;
            var radii = new Vector2(projector.AspectRatio, 1) * projector.OrthographicSize;
            var top = pose.Translation with { Y = pose.M42 - projector.NearClip };
            // The larger radius serves both directions, so the column holds the ellipse however it
            // is turned.
            var reach = new Vector3(1, 0, 1) * Math.Max(radii.X, radii.Y);
            var column = Bounds.FromMinMax(top - reach - Vector3.UnitY * DEPTH, top + reach);
            // Written this way round, the test also rejects NaN, and it keeps the divisions by the
            // radii below from meeting zero.
            if (!(radii.X > 0 && radii.Y > 0) || !frustum.Sees(column))
                continue;

            // Takes only the turn about the vertical from where the pose sends its X axis; scale
            // cancels out in the ratio.
            var (sin, cos) = MathF.SinCos(MathF.Atan2(-pose.M13, pose.M11));
            m_shader.Use();
            m_shader.Set("viewProjection", frustum.Projection);
            m_shader.Set("top", new Vector4(top, projector.Shape == ProjectorShape.RING ? 1 : 0));
            // Two rows that turn a world offset in X and Z into units of the radii. Unturned, with
            // radii 2 and 1, the offset (2, 0) becomes (1, 0).
            m_shader.Set("axes", new Vector4(cos / radii.X, -sin / radii.X, sin / radii.Y, cos / radii.Y));
            m_shader.Set("color", projector.Color.ToVector());
            DrawWithin(column, list, frustum, coat);
        }
    }

    public void Dispose() => m_shader.Dispose();

    private void DrawWithin(in Bounds column, DrawList list, in Frustum frustum, Coat coat)
    {
        var items = list.Items;
        // Drops to the lowest surface hit, so the scissor need not cover the column's full depth:
        // a top at 3 and a lowest box bottom at -1 leave only -1 to 3.
        float floor = column.Max.Y;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Coat != coat || !item.Material.Lit)
                continue;
            var box = item.Mesh.Bounds.Transformed(item.Pose);
            if (!box.Intersects(column))
                continue;

            floor = Math.Min(floor, box.Min.Y);
            queue.Add(new DrawQueue.Entry(i, (int)Culling.Of(item)), i);
        }

        // The outline is a share of the viewport, but the scissor counts from the framebuffer's
        // corner, so Part adds the viewport's offset.
        var pixels = Gl.Viewport.Part(frustum.Outline(Bounds.FromMinMax(column.Min with { Y = floor }, column.Max)));
        Rlgl.Scissor(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        Gl.ScissorTest = true;
        queue.DrawAll(items, list.View.Position);
        Gl.ScissorTest = false;
    }
}
