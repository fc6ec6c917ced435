/*
 * Chooses which special offer to show at a place in the game and opens its pop-up.
 * SetSpecialOffers replaces the list and starts the picture downloads, whose success callbacks
 * fill the texture table. Both the question whether an offer can be shown and the attempt to show
 * it go through FindValidSpecialOfferAtLocation, which takes the first offer in list order that
 * passes every check. The pop-up writes the counters and times that MayRepeat and Statistic read
 * back from the save data, so one showing affects the next search. Initialise must run before
 * offers are searched, since the ownership check needs the product manager.
 */
using static CVCore.SaveData.BucketSpecialOffer;

namespace CVMarket.Market;

/// <summary>
/// Keeps the catalogue's special offers and their pictures, and shows the first that is due where the game asks.
/// </summary>
public sealed class SpecialOfferManager
{
    public const string TRIGGER_TYPE_BOOT_COUNT = UseStatsManager.TRIGGER_TYPE_BOOT_COUNT;
    public const string TRIGGER_TYPE_SESSION_COUNT = UseStatsManager.TRIGGER_TYPE_SESSION_COUNT;
    public const string TRIGGER_TYPE_TIME_SINCE_INSTALL = UseStatsManager.TRIGGER_TYPE_TIME_SINCE_INSTALL;
    public const string TRIGGER_TYPE_TIME_SINCE_LAST_OFFER = UseStatsManager.TRIGGER_TYPE_TIME_SINCE_LAST_OFFER;
    public const string TRIGGER_TYPE_TIME_SINCE_SESSION_START = UseStatsManager.TRIGGER_TYPE_TIME_SINCE_SESSION_START;
    public const string TRIGGER_INTERSTITIALS_WATCHED = "interstitials_watched";

    /// <summary>
    /// Lifts only the limit on the number of showings; the cooldowns still apply.
    /// </summary>
    private const int REPEATS_WITHOUT_LIMIT = -1;

    /// <summary>
    /// Keyed by objectID. LoadImage adds an entry only when its download succeeds, so until then an
    /// offer with a picture is passed over.
    /// </summary>
    private readonly Dictionary<string, Texture> m_specialOfferTextures = [];
    private List<ProductSpecialOffer> m_specialOffers = [];
    private ProductManager m_productManager = null!;
    private MarketManager.IDelegate? m_delegate;

    private static UseStatsManager Stats => Trellis.Core.GetUseStats();

    public void Initialise(ProductManager productManager, MarketManager.IDelegate? del)
    {
        m_productManager = productManager;
        m_delegate = del;
    }

    public void SetSpecialOffers(List<ProductSpecialOffer> specials)
    {
        // The list is kept by reference, not copied, so later changes by the caller show up in
        // searches.
        m_specialOffers = specials;
        LoadImages();
    }

    public void LoadImages()
    {
        // Pictures already held are requested again, and a finished request overwrites the texture
        // under the same ID.
        foreach (var offer in m_specialOffers.Where(HasImage))
            LoadImage(offer);
    }

    /// <summary>An offer whose picture fails to load is never shown.</summary>
    public void LoadImage(ProductSpecialOffer specialOffer) => WebImage.Request(
        ServerAddresses.Current.Images + specialOffer.imageURL,
        image => AddImageForID(specialOffer.objectID ?? "", image.texture),
        failedCallback: null,
        progressCallback: null,
        cancelKey: nameof(SpecialOfferManager));

    public void AddImageForID(string id, Texture texture) => m_specialOfferTextures[id] = texture;

    /// <summary>Whether an offer is due and no pop-up is in its way.</summary>
    public bool CanShowSpecialOfferAtLocation(string location) =>
        !PopUpBase.IsTherePopupActive() && FindValidSpecialOfferAtLocation(location) is not null;

    /// <summary>True when a pop-up was opened.</summary>
    public bool TryShowSpecialOfferAtLocation(string location, bool allowOverOtherPopup = true)
    {
        // With the default argument an active pop-up is no obstacle here, although
        // CanShowSpecialOfferAtLocation would answer false.
        if ((PopUpBase.IsTherePopupActive() && !allowOverOtherPopup)
            || m_delegate?.GetSpecialOfferPrefab() is not { } template
            || FindValidSpecialOfferAtLocation(location) is not { } offer)
        {
            return false;
        }

        var popUp = PopUpBase.ShowPopup<SpecialOfferPopup>(template, PopupClosed);
        // Initialise records the showing, so when no pop-up opens, the offer's counters stay as
        // they were.
        popUp?.Initialise(offer, ImageOf(offer));
        return popUp is not null;
    }

    /// <summary>
    /// Gives null when offline. A null or empty location list fits every location, while a null or
    /// empty trigger list means the offer is never due.
    /// </summary>
    public ProductSpecialOffer? FindValidSpecialOfferAtLocation(string location) => !Device.IsOnline
        ? null
        : m_specialOffers.Find(offer =>
            !IsAlreadyOwned(offer)
            && (offer.locations is null or [] || offer.locations.Contains(location))
            && (!HasImage(offer) || ImageOf(offer) is not null)
            && MayRepeat(offer)
            && IsTriggered(offer));

    /// <summary>Does nothing: a showing is counted when the pop-up opens.</summary>
    public void PopupClosed() { }

    private static bool HasImage(ProductSpecialOffer offer) => !string.IsNullOrEmpty(offer.imageURL);

    /// <summary>
    /// Null means either no picture is wanted or it has not arrived, which is why the search asks
    /// HasImage first.
    /// </summary>
    private Texture? ImageOf(ProductSpecialOffer offer) =>
        HasImage(offer) ? m_specialOfferTextures.GetValueOrDefault(offer.objectID ?? "") : null;

    /// <summary>The first owned of the old and the offered product decides: only a consumable one can be sold again.</summary>
    private bool IsAlreadyOwned(ProductSpecialOffer offer)
    {
        // The old product is looked at first: if it is owned and not consumable, the offer is out,
        // whatever the new one is. With neither owned, FirstOrDefault gives null, the pattern
        // fails and the offer stays open.
        Product?[] products =
            [m_productManager.GetProductWithCode(offer.oldProductCode), m_productManager.GetProductWithCode(offer.productCode)];
        return products.FirstOrDefault(Trellis.Market.HasPurchasedProduct) is { consumable: false };
    }

    private static bool MayRepeat(ProductSpecialOffer offer)
    {
        var saved = Trellis.Core;
        string? id = offer.objectID;
        int shown = saved.GetInt(REPEAT_SHOWN_COUNT, 0, id);
        // The limit counts repeats after the first showing. With repeatCount 2, counts of 0, 1 and
        // 2 pass and 3 is refused, which makes three showings.
        if (offer.repeatCount != REPEATS_WITHOUT_LIMIT && offer.repeatCount < shown)
            return false;

        long timeSince = TimeUtils.GetEpochTimeMills() - saved.GetLong(REPEAT_COOLDOWN_LAST_SHOWN_TIME, 0, id);
        int bootsSince = Stats.GetNumberOfBoots() - saved.GetInt(REPEAT_COOLDOWN_BOOTS_AT_LAST_SHOWN, 0, id);
        int sessionsSince = Stats.GetNumberOfSessions() - saved.GetInt(REPEAT_COOLDOWN_SESSIONS_AT_LAST_SHOWN, 0, id);
        // An offer not yet shown skips the cooldowns; after that, time, boots and sessions must
        // all have passed.
        return shown <= 0
            || (timeSince >= offer.cooldownTimer && bootsSince >= offer.cooldownBoots && sessionsSince >= offer.cooldownSessions);
    }

    /// <summary>The first trigger must be of a known kind; later ones of an unknown kind are ignored.</summary>
    private static bool IsTriggered(ProductSpecialOffer offer) =>
        offer.triggers is [var first, ..] && Holds(first) is not null && offer.triggers.All(trigger => Holds(trigger) != false);

    /// <summary>
    /// Null stands for an unknown kind or a missing trigger, apart from false for a known one not
    /// yet reached. With a value of 5, a statistic of 4 gives false and 5 gives true.
    /// </summary>
    private static bool? Holds(ProductSpecialOffer.Trigger? trigger) =>
        Statistic(trigger?.conditionType) is { } statistic ? statistic >= trigger!.value : null;

    /// <summary>
    /// LAST_OFFER_TIME is read without an offer ID, so a showing of any offer restarts that clock.
    /// Before the first showing the default 0 makes the elapsed time the whole time since the
    /// epoch.
    /// </summary>
    private static long? Statistic(string? conditionType) => conditionType switch
    {
        TRIGGER_TYPE_BOOT_COUNT => Stats.GetNumberOfBoots(),
        TRIGGER_TYPE_SESSION_COUNT => Stats.GetNumberOfSessions(),
        TRIGGER_TYPE_TIME_SINCE_INSTALL => Stats.GetTimeSinceInstallTime(),
        TRIGGER_TYPE_TIME_SINCE_LAST_OFFER => TimeUtils.GetEpochTimeMills() - Trellis.Core.GetLong(LAST_OFFER_TIME, 0),
        TRIGGER_TYPE_TIME_SINCE_SESSION_START => Stats.GetTimeSinceSessionStartTime(),
        TRIGGER_INTERSTITIALS_WATCHED => Stats.GetInterstitialsWatched(),
        _ => null,
    };
}
