/*
 * Shows the ad of the current item and turns its states into reports for the request. ShowReward
 * subscribes to the ads manager, OnAdState handles each state, and EndAd unsubscribes on the last
 * one. From there the pop-up's callback decides what follows, or, without a pop-up, the manager
 * does.
 */
using Velmora.Ads;

namespace Velmora.Rewarded;

public sealed partial class RewardedManager
{
    private bool _isOpenedFromPopup;
    private AdStateEventHandler? _onAdCallback;

    /// <summary>Shows the current item's ad. The pop-up hears its states and decides what follows them.</summary>
    public void ShowReward(bool fromPopup, AdStateEventHandler? onCallback)
    {
        (_isAccepted, _isOpenedFromPopup, _onAdCallback) = (false, fromPopup, onCallback);
        // Removing first leaves a single subscription when an earlier ad never reached its end.
        _ads.RewardedStateChanged -= OnAdState;
        _ads.RewardedStateChanged += OnAdState;
        if (!_ads.ShowRewardedVideo(Item.Placement))
        {
            OnAdState(AdState.noads);
        }
    }

    private void OnAdState(AdState state)
    {
        switch (state)
        {
            case AdState.noads:
                EndAd(state, OnNoAdsWithoutPopup);
                break;
            case AdState.shown:
                _onAdCallback?.Invoke(state);
                Report(RewardedState.ShownAd);
                break;
            case AdState.completed:
                _onAdCallback?.Invoke(state);
                InvokeCompleted(isFreeKey: false, isFreeAfter: false);
                break;
            case AdState.closed:
                Report(RewardedState.ClosedAd);
                EndAd(state, InvokeFinallyDone);
                break;
        }
    }

    private void EndAd(AdState state, Action withoutPopup)
    {
        // Must precede the callback, which may call ShowReward again; removing afterwards would
        // drop the new subscription.
        _ads.RewardedStateChanged -= OnAdState;
        if (_isOpenedFromPopup)
        {
            _onAdCallback?.Invoke(state);
        }
        else
        {
            withoutPopup();
        }
    }

    private void OnNoAdsWithoutPopup()
    {
        // This path has had one failed try, so only a FreeAfter of 1 grants here. With 2, the
        // no-ads pop-up opens.
        if (Item.FreeAfter == 1)
        {
            InvokeCompleted(isFreeKey: false, isFreeAfter: true);
            InvokeFinallyDone();
        }
        else
        {
            OpenScene(OpenReason.no_ads);
        }
    }
}
