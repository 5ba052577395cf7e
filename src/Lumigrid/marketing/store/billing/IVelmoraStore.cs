using Velmora.Logging;

namespace Velmora.VelStore;

public delegate void ProductsRequestEventHandler(bool success, VelStoreErrorMessage? error);

public delegate void StoreIapCompletedEventHandler(List<string> storeIds);

public delegate void IapFailedEventHandler(VelStoreErrorMessage? error);

public interface IStoreProduct
{
    /// <summary>As the store formats it for this player.</summary>
    string Price { get; }
}

/// <summary>A platform's store. Its events are raised on the main thread.</summary>
public interface IVelmoraStore
{
    event Action? VelStoreInitialized;
    event ProductsRequestEventHandler? LoadProductsResult;
    event StoreIapCompletedEventHandler? PurchaseComplete;
    event StoreIapCompletedEventHandler? RestoreComplete;
    event StoreIapCompletedEventHandler? PurchaseDeferred;
    event IapFailedEventHandler? RestoreFailed;
    event IapFailedEventHandler? PurchaseFailed;

    void Init(VelStoreInitParams initParams, StoreConfigData configData, IVelLogger? logger);

    IStoreProduct? GetStoreProduct(ProductInfo product);

    /// <summary>False when there was nothing left to ask for.</summary>
    bool LoadProducts(VelStoreProductsRequestData request);

    void RestorePurchases();

    void BuyProduct(ProductInfo product);
}
