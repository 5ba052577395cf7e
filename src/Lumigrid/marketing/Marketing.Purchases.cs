namespace Lumigrid;

public sealed partial class Marketing
{
    public static bool IsAdsRemoved => false;

    public static string GetPurchaseStatus() => "none";

    public void CheckRewarded()
    {
    }

    /// <summary>After a long absence: drops the running interstitial's continuation and stops its time-out.</summary>
    private void ForgetInterstitial()
    {
    }
}
