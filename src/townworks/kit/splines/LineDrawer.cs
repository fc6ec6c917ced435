namespace CVGameplay;

/// <summary>The base of components that show lines: copies of a template or, without one, plain lines in a material.</summary>
public abstract class LineDrawer : Component
{
    public Template? m_lineRenderPrefab;
    public Material? m_lineMat;

    /// <summary>The width of a plain line, along its length.</summary>
    public Curve? m_lineCurve;

    /// <summary>Makes a child for one line. Null if the template has no line on it.</summary>
    protected LineRenderer? CreateLine()
    {
        if (m_lineRenderPrefab != null)
            return m_lineRenderPrefab.Instantiate(Owner).Get<LineRenderer>();

        var line = new LineRenderer { Material = m_lineMat ?? Material.Default };
        if (m_lineCurve != null)
            (line.Width, line.WidthCurve) = (1, m_lineCurve);
        return Owner.AddChild("LineRender").Add(line);
    }
}
