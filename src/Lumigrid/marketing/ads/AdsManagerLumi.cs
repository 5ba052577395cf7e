/*
 * Brings up the ads facade and follows changes of consent. OnStart and an accepted consent both
 * lead to OnGdprClosed, which creates the AdsManager once. When that reports Initialized, its
 * switches are set, it is published through Ads, and Marketing sets itself up. A refused consent
 * hides the banner, and a later acceptance can bring it back.
 */
using VZ;

namespace Velmora.Ads.Lumi;

/// <summary>Starts the app controller and the ads module, and publishes the facade once the module is ready.</summary>
public sealed class AdsManagerLumi : Component
{
    private const string BannerPlacement = "game_screen";

    private static readonly RunLocal<AdsManager?> Published = new();

    private AdsManager? _adsManager;
    private bool _showBannerAgain;

    /// <summary>Absent until the module has reported that it is ready.</summary>
    public static AdsManager? Ads => Published.Value;

    protected override void OnCreate()
    {
        GameLoader.AppController.ConsentAccepted += OnConsentAccepted;
        GameLoader.AppController.ContactSupport += OnContactSupport;
        GameLoader.AppController.Initialize(GameLoader.ModuleVersion, GameLoader.DevLogEnabled);
    }

    protected override void OnStart() => OnGdprClosed();

    private static void OnContactSupport() =>
        MainThread.RunOrPost(() => MenuSettings.OpenWithPermission(() => VelmoraUtils.OpenZendesk(isHelpCenter: true)));

    private static void AdsManagerOnInitialized(AdsManager ads)
    {
        D.Log(D.Tag.Modules, "AdsManagerOnInitialized");
        var isOn = !Marketing.IsAdsRemoved;
        ads.IsCrossPromoEnable = isOn;
        ads.IsInterstitialEnable = isOn;
        ads.IsRewardedEnable = isOn;
        ads.IsBannerEnable = isOn;
        // Must precede SetupAds, which reads the facade back through Ads and gives up with an
        // error if it is null.
        Published.Value = ads;
        Marketing.Instance.SetupAds();
    }

    private void OnGdprClosed() => MainThreadDispatcher.EnqueueStatic(() =>
    {
        // Checked inside the queued action, so two requests queued together still create one
        // manager.
        if (_adsManager is null)
        {
            var ads = _adsManager = new AdsManager();
            // Subscribed before Initialize, so that the report of readiness cannot be missed.
            ads.Initialized += () => AdsManagerOnInitialized(ads);
            ads.Initialize(GameLoader.ModuleVersion, GameLoader.DevLogEnabled);
        }
    });

    private void OnConsentAccepted(bool accepted)
    {
        if (accepted)
        {
            OnGdprClosed();
            if (_showBannerAgain)
            {
                Ads?.ShowBanner(VelBannerPosition.bottom, BannerPlacement);
            }
        }
        else if (Ads is { } ads)
        {
            // Hiding goes straight to the facade and leaves IsBannerShow as it was. This copy
            // tells the next acceptance whether to show the banner.
            _showBannerAgain = Marketing.Instance.IsBannerShow;
            ads.HideBanner();
        }
    }
}
