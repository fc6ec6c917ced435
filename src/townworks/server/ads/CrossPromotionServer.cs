/*
 * Requests the house ads and passes the outcome to the delegate, with separate callbacks for a
 * fresh answer, a cached one and a failure.
 */
namespace CVServer.Requests;

/// <summary>Fetches the house ads for its delegate.</summary>
public sealed class CrossPromotionServer(CrossPromotionServer.IDelegate myDelegate) : BaseServer
{
    private readonly IDelegate m_delegate = myDelegate;

    public interface IDelegate
    {
        void GetCrossPromotionSuccess(ResponseObjectHandler objHandler);

        void GetCrossPromotionCache(ResponseObjectHandler objHandler);

        void GetCrossPromotionFailed();
    }

    public void GetCrossPromotion(int cacheTimeout) => CrossPromotionRequest.RequestCrossPromotion(
        new BaseOptions { cacheTimeOut = cacheTimeout },
        _ => m_delegate.GetCrossPromotionFailed(),
        m_delegate.GetCrossPromotionSuccess,
        m_delegate.GetCrossPromotionCache);
}
