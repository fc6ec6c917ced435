/*
 * Pairs the JSON keys of a currency document with its fields, on top of the mappings of the base
 * document. BankServer fetches these documents as the hits of its currencies request and gives
 * them to its delegate as a list.
 */
namespace CVServer;

/// <summary>A soft currency.</summary>
public sealed class Currency : ServerObjectDocument
{
    public const string OBJECT_TYPE = "currency";

    public PurchaseRule[]? purchaseRules;
    public string? name;
    public string? plural;
    public string? code;
    public int giftedAtRegistration;
    public string? imageUrl;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("purchase_rules", purchaseRules);
        AddMapping("name", name);
        AddMapping("plural", plural);
        AddMapping("code", code);
        AddMapping("gifted_at_registration", giftedAtRegistration);
        AddMapping("image_url", imageUrl);
    }
}
