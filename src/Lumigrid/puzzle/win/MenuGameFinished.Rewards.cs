/*
 * Runs the reward steps as a chain in which each one starts the next: gift bar, flying level
 * coins, gift screen, starter pack. Steps that open another screen queue the rest in
 * _onActivateActions, to go on when this screen is active again. A step with nothing to show must
 * still pass control on, since the tournament gate waits for EndInAppStep.
 */
namespace Quiltor;

// The coins are granted at set-up, so that leaving early loses none. The level's coins, the gift and the starter pack are
// then shown in turn.
public sealed partial class MenuGameFinished
{
    /// <summary>
    /// Above zero only when this win reached the gift; Resume and the later steps use it to tell
    /// whether there is a gift to show.
    /// </summary>
    private int _achievedPresentReward;
    private int _achievedLevelReward;

    public required PresentController Present { get; init; }

    /// <summary>Gone once it has followed the player to the next screen.</summary>
    public CoinsCounter? CoinsCounter { get; set; }

    private static InAppController Shop => Game.InAppController;

    /// <summary>
    /// Returns the amount, so that the caller can keep it for the animations; zero or less adds
    /// nothing.
    /// </summary>
    private static int Grant(int coins, string placement)
    {
        if (coins > 0)
        {
            Game.AddCoins(coins, CoinsBalanceData.CreateSimpleData(placement));
        }

        return coins;
    }

    private void SetupPresent()
    {
        if (!Game.IsInappRewardAvailable
            || Shop.Balance.ProgressBarMotivation.GetMilestoneProgress() is not { TargetValue: > 0 } gift)
        {
            // No chain will run, so the step is reported as over at once.
            EndInAppStep();
            Present.Disable();
            return;
        }

        CoinsCounter?.Interactable = false;
        _achievedPresentReward = Grant(gift.Reward, "gift for passing levels opened");
        _achievedLevelReward = Grant(Shop.Balance.Economics.LevelCompletedCoins, "level_completed_coins");
        // The bar moves by the level just won: with a progress of 3 out of 5 it goes from 2 to 3.
        Present.Setup(gift.Progress - 1, gift.Progress, gift.TargetValue, 0);
        Present.OnAnimationFinished += FlyLevelCoins;
    }

    private void FlyLevelCoins()
    {
        // Without coins or a counter only the flight is left out, and the chain goes on.
        if (_achievedLevelReward <= 0 || CoinsCounter is not { } counter)
        {
            TryShowRewardForPassedLevels();
            return;
        }

        Tween.Sequence().WithTarget(this)
            .Append(counter.AnimateAppear())
            .Append(counter.AnimateFly(Present.CoinsEmitter, _achievedLevelReward))
            .OnComplete(TryShowRewardForPassedLevels);
    }

    private void TryShowRewardForPassedLevels()
    {
        if (_achievedPresentReward <= 0)
        {
            ReleaseCoinsCounter();
            TryShowStarterPack();
            return;
        }

        if (Screens.IsScreenOpened("Game"))
        {
            Marketing.Instance.FireAutoEvent("gift_pass_levels", GameController.Current);
        }

        Screens.OpenMenu("PassedLevelsReward");
        // Run in this order on return from the gift screen. What TryShowStarterPack queues in its
        // turn waits for one more activation, when the pack has closed.
        _onActivateActions.AddRange(RefreshCoins, TryShowStarterPack, ReleaseCoinsCounter);

        // Input has been off since the gift was reached; had nothing opened, nothing would give it back.
        if (IsOnTop)
        {
            SetBlocked(false);
        }
    }

    private void TryShowStarterPack()
    {
        if (Shop.IsStarterPackAvailable && !Game.StarterPackOnWinScreenShown)
        {
            // Marked before opening, so the pack is offered here once.
            Game.StarterPackOnWinScreenShown = true;
            Shop.OpenPopup(InAppController.InAppPopupType.StarterPack);
            _onActivateActions.AddRange(RefreshCoins, EndInAppStep);
        }
        else if (Shop.IsStarterPackLastChance)
        {
            // Pop-ups are let in directly here, not through the tournament gate.
            allowPopupInterruption = true;
            _onActivateActions.Add(RefreshCoins);
        }
        else
        {
            EndInAppStep();
        }
    }

    private void ReleaseCoinsCounter() => CoinsCounter?.Interactable = true;

    private void RefreshCoins()
    {
        CoinsCounter?.SetCoinsAmount(Game.CoinsAmount);
        CoinsCounter?.UpdateAttentionPanel();
    }
}
