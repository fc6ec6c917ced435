using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>The arrows at the screen's edge that point to what is out of view.</summary>
public static class TargetArrows
{
    private const float SIZE = 150;
    private const float BOB = 14;
    // Room between arrows side by side, and between an arrow and a button, beyond the bob of both.
    private const float SPACING = 2 * BOB + 12;

    // Left, right, bottom, top.
    private static readonly Vector4 s_margins = new(110, 110, 330, 380);

    /// <summary>Left, right, bottom, top: the arrows' tips keep this far from the edges, clear of the top bar and the banner.</summary>
    public static Vector4 Margins => s_margins;

    /// <summary>Its tip is on the target, so that it hides neither that nor the hook's spot.</summary>
    private static Template<UIRect> Arrow { get; } = new(() => Box(SIZE, SIZE,
        Icon(Icons.Pointer, SIZE, Palette.Coin).At(0, -SIZE / 2).Bobbing(BOB),
        Heading(size: 44).At(0, -185).With(new StaysUpright())));

    /// <summary>A layer that fills its canvas. The margins keep arrows clear of the progress bar and the banner.</summary>
    public static UIRect Layer() => Box(0, 0,
        FullScreen(new CustomOnScreenIndicators
        {
            m_indicatorModel = Arrow,
            m_rotate = true,
            m_lockRotationOnScreen = true,
            m_lockedRotation = 180,
            m_snapPos = true,
            m_edgeBuffer = s_margins,
            m_spacing = SPACING,
        })).Filling().Named("Target arrows");

    private sealed class StaysUpright : Component
    {
        protected override void LateUpdate() => Owner.Rotation = Quaternion.Identity;
    }
}
