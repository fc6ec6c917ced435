/*
 * Adds a name and a code to the base document's mappings; ProductServer requests these documents
 * as helpers of the product catalogue.
 */
namespace CVServer;

/// <summary>A category of products.</summary>
public sealed class ProductCategory : ServerObjectDocument
{
    public const string OBJECT_TYPE = "product_category";

    public string? name;
    public string? code;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("code", code);
    }
}
