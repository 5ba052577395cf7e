using Velmora.Ads;

namespace Quiltor;

public partial class GameController
{
    /// <summary>Brings the hint button's badge up to date, and keeps it so while it depends on the time or on adverts.</summary>
    public void CheckEnvironmentStateForHint()
    {
        if (IsTutorial || Data is null)
        {
            return;
        }

        CancelCalls(CheckEnvironmentStateForHint);
        CancelCalls(FollowUnlimitedHints);
        var (button, isForSale) = (Controls.Hint, HintsTotal <= 0 && Feature.InApps.Enabled());
        ShowCoins(isForSale && IsHintMode);
        if (IsSeHintsUnlimited)
        {
            button.ShowUnlimited(UnlimitedHintsEnd);
            CallAfter(1, FollowUnlimitedHints);
        }
        else if (IsHintsUnlimited)
        {
            button.ShowUnlimited(until: null);
        }
        else if (HintsTotal > 0)
        {
            button.ShowText(FormattableString.Invariant($"{HintsTotal}"));
        }
        else if (isForSale)
        {
            button.ShowText(IsHintMode ? FormattableString.Invariant($"<sprite name=\"coin_hint\"><b>{HintPrice}</b>") : "+");
        }
        else
        {
            button.ShowNoHints(offersVideo: AdsManager.IsInternetAvailable && Marketing.IsRewardedReady(HintPlacement));
            CallAfter(1, CheckEnvironmentStateForHint);
        }
    }

    // Looked at again each second, as the badge's countdown is, so that a clock set back, which cuts the hints, shows the
    // end they have now.
    private void FollowUnlimitedHints()
    {
        if (IsSeHintsUnlimited)
        {
            Controls.Hint.ShowUnlimited(UnlimitedHintsEnd);
            CallAfter(1, FollowUnlimitedHints);
        }
        else
        {
            CheckEnvironmentStateForHint();
        }
    }

    private void ShowCoins(bool isShown)
    {
        if (isShown)
        {
            CoinsCounter?.AnimateAppear();
        }
        else
        {
            CoinsCounter?.AnimateHide();
        }
    }
}
