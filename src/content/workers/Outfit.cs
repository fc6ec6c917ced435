namespace TownWorks.Content;

/// <summary>What a worker wears. Extras are drawn round a joint: the middle of the head, or the hips. Workers face +z.</summary>
public sealed record Outfit(Color Shirt, Color Trousers, Action<Shaper> Headgear)
{
    public Action<Shaper>? Clothing { get; init; }

    /// <summary>Gloves; bare hands without.</summary>
    public Color? Hands { get; init; }

    public Color Boots { get; init; } = Palette.Bark.Shaded();

    /// <summary>False when the headgear is the whole head.</summary>
    public bool ShowsFace { get; init; } = true;

    public bool HasGoose { get; init; }
}
