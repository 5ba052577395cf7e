/*
 * Plays levels to their wins with the test clock at the far ends of the calendar, then with a
 * clock that has come back from seventy years ahead. Each test moves the clock or its zone through
 * Relaunch, so the game starts up under the changed time, and then taps its way from the start
 * screen to a win.
 */
namespace Lumigrid.Tests;

/// <summary>Clocks set to the ends of the calendar, and clocks that come back from the far future.</summary>
public sealed class FarClockJourneys
{
    private const string Banner = "Tournaments Banner";

    [Fact]
    public void At_the_last_moment_of_the_calendar_the_game_starts_and_its_levels_play_to_their_wins()
    {
        var end = new DateTimeOffset(9999, 12, 31, 23, 59, 30, TimeSpan.Zero);
        using var game = TestGame.PastTutorial(new GameSetup { Start = end });
        var coins = GameData.Instance.CoinsAmount;

        game.Tap("Play level 1").Settle().Board.Solve();

        game.AwaitWinButtons().Screenshot("calendar-end-win");
        Assert.True(GameData.Instance.CoinsAmount > coins);
        // Only thirty seconds of the calendar were left at the start, so a minute runs past its
        // end. The clock has to stop at MaxValue, as going further would overflow.
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal(DateTimeOffset.MaxValue, game.Clock.UtcNow);
        game.Tap("Continue").Settle().Board.Solve();
        game.AwaitWinButtons();

        // East of Greenwich the local calendar ends first.
        game.Relaunch(() => game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(14), "East", "East"));
        game.Tap("Play level 3").Settle().Board.Solve();
        game.AwaitWinButtons().Tap("Win menu").Settle().Screenshot("calendar-end-start");
    }

    [Fact]
    public void At_the_first_moment_of_the_calendar_west_of_Greenwich_a_level_plays_to_its_win()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Start = DateTimeOffset.MinValue });
        game.Relaunch(() => game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-12), "West", "West"));

        game.Tap("Play level 1").Settle().Board.Solve();

        game.AwaitWinButtons().Tap("Win menu").Settle().Screenshot("calendar-start");
    }

    [Fact]
    public void After_a_run_seventy_years_ahead_the_clock_set_back_finds_the_tournament_again()
    {
        using var game = TestGame.PastTutorial().AwaitBackend();
        var today = game.Clock.UtcNow;
        game.See(Banner);

        game.Relaunch(() => game.Clock.UtcNow = today.AddYears(70)).AwaitBackend().Tap("Play level 1").Settle().Board.Solve();
        game.AwaitWinButtons().Tap("Win menu").Settle();

        // Whatever the run in the far future stored must not make the tournament look long over:
        // fifteen days after the first run its banner is back, with all 3 pictures still to go.
        game.Relaunch(() => game.Clock.UtcNow = today.AddDays(15)).AwaitBackend().See(Banner).Tap(Banner).See("Pictures to go: 3");
    }
}
