/*
 * Runs a rewarded request and reports its progress to the caller's callback. GetReward finds the
 * item by key, then either opens the pop-up scene or shows the ad directly. InvokeCompleted grants
 * the reward, and InvokeFinallyDone or InvokeError ends the request. The callback, the item and
 * the accepted flag are shared by the whole class, and a new request overwrites them.
 */
using Velmora.Ads;

namespace Velmora.Rewarded;

/// <summary>Takes one request at a time from its key to its reward: by an ad at once, or by way of the pop-up.</summary>
public sealed partial class RewardedManager
{
    private readonly AdsManager _ads;
    private RewardCallback? _callback;
    private RewardedItem? _rewardedItem;
    private bool _isAccepted;

    private RewardedManager(AdsManager ads, RewardedManagerSettings settings) => (_ads, Settings) = (ads, settings);

    public event Action<SoundPlacement>? SoundRequested;

    public RewardedManagerSettings Settings { get; }
    public OpenReason Reason { get; private set; }
    public RewardedItem Item => _rewardedItem ?? throw new InvalidOperationException("No reward has been asked for.");

    public static RewardedManager Init(RewardedManagerSetup setup, RewardedManagerSettings settings)
    {
        var manager = new RewardedManager(setup.Ads, settings);
        RewardedManagerContext.Bind(setup.LocalizationListener);
        RewardedManagerContext.Bind(setup.Ads);
        // Bound by type for the pop-up's scene to find, so another Init replaces the earlier
        // manager there.
        RewardedManagerContext.Bind(manager);
        return manager;
    }

    /// <summary>Replaces a request that is still running.</summary>
    public void GetReward(string rewardKey, RewardCallback callback)
    {
        (_callback, _isAccepted) = (callback, false);
        // An unknown key calls back with Error before GetReward returns, and leaves the previous
        // item in place.
        if (Settings.RewardedItems.Find(item => item.Key == rewardKey) is not { } found)
        {
            InvokeError($"[Rewarded] reward key \"{rewardKey}\" not exist in settings");
            return;
        }

        _rewardedItem = found;
        if (found.ShowPopup)
        {
            OpenScene(OpenReason.show_popup);
        }
        else
        {
            (_lastPopup, _tries) = (AnalyticsPopup.no_popup, 1);
            ShowReward(fromPopup: false, onCallback: null);
        }
    }

    public bool IsRewardedReady() => _ads.IsRewardedReady(Item.Placement);

    public void InvokeSoundRequested(SoundPlacement placement) => SoundRequested?.Invoke(placement);

    /// <summary>Grants the reward.</summary>
    public void InvokeCompleted(bool isFreeKey, bool isFreeAfter)
    {
        // Set before the status report, which sends it as state 1, and read later by
        // InvokeFinallyDone to avoid a second report.
        _isAccepted = true;
        SendAnalyticsPopupStatus();
        _callback?.Invoke(RewardedState.CompletedAd, Item.CountRewards, null, new RewardedAdditionalData(isFreeKey, isFreeAfter));
    }

    public void InvokePopupShown() => Report(RewardedState.PopupShown);

    public void InvokePopupClosed() => Report(RewardedState.ClosedPopup);

    private void InvokeFinallyDone()
    {
        // A granted request has already sent its status, so only an unpaid one sends it here, with
        // state 0.
        if (!_isAccepted)
        {
            SendAnalyticsPopupStatus();
        }

        Report(RewardedState.FinallyDone);
    }

    private void InvokeError(string message) => _callback?.Invoke(RewardedState.Error, 0, new MessageFallbackData(message), null);

    private void Report(RewardedState state) => _callback?.Invoke(state, 0, null, null);
}
