/*
 * Sorts a view's visible items coat by coat, chooses a shader variant for each and draws them in
 * runs. The public Draw fixes the order of the coats and the depth and blend state between them;
 * the private Draw fills the shared queue through Enqueue, then drains it, calling Begin when the
 * shader changes and Apply for each run. It ends with blending on and depth test and depth writes
 * off, which the caller has to undo.
 */
using Raylib_cs;
using Material = TownWorks.Engine.Material;
using Mesh = TownWorks.Engine.Mesh;

namespace TownWorks.Desktop;

/// <summary>
/// Draws a view into the bound framebuffer: opaque things from near to far, then blended things from far to near, each followed
/// by the projectors' spots on them, then whatever goes on top. Each gets the cheapest shader that can show it.
/// </summary>
internal sealed class SurfacePass(DrawQueue queue, TextureCache textures) : IDisposable
{
    /// <summary>The two lowest bits hold <see cref="Sides"/>.</summary>
    [Flags]
    private enum Style
    {
        SIDES = 3,
        /// <summary>
        /// The names of these features reach the surface shader as defines, so renaming one here
        /// means renaming it there.
        /// </summary>
        LIT = 4,
        SHADOWED = 8,
        TEXTURED = 16,
        GLOSSY = 32,
    }

    /// <summary>
    /// Sides are left out because culling is set outside the shader, so variants need not differ by
    /// it.
    /// </summary>
    private const Style SHADER_FEATURES = Style.LIT | Style.SHADOWED | Style.TEXTURED | Style.GLOSSY;
    private const int SHADOW_SLOT = 1;

    private readonly Dictionary<Style, ShaderProgram> m_shaders = [];
    private readonly Dictionary<(Mesh, Material, Style), long> m_batchOrder = [];
    private readonly SpotPass m_spots = new(queue);

    public void Draw(DrawList list, ShadowMap? shadows)
    {
        var frustum = new Frustum(list.View);
        Rlgl.ActiveTextureSlot(SHADOW_SLOT);
        Rlgl.EnableTexture(shadows?.Texture ?? 0);
        // Apply binds material textures to the active slot, which must not remain the shadow
        // map's.
        Rlgl.ActiveTextureSlot(0);

        Draw(list, frustum, shadows, Coat.OPAQUE);
        Rlgl.EnableColorBlend();
        // From here on, things are still hidden by opaque surfaces but no longer hide one another
        // through depth. Spots on opaque things come before the blended ones, which then cover
        // them.
        Rlgl.DisableDepthMask();
        m_spots.Draw(list, frustum, Coat.OPAQUE);
        Draw(list, frustum, shadows, Coat.BLENDED);
        m_spots.Draw(list, frustum, Coat.BLENDED);
        Rlgl.DisableDepthTest();
        Draw(list, frustum, shadows, Coat.ON_TOP);
    }

    public void Dispose()
    {
        foreach (var shader in m_shaders.Values)
            shader.Dispose();
        m_spots.Dispose();
    }

    private void Draw(DrawList list, in Frustum frustum, ShadowMap? shadows, Coat coat)
    {
        Enqueue(list.Items, frustum, shadows != null, coat);
        queue.Upload(list.Items);

        // Starts empty on each call, since a variant kept from an earlier view still holds that
        // view's uniforms.
        ShaderProgram? shader = null;
        while (queue.Peek(out var entry))
        {
            var style = (Style)entry.Flags;
            if (shader != ShaderFor(style))
                Begin(shader = ShaderFor(style), list.View, frustum, shadows);
            // The first entry's material and style serve the whole run that DrawRun draws.
            Apply(shader, list.Items[entry.Item].Material, style);
            queue.DrawRun(list.Items, list.View.Position);
        }
    }

    private void Enqueue(ReadOnlySpan<DrawItem> items, in Frustum frustum, bool shadowed, Coat coat)
    {
        m_batchOrder.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Coat != coat)
                continue;
            var box = item.Mesh.Bounds.Transformed(item.Pose);
            if (!frustum.Sees(box))
                continue;

            // The bits of a positive float sort as the float does.
            var style = StyleOf(item, shadowed);
            // The clamp keeps the sign bit clear. Depth sits above the low 24 bits, which hold the
            // index, so a list must stay below 16,777,216 items.
            long depth = BitConverter.SingleToInt32Bits(Math.Max(0, frustum.FarthestDepth(box))), order;
            // Other coats reverse the depth: 1 gives 0x407FFFFF and 2 gives 0x3FFFFFFF, so the
            // farther one comes first. Opaque items alike in mesh, material and style all take the
            // order of the first one met, which keeps them together at the cost of exact sorting.
            if (coat != Coat.OPAQUE)
                order = (int.MaxValue - depth) << 24 | (uint)i;
            else if (!m_batchOrder.TryGetValue((item.Mesh, item.Material, style), out order))
                m_batchOrder[(item.Mesh, item.Material, style)] = order = depth << 24 | (uint)i;
            queue.Add(new DrawQueue.Entry(i, (int)style), order);
        }
    }

    private static Style StyleOf(in DrawItem item, bool shadowed)
    {
        var material = item.Material;
        var style = (Style)Culling.Of(item) | (material.Texture != null ? Style.TEXTURED : 0);
        // Shadow and gloss mean nothing without light, so leaving them out limits the variants to
        // ten: two unlit and eight lit.
        if (!material.Lit)
            return style;

        return style | Style.LIT
            | (shadowed && material is { ReceivesShadow: true, OnTop: false } ? Style.SHADOWED : 0)
            | (material.Gloss > 0 ? Style.GLOSSY : 0);
    }

    private ShaderProgram ShaderFor(Style style)
    {
        var features = style & SHADER_FEATURES;
        // Compiles on first use, so a shader that fails to compile throws in the middle of
        // drawing.
        return m_shaders.GetValueOrDefault(features) ?? (m_shaders[features] = Compile(features));
    }

    private static ShaderProgram Compile(Style features) => new("surface",
    [
        .. Enum.GetValues<Style>().Where(feature => features.HasFlag(feature)).Select(feature => feature.ToString()),
        Gl.IsSoftware ? "ONE_TAP" : "MANY_TAPS",
    ]);

    private static void Begin(ShaderProgram shader, in View view, in Frustum frustum, ShadowMap? shadows)
    {
        shader.Use();
        shader.Set("viewProjection", frustum.Projection);
        shader.Set("eye", new Vector4(view.Position, 0));
        shader.Set("sun", Lighting.Sun.ToVector());
        shader.Set("skyLight", Lighting.SkyLight.ToVector());
        shader.Set("groundLight", Lighting.GroundLight.ToVector());
        shader.Set("horizon", Lighting.Horizon.ToVector());
        // Without shadows StyleOf never sets SHADOWED, so the shadow uniforms can be skipped.
        if (shadows == null)
        {
            // A picture is lit from over the viewer's shoulder, wherever the sun stands, and has no fog.
            shader.Set("toSun", new Vector4(view.Rotation * new Vector3(-0.4f, 0.6f, -0.7f).Normalized, 0));
            shader.Set("fogRange", Vector4.Zero);
            return;
        }

        shader.Set("toSun", new Vector4(-Lighting.SunDirection, 0));
        // Passes the reciprocal of the fog's length: from 50 to 150 gives 50 and 0.01. The two
        // ends must differ.
        shader.Set("fogRange", new Vector4(Lighting.FogStart, 1 / (Lighting.FogEnd - Lighting.FogStart), 0, 0));
        shader.Set("shadowProjection", shadows.Projection);
        shader.Set("shadowTexel", new Vector4(shadows.Texel, 0, 0));
        // A sampler takes the number of the texture slot, not the texture's id.
        shader.Set("shadowMap", SHADOW_SLOT);
    }

    private void Apply(ShaderProgram shader, Material material, Style style)
    {
        shader.Set("glow", material.Glow.ToVector());
        shader.Set("surface", new Vector4(material.TextureOffset, material.Gloss, 0));
        // Get could render a picture here, which would refill the list being drawn, so a view
        // shows what it last held. Without a texture the old binding stays, and the variant does
        // not read it.
        if (material.Texture != null)
            Rlgl.EnableTexture(textures.GetAsItIs(material.Texture).Id);

        Culling.Show((Sides)(style & Style.SIDES));
        if (material.OnTop)
            Rlgl.DisableDepthTest();
    }
}
