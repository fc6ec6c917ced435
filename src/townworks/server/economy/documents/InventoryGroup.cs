/*
 * Adds a group's texts, code and image address to the base document's mappings; InventoryServer
 * fetches these documents as helpers and delivers them beside the items.
 */
namespace CVServer;

/// <summary>A set of inventory items that belong together.</summary>
public sealed class InventoryGroup : ServerObjectDocument
{
    public const string OBJECT_TYPE = "inventory_group";

    public string? name;
    public string? description;
    public string? code;
    public string? imageURL;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("description", description);
        AddMapping("code", code);
        AddMapping("image_url", imageURL);
    }
}
