using Velmora.VelStore;

namespace Lumigrid;

public sealed partial class VelStoreDemo
{
    private void Grant(List<ProductInfo> products, bool isRestore)
    {
        products.ForEach(product => AddIap(product, isRestore));

        // What was paid for must not wait in memory for the next save.
        Prefs.Save();
        EndTransaction();
    }

    private void AddIap(ProductInfo product, bool isRestore)
    {
        D.Log($"[InApp] Add iap({isRestore}) {product.StoreProductType} {product.ProductId}");
        switch (product.StoreProductType)
        {
            case StoreProductType.Subscription:
                _playerProfile.Content = true;
                break;
            case StoreProductType.NonConsumable:
                // Whatever its kind, a product that is kept turns the ads off.
                RewardUnlessRestored();
                Marketing.IsAdsRemoved = _playerProfile.NoAds = true;
                break;
            case StoreProductType.Consumable:
                RewardUnlessRestored();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(product), product.StoreProductType, "Unknown store product type.");
        }

        _playerProfile.Store();
        LogStatus();

        void RewardUnlessRestored()
        {
            if (!isRestore)
            {
                AddConsumableReward(product);
            }
        }
    }

    private void AddConsumableReward(ProductInfo product)
    {
        D.Log($"[InApp] Get consumable reward: {product.GameProductType} {product.ProductId}");
        if (ProductRewardFactory.GetRewardFromConsumable(product.GameProductType, product.ProductId) is { } reward)
        {
            Marketing.Instance.FireAutoEvent("inapp_result", product.StoreId);
            reward.CollectReward();

            // A screen that fails to celebrate must not cost the player the rest of the purchase.
            Log.Guard(() => OnTransactionSuccess?.Invoke(product));
        }
    }
}
