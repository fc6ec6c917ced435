namespace TownWorks.Content;

/// <summary>One square of a city's plan, drawn round its middle from the city's theme and a seeded source.</summary>
public sealed record CityBlock(Action<Shaper, TownTheme, Random> Draw)
{
    /// <summary>The side of the ground between a block's pavements.</summary>
    public const float SIZE = 26f;

    /// <summary>Streets and traffic are drawn smaller than life, to leave the picture to the buildings.</summary>
    public const float STREET_SCALE = 0.7f;

    /// <summary>From one block's middle to the next.</summary>
    public const float PITCH = SIZE + Streets.WIDTH * STREET_SCALE;

    /// <summary>Streets run round it.</summary>
    public bool IsInTown { get; init; } = true;

    /// <summary>Streets that run past it are bridges.</summary>
    public bool IsWater { get; init; }

    /// <summary>Its place in the order in which the city's building sites are offered, if it is one.</summary>
    public int? SiteIndex { get; init; }

    public bool HasChest { get; init; }

    /// <summary>Adds whatever moves there.</summary>
    public Action<SceneObject>? Enliven { get; init; }
}
