/*
 * Fills an opened pop-up with one offer and takes the player through buying it. Initialise must
 * follow the opening: it saves the showing, which SpecialOfferManager later checks against repeat
 * limits and cooldowns, and then sets texts, prices and picture. OnCTAPressed starts the purchase
 * and ProductPurchased receives its result, closing the pop-up only on success, so after any other
 * result the player can try again.
 */
using static CVCore.SaveData.BucketSpecialOffer;

namespace CVMarket.Market;

/// <summary>Shows one special offer, counts that showing, and sells its product.</summary>
public sealed class SpecialOfferPopup : PopUpBase
{
    public Label m_titleText = null!;
    public Label m_subtitleText = null!;
    public Label m_bodyText = null!;

    /// <summary>The old price.</summary>
    public Label m_offerText = null!;

    public Label m_offerDescriptorText = null!;
    public Label m_cbaButtonText = null!;
    public Image m_mainImage = null!;

    private ProductSpecialOffer? m_specialOffer;

    /// <summary>Without a texture, the template's own picture stays.</summary>
    public void Initialise(ProductSpecialOffer specialOffer, Texture? texture)
    {
        // The showing counts from here, not from a purchase, so an offer that is dismissed also
        // uses up a repeat.
        RecordShowing(specialOffer.objectID);
        Trellis.Analytics.SendEvent(
            CVAnalytics.Analytics.Events.SPECIAL_OFFER_POPUP, Params.PRODUCT_ID, specialOffer.productCode);
        CreateSchema();

        m_specialOffer = specialOffer;
        m_titleText.Text = specialOffer.title ?? "";
        m_subtitleText.Text = specialOffer.subtitle ?? "";
        m_bodyText.Text = specialOffer.body ?? "";
        ShowPrices(specialOffer);
        if (texture is not null)
            m_mainImage.Sprite = texture;
    }

    public void OnCTAPressed()
    {
        // A second tap while the pop-up leaves must not buy again.
        if (IsClosing)
            return;

        Trellis.Audio.PlaySFX(Trellis.Audio.AudioSoundList.ButtonNegative);
        GetSchema()?.SetCloseType("Purchase");
        if (Device.IsOnline)
            Trellis.Market.BuyProduct(Trellis.Market.GetProductWithCode(m_specialOffer?.productCode), ProductPurchased);
        else
            Trellis.Core.ShowPopUpInfo(closedCallback: null);
    }

    public void ProductPurchased(Product? product, ProductManager.PurchaseResult result)
    {
        if (result == ProductManager.PurchaseResult.SUCCESS)
            Close();
    }

    private static void RecordShowing(string? offerID)
    {
        var saved = Trellis.Core;
        long now = TimeUtils.GetEpochTimeMills();
        // Saved without an ID, so it is shared by all offers; the values below are kept per offer.
        saved.SetLong(LAST_OFFER_TIME, now);
        saved.SetInt(REPEAT_SHOWN_COUNT, saved.GetInt(REPEAT_SHOWN_COUNT, 0, offerID) + 1, offerID);
        saved.SetLong(REPEAT_COOLDOWN_LAST_SHOWN_TIME, now, offerID);
        // Boots and sessions are saved as they stand now, and the manager subtracts them later.
        // Shown at boot 7 with cooldownBoots 2, the offer passes that check from boot 9.
        saved.SetInt(REPEAT_COOLDOWN_BOOTS_AT_LAST_SHOWN, saved.GetUseStats().GetNumberOfBoots(), offerID);
        saved.SetInt(REPEAT_COOLDOWN_SESSIONS_AT_LAST_SHOWN, saved.GetUseStats().GetNumberOfSessions(), offerID);
    }

    private void ShowPrices(ProductSpecialOffer offer)
    {
        // Without an old product there is no price to compare with, so both labels are hidden
        // instead of showing the template's text.
        if (string.IsNullOrEmpty(offer.oldProductCode))
        {
            m_offerText.Owner.ActiveSelf = false;
            m_offerDescriptorText.Owner.ActiveSelf = false;
        }
        else if (Trellis.Market.GetProductWithCode(offer.oldProductCode) is { } oldProduct)
        {
            m_offerText.Text = oldProduct.localizedPrice;
            m_offerDescriptorText.Text = offer.previousPricingDescriptor ?? "";
        }

        // The price comes from the product, not the offer: the descriptor "Only" and the price
        // "$1.99" give "Only $1.99".
        if (Trellis.Market.GetProductWithCode(offer.productCode) is { } product)
            m_cbaButtonText.Text = $"{offer.currentPricingDescriptor} {product.localizedPrice}";
    }
}
