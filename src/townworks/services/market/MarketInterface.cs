namespace CVMarket.Interface;

/// <summary>Hands the scene's special-offer pop-up to the market.</summary>
public sealed class MarketInterface : Component, MarketManager.IDelegate
{
    public Template<SpecialOfferPopup>? m_prefabSpecialOffer;

    public Template<SpecialOfferPopup>? GetSpecialOfferPrefab() => m_prefabSpecialOffer;
}
