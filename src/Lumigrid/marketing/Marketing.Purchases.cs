namespace Lumigrid;

public sealed partial class Marketing
{
    public static VelStoreDemo Store => VelStoreDemo.Instance;

    public static bool IsAdsRemoved
    {
        get => Instance.data["removed_ads"] > 0;
        set => Instance.data["removed_ads"] = value ? 1 : 0;
    }

    public static string GetPurchaseStatus() => Store.PlayerProfile.NoAdsPurchase ? "rm_ads" : "none";

    public void CheckRewarded()
    {
    }

    /// <summary>After a long absence: drops the running interstitial's continuation and stops its time-out.</summary>
    private void ForgetInterstitial()
    {
    }
}
