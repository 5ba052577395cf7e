/*
 * Carries a purchase from request to outcome and turns the store ids of purchases and restores
 * into products. BuyProduct works on _productToBuy: it sends the purchase on when the store knows
 * the product, otherwise it asks for a load and leaves the field set. OnLoadProductsResult then
 * tries again or reports the failure. A finished purchase or restore reaches its event after the
 * abstract hooks have run.
 */
namespace Velmora.VelStore;

public abstract partial class VelStoreProjectController
{
    protected virtual bool BuyProduct()
    {
        if (_productToBuy is not { } product || _velStore is null)
        {
            return false;
        }

        if (_velStore.GetStoreProduct(product) is not null)
        {
            _velStore.BuyProduct(product);
            _productToBuy = null;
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

    protected virtual void OnLoadProductsResult(bool success, VelStoreErrorMessage? error)
    {
        // Cleared on failure too, since LoadProducts refuses to start while it is set.
        _isProductLoading = false;
        if (success)
        {
            // Set before the retry below, so that a product still absent ends in BuyProduct's
            // error branch instead of asking for another load.
            IsProductsLoaded = true;
            ProductsLoaded?.Invoke();
            if (_productToBuy is not null)
            {
                BuyProduct();
            }
        }
        else if (_productToBuy is not null)
        {
            // Forgotten before the failure is told, or a later successful load would buy it after
            // all.
            _productToBuy = null;
            // A failed load that came with no error record passes on as it came.
            OnPurchaseFailed(error);
        }
    }

    protected virtual void OnPurchaseComplete(List<string> storeIds)
    {
        var hadAds = IsAdsEnabled;
        var bought = new List<ProductInfo>();
        var removesAds = false;
        foreach (var storeId in storeIds)
        {
            if (GetProductInfoByStoreId(storeId) is not { } product)
            {
                // One unknown id does not stop the rest: of A, X and B with X unknown, X raises
                // PurchaseFailed, then PurchaseComplete brings A and B.
                OnPurchaseFailed(VelStoreErrorMessage.NotFoundId(storeId));
                continue;
            }

            bought.Add(product);
            // The earlier purchase is read before the next line records this one.
            OnPurchaseComplete(product, GetPurchasedBefore(product));
            SetPurchasedBefore(product, true);
            removesAds |= IsRemoveAdsProduct(product);
        }

        if (hadAds && removesAds)
        {
            UpdateAdsState(false);
        }

        PurchaseComplete?.Invoke(bought);
    }

    protected virtual void OnRestoreComplete(List<string> storeIds)
    {
        var restored = storeIds.Select(GetProductInfoByStoreId).OfType<ProductInfo>().ToList();
        // Unknown ids have been dropped without a failure. Unlike a purchase, a restore reports
        // the ads state both ways.
        UpdateAdsState(!restored.Exists(IsRemoveAdsProduct));
        RestoreComplete?.Invoke(restored);
    }

    protected virtual void OnPurchaseFailed(VelStoreErrorMessage? error) => PurchaseFailed?.Invoke(error);

    protected virtual void OnRestoreFailed(VelStoreErrorMessage? error) => RestoreFailed?.Invoke(error);

    protected virtual StoreConfigData LoadConfig() => ReadProductList("IAPs");

    protected virtual void SetPurchasedBefore(ProductInfo product, bool value)
    {
        if (_shippedIds.Contains(product.ProductId))
        {
            Prefs.SetInt(product.ProductId, value ? 1 : 0);
        }
    }

    protected virtual bool GetPurchasedBefore(ProductInfo product) =>
        _shippedIds.Contains(product.ProductId) && Prefs.GetInt(product.ProductId) != 0;

    protected static StoreConfigData ReadProductList(string name) =>
        RecordJson.FromJson<StoreConfigData>(File.ReadAllText(Path.Combine(Folders.Streaming, "config", "shop", name + ".json")))
            ?? new();

    private void OnVelStoreInitialized() => LoadProducts();
}
