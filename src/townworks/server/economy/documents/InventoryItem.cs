/*
 * Pairs the JSON keys of a catalogue item with its fields, on top of the base document's mappings.
 * An item refers to its category, group and rarity by id only, and InventoryServer delivers those
 * documents in separate lists beside the items.
 */
namespace CVServer;

/// <summary>Something that a player can own.</summary>
public sealed class InventoryItem : ServerObjectDocument
{
    public const string OBJECT_TYPE = "inventory_item";

    public string? name;
    public string? description;
    public bool consumable;
    public string? clientID;
    public string? categoryID;
    public string? groupId;
    public string? imageURL;
    public string? code;
    public PurchaseRule[]? purchaseRules;
    public int maxQuantity;
    public string? itemRarityID;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("description", description);
        AddMapping("consumable", consumable);
        AddMapping("client_id", clientID);
        // This key and the next one are longer than their field names, so neither can be derived
        // from the field.
        AddMapping("item_category_id", categoryID);
        AddMapping("inventory_group_id", groupId);
        AddMapping("image_url", imageURL);
        AddMapping("code", code);
        AddMapping("purchase_rules", purchaseRules);
        AddMapping("max_quantity", maxQuantity);
        AddMapping("item_rarity_id", itemRarityID);
    }
}
