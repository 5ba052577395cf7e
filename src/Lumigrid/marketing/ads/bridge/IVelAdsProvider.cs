/*
 * Defines what AdsManager needs from a platform: switches and show calls go in, and states come
 * back through handlers. Set the handlers before calling Initialize, so that no early report is
 * lost.
 */
namespace Velmora.Ads;

/// <summary>A platform's way to its ads module. The handlers are called on the main thread.</summary>
public interface IVelAdsProvider
{
    AdStateEventHandler? InterstitialStateChanged { set; }
    AdStateEventHandler? RewardedStateChanged { set; }
    AdStateEventHandler? OpenAdStateChanged { set; }
    CrossPromoEventHandler? CrossPromoStateChanged { set; }
    Action? Initialized { set; }

    bool IsBannerEnable { set; }
    bool IsInterstitialEnable { get; set; }
    bool IsRewardedEnable { set; }
    bool IsCrossPromoEnable { set; }

    void Initialize(bool isLog);

    /// <summary>In pixels.</summary>
    int GetBannerHeight();

    void ShowBanner(VelBannerPosition position, string placement);

    void HideBanner();

    bool IsInterstitialReady(string placement);

    /// <summary>
    /// True means the show was accepted, not that the ad has appeared. AdsManager raises showing on
    /// it.
    /// </summary>
    bool ShowInterstitial(string placement);

    bool IsRewardedReady(string placement);

    bool ShowRewardedVideo(string placement);

    bool ShowCrossPromo();

    void SetLevelAttempt(int levelAttempt);
}
