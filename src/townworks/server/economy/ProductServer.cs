/*
 * Asks ProductRequests for the products, with their categories as helper documents, and forwards
 * the outcome to the delegate given at construction. Fresh and cached answers go to separate
 * methods, and a failure arrives without its error table.
 */
namespace CVServer.Requests;

/// <summary>Fetches the product catalogue for its delegate.</summary>
public sealed class ProductServer(ProductServer.IDelegate receiver) : BaseServer
{
    private readonly IDelegate m_delegate = receiver;

    public interface IDelegate
    {
        void GetProductsCacheSuccess(ResponseObjectHandler objHandler);

        void GetProductsSuccess(ResponseObjectHandler objHandler);

        void GetProductsFail();
    }

    public void GetProducts(int cacheTime = 0) => ProductRequests.GetProducts(
        new() { cacheTimeOut = cacheTime },
        CacheSearchCriteria.For<Product>(),
        [CacheSearchCriteria.For<ProductCategory>()],
        _ => m_delegate.GetProductsFail(),
        m_delegate.GetProductsSuccess,
        m_delegate.GetProductsCacheSuccess);
}
