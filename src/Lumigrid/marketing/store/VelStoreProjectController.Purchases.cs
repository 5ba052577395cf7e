namespace Velmora.VelStore;

public delegate void IapCompletedEventHandler(List<ProductInfo> products);

public abstract partial class VelStoreProjectController
{
    // A purchase that waits for the prices.
    private ProductInfo? _productToBuy;

    public event Action<ProductInfo>? PurchaseBegan;
    public event IapCompletedEventHandler? PurchaseComplete;
    public event IapFailedEventHandler? PurchaseFailed;
    public event IapCompletedEventHandler? RestoreComplete;
    public event IapFailedEventHandler? RestoreFailed;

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
        VelStore?.RestorePurchases();
        return IsInitialized;
    }

    protected abstract void OnPurchaseComplete(ProductInfo product, bool wasPurchasedBefore);

    protected abstract bool IsRemoveAdsProduct(ProductInfo product);

    protected abstract void UpdateAdsState(bool isAds);

    protected virtual bool BuyProduct()
    {
        if (_productToBuy is not { } product || !IsInitialized)
        {
            return false;
        }

        if (VelStore.GetStoreProduct(product) is not null)
        {
            _productToBuy = null;
            VelStore.BuyProduct(product);
            return true;
        }

        if (IsProductsLoaded)
        {
            Log.Error($"[IAPs] There is no Store's product with ID: {product.StoreId}");
            return false;
        }

        LoadProducts();
        return true;
    }

    protected virtual void OnPurchaseComplete(List<string> storeIds)
    {
        var hadAds = IsAdsEnabled;
        var bought = new List<ProductInfo>();
        foreach (var storeId in storeIds)
        {
            if (GetProductInfoByStoreId(storeId) is not { } product)
            {
                OnPurchaseFailed(VelStoreErrorMessage.NotFoundId(storeId));
                continue;
            }

            bought.Add(product);
            OnPurchaseComplete(product, GetPurchasedBefore(product));
            SetPurchasedBefore(product, true);
        }

        if (hadAds && bought.Exists(IsRemoveAdsProduct))
        {
            UpdateAdsState(false);
        }

        PurchaseComplete?.Invoke(bought);
    }

    protected virtual void OnRestoreComplete(List<string> storeIds)
    {
        var restored = storeIds.Select(GetProductInfoByStoreId).OfType<ProductInfo>().ToList();
        UpdateAdsState(!restored.Exists(IsRemoveAdsProduct));
        RestoreComplete?.Invoke(restored);
    }

    protected virtual void OnPurchaseFailed(VelStoreErrorMessage error) => PurchaseFailed?.Invoke(error);

    protected virtual void OnRestoreFailed(VelStoreErrorMessage error) => RestoreFailed?.Invoke(error);

    /// <summary>The id is the preference's key, so an id that the store made up must not get this far.</summary>
    protected virtual void SetPurchasedBefore(ProductInfo product, bool value)
    {
        if (_shippedIds.Contains(product.ProductId))
        {
            Prefs.SetInt(product.ProductId, value ? 1 : 0);
        }
    }

    protected virtual bool GetPurchasedBefore(ProductInfo product) =>
        _shippedIds.Contains(product.ProductId) && Prefs.GetInt(product.ProductId) != 0;
}
