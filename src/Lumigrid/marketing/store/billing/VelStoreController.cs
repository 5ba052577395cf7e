/*
 * Joins a store with the product list, so that callers can look products up and start operations
 * in one place. Init subscribes to the store's events and passes them on, sorts the product ids
 * for the plugin, then starts the store. Before that, loads report false, store products are null,
 * and purchases and restores do nothing. Lookups in the list work from construction on.
 */
using Velmora.Logging;

namespace Velmora.VelStore;

/// <summary>A store together with the product list. It does nothing until <see cref="Init"/>.</summary>
public sealed class VelStoreController(IVelmoraStore store, StoreConfigData configData)
{
    private readonly IVelmoraStore _store = store ?? throw new ArgumentNullException(nameof(store));
    private readonly StoreConfigData _configData = configData ?? throw new ArgumentNullException(nameof(configData));

    public event Action? VelStoreInitialized;
    public event ProductsRequestEventHandler? LoadProductsResult;
    public event Action<ProductInfo>? PurchaseStarted;
    public event StoreIapCompletedEventHandler? PurchaseComplete;
    public event StoreIapCompletedEventHandler? PurchaseDeferred;
    public event StoreIapCompletedEventHandler? RestoreComplete;
    public event IapFailedEventHandler? RestoreFailed;
    public event IapFailedEventHandler? PurchaseFailed;

    public bool IsInited { get; private set; }

    /// <summary>
    /// A repeated call must stop here, or the relays would be subscribed twice and each purchase
    /// would be reported twice.
    /// </summary>
    public void Init(VelStoreInitParams initParams, IVelLogger? logger)
    {
        if (IsInited)
        {
            return;
        }

        // The lambdas read this class's events when raised, so they also reach listeners that
        // subscribe after Init.
        _store.VelStoreInitialized += () => VelStoreInitialized?.Invoke();
        _store.LoadProductsResult += (success, error) => LoadProductsResult?.Invoke(success, error);
        _store.PurchaseComplete += storeIds => PurchaseComplete?.Invoke(storeIds);
        _store.PurchaseFailed += error => PurchaseFailed?.Invoke(error);
        _store.RestoreComplete += storeIds => RestoreComplete?.Invoke(storeIds);
        _store.RestoreFailed += error => RestoreFailed?.Invoke(error);
        _store.PurchaseDeferred += storeIds => PurchaseDeferred?.Invoke(storeIds);
        initParams.SetProducts(_configData.Products);
        // Set before the store starts: VelStoreAndroid raises VelStoreInitialized inside its Init,
        // and a listener that then loads products would be refused.
        IsInited = true;
        _store.Init(initParams, _configData, logger);
    }

    /// <summary>
    /// Builds a new id list for each call, because the store removes from it the ids it already
    /// holds.
    /// </summary>
    public bool LoadProducts() =>
        IsInited && _store.LoadProducts(new() { productIds = _configData.Products.ConvertAll(product => product.StoreId) });

    /// <summary>
    /// Evaluated when enumerated, so it includes products added to the list since the call.
    /// </summary>
    public IEnumerable<ProductInfo> GetProductInfoByType(string gameProductType) =>
        _configData.Products.Where(product => product.GameProductType == gameProductType);

    public ProductInfo? GetIProductInfoById(string productId) =>
        _configData.Products.Find(product => product.ProductId == productId);

    /// <summary>
    /// The first match wins if two entries share a store id.
    /// </summary>
    public ProductInfo? GetProductInfoByStoreId(string storeId) =>
        _configData.Products.Find(product => product.StoreId == storeId);

    public IStoreProduct? GetStoreProduct(ProductInfo product) => IsInited ? _store.GetStoreProduct(product) : null;

    public void RestorePurchases()
    {
        if (IsInited)
        {
            _store.RestorePurchases();
        }
    }

    public void BuyProduct(ProductInfo product)
    {
        if (IsInited)
        {
            // Told before the store gets the order, so listeners hear of the start ahead of any
            // outcome.
            PurchaseStarted?.Invoke(product);
            _store.BuyProduct(product);
        }
    }
}
