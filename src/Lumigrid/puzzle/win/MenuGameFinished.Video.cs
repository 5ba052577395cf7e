/*
 * Offers Continue with a video for extra coins. SetupRewardedContinue arms the button, a watched
 * video grants the coins and then acts as an ordinary Continue, and the counter is carried over to
 * the next screen to show them arriving. A failed video is only reported and leaves the player
 * here.
 */
using System.Globalization;

namespace Quiltor;

// Continuing with a video, for extra coins.
public sealed partial class MenuGameFinished
{
    /// <summary>
    /// With the caption "Next" and 50 coins this reads "Next   +50" and the coin sprite.
    /// </summary>
    private const string ContinueWithAdsFormat = "{0}   +{1} <sprite name=coin>";
    private const string VideoCoinsPlacement = "win screen rewarded";

    private static int VideoCoins => Shop.Balance.Economics.WinScreenCoins;

    public void OnRewardedContinuePressed() => Buttons.Rewarded.TryShowAd();

    private static void OnVideoFailed() =>
        Game.SendBalanceEvent(VideoCoins, CoinsBalanceData.CreateAdData(VideoCoinsPlacement, success: false));

    private void SetupRewardedContinue()
    {
        var button = Buttons.Rewarded;
        button.Node.SetActive(Game.IsInappRewardAvailable);
        if (button.Node.ActiveSelf)
        {
            button.Activate("win_screen", checkRemoveAds: false, OnVideoWatched, OnVideoFailed);
            // Built from Continue's caption as it stands now, so that caption has to be final
            // before this runs.
            button.SetupButtonLabel(
                string.Format(CultureInfo.CurrentCulture, ContinueWithAdsFormat, Buttons.Continue.Caption.Text, VideoCoins));
        }
    }

    private void OnVideoWatched()
    {
        Marketing.Instance.SkipNextInter = true;
        // Comes before the grant, so the counter shows the balance without the new coins, which
        // the flight then brings.
        RefreshCoins();
        Game.AddCoins(VideoCoins, CoinsBalanceData.CreateAdData(VideoCoinsPlacement, success: true));
        if (!Screens.Stack.Contains(this))
        {
            // A long absence during the video went back to the start screen; Continue would close that too.
            return;
        }

        SetBlocked(true);
        // Changes the current screen, so the lookup below finds the one the player has arrived at.
        OnContinueClicked();

        if (CoinsCounter is { } counter && Screens.CurrentScreen?.safeAreaZone is { } nextScreen)
        {
            // Ownership passes to the next screen; this one must no longer refresh a counter that
            // will be destroyed there.
            CoinsCounter = null;
            ShowCoinsOn(nextScreen, counter);
        }
    }

    private void ShowCoinsOn(Node nextScreen, CoinsCounter counter)
    {
        counter.Interactable = false;
        counter.Floating().Node.SetParent(nextScreen);

        // Where the next screen has a counter of its own, this one stands in its place rather than over its top bar.
        if (nextScreen.Children.Select(child => child.Get<CoinsCounter>()).OfType<CoinsCounter>().FirstOrDefault() is { } own)
        {
            var (from, to) = (own.Node, counter.Node);
            (to.AnchorMin, to.AnchorMax, to.Pivot, to.AnchoredPosition) = (from.AnchorMin, from.AnchorMax, from.Pivot, from.AnchoredPosition);
        }

        // One above this screen's order, so the coins are drawn over it as well.
        counter.Node.GetOrAdd<Canvas>().SortingOrder = SortingOrder + 1;
        // Bound to the counter and not to this screen, which the player has just left. After the
        // flight and a pause of 0.3 s the counter hides and destroys itself.
        Tween.Sequence().WithTarget(counter)
            .Append(counter.AnimateAppear())
            .Append(counter.AnimateFly(Buttons.Rewarded.Node, VideoCoins))
            .AppendInterval(0.3)
            .OnComplete(() => counter.AnimateHide().OnComplete(() => counter.Node.Destroy()));
    }
}
