namespace CVServer;

/// <summary>The receipt for a product bought through the backend.</summary>
public sealed class Purchase : ServerObjectDocument
{
    public const string OBJECT_TYPE = "purchase";

    public string? productCode;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("product_code", productCode);
    }
}
