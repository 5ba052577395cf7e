/*
 * Plays from the first level to see how the request for a rating fits in among wins, the bonus
 * level and adverts. The configuration sets the thresholds, and Solve finishes whichever board is
 * open, main or bonus, and hands the game back for chaining.
 */
using Quiltor;

namespace Lumigrid.Tests.Rating;

public class RatingJourneys
{
    [Fact]
    public void The_first_threshold_brings_the_bonus_level_and_the_second_a_prompt_in_place_of_the_advert()
    {
        const string Settings = """{"config":{"rate_us_impression":"1,2","tnts_request":0}}""";
        using var game = TestGame.PastTutorial(new GameSetup { DeviceJson = Settings });

        Solve(game.Tap("Play level 1")).ContinueFromWin();
        Assert.True(GameData.Instance.IsBonusLevelGame);
        Solve(game).AwaitReveal().Tap("Not really").Tap("Win continue");

        // The second threshold is reached, but the days after the first have not passed.
        Solve(game).ContinueFromWin();
        // Covers both the "Not really" after the bonus level and the win after it.
        Assert.DoesNotContain(game.Events, sent => sent.Name == "rateus_custom_open");

        // The clock must move before the next win, which is when the prompt is due.
        game.SetDate(Clock.Now.AddDays(2.1));
        Solve(game.AllowInterstitial()).AwaitReveal().See("Do you like Lumigrid?").Settle().Screenshot("rate-after-win").Tap("No");

        // Checking for the advert before the win screen has finished could pass too early.
        game.WaitUntil(() => game.WinScreen.IsAnimationComplete);
        Assert.False(game.Sees("Interstitial ad"));
        Assert.Equal(
            ["main", "bonus_rateus", "main", "main"],
            game.Events.Where(sent => sent.Name == "g_game_finish").Select(sent => sent["mode"]));
    }

    // The solved picture stays in view under the prompt, and after it.
    [Fact]
    public void The_prompt_after_a_yes_to_the_bonus_level_leaves_the_solved_picture_in_view()
    {
        const string Settings = """{"config":{"rate_us_impression":"1,2","tnts_request":0}}""";
        using var game = TestGame.PastTutorial(new GameSetup { DeviceJson = Settings, Locale = "fr-CA" });
        Solve(game.Tap("Jouer au niveau 1")).ContinueFromWin();
        Solve(game).AwaitReveal().Tap("Oui!").See("Aimez-vous Lumigrid?").Settle().Screenshot("rate-after-bonus-fr-CA");

        // Inactive pictures are included so that a hidden one is found and fails the check on
        // IsActive.
        var picture = Scene.FindAll<WinPicture>(includeInactive: true).Single();
        Assert.True(picture.Node.IsActive);

        game.Tap("Non");
        Assert.True(picture.Node.IsActive);
    }

    private static TestGame Solve(TestGame game)
    {
        game.Advance(1.5);
        game.Board.Solve();
        return game;
    }
}
