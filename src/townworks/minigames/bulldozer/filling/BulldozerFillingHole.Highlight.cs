namespace TownWorks.Game;

// Near the end, the hole and the loose bricks pulse, so that the last ones are easy to find.
public sealed partial class BulldozerFillingHole
{
    public const float MIN_PROGRESS_TO_HIGHLIGHT_BRICKS = 0.8f;
    public const float BRICK_HIGHLIGHT_SCALE_FACTOR = 1.01f;

    public static readonly Color HIGHLIGHT_COLOR_0 = new(0, 1, 1, 0);
    public static readonly Color HIGHLIGHT_COLOR_1 = new(0, 1, 1, 0.8f);

    private Material? m_highlightMaterial;

    public bool IsHighlighted => Progress >= MIN_PROGRESS_TO_HIGHLIGHT_BRICKS;

    protected override void LateUpdate()
    {
        if (!IsHighlighted)
            return;

        m_highlightMaterial ??= GraphicUtils.DefaultMaterials.HighlightColored.Copy();
        m_highlightMaterial.Color = Color.Lerp(HIGHLIGHT_COLOR_0, HIGHLIGHT_COLOR_1, (MathF.Sin(Time.Now * MathF.Tau) + 1) / 2);
        foreach (var brick in m_bricksLeft)
            Highlight(brick, BRICK_HIGHLIGHT_SCALE_FACTOR);
        Highlight(Owner, 1);
    }

    /// <summary>At the smoothed pose, or the highlight would run ahead of a moving brick.</summary>
    private void Highlight(SceneObject shown, float scale)
    {
        Matrix4x4.Decompose(shown.DrawMatrix, out _, out var rotation, out var position);
        GraphicUtils.DrawRecursive(shown, position, rotation, shown.LocalScale * scale, m_highlightMaterial);
    }
}
