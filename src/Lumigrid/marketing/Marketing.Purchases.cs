/*
 * Turns the profile's NoAdsPurchase flag into the status text "rm_ads" or "none".
 */
namespace Lumigrid;

public sealed partial class Marketing
{
    public static VelStoreDemo Store => VelStoreDemo.Instance;

    public static string GetPurchaseStatus() => Store.PlayerProfile.NoAdsPurchase ? "rm_ads" : "none";
}
