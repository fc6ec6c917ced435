namespace CVServer;

/// <summary>How much of a currency or item a product gives. It has no identity of its own.</summary>
public sealed class PurchaseRule : ServerObjectDocument
{
    public const string OBJECT_TYPE = "purchase_rule";

    public string? productCode;
    public int multiplier;
    public int quantity;

    protected override void AddMappings()
    {
        AddMapping("product_code", productCode);
        AddMapping("multiplier", multiplier);
        AddMapping("quantity", quantity);
    }
}
