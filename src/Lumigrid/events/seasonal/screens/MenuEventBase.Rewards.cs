/*
 * Covers what follows a finished card: SolveCard records the award, reports it and sets the screen
 * up again, while OpenWinPopup shows the prizes. Neither calls the other, and both work on the
 * event in _eventData.
 */
using System.Globalization;
using static CustomEvent.LiveSeasonalEventPassport;

namespace CustomEvent;

public abstract partial class MenuEventBase
{
    protected virtual void SolveCard(int card)
    {
        if (_eventData is not { } passport)
        {
            return;
        }

        Game.SEManager.AchieveSeasonalAward(passport, card);
        // Saved before SetupScreen, so that the screen is set up from the new state. The marker of
        // card 2 is "(2, -1)", which CountFinishedLevels leaves out.
        passport.Progress.SaveLevelProgress(LevelKey.MarkerOf(card).ToString(), null, 1);
        // Cards count from 0 but are reported from 1.
        string[] content = ["event", passport.EventId, (card + 1).ToString(CultureInfo.InvariantCulture)];
        Marketing.Instance.FireAutoEvent("g_content_finish", content);
        Marketing.Instance.RenewEventNotifications();
        SetupScreen();
    }

    /// <summary>Grants the unlimited hints. Counted hints are only shown: the caller grants those.</summary>
    protected virtual MenuCustomPopup? OpenWinPopup(RewardSet reward)
    {
        // Without an event or a slide the calls on the slide do nothing, yet unlimited hints are
        // still granted and the sound still plays.
        var popup = _eventData?.OpenPopup(PopupType.Win);
        var slide = popup?.GetSlideObject<SeasonalEventWinPopupSlide>(0);
        _ = reward.Frame is null ? slide?.AddMedal(reward.Pic) : slide?.AddPicture(reward.Pic, reward.Frame);
        if (reward.HintsCount > 0)
        {
            slide?.AddHintsCount(reward.HintsCount);
        }

        if (reward.UnlimitedHintsMin > 0)
        {
            Game.AddUnlimitedHints(reward.UnlimitedHintsMin);
            slide?.AddUnlimitedHints(reward.UnlimitedHintsMin);
        }

        // Comes after the last Add call, because the number of prizes decides their places.
        slide?.Animate();
        MenuController.Instance.PlaySound(MenuController.SoundCode.WinScreen);
        return popup;
    }

    /// <summary>A picture without a frame is a medal.</summary>
    public sealed record RewardSet(Sprite? Pic, Sprite? Frame, int HintsCount, int UnlimitedHintsMin);
}
