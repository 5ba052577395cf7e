/*
 * Ties the store library to this game, reading the products from a named list and keeping the ads
 * state in PlayerProfile.NoAds, with its meaning inverted.
 */
namespace Velmora.VelStore.Demo;

/// <summary>This game's product list, with the ads state kept in the player's profile.</summary>
public sealed class DemoStoreController(PlayerProfile profile) : VelStoreProjectController
{
    public override bool IsAdsEnabled
    {
        get => !profile.NoAds;
        // Changes the profile in memory only; PlayerProfile.Store writes it out.
        set => profile.NoAds = !value;
    }

    public ProductInfo? GetIProductInfoById(string name) => GetProductInfo(name);

    /// <summary>
    /// Yields an empty sequence when there is no store.
    /// </summary>
    public IEnumerable<ProductInfo> GetProductInfoByType(string kind) => VelStore?.GetProductInfoByType(kind) ?? [];

    protected override StoreConfigData LoadConfig() => ReadProductList("IAPs_gp");

    protected override bool IsRemoveAdsProduct(ProductInfo product) => product.GameProductType == ProductKinds.RemoveAds;

    protected override void OnPurchaseComplete(ProductInfo product, bool wasPurchasedBefore)
    {
    }

    protected override void UpdateAdsState(bool isAds) => IsAdsEnabled = isAds;
}
