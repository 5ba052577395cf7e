/*
 * Plays hint scenarios on a whole simulated game: which stock pays for a hint, what ends hint
 * mode, and how unlimited hints run out. Each test builds its own TestGame, arranges balances
 * through GameData.Instance, taps "Hint" and then clicks cells, reading back cell states, balances
 * and counters. The balances live in static instances rather than in the board, so they are set
 * only once the game has been built.
 */
using Quiltor;

namespace Lumigrid.Tests;

public sealed class HintJourneys
{
    [Fact]
    public void HintsInStockGoFirstThenCoinsThenTheBank()
    {
        using var game = TestGame.PastTutorial().ChooseGame("Medium");
        var (board, price) = (game.Board, game.Board.Controller.HintPrice);
        // Both cells are remembered here because FirstSolidCell moves on once its cell is filled,
        // and the second click below must hit the same cell again.
        var (solid, empty) = (board.FirstSolidCell, board.FirstEmptyCell);
        (GameData.Instance.BonusHints, GameData.Instance.CoinsAmount) = (2, price + 1);

        game.Tap("Hint");
        // Three clicks spend only two hints: the repeated click on the filled cell is free, so the
        // stock falls from 2 to 0 and the coins stay at price + 1.
        board.Click(solid).Click(solid).Click(empty);
        Assert.Equal((CellState.Marked, CellState.Crossed, 0, price + 1),
            (board[solid].State, board[empty].State, GameData.Instance.BonusHints, GameData.Instance.CoinsAmount));

        game.Settle().See($"{price}").See("Coins").Screenshot("game-hint-for-coins");
        // With the stock empty, this hint is paid in coins: price + 1 less price leaves 1. The
        // record counts all three hints, while hintusedtotal stands at 2.
        board.Click(board.FirstSolidCell);
        Assert.Equal((2, 1, 3, 2),
            (board.FilledCount, GameData.Instance.CoinsAmount, board.Record.hintsUsed, Marketing.Instance.data["hintusedtotal"]));

        // One coin does not cover the price, so the click opens the bank; the filled count and the
        // lives stay as they were.
        board.Click(board.FirstSolidCell);
        Assert.IsType<MenuBank>(MenuController.Instance.CurrentScreen);
        Assert.Equal((2, 3), (board.FilledCount, board.Lives));
    }

    [Fact]
    public void TheModeSwitchLeavesHintModeForTheSideThatWasClicked()
    {
        using var game = TestGame.PastTutorial().ChooseGame("Medium");
        var controller = game.Board.Controller;

        // Both flags are checked after each switch. A tap that ended hint mode without choosing
        // its side would fail one of the two halves.
        game.Tap("Hint").Tap("Fill mode");
        Assert.Equal((false, true), (controller.IsHintMode, controller.IsMarkMode));

        game.Tap("Hint").Tap("Cross mode");
        Assert.Equal((false, false), (controller.IsHintMode, controller.IsMarkMode));
    }

    [Fact]
    public void PickingAColourPutsThePriceAway()
    {
        using var game = TestGame.PastTutorial().SkipLessons().ChooseGame("Multicolour");
        GameData.Instance.BonusHints = 0;

        // With no bonus hints left, hint mode shows its price in coins, which the tap on a colour
        // must take away.
        game.Tap("Hint").See("Coins").Tap(game.Board.Controller.Controls.Palette.Toggles[1].Node).Settle();

        Assert.False(game.See("+").Sees("Coins"));
    }

    [Fact]
    public void UnlimitedHintsCostNothingUntilTheirTimeIsUp()
    {
        using var game = TestGame.PastTutorial();
        GameData.Instance.UnlimitedHintsEnd = GameData.GameTime.AddMinutes(10);
        var board = game.ChooseGame("Medium").Tap("Hint").Board;

        // Four hints leave the three in stock untouched, and the badge that goes with the stock is
        // hidden meanwhile.
        board.SolidCells[..4].ForEach(cell => board.Click(cell));
        game.Screenshot("game-unlimited-hints");
        Assert.Equal((4, 3), (board.FilledCount, GameData.Instance.BonusHints));
        Assert.False(board.Controller.Controls.Hint.Badge.Node.IsActive);

        // Eleven minutes pass the ten-minute end by one; the badge is back within two frames.
        game.Skip(TimeSpan.FromMinutes(11));
        game.Frames(2);
        Assert.True(board.Controller.Controls.Hint.Badge.Node.IsActive);
    }

    // The minutes left are kept in the preferences, which a damaged disk or an editor may leave at any number.
    [Theory]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    public void UnlimitedHintsWithANegativeCountOfMinutesLeftEndAndThePlayGoesOn(int minutesLeft)
    {
        using var game = TestGame.PastTutorial();
        GameData.Instance.UnlimitedHintsEnd = GameData.GameTime.AddMinutes(10);
        GameData.Instance.customParams["unlimHintsMinutes"] = minutesLeft;

        // Two seconds fall far short of the ten minutes set above, so the end checked below can
        // only have come from the negative count.
        game.Skip(TimeSpan.FromSeconds(2));
        var board = game.ChooseGame("Medium").Board;

        Assert.True(GameData.Instance.UnlimitedHintsEnd <= GameData.GameTime);
        Assert.True(board.Controller.Controls.Hint.Badge.Node.IsActive);
    }

    [Fact]
    public void WithoutCoinsAVideoGivesAHint()
    {
        var setup = new GameSetup { DeviceJson = """{ "groups": { "ab_inapps_new": "" } }""" };
        using var game = TestGame.PastTutorial(setup).ChooseGame("Medium");
        var board = game.Board;
        game.Tap("Hint");
        // FirstSolidCell is read anew for each click, so three different cells use up the three
        // hints in stock. Select then leaves hint mode, so that the next tap on "Hint" enters it
        // again.
        board.Click(board.FirstSolidCell).Click(board.FirstSolidCell).Click(board.FirstSolidCell).Select(fill: true);

        game.See("icons/video").Screenshot("game-hint-for-video").Tap("Hint").WatchVideo().Settle();
        // The hint earned by the video is spent on an empty cell: four used, none left, and no
        // life lost.
        board.Click(board.FirstEmptyCell);

        Assert.Equal((4, 0, 3), (board.Record.hintsUsed, board.Controller.HintsTotal, board.Lives));
    }

    [Fact]
    public void EachHintIsCountedUnderTheStateItGaveItsCellAndReportedWhenThePlayerLeaves()
    {
        using var game = TestGame.PastTutorial().ChooseGame("Medium");
        var board = game.Board;
        (GameData.Instance.BonusHints, GameData.Instance.CoinsAmount) = (0, board.Controller.HintPrice);
        board.Controller.HintBalance = 3;

        // The last is bought with coins: it counts as used, but has no type.
        game.Tap("Hint");
        // The first three clicks use up HintBalance, and the fourth takes the coins, which cover
        // exactly one hint.
        board.Click(board.FirstSolidCell).Click(board.FirstEmptyCell).Click(board.FirstEmptyCell).Click(board.FirstSolidCell);
        Assert.Equal((0, 4), (GameData.Instance.CoinsAmount, board.Record.hintsUsed));
        // These are counts by type: one hint filled a cell and two crossed one out. A type with no
        // hints is left out of the event below, hence its null.
        Assert.Equal([0, 1, 2], board.Record.hintTypes);

        game.LeaveFor(TimeSpan.FromSeconds(5));
        var quit = game.LastEvent("g_game_quit");
        Assert.Equal(("4", "1", "2", null), (quit["hint"], quit["sh_type_color"], quit["sh_type_cross"], quit["sh_type_mistake"]));
    }
}
