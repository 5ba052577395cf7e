using Velmora.Ads;
using VZ;

namespace Lumigrid;

public sealed partial class Marketing
{
    private const float InterstitialTimeout = 30;

    private Action? _onInterstitialFinish;
    private CoroutineAnimation? _interstitialTimeOut;
    private DateTime _lastInterTime = DateTime.MinValue;

    /// <summary>An interstitial asked for through the hub is on screen.</summary>
    public bool IsAdsPlaying { get; private set; }

    /// <summary>Only the in-play interstitial waits for this. The module caps the others itself.</summary>
    public bool IsInterDelayProgress =>
        (Clock.Now - _lastInterTime).TotalSeconds < LumigridConfigController.GetConfigValue("inter_delay", 60);

    public static bool IsInterstitialReady(string placement) =>
        !IsAdsRemoved && Ads is { IsInitialized: true } ads && ads.IsInterstitialReady(placement);

    /// <summary>When it answers false, <paramref name="onFinish"/> never runs and the caller goes on by itself.</summary>
    /// <param name="host">Runs the time-out for an ad that never reports its close.</param>
    /// <param name="place">The placement.</param>
    /// <param name="onFinish">Runs when the ad has ended.</param>
    public bool TryShowInterstitial(Component host, string place, Action? onFinish)
    {
        if (DisableAllActivity || IsAdsRemoved || SkipNextInter || Ads is not { IsInitialized: true } ads || !ads.ShowInterstitial(place))
        {
            return false;
        }

        IsAdsPlaying = true;
        VelmoraUtils.IsStatusBar = false;
        MenuController.Instance.CurrentScreen?.SetBlocked(true);
        ForgetInterstitial();
        _onInterstitialFinish = onFinish;
        _interstitialTimeOut = new CoroutineAnimation(CloseAtTimeOut(), host);
        _interstitialTimeOut.Start();
        return true;
    }

    private void OnInterstitialStateUpd(AdState state)
    {
        if (state == AdState.closed)
        {
            OnInterstitialClosed();
        }
    }

    private IEnumerator<Wait> CloseAtTimeOut()
    {
        yield return Wait.Seconds(InterstitialTimeout);
        OnInterstitialClosed();
    }

    private void OnInterstitialClosed()
    {
        if (!IsAdsPlaying)
        {
            return;
        }

        // Taken first: the screen's activation and the continuation may both ask for the next interstitial.
        var onFinish = _onInterstitialFinish;
        ForgetInterstitial();
        if (IsBannerShow)
        {
            ShowBanner();
        }

        _lastInterTime = Clock.Now;
        ReturnFromAd();
        onFinish?.Invoke();
    }

    private void ReturnFromAd()
    {
        IsAdsPlaying = false;
        MenuController.Instance.CurrentScreen?.SetBlocked(false);
        VelmoraUtils.IsStatusBar = true;
    }

    /// <summary>Drops the continuation and the time-out. An ad still on screen then ends only with its close.</summary>
    private void ForgetInterstitial()
    {
        _interstitialTimeOut?.Stop(withFinish: false);
        (_interstitialTimeOut, _onInterstitialFinish) = (null, null);
    }
}
