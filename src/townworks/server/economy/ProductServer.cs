namespace CVServer.Requests;

/// <summary>Fetches the product catalogue for its delegate.</summary>
public sealed class ProductServer(ProductServer.IDelegate receiver) : BaseServer
{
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
        _ => receiver.GetProductsFail(),
        receiver.GetProductsSuccess,
        receiver.GetProductsCacheSuccess);
}
