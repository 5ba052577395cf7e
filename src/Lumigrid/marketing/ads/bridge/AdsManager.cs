/*
 * Wraps a platform provider for the rest of the game. Initialize creates it on a kept scene object
 * and ties its callbacks to the handlers of this class; until then calls do nothing and queries
 * answer false or 0. Interstitials and rewarded videos go through Announce, which reports showing
 * once accepted, and later states come from the provider.
 */
using Velmora.Logging;

namespace Velmora.Ads;

/// <summary>Carries calls to the ads module and its states back. It decides nothing about when an ad may show.</summary>
public partial class AdsManager
{
    private IVelAdsProvider? _provider;

    public static bool IsLog => VLog.IsLog("[ads]");
    public static bool IsInternetAvailable => Web.IsReachable;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// A value set before Initialize is lost, not remembered, so set the switches once the provider
    /// exists.
    /// </summary>
    public bool IsBannerEnable { set => _provider?.IsBannerEnable = value; }
    public bool IsInterstitialEnable
    {
        get => _provider?.IsInterstitialEnable ?? false;
        set => _provider?.IsInterstitialEnable = value;
    }
    public bool IsRewardedEnable { set => _provider?.IsRewardedEnable = value; }
    public bool IsCrossPromoEnable { set => _provider?.IsCrossPromoEnable = value; }

    /// <summary>Only the first call counts. The provider asks the module itself for its version.</summary>
    public void Initialize(string moduleVersion, bool isLog)
    {
        if (_provider is not null)
        {
            return;
        }

        // The handlers are in place before the provider's Initialize, because it drops a message
        // whose handler is null.
        _provider = Scene.CreateKept("VelAds").Add(new VelAdsProviderAndroid
        {
            InterstitialStateChanged = OnInterstitialStateChanged,
            RewardedStateChanged = OnRewardedStateChanged,
            CrossPromoStateChanged = OnCrossPromoStateChanged,
            OpenAdStateChanged = OnOpenAdStateChanged,
            Initialized = OnInitialized,
        });
        _provider.Initialize(isLog);
    }

    /// <summary>In pixels.</summary>
    public virtual int GetBannerHeight() => _provider?.GetBannerHeight() ?? 0;

    public virtual void ShowBanner(VelBannerPosition position, string placement) => _provider?.ShowBanner(position, placement);

    public virtual void HideBanner() => _provider?.HideBanner();

    /// <summary>
    /// The switch is tested here before the module is asked, whereas IsRewardedReady passes the
    /// question straight on.
    /// </summary>
    public virtual bool IsInterstitialReady(string placement) =>
        _provider is { IsInterstitialEnable: true } && _provider.IsInterstitialReady(placement);

    public virtual bool ShowInterstitial(string placement) =>
        Announce(_provider?.ShowInterstitial(placement), OnInterstitialStateChanged);

    public virtual bool IsRewardedReady(string placement) => _provider?.IsRewardedReady(placement) ?? false;

    public virtual bool ShowRewardedVideo(string placement) =>
        Announce(_provider?.ShowRewardedVideo(placement), OnRewardedStateChanged);

    public virtual bool ShowCrossPromo() => _provider?.ShowCrossPromo() ?? false;

    public void SetLevelAttempt(int levelAttempt) => _provider?.SetLevelAttempt(levelAttempt);

    /// <summary>
    /// Null means no provider and counts as a refusal. On true the state is raised before the
    /// caller gets its answer, so the flag that admits the close is already set.
    /// </summary>
    private static bool Announce(bool? isAccepted, AdStateEventHandler report)
    {
        if (isAccepted == true)
        {
            report(AdState.showing);
        }

        return isAccepted == true;
    }
}
