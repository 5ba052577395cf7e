using Velmora.VelStore;

namespace Lumigrid;

public sealed partial class VelStoreDemo
{
    private void Grant(List<ProductInfo> products, bool isRestore)
    {
        products.ForEach(product => AddIap(product.ProductId, isRestore));

        // What was paid for must not wait in memory for the next save.
        Prefs.Save();
        EndTransaction();
    }

    private void AddIap(string productId, bool isRestore)
    {
        var product = _velStore.GetIProductInfoById(productId);
        D.Log($"[InApp] Add iap({isRestore}) {product?.StoreProductType} {productId}");

        // The purchase status of every analytics event reads this record of the no-ads product.
        if (product is not null && product.GameProductType == ProductKinds.RemoveAds)
        {
            _playerProfile.NoAdsPurchase = true;
        }

        switch (product?.StoreProductType)
        {
            case StoreProductType.Subscription:
                _playerProfile.Content = true;
                _playerProfile.Store();
                LogStatus();
                break;
            case StoreProductType.NonConsumable:
                // Whatever its kind, a product that is kept turns the ads off, a restored one included.
                if (!isRestore)
                {
                    AddConsumableReward(product);
                }

                ChangeAdsState(enable: false);
                break;
            case StoreProductType.Consumable:
                if (!isRestore)
                {
                    _playerProfile.Store();
                    AddConsumableReward(product);
                }

                LogStatus();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(productId), product?.StoreProductType, "Unknown store product type.");
        }
    }

    private void AddConsumableReward(ProductInfo? product)
    {
        if (product is null || product.StoreProductType == StoreProductType.Subscription)
        {
            return;
        }

        D.Log($"[InApp] Get consumable reward: {product.GameProductType} {product.ProductId}");
        if (ProductRewardFactory.GetRewardFromConsumable(product.GameProductType, product.ProductId) is { } reward)
        {
            Marketing.Instance.FireAutoEvent("inapp_result", product.StoreId);
            reward.CollectReward();

            // A screen that fails to celebrate must not cost the player the rest of the purchase.
            Log.Guard(() => OnTransactionSuccess?.Invoke(product));
        }
    }

    private void ChangeAdsState(bool enable)
    {
        Marketing.IsAdsRemoved = !enable;
        _playerProfile.NoAds = !enable;
        _playerProfile.Store();
        LogStatus();
    }
}
