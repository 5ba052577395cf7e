/*
 * Turns the provider's callbacks into the facade's events. Interstitial, rewarded and open-ad
 * states pass through Forward, each with its own shown flag, while cross-promo states go out
 * unfiltered. For interstitials and rewarded videos, the showing state raised on an accepted show
 * is what lets the close through.
 */
namespace Velmora.Ads;

public partial class AdsManager
{
    private bool _isInterstitialShown;
    private bool _isRewardedShown;
    private bool _isOpenAdShown;

    public event AdStateEventHandler? InterstitialStateChanged;
    public event AdStateEventHandler? RewardedStateChanged;
    public event AdStateEventHandler? OpenAdStateChanged;
    public event CrossPromoEventHandler? CrossPromoStateChanged;
    public event Action? Initialized;

    protected virtual void OnInitialized()
    {
        // Set before the event, so listeners that test IsInitialized already find it true.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    protected virtual void OnOpenAdStateChanged(AdState state) => Forward(state, ref _isOpenAdShown, OpenAdStateChanged);

    protected virtual void OnRewardedStateChanged(AdState state) => Forward(state, ref _isRewardedShown, RewardedStateChanged);

    protected virtual void OnCrossPromoStateChanged(CrossPromoState state) => CrossPromoStateChanged?.Invoke(state);

    protected virtual void OnInterstitialStateChanged(AdState state) =>
        Forward(state, ref _isInterstitialShown, InterstitialStateChanged);

    // Listeners hear one close for each accepted show, however many the module sends.
    private static void Forward(AdState state, ref bool isShown, AdStateEventHandler? listeners)
    {
        // For showing, closed, closed, the second close stops here because the first cleared the
        // flag.
        if (state == AdState.closed && !isShown)
        {
            return;
        }

        // The flag changes before listeners run. One that starts a new show on a close sets it
        // again, and a later write would undo that.
        if (state is AdState.showing or AdState.closed)
        {
            isShown = state == AdState.showing;
        }

        listeners?.Invoke(state);
    }
}
