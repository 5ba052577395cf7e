/*
 * Shows the bonus lives and spends them from the store that the mode selects: the picture's own
 * count in Bonus, the player's in Default, and none in Unlimited. Init must come first, as it sets
 * the picture and the mode and starts the countdown if unlimited time is left. When that runs out,
 * FinishUnlimitedMode falls back to Default. UseBonusLive changes only the numbers, so the label
 * needs a call to UpdateLivesCount afterwards.
 */
using System.Globalization;
using Controllers.HappyHours;
using Quiltor;

namespace Menu.Lives;

/// <summary>Shows and counts the lives that a mistake takes before the regular ones.</summary>
public sealed class BonusHeartsController : Component
{
    private PictureProgressData? _data;

    public event Action? OnUnlimFinished;

    public required Node Container { get; init; }
    public required Label BonusHeartsCount { get; init; }
    public required SeasonalEventTextCountdown UnlimTimer { get; init; }
    public required Node SimpleView { get; init; }

    public HhMode HeartsMode { get; private set; }
    public bool HasBonusLives => BonusLives > 0;

    public int BonusLives
    {
        // Unlimited reports 1 so that HasBonusLives holds, and the setter ignores writes in that
        // mode, so the life is never used up.
        get => HeartsMode switch
        {
            HhMode.Unlimited => 1,
            HhMode.Bonus => _data?.gameBonusLives ?? 0,
            _ => GameData.Instance.BonusLives,
        };
        set
        {
            if (HeartsMode == HhMode.Bonus)
            {
                _data?.gameBonusLives = value;
            }
            else if (HeartsMode == HhMode.Default)
            {
                GameData.Instance.BonusLives = value;
            }
        }
    }

    public void Init(PictureProgressData? data) =>
        Init(data, GameData.Instance.HhController.HeartsModeForGame, GameData.Instance.HhController.HhLastRoundFinishDate);

    public void Init(PictureProgressData? data, HhMode mode, DateTime finishTime)
    {
        (_data, HeartsMode) = (data, mode);
        // Removed before it may be added, so a second Init neither subscribes twice nor leaves a
        // handler from an earlier unlimited round.
        UnlimTimer.OnTimerFinished -= FinishUnlimitedMode;
        if (mode == HhMode.Unlimited && GameData.GameTime < finishTime)
        {
            UnlimTimer.UpdateManualTime(finishTime);
            UnlimTimer.OnTimerFinished += FinishUnlimitedMode;
        }

        UpdateLivesCount();
    }

    public void UseBonusLive()
    {
        if (HasBonusLives)
        {
            BonusLives--;
        }

        _data?.bonusLivesUsed = _data.bonusLivesUsed.Plus(1);
    }

    public void EnableBonusLives(bool enable) => Container.SetActive(enable && HasBonusLives);

    public void UpdateLivesCount()
    {
        // The countdown and the plain count take turns: exactly one of them is active.
        UnlimTimer.Node.SetActive(HeartsMode == HhMode.Unlimited);
        SimpleView.SetActive(HeartsMode != HhMode.Unlimited);
        BonusHeartsCount.Text = BonusLives.ToString(CultureInfo.CurrentCulture);
    }

    public void FinishUnlimitedMode()
    {
        // Listeners run while HeartsMode is still Unlimited, so BonusLives reads 1 for them.
        OnUnlimFinished?.Invoke();
        HeartsMode = HhMode.Default;
        UpdateLivesCount();
        // Checks a visible container again under the Default count, which hides it when no lives
        // are left; a hidden one stays hidden.
        EnableBonusLives(Container.ActiveSelf);
    }
}
