/*
 * Plays a Medium picture in a test game, interrupts or alters it, and checks what is saved and
 * what comes back. Some tests go the player's way, through a relaunch and a tap on Continue;
 * others hand saved text straight to LoadSavedGame, whose result says whether it was accepted. The
 * state of the board is taken beforehand and compared with the board in play afterwards. xUnit
 * builds the class anew for each test and each theory row, so every case starts with its own game
 * past the tutorial, and Dispose ends it.
 */
using Newtonsoft.Json.Linq;
using Quiltor;

namespace Lumigrid.Tests;

public sealed class SavedGameJourneys : IDisposable
{
    private readonly TestGame game = TestGame.PastTutorial().ChooseGame("Medium");

    private TestBoard Board => game.Board;

    /// <summary>
    /// Counts the filled cells in the save, not on the board, so the two can differ between saves.
    /// A save without a statesMap counts as 0.
    /// </summary>
    private static int SavedFills =>
        ((string?)JObject.Parse(GameData.Instance.StartedGameData())["statesMap"] ?? "").Count(sign => sign == '*');

    [Fact]
    public void TheBoardTheLivesAndTheTimeSurviveARelaunch()
    {
        Board.Fill(Board.FirstSolidCell).MakeMistakes();
        game.Advance(5);
        var (state, seconds) = (Board.State, Board.Record.LevelDuration);

        game.Relaunch().Tap("Continue");

        Assert.Equal((state, 2, 2), (Board.State, Board.Lives, Board.Controller.Hearts.FullCount));
        // The clock may run on while the game reopens, hence up to 1.2 s more, but a time below
        // the one noted would mean lost play.
        Assert.InRange(Board.Record.LevelDuration - seconds, 0, 1.2);
    }

    [Fact]
    public void TheFirstChangeAndEveryFifthStrokeAreSaved()
    {
        Assert.False(GameData.Instance.HasStartedGame());
        var first = Board.FirstSolidCell;
        Board.Fill(first).Click(first).Click(first);

        // The query is lazy: each fill is followed by its own reading of the save, before the next
        // fill.
        var saved = Enumerable.Range(0, 5).Select(_ => Board.Fill(Board.FirstSolidCell)).Select(_ => SavedFills);

        // The fill before the loop saved 1 cell, and the loop's fourth fill is the fifth stroke,
        // saving 5. Had the two clicks on the filled cell counted, the second fill would have
        // saved 3.
        Assert.Equal([1, 1, 1, 5, 5], saved);
    }

    [Fact]
    public void AnUntouchedPictureLeavesNoTrace()
    {
        var id = Board.Controller.LevelId;

        game.Tap("back");

        Assert.Equal((false, 0), (GameData.Instance.HasStartedGame(), GameData.Instance.StatisticForLevel(id).Attempts));
    }

    [Fact]
    public void TheTimerStandsWhileTheGameIsCoveredOrOutOfFocus()
    {
        Board.Fill(Board.FirstSolidCell);
        var seconds = Board.Record.LevelDuration;

        MenuController.Instance.OpenPopUp("No Internet");
        game.SetFocus(false);
        game.Advance(2);
        game.SetFocus(true);
        // Focus is back but the pop-up still covers the game, so these 2 s must not count either.
        game.Advance(2);
        MenuController.Instance.CloseCurrentScreen();

        Assert.Equal(seconds, Board.Record.LevelDuration, 0.1);
        Assert.Equal(1, Board.FilledCount);
    }

    [Fact]
    public void QuittingDuringAMistakeOnTheLastCellWinsOnReturn()
    {
        Board.Solve(leave: 1).Cross(Board.FirstSolidCell);

        game.Relaunch().Tap("Continue").Advance(1);

        Assert.True(Board.Controller.IsFinished);
        Assert.Equal((2, 1), (Board.Lives, GameData.Instance.Progress));
    }

    [Fact]
    public void LosingTheLastHeartClearsTheSavedGame()
    {
        Board.MakeMistakes(3);

        Assert.False(GameData.Instance.HasStartedGame());
        Assert.Single(game.Events, sent => sent.Name == "g_outoflives");
    }

    // A bonus picture is saved in the slot of whatever difficulty is current, the colour one included.
    [Fact]
    public void ARestoredGameKeepsItsOwnColourRule()
    {
        var cells = Board.Solve(leave: 3).SolidCells;
        game.Settle();
        // Strokes save only now and then, so an explicit save makes the text match the state noted
        // next.
        Board.Controller.SaveCurrentGame();
        var (state, saved) = (Board.State, GameData.Instance.StartedGameData());

        GameData.Instance.CurrentDifficulty = GameData.Difficulty.multicolor;
        Assert.True(Board.Controller.LoadSavedGame(saved));

        Assert.Equal((false, state), (Board.Controller.IsMulticolor, Board.State));
        cells.ForEach(cell => Board.Fill(cell));
        Assert.True(Board.Controller.IsFinished);
    }

    [Fact]
    public void TheOlderCommaFormIsRestored()
    {
        Board.Fill(Board.FirstSolidCell);
        var state = Board.State;

        Assert.True(Board.Controller.LoadSavedGame($"0,1,75,2,{state},1"));

        Assert.Equal((state, 1, 2, 75f, true),
            (Board.State, Board.Lives, Board.Record.hintBalance, Board.Record.LevelDuration, Board.Controller.IsHeartlessMode));
    }

    // The older form was written in whatever language the player had then, and is read in whatever language is set now.
    [Theory]
    [InlineData("de", "73.4", 73)]
    [InlineData("fr-CA", "73.4", 73)]
    [InlineData("en-CA", "1234", 1234)]
    [InlineData("de", "NaN", 0)]
    [InlineData("en-CA", "-8", 0)]
    [InlineData("en-CA", "1e30", 0)]
    public void TheOlderCommaFormKeepsItsTimeInEveryLanguage(string language, string seconds, float expected)
    {
        var state = Board.Fill(Board.FirstSolidCell).State;
        VZ.LocalizationManager.SetCurrentLanguage(language);

        // By German rules the dot groups digits, and 73.4 would read as 734. An unusable time
        // becomes 0 without costing the player the board.
        Assert.True(Board.Controller.LoadSavedGame($"0,1,{seconds},2,{state},1"));

        Assert.Equal(expected, Board.Record.LevelDuration);
    }

    [Fact]
    public void ADamagedSavedGameIsRefusedAndLeavesTheGameInPlayAlone()
    {
        Board.Fill(Board.FirstSolidCell);
        var (record, saved) = (Board.Record, GameData.Instance.StartedGameData());
        // Swaps one member of a good save, so that nothing else can be the reason for a refusal.
        string With(string member, JToken value) => new JObject(JObject.Parse(saved)) { [member] = value }.ToString();

        // 90000 by 90000 is 8,100,000,000 cells, more than an int can hold.
        string[] damaged =
        [
            "nonsense", "0,3,0,3", "{}", "[1]", saved[..^40], With("statesMap", "*./"), With("colorsData", ""),
            With("size", JObject.FromObject(new { x = 4, y = 25 })),
            With("size", JObject.FromObject(new { x = 90000, y = 90000 })),
        ];
        Assert.All(damaged, text => Assert.False(Board.Controller.LoadSavedGame(text)));
        Assert.Same(record, Board.Record);

        // A board of the right size with no cell to fill would be won before the first move.
        var blank = new string([.. ((string?)JObject.Parse(saved)["statesMap"] ?? "").Select(sign => sign is '/' or '\n' or '\r' ? sign : '.')]);
        // The blank map keeps its row breaks, so its shape still fits and only the lack of filled
        // cells is left to refuse.
        game.ExpectError("no filled cell");
        Assert.False(Board.Controller.LoadSavedGame(With("statesMap", blank)));
        Assert.Same(record, Board.Record);

        // A star position of -1 is no cell, yet the save is still accepted. This comes last, as an
        // accepted save takes the place of the game in play.
        Assert.True(Board.Controller.LoadSavedGame(With("starsPositions", new JArray(-1, 500))));
    }

    public void Dispose() => game.Dispose();
}
