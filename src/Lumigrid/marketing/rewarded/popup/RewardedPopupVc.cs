/*
 * Runs the rewarded pop-up from opening to closing. OnInit notes why it was opened, and ShowLogic
 * picks the body and the button's first state from that. Presses go through Choose, which lets one
 * through until the button changes state. ShowAd hands OnAdCallback to the manager, and the ad's
 * reports then move the button to another state or close the pop-up. The routines that wait for a
 * connection or an ad share _isChoosed and the button with these handlers.
 */
using Velmora.Ads;
using Velmora.Ui;

namespace Velmora.Rewarded;

/// <summary>Explains a reward, or says that there is no ad for it, and starts the ad on the player's word.</summary>
public sealed partial class RewardedPopupVc : AbstractWindowViewController
{
    private readonly RewardedManager _rewardedManager =
        RewardedManagerContext.GetInstance<RewardedManager>() ?? throw new InvalidOperationException("No rewarded manager was set up.");

    private IDisposable? _inputGrab;
    /// <summary>
    /// Read once in OnInit; it decides the body shown and whether an ad closed early leads back to
    /// the offer.
    /// </summary>
    private OpenReason _openReason;
    /// <summary>
    /// Set when the ad reports completed, so that the closed report after it closes the pop-up
    /// instead of offering again.
    /// </summary>
    private bool _isCompleted;

    /// <summary>A press is being handled. Further ones are ignored until the OK button changes its state.</summary>
    private bool _isChoosed;

    public override string ScreenId => "rewarded_popup";

    public required RewardedPopupBody Body { get; init; }
    public required RewardedOkButton Ok { get; init; }
    public required Button CancelButton { get; init; }

    /// <summary>
    /// A ready ad is enough for the offer even when offline, unlike in WhenOnline, which looks at
    /// the connection alone.
    /// </summary>
    private ButtonOkState OfferState =>
        AdsManager.IsInternetAvailable || _rewardedManager.IsRewardedReady() ? ButtonOkState.good : ButtonOkState.no_wifi;

    protected override void OnInit()
    {
        _openReason = _rewardedManager.Reason;
        // Opening for no_ads means that one attempt has already failed, so it counts towards
        // FreeAfter.
        _triesUsed = _openReason == OpenReason.no_ads ? 1 : 0;
        _rewardedManager.SendAnalyticsPopupOpen();
    }

    // The grab keeps the back key and the board's gestures from the screen underneath.
    protected override void OnSubscribe()
    {
        Ok.Button.Clicked.Add(OnOkClick);
        CancelButton.Clicked.Add(OnCancelClick);
        // The grab reports to the same handler as the cancel button, so both share the guard in
        // Choose.
        _inputGrab = Input.Grab(OnCancelClick);
    }

    protected override void OnUnsubscribe()
    {
        Ok.Button.Clicked.Remove(OnOkClick);
        CancelButton.Clicked.Remove(OnCancelClick);
        _inputGrab?.Dispose();
    }

    protected override void ShowLogic(Action? onComplete)
    {
        // Shown first, because an inactive node cannot start the connection check.
        base.ShowLogic(onComplete);
        if (_openReason == OpenReason.no_ads)
        {
            Body.ShowNoAds();
            SetButtonOkState(WhenOnline(ButtonOkState.good));
        }
        else
        {
            Body.ShowOffer(_rewardedManager.Item);
            SetButtonOkState(OfferState);
        }

        _rewardedManager.InvokePopupShown();
    }

    protected override void HideLogic(Action? onComplete)
    {
        base.HideLogic(onComplete);
        _rewardedManager.InvokePopupClosed();
        _rewardedManager.CloseScene();
    }

    private static ButtonOkState WhenOnline(ButtonOkState state) =>
        AdsManager.IsInternetAvailable ? state : ButtonOkState.no_wifi;

    private void OnOkClick() => Choose(AnalyticsAction.action, ShowAd);

    private void OnCancelClick() => Choose(AnalyticsAction.close, Close);

    private void Choose(AnalyticsAction action, Action carryOut)
    {
        if (!_isChoosed)
        {
            // Set before carryOut, because the ad's callback may change the button's state and so
            // clear the flag.
            _isChoosed = true;
            _rewardedManager.SendAnalyticsPopupAction(action);
            _rewardedManager.InvokeSoundRequested(SoundPlacement.click);
            carryOut();
        }
    }

    private void ShowAd() => _rewardedManager.ShowReward(fromPopup: true, OnAdCallback);

    private void Close()
    {
        // A wait left running could start an ad or change the button after the pop-up has closed.
        StopRoutines();
        Manager.Close<RewardedPopupVc>(withOpenPrevious: false);
    }

    private void OnAdCallback(AdState state)
    {
        switch (state)
        {
            case AdState.noads:
                // Online, this starts the countdown for an ad; offline, it waits for the
                // connection and then offers the button again.
                SetButtonOkState(WhenOnline(ButtonOkState.loading));
                break;
            case AdState.shown:
                SetButtonOkState(ButtonOkState.good_stub);
                break;
            case AdState.completed:
                _isCompleted = true;
                break;
            // An unfinished ad returns to the offer only if the pop-up opened as one; otherwise
            // the next case closes it.
            case AdState.closed when !_isCompleted && _openReason == OpenReason.show_popup:
                SetButtonOkState(OfferState);
                break;
            case AdState.closed:
                Close();
                break;
        }
    }
}
