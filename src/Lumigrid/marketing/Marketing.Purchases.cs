namespace Lumigrid;

public sealed partial class Marketing
{
    public static bool IsAdsRemoved => false;

    public static string GetPurchaseStatus() => "none";
}
