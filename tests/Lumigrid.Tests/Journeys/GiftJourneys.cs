/*
 * Checks the coin gift that opens after a win at a milestone of passed levels: what it pays with
 * and without a video, how it looks, and that it still opens under another window. AtTheGift sets
 * the count of finished levels one short of the milestone, wins a level and returns with the gift
 * open. The tests go on from there, except the last, which needs to open a window before the gift
 * appears.
 */
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Journeys;

public sealed class GiftJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_milestone_gift_pays_once_or_twice_after_a_video(bool watches)
    {
        using var game = AtTheGift("en-CA");
        var gift = Model.CoinsForPassedLevels;
        // The single gift is in the balance by the time its window opens, so it is taken off to
        // get the balance before it. With a gift of 50 and 150 coins showing, before is 100:
        // claiming ends at 150, or at 200 after the video.
        var before = Model.CoinsAmount - gift;
        game.See($"+{gift}");
        game.Screenshot("gift").Tap("Double");

        if (watches)
        {
            game.WatchVideo().Settle();

            // As when a dialog over it has closed.
            MenuController.Instance.CurrentScreen?.OnActivate();
            game.See($"+{2 * gift}").Screenshot("gift-doubled");
            Assert.False(game.Sees("Double"));
        }
        else
        {
            // A video closed early earns nothing, and the offer to double stays.
            game.CloseVideo().Settle().See("Double");
        }

        game.Tap("Claim").WaitUntil(() => !MenuController.Instance.IsScreenOpened("PassedLevelsReward"));
        game.Settle();
        var paid = watches ? 2 * gift : gift;
        Assert.Equal(before + paid, Model.CoinsAmount);
        Assert.Equal($"{paid}", game.LastEvent("gift_pass_levels_action_getit")["coins"]);
    }

    [Fact]
    public void A_video_for_the_gift_watched_through_a_long_absence_doubles_it_once()
    {
        using var game = AtTheGift("en-CA");
        var gift = Model.CoinsForPassedLevels;
        game.See($"+{gift}");
        game.Tap("Double").See("Rewarded video");
        var coins = Model.CoinsAmount;

        game.LeaveFor(TimeSpan.FromHours(7));
        game.WatchVideo().Advance(4);

        // The first gift is already in coins, so a doubling adds exactly one more. The seven hours
        // away must neither lose it nor pay it twice.
        Assert.Equal(coins + gift, Model.CoinsAmount);
        Assert.Equal([ScreenName.MainMenu], MenuController.Instance.Stack.Select(screen => screen.Name));
        game.Screenshot("gift-video-after-absence");
    }

    [Theory]
    [InlineData("fr-CA", "phone")]
    [InlineData("de", "phone")]
    [InlineData("zh-TW", "phone")]
    [InlineData("en-CA", "tablet")]
    [InlineData("en-CA", "landscape")]
    public void The_gift_fits_in_every_language(string locale, string device)
    {
        using var game = AtTheGift(locale, device);
        game.ShotFits(device == "phone" ? "gift" : $"gift-{device}");
    }

    [Fact]
    public void The_video_for_the_gift_fills_the_screen_and_no_edge_of_the_gift_shows_under_it()
    {
        using var game = AtTheGift("en-CA");
        game.Tap("Double").See("Rewarded video").Settle().Screenshot("gift-video");

        Assert.False(game.Sees("Claim"));
        Assert.False(game.Sees(TestGame.Said("ui_continue")));
    }

    // The gift opens once the coins have flown, whatever has opened over the win screen meanwhile.
    [Fact]
    public void The_gift_opens_after_the_coins_fly_over_a_window_opened_on_the_win_screen()
    {
        using var game = TestGame.PastTutorial(new GameSetup { DeviceJson = """{ "config": { "tnts_request": 0 } }""" }).SkipLessons();
        // One short of the milestone, so that the single win below reaches it.
        Marketing.Instance.LevelsFinished = Model.InAppController.Balance.ProgressBarMotivation.GetMilestoneProgress().TargetValue - 1;
        game.Tap(TestGame.Said("one_line_play", 1)).Settle().Board.Solve();
        game.AwaitWinButtons();
        MenuController.Instance.OpenMenu("Quit Popup");

        game.WaitUntil(() => MenuController.Instance.IsScreenOpened("PassedLevelsReward"));
        Assert.Equal("PassedLevelsReward", MenuController.Instance.CurrentScreen?.Name);
    }

    private static TestGame AtTheGift(string locale, string device = "phone")
    {
        var game = TestGame.PastTutorial(Devices.Setup(device, locale) with { DeviceJson = """{ "config": { "tnts_request": 0 } }""" })
            .SkipLessons();
        Marketing.Instance.LevelsFinished =
            Model.InAppController.Balance.ProgressBarMotivation.GetMilestoneProgress().TargetValue - 1;
        // The caption is looked up by its key, since the locale differs between tests.
        game.Tap(TestGame.Said("one_line_play", 1)).Settle().Board.Solve();
        game.AwaitReveal().WaitUntil(() => MenuController.Instance.IsScreenOpened("PassedLevelsReward"));
        game.Advance(1);
        return game;
    }
}
