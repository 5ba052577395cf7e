/*
 * Keeps the small items on the start screen up to date. Activation refreshes the badge, coins,
 * happy hours and games button, a return to the screen tries the tooltip, and the tick watches for
 * the end of happy hours. The methods read the current game state each time, so they can be run
 * again at any activation.
 */
using System.Globalization;
using Controllers.HappyHours;
using VZ;

namespace Lumigrid;

// The small things around the edge: tooltip, badge, coins, happy hours and the maker's other games.
public sealed partial class MenuMain
{
    private const float FinishPopUpDelay = 0.25f;

    private bool _waitForHhRoundFinish;

    /// <summary>For screenshots.</summary>
    public void TooltipForcedShow(bool on)
    {
        // Writes a fixed count and leaves the stored number of new levels alone.
        WriteTooltip(10);
        if (on)
        {
            _mcTooltip.ShowTooltipImmediately();
        }
        else
        {
            _mcTooltip.Disable();
        }
    }

    private static void ShowCrossPromoIfNeeded()
    {
        if (Marketing.ShouldShowCrossPromo && Game.TutorialPassed)
        {
            Game.VelGamesCrossPromoController.TryShowPromo(PromoPlacement.ShortNewSession);
        }
    }

    private void OnSessionStarted()
    {
        // Nothing here clears the flag, so if the tutorial is not passed yet, a later activation
        // tries again.
        Marketing.ShouldShowCrossPromo = true;
        ShowCrossPromoIfNeeded();
    }

    private void TryToShowTooltip()
    {
        var marketing = Marketing.Instance;
        // Leaves the number of new levels as it is, so the tooltip can still announce them on a
        // later return.
        if (marketing.IsAdsPlaying || Marketing.DisableAllActivity)
        {
            return;
        }

        // Only a positive number of seconds shows the tooltip; otherwise it is taken down. The
        // count is written before it is reset, so the same levels are not announced twice.
        if (marketing.ShouldShowTooltipMc() is > 0 and var seconds)
        {
            WriteTooltip(marketing.NewLevelsInCollection);
            _mcTooltip.ShowTooltip(seconds);
            marketing.NewLevelsInCollection = 0;
        }
        else
        {
            _mcTooltip.Disable();
        }
    }

    private void WriteTooltip(int count) =>
        _mcTooltip.Text.SetTextValueProp(
            string.Format(CultureInfo.CurrentCulture, LocalizationManager.GetTranslation("mc_notification_ss"), count));

    // The count is negative until the awards have been opened once.
    private void RefreshAwards()
    {
        var count = Game.NewAwards;
        // Only zero hides the badge: 3 shows "3" and -1 shows "!".
        _awardsNewIndicator.Node.Parent?.SetActive(count != 0);
        _awardsNewIndicator.Text = count < 0 ? "!" : count.ToString(CultureInfo.CurrentCulture);
    }

    private void UpdateCoinsBalance()
    {
        _coinsCounter.SetCoinsAmount(Game.CoinsAmount);
        _coinsCounter.UpdateAttentionPanel();
    }

    private void CheckHhEvent()
    {
        if (!Game.TutorialPassed)
        {
            return;
        }

        var happyHours = Game.HhController;
        if (happyHours.IsHhStarted)
        {
            // Runs at each activation, so the handler is removed before it is added; otherwise the
            // pop-up would be asked for several times when the timer ends.
            _happyCounter.Timer.OnTimerFinished -= happyHours.TryShowFinishHhPopUp;
            _happyCounter.Timer.OnTimerFinished += happyHours.TryShowFinishHhPopUp;
        }
        else if (Screens.CurrentScreen is MenuMain && happyHours.CanStartHhEvent(HhType.Return))
        {
            happyHours.ShowStartHhPopUp(_happyCounter.OnActivate);
        }
        else if (Screens.CurrentScreen is MenuMain && happyHours.IsFinishPopUp)
        {
            PostponeAndBlockRaycast(happyHours.TryShowFinishHhPopUp, FinishPopUpDelay);
        }
    }

    private void TrackHappyHoursEnd()
    {
        var isRunning = Game.HhController.IsHhStarted;
        // Fires on the change from running to not running. If three ticks find running, running
        // and ended, the third sends the event and the fourth does not.
        if (_waitForHhRoundFinish && !isRunning)
        {
            Marketing.Instance.FireAutoEvent("g_happyhour_end");
        }

        _waitForHhRoundFinish = isRunning;
    }

    private void CheckVelGames()
    {
        var promo = Game.VelGamesCrossPromoController;
        _velGamesButton.Node.SetActive(promo.CanShowPromo(PromoPlacement.StartScreen)
            && !Feature.CrossPromoV3SessionBased.Enabled());
        // Handlers would otherwise pile up, and after three activations one press would ask for
        // the promo three times.
        _velGamesButton.Clicked.Clear();
        _velGamesButton.Clicked.Add(() => promo.TryShowPromo(PromoPlacement.StartScreen));
    }
}
