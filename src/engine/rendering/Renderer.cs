namespace TownWorks.Engine;

/// <summary>
/// A component that shows something while it is enabled. It never draws: it hands meshes to a <see cref="DrawList"/>.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> s_enabled = [];

    private int m_slot;
    private Material? m_ownMaterial;

    /// <summary>Possibly shared with other renderers; see <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>A material that may be changed without touching other renderers: the first use copies the shared one.</summary>
    public Material OwnMaterial => Material == m_ownMaterial ? Material : Material = m_ownMaterial = Material.Copy();

    /// <summary>Multiplies the material's colour. Unlike a material of its own, it costs no extra draw call.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    public abstract void Submit(DrawList list);

    internal static void SubmitAll(DrawList list, LayerMask layers)
    {
        foreach (var renderer in s_enabled)
        {
            if (layers.Contains(renderer.Owner.Layer))
                renderer.Submit(list);
        }
    }

    protected override void OnEnable()
    {
        m_slot = s_enabled.Count;
        s_enabled.Add(this);
    }

    protected override void OnDisable()
    {
        var last = s_enabled[^1];
        s_enabled[last.m_slot = m_slot] = last;
        s_enabled.RemoveAt(s_enabled.Count - 1);
    }
}
