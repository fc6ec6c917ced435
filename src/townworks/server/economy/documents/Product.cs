/*
 * Describes the JSON shape of a product and of the four kinds of object nested in it. Product
 * extends the base document's mappings, while Cost, SideEffect, Descriptions and ExtraData derive
 * from ServerObjectBase and list only their own keys. ProductExtensions does the common reading of
 * costs and side effects, including the handling of missing arrays and null entries. A new field
 * needs a matching AddMapping line to take part in the JSON.
 */
namespace CVServer;

/// <summary>Something for sale: what it costs and what it grants.</summary>
public sealed class Product : ServerObjectDocument
{
    public const string OBJECT_TYPE = "product";

    public string? clientID;
    public bool consumable;
    public bool active;
    public string? code;
    public string? name;
    public string? imageUrl;
    public string? currencyCode;
    public string? priceCountry;
    public string? description;
    public string? description2;
    public string? description3;
    public string? category;
    public string? subcategory;
    public string? productType;
    public int order;
    /// <summary>
    /// Both the array and its entries may be null. ProductExtensions looks at the first entry only,
    /// so the order matters: costs of 50 and 20 give a price of 50, and a null first entry gives
    /// -1.
    /// </summary>
    public Cost?[]? costs;
    /// <summary>
    /// Entries may be null here too; ProductExtensions.GetSideEffects filters them out and turns a
    /// missing array into an empty sequence.
    /// </summary>
    public SideEffect?[]? sideEffects;
    public ExtraData? extraData;
    public Descriptions? descriptions;
    public bool showInShop;

    /// <summary>A store's display price; the backend does not send one.</summary>
    public string localizedPrice = "";

    protected override void AddMappings()
    {
        // Keeps the mappings that the base document declares; the nested classes below make no
        // such call.
        base.AddMappings();
        AddMapping("client_id", clientID);
        AddMapping("consumable", consumable);
        AddMapping("active", active);
        AddMapping("code", code);
        AddMapping("name", name);
        AddMapping("image_url", imageUrl);
        // This key and the next are in camel case, unlike their neighbours, and have to stay as
        // spelled to match the JSON.
        AddMapping("currencyCode", currencyCode);
        AddMapping("priceCountry", priceCountry);
        AddMapping("description", description);
        AddMapping("description_2", description2);
        AddMapping("description_3", description3);
        // The field holds what arrives under category_id, so it is an id and not a display name.
        AddMapping("category_id", category);
        AddMapping("sub_category", subcategory);
        AddMapping("product_type", productType);
        AddMapping("order", order);
        AddMapping("costs", costs);
        AddMapping("side_effects", sideEffects);
        AddMapping("extra_data", extraData);
        AddMapping("descriptions", descriptions);
        AddMapping("show_in_shop", showInShop);
    }

    /// <summary>An amount of the currency with the related code.</summary>
    public sealed class Cost : ServerObjectBase
    {
        public int value;
        /// <summary>
        /// ProductExtensions does not check this type; GetCostCurrency returns the related code of
        /// the first cost whatever the type says.
        /// </summary>
        public string? relatedObjectType;
        public string? relatedCode;
        public string? id;

        protected override void AddMappings()
        {
            AddMapping("value", value);
            AddMapping("related_object_type", relatedObjectType);
            AddMapping("related_code", relatedCode);
            AddMapping("id", id);
        }
    }

    /// <summary>A granted quantity of the currency or item with the related code.</summary>
    public sealed class SideEffect : ServerObjectBase
    {
        /// <summary>
        /// Several effects may share a code, and GetCurrencyQuantity adds them up: 100 and 25 of
        /// the same currency give 125.
        /// </summary>
        public int quantity;
        public string? relatedObjectType;
        /// <summary>
        /// GetCurrencyQuantity compares this code exactly and ignores the object type.
        /// GetInventoryItemCodes lists the code of each effect, currencies included, with an empty
        /// string where it is null.
        /// </summary>
        public string? relatedCode;
        public string? relatedObjectID;

        protected override void AddMappings()
        {
            AddMapping("quantity", quantity);
            AddMapping("related_object_type", relatedObjectType);
            AddMapping("related_code", relatedCode);
            AddMapping("related_object_id", relatedObjectID);
        }
    }

    /// <summary>The texts of a shop page.</summary>
    public sealed class Descriptions : ServerObjectBase
    {
        /// <summary>
        /// These texts are separate from the product's own description fields. The key
        /// description_2 occurs at both levels, but here it is read inside the nested descriptions
        /// object.
        /// </summary>
        public string? description1;
        public string? description2;
        public string? description3;
        public string? description4;
        public string? bannerText1;
        public string? bannerText2;
        public string? rosetteText1;
        public string? rosetteText2;

        protected override void AddMappings()
        {
            AddMapping("description_1", description1);
            AddMapping("description_2", description2);
            AddMapping("description_3", description3);
            AddMapping("description_4", description4);
            AddMapping("banner_text_1", bannerText1);
            AddMapping("banner_text_2", bannerText2);
            AddMapping("rosette_text_1", rosetteText1);
            AddMapping("rosette_text_2", rosetteText2);
        }
    }

    /// <summary>What a product asks for besides currency.</summary>
    public sealed class ExtraData : ServerObjectBase
    {
        /// <summary>
        /// Each field has its own key, and the whole object may be absent, so callers must check
        /// extraData for null before reading a requirement.
        /// </summary>
        public string? costUrl;
        public bool costFacebookShare;
        public bool costFacebookInvite;
        public bool costFacebookLike;
        public bool costTwitterFollow;
        public int costChallengeCount;
        public int costPointCount;
        public int costStarCount;
        public int rewardVideoRequirement;
        public int levelUnlockRequirement;

        protected override void AddMappings()
        {
            AddMapping("cost_url", costUrl);
            AddMapping("cost_facebook_share", costFacebookShare);
            AddMapping("cost_facebook_invite", costFacebookInvite);
            AddMapping("cost_facebook_like", costFacebookLike);
            AddMapping("cost_twitter_follow", costTwitterFollow);
            AddMapping("cost_challenge_count", costChallengeCount);
            AddMapping("cost_point_count", costPointCount);
            AddMapping("cost_star_count", costStarCount);
            // The last two keys are in camel case, while the others of this object use
            // underscores.
            AddMapping("rewardVideoRequirement", rewardVideoRequirement);
            AddMapping("levelUnlockRequirement", levelUnlockRequirement);
        }
    }
}
