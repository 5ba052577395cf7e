using System.Diagnostics.CodeAnalysis;
using Velmora.Logging;

namespace Velmora.VelStore;

/// <summary>Starts the store over a shipped product list, keeps its prices loaded and reports purchases by product.</summary>
public abstract partial class VelStoreProjectController
{
    private const string AdsKey = "VelStoreProjectController.AdsKey";

    private HashSet<string> _shippedIds = [];
    private bool _isProductLoading;

    public event Action? ProductsLoaded;

    public VelStoreController? VelStore { get; private set; }

    [MemberNotNullWhen(true, nameof(VelStore))]
    public bool IsInitialized => VelStore is not null;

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

        var configData = LoadConfig();
        _shippedIds = [.. configData.Products.Select(product => product.ProductId)];
        VelStore = new VelStoreController(CreateImplementation(), configData);
        VelStore.VelStoreInitialized += LoadProducts;
        VelStore.LoadProductsResult += OnLoadProductsResult;
        VelStore.PurchaseComplete += OnPurchaseComplete;
        VelStore.PurchaseFailed += OnPurchaseFailed;
        VelStore.RestoreComplete += OnRestoreComplete;
        VelStore.RestoreFailed += OnRestoreFailed;
        VelStore.Init(initParams, logger);
    }

    public void LoadProducts()
    {
        if (IsInitialized && !IsProductsLoaded && !_isProductLoading)
        {
            _isProductLoading = VelStore.LoadProducts();
        }
    }

    /// <summary>The store's own price; none until it has answered.</summary>
    public string? GetPrice(ProductInfo? product, bool shouldLoadProducts)
    {
        if (product is null)
        {
            return null;
        }

        var price = VelStore?.GetStoreProduct(product)?.Price;
        if (price is null && shouldLoadProducts)
        {
            LoadProducts();
        }

        return price;
    }

    public virtual ProductInfo? GetProductInfo(string productId) => VelStore?.GetIProductInfoById(productId);

    public virtual ProductInfo? GetProductInfoByStoreId(string storeId) => VelStore?.GetProductInfoByStoreId(storeId);

    protected static StoreConfigData ReadProductList(string name) =>
        RecordJson.FromJson<StoreConfigData>(File.ReadAllText(Path.Combine(Folders.Streaming, "config", "shop", name + ".json")))
            ?? new();

    protected virtual StoreConfigData LoadConfig() => ReadProductList("IAPs");

    protected virtual IVelmoraStore CreateImplementation() => Scene.CreateKept("VelStore").Add<VelStoreAndroid>();

    protected virtual void OnLoadProductsResult(bool success, VelStoreErrorMessage? error)
    {
        _isProductLoading = false;
        if (success)
        {
            IsProductsLoaded = true;
            ProductsLoaded?.Invoke();
        }

        if (_productToBuy is { } waiting && !(success && BuyProduct()))
        {
            _productToBuy = null;
            OnPurchaseFailed(error ?? VelStoreErrorMessage.NotFoundId(waiting.StoreId));
        }
    }
}
