namespace CVServer;

/// <summary>Reads a product's price, which is its first cost, and what it grants.</summary>
public static class ProductExtensions
{
    /// <summary>-1 for a product without costs.</summary>
    public static int GetCost(this Product product) => product.costs?.FirstOrDefault()?.value ?? -1;

    /// <summary>Empty for a product without costs.</summary>
    public static string GetCostCurrency(this Product product) => product.costs?.FirstOrDefault()?.relatedCode ?? "";

    public static IEnumerable<Product.SideEffect> GetSideEffects(this Product product) =>
        product.sideEffects?.OfType<Product.SideEffect>() ?? [];

    public static List<string> GetInventoryItemCodes(this Product product) =>
        [.. product.GetSideEffects().Select(effect => effect.relatedCode ?? "")];

    public static int GetCurrencyQuantity(this Product product, string currencyCode) =>
        product.GetSideEffects().Where(effect => effect.relatedCode == currencyCode).Sum(effect => effect.quantity);
}
