/*
 * Connects the hub to the ads facade: the ad-removal flag, the switches that follow from it, and
 * the banner. SetupAds runs once the facade is published and subscribes the hub to rewarded and
 * interstitial states. The flag is kept in data, and RefreshRemoveAdsStatus carries it to the
 * facade. The interstitial and consent code read IsBannerShow to restore the banner.
 */
using Velmora.Ads;
using Velmora.Ads.Lumi;

namespace Lumigrid;

public sealed partial class Marketing
{
    private const string RemovedAdsKey = "removed_ads";

    /// <summary>Absent until the ads module is ready.</summary>
    public static AdsManager? Ads => AdsManagerLumi.Ads;

    public static bool IsAdsRemoved
    {
        get => Instance.data[RemovedAdsKey] > 0;
        set
        {
            // Stored first, because RefreshRemoveAdsStatus reads the property back instead of
            // being given the value.
            Instance.data[RemovedAdsKey] = value ? 1 : 0;
            D.Log($"[InApps] Set IsAdsRemoved {value}");
            Instance.RefreshRemoveAdsStatus();
            GameLoader.LumiUtils.SetAdsStatus();
            GameLoader.LumiUtils.SetNotificationsEnabled(!value);
        }
    }

    /// <summary>The banner is meant to be on, whether or not the module has one to show.</summary>
    public bool IsBannerShow { get; private set; }

    public void SetupAds()
    {
        if (Ads is not { } ads)
        {
            D.LogError(D.Tag.Modules, "Ads Manager doesn't ready!");
            return;
        }

        IsGdprAccepted = true;
        InitializeRewardedManagerInternal(ads, rewardedManagerSettings, localizationProvider: null);
        // Run SetupAds once per facade: a second call would add these handlers again, and each
        // state would be handled twice.
        ads.RewardedStateChanged += OnRewardedStateUpd;
        ads.InterstitialStateChanged += OnInterstitialStateUpd;
        _onInterstitialFinish = null;
    }

    /// <summary>Where there is a shop, videos stay on for a player who has removed the ads.</summary>
    public void RefreshRemoveAdsStatus()
    {
        // Does nothing before initialization; AdsManagerLumi sets the switches when the module
        // reports ready. With a shop and ads removed, interstitials and banner go off and rewarded
        // videos stay on.
        if (Ads is { IsInitialized: true } ads)
        {
            ads.IsInterstitialEnable = !IsAdsRemoved;
            ads.IsBannerEnable = !IsAdsRemoved;
            ads.IsRewardedEnable = Feature.InApps.Enabled() || !IsAdsRemoved;
        }
    }

    public void CheckRewarded()
    {
        if (Feature.InApps.Enabled())
        {
            RefreshRemoveAdsStatus();
        }
    }

    public void ShowBanner()
    {
        // Returns before IsBannerShow is set, so a banner asked for while activity is disabled is
        // not restored later.
        if (DisableAllActivity)
        {
            return;
        }

        var placement = GameData.CustomGameplayModel is null ? "bottom" : "bottom_kwadri";
        Ads?.ShowBanner(VelBannerPosition.bottom, placement);
        IsBannerShow = true;
        D.Log(D.Tag.Marketing, "[Marketing] Banner show " + placement);
    }

    public void HideBanner()
    {
        Ads?.HideBanner();
        IsBannerShow = false;
    }
}
