namespace Lumigrid.Device;

internal sealed partial class AdsModule
{
    private bool isBannerEnabled;
    private bool isInterstitialEnabled;
    private bool isRewardedEnabled;

    /// <summary>Whether there is anything to show. As on a phone, there is not without a network.</summary>
    public bool HasFill => Web.IsReachable && device.Settings.Get("ads.fill", true);

    public void AdsInit(string settings)
    {
        device.Settings.Changed += RefreshBanner;
        device.Channel.Send("VASdkInitialized");
    }

    public void EnableBanner() => SetBannerEnabled(true);

    public void DisableBanner() => SetBannerEnabled(false);

    public void EnableInterstitial() => isInterstitialEnabled = true;

    public void DisableInterstitial() => isInterstitialEnabled = false;

    public void EnableRewarded() => isRewardedEnabled = true;

    public void DisableRewarded() => isRewardedEnabled = false;

    // The house has no ad for the app's opening, and does not choose its ads by the player's progress.
    public void EnableOpenAd()
    {
    }

    public void DisableOpenAd()
    {
    }

    public bool IsOpenAdCached() => false;

    public bool ShowOpenAd() => false;

    public void SetLevelAttempt(int attempt)
    {
    }
}
