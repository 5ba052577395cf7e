using Velmora.VelStore;
using Velmora.VelStore.Demo;

namespace Lumigrid;

/// <summary>The game's way into the store. Every transaction that it announces, it also ends.</summary>
public sealed partial class VelStoreDemo
{
    /// <summary>Marks the twin of a pack that is sold while the pack still has ads to remove.</summary>
    public const string AdsSuffix = ".ads";

    private static readonly RunLocal<VelStoreDemo?> _instance = new();

    private readonly DemoStoreController _velStore;
    private PlayerProfile _playerProfile = PlayerProfile.Load();

    private VelStoreDemo() => _velStore = new DemoStoreController(_playerProfile);

    /// <summary>True when a purchase or restore starts, false when it ends.</summary>
    public event Action<bool>? OnTransactionStateChanged;

    /// <summary>The product's reward has been granted.</summary>
    public event Action<ProductInfo>? OnTransactionSuccess;

    public event Action? OnTransactionFail;

    public static VelStoreDemo Instance => _instance.Value ?? (_instance.Value = new VelStoreDemo()).Start();
    public static ProductInfo? NoAdsProduct => Instance._velStore.GetProductInfoByType(ProductKinds.RemoveAds).FirstOrDefault();
    public static ProductInfo? StarterPack => Instance._velStore.GetProductInfoByType(ProductKinds.StarterPack).FirstOrDefault();

    public PlayerProfile PlayerProfile
    {
        get => _playerProfile;
        set => (_playerProfile = value).Store();
    }

    public static ProductInfo? GetProductInfoById(InAppBalance.InAppBankItem pack) =>
        Instance._velStore.GetIProductInfoById(pack.Name + (pack.RemoveAds && !Marketing.IsAdsRemoved ? AdsSuffix : ""));

    /// <summary>The name of the bank pack that a product, or its twin, sells.</summary>
    public static string PackNameOf(string productId) => productId.Replace(AdsSuffix, "", StringComparison.Ordinal);

    /// <summary>The store's own text once it has answered, else the price that the product list gives.</summary>
    public string? GetPrice(ProductInfo? product) => _velStore.GetPrice(product, shouldLoadProducts: true) ?? product?.DefaultPrice;

    public void PurchaseButton(ProductInfo? product)
    {
        if (product is null)
        {
            D.LogError(D.Tag.Modules, "Couldn't find product.");
            return;
        }

        var isUnderWay = _velStore.BuyProduct(product);
        OnTransactionStateChanged?.Invoke(true);
        if (!isUnderWay)
        {
            VelStoreOnPurchaseFailed();
        }
    }

    public void OnRestoreButton()
    {
        _velStore.Restore();
        OnTransactionStateChanged?.Invoke(true);

        // The billing plugin never answers a restore, so there is nothing to wait for.
        EndTransaction();
    }

    private VelStoreDemo Start()
    {
        _playerProfile.Content = false;
        LogStatus();
        _velStore.ProductsLoaded += LogStatus;
        _velStore.PurchaseComplete += products => Grant(products, isRestore: false);
        _velStore.PurchaseFailed += _ => VelStoreOnPurchaseFailed();
        _velStore.RestoreComplete += products => Grant(products, isRestore: true);
        _velStore.RestoreFailed += _ => EndTransaction();
        _velStore.Init(new VelStoreInitParams { alerts = true, appKey = BuildSettings.Get("billingKey") }, logger: null);
        LogStatus();
        _velStore.LoadProducts();
        return this;
    }

    private void VelStoreOnPurchaseFailed()
    {
        OnTransactionFail?.Invoke();
        EndTransaction();
    }

    private void EndTransaction() => OnTransactionStateChanged?.Invoke(false);

    private void LogStatus() => D.Log(
        D.Tag.Modules,
        $"[IAPs] Inited: {_velStore.IsInitialized}\r\nProductsLoaded: {_velStore.IsProductsLoaded}\r\n"
        + $"Profile: {RecordJson.ToJson(_playerProfile)}");
}
