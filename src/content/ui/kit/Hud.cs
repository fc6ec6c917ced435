using static TownWorks.Content.Widgets;

namespace TownWorks.Content;

/// <summary>What several screens show along their top edge.</summary>
public static class Hud
{
    /// <summary>The bank's balance, pinned top right.</summary>
    public static Image Coins() =>
        CoinTag(out var amount, width: 290).With(new CoinWidget { m_currentMoney = amount }).At(Anchor.TopRight, -MARGIN, -64);

    /// <summary>From this city's number to the next.</summary>
    public static Image CityProgress(float width) => ProgressBar(out var fill, width, 60)
        .Holding(
            Badge(Palette.Go, 100, out var current).At(Anchor.Left, Anchor.Center, x: -30),
            Badge(Palette.Blue, 100, out var next).At(Anchor.Right, Anchor.Center, x: 30))
        .With(new NewWorldProgressBar { m_currentLevel = current, m_nextLevel = next, m_fillBar = fill });
}
