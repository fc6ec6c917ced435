namespace TownWorks.Game;

/// <summary>The game's cosmetic: an outfit, and the workers who wear it.</summary>
public class ProjectCosmeticData : CosmeticData
{
    public required Template<Builder>[] builders;
}
