using Velmora.Logging;

namespace Velmora.VelStore;

public delegate void IapCompletedEventHandler(List<ProductInfo> products);

/// <summary>Starts the store over a shipped product list, keeps its prices loaded and reports purchases by product.</summary>
public abstract partial class VelStoreProjectController
{
    private const string AdsKey = "VelStoreProjectController.AdsKey";

    private VelStoreController? _velStore;
    private StoreConfigData _configData = new();

    // A purchase that waits for the prices.
    private ProductInfo? _productToBuy;
    private bool _isProductLoading;

    // The ids of the list as shipped. A purchase of an id that the store made up joins the list, and that id must not
    // become a preference's key: it could overwrite one of the game's own values.
    private HashSet<string> _shippedIds = [];

    public event Action<ProductInfo>? PurchaseBegan;
    public event IapCompletedEventHandler? PurchaseComplete;
    public event IapFailedEventHandler? PurchaseFailed;
    public event IapCompletedEventHandler? RestoreComplete;
    public event IapFailedEventHandler? RestoreFailed;
    public event Action? ProductsLoaded;

    public VelStoreController? VelStore => _velStore;

    public bool IsInitialized { get; private set; }

    public bool IsProductsLoaded { get; private set; }

    public virtual bool IsAdsEnabled
    {
        get => Prefs.GetInt(AdsKey, 1) != 0;
        set => Prefs.SetInt(AdsKey, value ? 1 : 0);
    }

    public void Init(VelStoreInitParams initParams, IVelLogger? logger)
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        _configData = LoadConfig();
        _shippedIds = [.. _configData.Products.Select(product => product.ProductId)];
        _velStore = new VelStoreController(CreateImplementation(), _configData);
        _velStore.VelStoreInitialized += OnVelStoreInitialized;
        _velStore.LoadProductsResult += OnLoadProductsResult;
        _velStore.PurchaseComplete += OnPurchaseComplete;
        _velStore.PurchaseFailed += OnPurchaseFailed;
        _velStore.RestoreComplete += OnRestoreComplete;
        _velStore.RestoreFailed += OnRestoreFailed;
        _velStore.Init(initParams, logger);
    }

    public void LoadProducts()
    {
        if (!IsProductsLoaded && _velStore is { IsInited: true } && !_isProductLoading)
        {
            _isProductLoading = _velStore.LoadProducts();
        }
    }

    /// <summary>True when an outcome will follow; false when the purchase is refused here and now.</summary>
    public bool BuyProduct(ProductInfo? product)
    {
        if (product is null || !IsInitialized)
        {
            return false;
        }

        _productToBuy = product;
        PurchaseBegan?.Invoke(product);
        return BuyProduct();
    }

    public bool Restore()
    {
        if (!IsInitialized)
        {
            return false;
        }

        _velStore?.RestorePurchases();
        return true;
    }

    /// <summary>The store's own price; none until it has answered.</summary>
    public string? GetPrice(ProductInfo? product, bool shouldLoadProducts)
    {
        if (product is null)
        {
            return null;
        }

        var price = _velStore?.GetStoreProduct(product)?.Price;
        if (price is null && shouldLoadProducts)
        {
            LoadProducts();
        }

        return price;
    }

    protected virtual IVelmoraStore CreateImplementation() => Scene.CreateKept("VelStore").Add<VelStoreAndroid>();

    public virtual ProductInfo? GetProductInfo(string productId) => _velStore?.GetIProductInfoById(productId);

    public virtual ProductInfo? GetProductInfoByStoreId(string storeId) => _velStore?.GetProductInfoByStoreId(storeId);

    protected abstract void OnPurchaseComplete(ProductInfo product, bool wasPurchasedBefore);

    protected abstract bool IsRemoveAdsProduct(ProductInfo product);

    protected abstract void UpdateAdsState(bool isAds);
}
