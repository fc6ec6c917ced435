using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>The arrows at the screen's edge that point to what is out of view.</summary>
public static class TargetArrows
{
    /// <summary>Its tip is on the target, so that it hides neither that nor the hook's spot.</summary>
    private static Template<UIRect> Arrow { get; } = new(() => Box(150, 150,
        Icon(Icons.Pointer, 150, Palette.Coin).At(0, -75).Bobbing(),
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
            m_edgeBuffer = new Vector4(110, 110, 330, 380),
        })).Filling().Named("Target arrows");

    private sealed class StaysUpright : Component
    {
        protected override void LateUpdate() => Owner.Rotation = Quaternion.Identity;
    }
}
