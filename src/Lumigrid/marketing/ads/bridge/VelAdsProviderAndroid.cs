/*
 * Carries ad requests from the game to the Android ads module, naming the native class and method
 * as text. Initialize registers the message listener and then starts the module. The enable
 * properties go through Switch, which remembers the last state and calls the module only on a
 * change, while show, hide and ready calls pass straight through and return the module's answer.
 * Cross-promotion is a separate module that starts on demand.
 */
using Velmora.VelApp;

namespace Velmora.Ads;

/// <summary>The calls into the native ads module. Whatever the module throws reaches the caller.</summary>
public sealed partial class VelAdsProviderAndroid : Component, IVelAdsProvider
{
    private readonly string _nativeClass = VelNativeAndroid.GetModuleType(AndroidModule.Ads);
    private bool _isCrossPromoInitialized;

    /// <summary>
    /// Starts as false, so setting false first sends nothing, and the first true calls
    /// EnableBanner. The other switches built on Switch behave alike.
    /// </summary>
    public bool IsBannerEnable { get; set => Switch(ref field, value, "EnableBanner", "DisableBanner"); }
    public bool IsInterstitialEnable { get; set => Switch(ref field, value, "EnableInterstitial", "DisableInterstitial"); }
    public bool IsRewardedEnable { get; set => Switch(ref field, value, "EnableRewarded", "DisableRewarded"); }
    public bool IsOpenAdEnable { get; set => Switch(ref field, value, "EnableOpenAd", "DisableOpenAd"); }

    /// <summary>Its module cannot be switched off: it starts the first time this is on.</summary>
    public bool IsCrossPromoEnable
    {
        get;
        set
        {
            field = value;
            if (value && !_isCrossPromoInitialized)
            {
                // Set before the call, so turning the property off and on again, even after a call
                // that threw, does not start the module twice.
                _isCrossPromoInitialized = true;
                object?[] arguments = VelDispatcherAndroid.IsAtLeast("3.16") ? [] : [InitText(isLog: false)];
                VelNativeAndroid.CallStatic(AndroidModule.CrossPromo, "CrossPromoInit", false, arguments);
            }
        }
    }

    public void Initialize(bool isLog)
    {
        // Registered before AdsInit, so that messages sent during the start already have a
        // receiver.
        VelDispatcherAndroid.RegisterListener(OnNativeMessage);
        Native.Call(_nativeClass, "AdsInit", InitText(isLog));
    }

    public int GetBannerHeight() => Native.Call<int>(_nativeClass, "GetBannerHeight");

    public void ShowBanner(VelBannerPosition position, string placement) =>
        Native.Call(_nativeClass, "ShowBanner", placement, $"{position}");

    /// <summary>
    /// The native side takes the placement first and the position second, as text, which is the
    /// reverse of the order here.
    /// </summary>
    public void ShowBanner(VelBannerPosition position, string placement, int verticalOffset) =>
        Native.Call(_nativeClass, "ShowBanner", placement, $"{position}", verticalOffset);

    public void HideBanner() => Native.Call(_nativeClass, "HideBanner");

    public bool IsInterstitialReady(string placement) => Native.Call<bool>(_nativeClass, "IsInterstitialCached", placement);

    public bool ShowInterstitial(string placement) => Native.Call<bool>(_nativeClass, "ShowInterstitial", placement);

    public bool IsRewardedReady(string placement) => Native.Call<bool>(_nativeClass, "IsRewardedCached", placement);

    public bool ShowRewardedVideo(string placement) => Native.Call<bool>(_nativeClass, "ShowRewarded", placement);

    public bool IsOpenAdCached() => Native.Call<bool>(_nativeClass, "IsOpenAdCached");

    public bool ShowOpenAd() => Native.Call<bool>(_nativeClass, "ShowOpenAd");

    public bool ShowCrossPromo() => VelNativeAndroid.CallStatic<bool>(AndroidModule.CrossPromo, "CrossPromoShow", false);

    public void SetLevelAttempt(int levelAttempt) =>
        VelNativeAndroid.CallStatic(AndroidModule.Ads, "SetLevelAttempt", false, levelAttempt);

    /// <summary>
    /// Versions below 3.12 also need this component's Name in the text, taken as it is at the
    /// moment of the call.
    /// </summary>
    private string InitText(bool isLog) =>
        VelDispatcherAndroid.IsAtLeast("3.12") ? NativeTexts.Logs(isLog) : NativeTexts.ObjectAndLogs(Name, isLog);

    /// <summary>
    /// Works on the property's own backing field through the reference. The state is stored before
    /// the native call, so if that call throws, setting the same value again sends nothing.
    /// </summary>
    private void Switch(ref bool isOn, bool value, string enableCall, string disableCall)
    {
        if (isOn != value)
        {
            isOn = value;
            Native.Call(_nativeClass, value ? enableCall : disableCall);
        }
    }
}
