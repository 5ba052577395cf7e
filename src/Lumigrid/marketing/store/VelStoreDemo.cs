using System.Globalization;
using System.Text;
using Velmora.VelStore;
using Velmora.VelStore.Demo;

namespace Lumigrid;

/// <summary>The game's way into the store. Every transaction that it announces, it also ends.</summary>
public sealed partial class VelStoreDemo
{
    /// <summary>Marks the twin of a pack that is sold while the pack still has ads to remove.</summary>
    public const string AdsSuffix = ".ads";

    private PlayerProfile _playerProfile = PlayerProfile.Load();
    private static readonly RunLocal<VelStoreDemo?> _instance = new();
    private readonly DemoStoreController _velStore;
    private readonly StringBuilder _log = new();
    private VelStoreInitParams _initParams = new();

    // A purchase sent to wait for the prices. Should they come without it, nothing else would end its transaction, and
    // the screen that started it would wait for ever.
    private ProductInfo? _awaitingPrices;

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
        _awaitingPrices = isUnderWay && !_velStore.IsProductsLoaded ? product : null;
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
        _velStore.ProductsLoaded += OnProductsLoaded;
        _velStore.PurchaseComplete += products => Grant(products, isRestore: false);
        _velStore.PurchaseFailed += _ => VelStoreOnPurchaseFailed();
        _velStore.RestoreComplete += products => Grant(products, isRestore: true);
        _velStore.RestoreFailed += _ => EndTransaction();
        _initParams = new VelStoreInitParams { logs = false, alerts = true, appKey = BuildSettings.Get("billingKey") };
        _velStore.Init(_initParams, logger: null);
        LogStatus();
        _velStore.LoadProducts();
        return this;
    }

    private void OnProductsLoaded()
    {
        LogStatus();
        if (_awaitingPrices is { } product)
        {
            _awaitingPrices = null;
            if (_velStore.GetPrice(product, shouldLoadProducts: false) is null)
            {
                VelStoreOnPurchaseFailed();
            }
        }
    }

    private void VelStoreOnPurchaseFailed()
    {
        _awaitingPrices = null;
        OnTransactionFail?.Invoke();
        EndTransaction();
    }

    private void EndTransaction() => OnTransactionStateChanged?.Invoke(false);

    private void LogStatus()
    {
        _log.Clear().Append("[IAPs] ").Append(CultureInfo.InvariantCulture,
            $"Inited: {_velStore.IsInitialized}\r\nProductsLoaded: {_velStore.IsProductsLoaded}\r\nProfile: {RecordJson.ToJson(_playerProfile)}");
        D.Log(D.Tag.Modules, _log.ToString());
    }
}
