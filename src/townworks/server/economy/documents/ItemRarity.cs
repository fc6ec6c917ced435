/*
 * Adds a rarity's texts, code and two numbers to the base document's mappings; InventoryServer
 * fetches these documents as helpers and delivers them last, after the categories.
 */
namespace CVServer;

/// <summary>A degree of rarity of inventory items.</summary>
public sealed class ItemRarity : ServerObjectDocument
{
    public const string OBJECT_TYPE = "item_rarity";

    public string? name;
    public string? description;
    public string? code;
    public float weight;
    public int payback;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("description", description);
        AddMapping("code", code);
        AddMapping("weight", weight);
        AddMapping("payback", payback);
    }
}
