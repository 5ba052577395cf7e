/*
 * Keeps the player's hearts in step with the saved record. Ordinary lives are held in
 * Data.liveBalance and drawn by Hearts, with SetLives writing both; bonus lives belong to
 * BonusHearts. While those are unlimited, _virtualUnlimHearts drives a loss that is only for show
 * and never reaches liveBalance.
 */
using Controllers.Feature.Goals;
using Controllers.HappyHours;

namespace Quiltor;

public partial class GameController
{
    private const int UnlimitedHeartsShown = 3;
    private const double FlyingHeartSeconds = 0.85;

    /// <summary>While lives are unlimited, hearts are still seen to go, and come back when none is left.</summary>
    private int _virtualUnlimHearts = UnlimitedHeartsShown;

    public bool CanUseBonusLives => !IsHeartlessMode && BonusHearts is { HasBonusLives: true };

    /// <summary>
    /// The saved balance is capped at the number of hearts. Without a record only the view changes.
    /// </summary>
    public void SetLives(int count)
    {
        Data?.liveBalance = Math.Min(count, Hearts.Count);
        Hearts.SetLives(count);
    }

    private void ShowLives() => SetLives(Data?.liveBalance ?? Hearts.Count);

    /// <summary>
    /// The balance is replaced, not added to, and saved before the delay, so leaving while the
    /// hearts fly does not lose it. ShowLives then reads it back from the record.
    /// </summary>
    private void AddLives()
    {
        if (Data is not { } record)
        {
            return;
        }

        record.livesRestored = record.livesRestored.Plus(Game.OutOfLivesReward);
        record.liveBalance = Game.OutOfLivesReward;
        SaveCurrentGame();
        AdvanceGoal(GoalType.tg_get_lives, Game.OutOfLivesReward);
        Report("g_gamescreen");
        Tween.After(FlyingHeartSeconds, ShowLives).WithTarget(Hearts);
    }

    private void InitBonusHearts()
    {
        if (Data is { } record)
        {
            BonusHearts?.Init(record);
        }
    }

    private void ShowBonusLives() => BonusHearts?.EnableBonusLives(CanUseBonusLives);

    private void LoseBonusLife(Menu.Lives.BonusHeartsController bonus)
    {
        bonus.UseBonusLive();
        if (bonus.HeartsMode != HhMode.Unlimited)
        {
            HeartsView.Bump(bonus.Container, () =>
            {
                bonus.UpdateLivesCount();
                ShowBonusLives();
            });
        }
        else if (--_virtualUnlimHearts > 0)
        {
            // From 3 the count falls to 2 and then 1, each shown here; the third loss reaches 0,
            // empties the row and refills it.
            Hearts.Lose(_virtualUnlimHearts);
        }
        else
        {
            _virtualUnlimHearts = Hearts.Count;
            Tween.Sequence().Append(Hearts.Lose(0)).Append(Hearts.RestoreFrom(0)).WithTarget(Hearts);
        }
    }

    /// <summary>
    /// Must run while HeartsMode is still Unlimited, or the hearts lost for show are not put back.
    /// </summary>
    private void OnUnlimitedLivesFinished()
    {
        if (BonusHearts is { HeartsMode: HhMode.Unlimited } && _virtualUnlimHearts < Hearts.Count)
        {
            Hearts.RestoreFrom(_virtualUnlimHearts);
            _virtualUnlimHearts = UnlimitedHeartsShown;
        }
    }
}
