using static TownWorks.StandIns.PlaceholderArt;

namespace TownWorks.StandIns;

/// <summary>The strip that stands where a network's banner would.</summary>
public sealed class PlaceholderBanner : Component
{
    private const float PIXELS_PER_POINT = 3;

    // Under the pop-ups, as the house banner is, so that a pop-up's backdrop dims it with the rest of the game. Over the
    // screens, so that none of them hides it.
    private const int SORTING_ORDER = Widgets.POP_UP_ORDER - 1;

    private PlaceholderBanner() { }

    internal static SceneObject Open(BannerAnchor position, BannerDimensions dimensions, Action clicked)
    {
        var view = new SceneObject("Placeholder banner")
            .With(new Canvas { SortingOrder = SORTING_ORDER }, new PlaceholderBanner());
        var size = new Vector2(dimensions.Width, dimensions.Height) * PIXELS_PER_POINT;
        var (edge, inwards) = position == BannerAnchor.TOP_CENTRE ? (Anchor.Top, -1) : (Anchor.Bottom, 1);

        var strip = view.Put(Plate(Color.White, 34), edge, new(0, inwards * size.Y / 2), size - new Vector2(0, 16)).Owner;
        strip.Add(new Button(clicked));
        strip.Fill(Plate(Sky.Lighter(0.55f), 27), 7);
        strip.Put(new Image { Sprite = Cloud }, Anchor.Right, new(-95, 8), new(120));
        strip.Put(new Image { Sprite = Blimp }, Anchor.Left, new(125, -2), new(170));
        strip.Put(Words("Placeholder banner", 46, Ink), Anchor.Center, new(35, 20), new(600, 72));
        strip.Put(Words("A real ad would float here", 30, Ink.WithAlpha(0.7f)), Anchor.Center, new(35, -28), new(600, 52));
        return Present(view);
    }
}
