using System.Runtime.CompilerServices;

namespace TownWorks.Content;

/// <summary>
/// The pen of a <see cref="Model"/> recipe. Placing calls give a new pen, moved within this one's frame, and read outside in:
/// <c>m.MirrorX().At(1, 0, 2).Yaw(30).Box(…)</c>. Shape calls draw at each of the pen's placements and return the same pen.
/// Shapes stand on the pen's origin, centred in x and z, unless they say otherwise. Angles are degrees.
/// </summary>
public sealed partial class Shaper
{
    private readonly MeshDraft m_draft;
    private readonly Matrix4x4[] m_placements;
    private readonly float m_pallor;

    internal Shaper(MeshDraft draft, Matrix4x4[] placements, float pallor = 0)
    {
        m_draft = draft;
        m_placements = placements;
        m_pallor = pallor;
    }

    public Shaper At(float x, float y, float z) => Within(Matrix4x4.CreateTranslation(x, y, z));

    public Shaper At(Vector3 position) => Within(Matrix4x4.CreateTranslation(position));

    public Shaper Up(float y) => At(0, y, 0);

    /// <summary>Turns +z towards +x.</summary>
    public Shaper Yaw(float degrees) => Within(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Tips +y towards +z.</summary>
    public Shaper Pitch(float degrees) => Within(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Tips +y towards -x.</summary>
    public Shaper Roll(float degrees) => Within(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Shaper Scale(float factor) => Within(Matrix4x4.CreateScale(factor));

    public Shaper Scale(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws everything twice, left and right.</summary>
    public Shaper MirrorX() => Within(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws everything twice, front and back.</summary>
    public Shaper MirrorZ() => Within(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Draws everything several times, a step apart, centred on the origin.</summary>
    public Shaper Row(int count, float x = 0, float z = 0) =>
        Repeat(count, i => Matrix4x4.CreateTranslation(new Vector3(x, 0, z) * (i - (count - 1) / 2f)));

    /// <summary>Draws everything several times, each a step above the last.</summary>
    public Shaper Stack(int count, float step) => Repeat(count, i => Matrix4x4.CreateTranslation(0, step * i, 0));

    /// <summary>Draws everything several times, evenly turned about the y axis.</summary>
    public Shaper Ring(int count) => Repeat(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Draws everything that much nearer the horizon's colour, so that it stays in the background.</summary>
    public Shaper Faded(float amount) => new(m_draft, m_placements, amount);

    /// <summary>Merges another model into this one.</summary>
    public Shaper Put(Model model)
    {
        model.ShapeWith(this);
        return this;
    }

    /// <summary>A flat convex face, seen from the side that the normal points to.</summary>
    public Shaper Face(Color color, Vector3 normal, params ReadOnlySpan<Vector3> points)
    {
        Span<Corner> corners = stackalloc Corner[points.Length];
        for (int i = 0; i < points.Length; i++)
            corners[i] = new Corner(points[i], normal);
        return Surface(color, corners);
    }

    private Shaper Surface(Color color, params ReadOnlySpan<Corner> corners)
    {
        m_draft.AddFace(corners, Color.Lerp(color, Palette.Horizon, m_pallor), m_placements);
        return this;
    }

    private Shaper Repeat(int count, Func<int, Matrix4x4> placement) => Within([.. Enumerable.Range(0, count).Select(placement)]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Shaper Within(params ReadOnlySpan<Matrix4x4> locals)
    {
        var placements = new Matrix4x4[m_placements.Length * locals.Length];
        for (int i = 0; i < placements.Length; i++)
            placements[i] = locals[i % locals.Length] * m_placements[i / locals.Length];
        return new Shaper(m_draft, placements, m_pallor);
    }
}
