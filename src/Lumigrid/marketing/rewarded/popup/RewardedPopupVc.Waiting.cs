/*
 * Drives the OK button's states, two of which start a routine. With no_wifi the connection is
 * checked once a second until it is back, and with loading a countdown asks for an ad after each
 * second. A countdown that runs out goes to EndLoading, which gives the reward free, tries the ad
 * or lets the player press again.
 */
using Velmora.Ads;

namespace Velmora.Rewarded;

public sealed partial class RewardedPopupVc
{
    private int _triesUsed;

    private void SetButtonOkState(ButtonOkState state)
    {
        _isChoosed = false;
        Ok.Show(state);
        if (state == ButtonOkState.no_wifi)
        {
            StartRoutine(WaitForConnection());
        }
        else if (state == ButtonOkState.loading)
        {
            StartRoutine(WaitForAd());
        }
    }

    private IEnumerator<Wait> WaitForConnection()
    {
        do
        {
            yield return Wait.RealSeconds(1);
        }
        while (!AdsManager.IsInternetAvailable);

        SetButtonOkState(ButtonOkState.good);
    }

    private IEnumerator<Wait> WaitForAd()
    {
        // With 3 the button shows 3, 2, 1 and the ad is checked after each; zero still gets one
        // check.
        var seconds = _rewardedManager.Settings.WaitSeconds;
        do
        {
            Ok.ShowSeconds(seconds);
            yield return Wait.RealSeconds(1);
            if (_rewardedManager.IsRewardedReady())
            {
                // SetButtonOkState cleared this flag, so it is set again to ignore presses while
                // the ad starts.
                _isChoosed = true;
                ShowAd();
                yield break;
            }
        }
        while (--seconds > 0);

        EndLoading();
    }

    private void EndLoading()
    {
        _triesUsed++;
        var freeAfter = _rewardedManager.Item.FreeAfter;
        // With FreeAfter at 2, a pop-up opened for no_ads starts at 1, so its first failed wait
        // gives the reward.
        if (freeAfter != RewardedItem.Never && _triesUsed >= freeAfter)
        {
            _rewardedManager.InvokeCompleted(isFreeKey: false, isFreeAfter: true);
            Close();
        }
        else if (_rewardedManager.IsRewardedReady())
        {
            OnOkClick();
        }
        else
        {
            SetButtonOkState(WhenOnline(ButtonOkState.good));
        }
    }
}
