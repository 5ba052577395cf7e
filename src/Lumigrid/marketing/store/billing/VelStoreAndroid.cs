/*
 * Sends each store operation to the billing plugin as a method name with a JSON text. Init comes
 * first: it keeps the product list, registers for replies and announces the store as ready. Loads
 * and purchases return at once, and their outcomes arrive later through OnNativeMessage as events.
 * Prices come from _loaded, which the replies fill.
 */
using Newtonsoft.Json;
using Velmora.Logging;
using Velmora.VelApp;

namespace Velmora.VelStore;

/// <summary>Turns the store's operations into calls of the billing plugin, and its replies into events.</summary>
public sealed partial class VelStoreAndroid : Component, IVelmoraStore
{
    private StoreConfigData _configData = new();
    /// <summary>
    /// Null until the first readable product reply.
    /// </summary>
    private StoreDataAndroid? _loaded;

    public event Action? VelStoreInitialized;
    public event ProductsRequestEventHandler? LoadProductsResult;
    public event StoreIapCompletedEventHandler? PurchaseComplete;
    public event IapFailedEventHandler? PurchaseFailed;

    // This plugin neither restores nor defers.
    event StoreIapCompletedEventHandler? IVelmoraStore.RestoreComplete { add { } remove { } }
    event StoreIapCompletedEventHandler? IVelmoraStore.PurchaseDeferred { add { } remove { } }
    event IapFailedEventHandler? IVelmoraStore.RestoreFailed { add { } remove { } }

    public IVelLogger? Logger { get; private set; }
    public bool IsInitialized { get; private set; }
    /// <summary>
    /// False before any reply, even for an empty list, because a null count equals no number.
    /// </summary>
    public bool IsAllProductsLoaded => _loaded?.products.Count == _configData.Products.Count;

    public void Init(VelStoreInitParams initParams, StoreConfigData configData, IVelLogger? logger)
    {
        Logger = logger;
        Init(initParams, configData);
    }

    /// <summary>
    /// Expects the id lists in initParams to be filled already, as they are serialized here as they
    /// stand.
    /// </summary>
    public void Init(VelStoreInitParams initParams, StoreConfigData configData)
    {
        ArgumentNullException.ThrowIfNull(initParams);
        ArgumentNullException.ThrowIfNull(configData);
        // Kept by reference, so a product added here also appears in the caller's list.
        _configData = configData;
        // Registered before the plugin starts, so that an early reply finds its listener.
        VelDispatcherAndroid.RegisterListener(OnNativeMessage);
        initParams.engineObject = Name;
        Send("VelStoreInit", RecordJson.ToJson(initParams));
        IsInitialized = true;
        // Raised without waiting for the plugin, while Init is still running; listeners may load
        // products from inside it.
        VelStoreInitialized?.Invoke();
    }

    public void AddProducts(IEnumerable<ProductInfo> products)
    {
        var declared = new VelStoreProductsParams();
        declared.SetProducts(products);
        Send("VelStoreAddProducts", RecordJson.ToJson(declared));
    }

    public bool LoadProducts(VelStoreProductsRequestData request)
    {
        // Takes ids out of the caller's own request. With a and b requested and a loaded, just b
        // is sent; with both loaded the result is false and no reply will follow.
        _loaded?.products.ForEach(product => request.productIds.Remove(product.productId));
        if (request.productIds.Count == 0)
        {
            return false;
        }

        Send("VelStoreLoad", RecordJson.ToJson(request));
        return true;
    }

    /// <summary>
    /// Null both before the load and for a product that the store returned without a price.
    /// </summary>
    public IStoreProduct? GetStoreProduct(ProductInfo product) =>
        _loaded?.products.Find(loaded => loaded.productId == product.StoreId);

    public void BuyProduct(ProductInfo product) => Send("VelStoreBuy", Naming(product.StoreId));

    public void ConsumeProduct(string productId) => Send("VelStoreConsume", Naming(productId));

    public void RestorePurchases()
    {
    }

    public bool RestartDeferredPayments() => false;

    public void CancelDeferredPayments()
    {
    }

    // Written as a JSON text, so that a quote or a backslash in an id cannot break the plugin's JSON.
    private static string Naming(string storeId) => $$"""{"productId": {{JsonConvert.ToString(storeId)}}}""";

    private static void Send(string method, string json) => Native.Call(NativeClasses.Billing, method, json);
}
