namespace CVServer;

/// <summary>An advertisement for one product: its texts, and where, when and how often it may show.</summary>
public sealed class ProductSpecialOffer : ServerObjectDocument
{
    public const string OBJECT_TYPE = "product_special_offer";

    public string? productCode;

    /// <summary>The product whose price the offer undercuts, if any.</summary>
    public string? oldProductCode;

    public string? categoryID;
    public string? imageURL;
    public string? title;
    public string? subtitle;
    public string? body;
    public string? currentPricingDescriptor;
    public string? previousPricingDescriptor;

    /// <summary>None means everywhere.</summary>
    public string[]? locations;

    public Trigger?[]? triggers;

    /// <summary>How often it may show again after the first time; -1 is without limit.</summary>
    public int repeatCount;

    public long cooldownTimer;
    public int cooldownSessions;
    public int cooldownBoots;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("product_code", productCode);
        AddMapping("old_product_code", oldProductCode);
        AddMapping("category_id", categoryID);
        AddMapping("image_url", imageURL);
        AddMapping("title", title);
        AddMapping("subtitle", subtitle);
        AddMapping("body", body);
        AddMapping("current_pricing_descriptor", currentPricingDescriptor);
        AddMapping("previous_pricing_descriptor", previousPricingDescriptor);
        AddMapping("locations", locations);
        AddMapping("triggers", triggers);
        AddMapping("repeat_count", repeatCount);
        AddMapping("cooldown_timer", cooldownTimer);
        AddMapping("cooldown_sessions", cooldownSessions);
        AddMapping("cooldown_boots", cooldownBoots);
    }

    /// <summary>Holds once the named statistic has reached the value.</summary>
    public sealed class Trigger : ServerObjectBase
    {
        public string? conditionType;
        public long value;

        protected override void AddMappings()
        {
            AddMapping("condition_type", conditionType);
            AddMapping("value", value);
        }
    }
}
