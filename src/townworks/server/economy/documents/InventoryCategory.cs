/*
 * Adds a name and a code to the base document's mappings; InventoryServer fetches these documents
 * as helpers of the item catalogue.
 */
namespace CVServer;

/// <summary>A category of inventory items.</summary>
public sealed class InventoryCategory : ServerObjectDocument
{
    public const string OBJECT_TYPE = "inventory_item_category";

    public string? name;
    public string? code;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("code", code);
    }
}
