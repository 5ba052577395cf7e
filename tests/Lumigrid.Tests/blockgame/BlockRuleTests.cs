/*
 * Checks the rules and the stored data of the block game on a nine by nine board, mostly without
 * playing through its screens. Boards are written as text through SavedBlocks.Level, with rows
 * parted by spaces, # for a taken cell and the rest free. Matcher wraps such a board in a search
 * for full rows, columns and boxes, and Draw takes pieces from a list by chance. The streak of
 * clearings passes from one search to the next through a stored file, so the order of calls
 * matters within a test. Further tests cover damaged or edited files, the tray, the layout of
 * pieces and the best score.
 */
using System.Globalization;
using DataManagament;
using KwadriGameCore;
using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;
using Kwadrino.Temp.DI;
using Utils;
using Velmora.Data;
using Velmora.DataManagement;
using Vector2Int = ProjectVectors.Vector2Int;

namespace Lumigrid.Tests.BlockGame;

public sealed class BlockRuleTests
{
    /// <summary>
    /// One row of the board with its nine cells taken.
    /// </summary>
    private const string Full = "#########";

    // A game's last matches after it cleared the top row, as the game wrote them before their flags were stored.
    internal const string OneRowCleared = """
        {"Matches":{"MatchesCells":{"CellSettings":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0},{"x":3,"y":0},{"x":4,"y":0},{"x":5,"y":0},{"x":6,"y":0},{"x":7,"y":0},{"x":8,"y":0}]},"IsMatch":true,"CurrentLinesCount":1,"CurrentHorizontalLinesCount":1,"CurrentVerticalLinesCount":0,"CurrentSquaresCount":0,"IsStreak":false,"CurrentStreaksCount":1,"IsCombo":false,"Score":18,"OutOfMatchCellsCount":0,"ScoreCoords":{"x":4.0,"y":0.0},"MatchesCellsList":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0},{"x":3,"y":0},{"x":4,"y":0},{"x":5,"y":0},{"x":6,"y":0},{"x":7,"y":0},{"x":8,"y":0}]},"MatchesCells":{"CellSettings":["{\"x\":0,\"y\":0}","{\"x\":1,\"y\":0}","{\"x\":2,\"y\":0}","{\"x\":3,\"y\":0}","{\"x\":4,\"y\":0}","{\"x\":5,\"y\":0}","{\"x\":6,\"y\":0}","{\"x\":7,\"y\":0}","{\"x\":8,\"y\":0}"]}}
        """;

    /// <summary>
    /// The piece placed is the one cell (0,0). A match is worth 18, and a placed cell that is not
    /// cleared adds 1, so a row further down gives 19. Row and column together give 2 x 18 = 36 for
    /// 17 cells, as the shared corner is listed once. Three rows give 108, twice 3 x 18; three
    /// touching rows also fill three boxes, and those six matches give 324, three times 6 x 18.
    /// Where rows are cleared along with columns or boxes, the points stand over the last row.
    /// </summary>
    [Theory]
    [InlineData("##", 0, 1, 0, 0)]
    [InlineData($". . {Full}", 9, 19, 4, 2)]
    [InlineData(". . . ### ### ###", 9, 19, 1, 4)]
    [InlineData($"{Full} # # # # # # # #", 17, 36, 4, 0)]
    [InlineData($"{Full} . {Full} . {Full}", 27, 108, 4, 4)]
    [InlineData($"{Full} {Full} {Full}", 27, 324, 4, 2)]
    public void APlacementInTheCornerClearsAndScores(string rows, int cleared, int score, float x, float y)
    {
        using var app = new TestApp();
        var matches = Matcher(SavedBlocks.Level(rows), isContinued: false).FindMatches(isChecking: false, [new(0, 0)]);
        Assert.Equal((cleared, score, new Vector2(x, y)), (matches.MatchesCellsList.Count, matches.Score, matches.ScoreCoords));
    }

    /// <summary>
    /// The settings say six by six while the array is larger, so six cells are enough for a line.
    /// Row and column share the corner, hence 6 + 6 - 1 = 11 cells, and the score is the same 36 as
    /// for two lines of nine.
    /// </summary>
    [Fact]
    public void TheSearchSpansTheBoardsSettingsNotItsArray()
    {
        using var app = new TestApp();
        var matcher = new FieldMatchesController(
            SavedBlocks.Level("###### # # # # #").Field, new FieldSettings(6, 6), GameModeCollection.Value.Default, isContinueGame: false);
        var matches = matcher.FindMatches(isChecking: false, [new(0, 0)]);
        Assert.Equal((1, 1, 11, 36), (matches.CurrentHorizontalLinesCount, matches.CurrentVerticalLinesCount, matches.MatchesCellsList.Count, matches.Score));
    }

    [Fact]
    public void TheSearchsStepsFindTheLinesAndBoxesEachPlacingItsPointsOverTheLastOne()
    {
        using var app = new TestApp();
        var level = SavedBlocks.Level($"{Full} ### {Full} ### ### ###");
        // The middle box, taken column by column: index 0 is (3,3), 2 is (3,5) and 3 is (4,3). Its
        // nine cells are marked, but just these three are taken, so it is full in a preview and
        // not in a real search.
        var box = Enumerable.Range(0, 9).Select(cell => level.Field[3 + (cell / 3), 3 + (cell % 3)]).ToList();
        box.ForEach(cell => cell.IsMarked = true);
        (box[0].IsFree, box[2].IsFree, box[3].IsFree) = (false, false, false);
        var matcher = Matcher(level, isContinued: false);
        List<Vector2Int> cells = [];

        // Rows 0 and 2 are full, and the middle of the later one is (4,2). No column is full,
        // which gives a count and a point of nought.
        Assert.Equal(new(2, new Vector2(4, 2)), matcher.CheckHorizontalLines(isChecking: false));
        Assert.Equal(new(0, Vector2.Zero), matcher.CheckVerticalLines(isChecking: false));
        // The left boxes at the top and in the middle are full, the later one centred on (1,4).
        // Once marks count as filled, the middle box becomes the third and takes over the point.
        Assert.Equal(new(2, new Vector2(1, 4)), matcher.CheckSquares(isChecking: false));
        Assert.Equal(new(3, new Vector2(4, 4)), matcher.CheckSquares(isChecking: true));
        Assert.False(matcher.CheckSquare(3, 3, 3, cells, isChecking: false));
        Assert.True(matcher.CheckSquare(3, 3, 3, cells, isChecking: true));
        // The box's list holds its taken cells and leaves out those that are merely marked. The
        // failed call before it added none.
        Assert.Equal(["3,3", "3,5", "4,3"], cells.Select(at => $"{at.x},{at.y}"));
        // The order goes by row first and by column within a row, so (8,0) comes before (0,1).
        Assert.Equal([new(8, 0), new(0, 1), new(1, 1)], new List<Vector2Int> { new(1, 1), new(0, 1), new(8, 0) }
            .Order(Comparer<Vector2Int>.Create(FieldMatchesController.CompareByZeroCorner)));
    }

    [Fact]
    public void AStreakOutlastsPreviewsAndAContinuedGameButNotAQuietMoveOrANewGame()
    {
        using var app = new TestApp();
        var (clearing, quiet) = (SavedBlocks.Level(Full), SavedBlocks.Level("#"));
        // A first clearing scores 18, and one that continues a streak scores half as much again,
        // 27. The preview in between must leave the stored streak alone. A new game starts from
        // nought, and a placement that clears nothing ends the streak, so the clearing after
        // either scores 18.
        Assert.Equal(18, Play(clearing, isContinued: false));
        Matcher(quiet, isContinued: true).FindMatches(isChecking: true, [new(0, 0)]);
        Assert.Equal(27, Play(clearing, isContinued: true));
        Assert.Equal(18, Play(clearing, isContinued: false));
        Assert.Equal(1, Play(quiet, isContinued: true));
        Assert.Equal(18, Play(clearing, isContinued: true));

        // A file cut off in the middle must read as no streak instead of stopping the game.
        File.WriteAllText(Path.Combine(app.DataFolder, "DefaultLastFieldMatches.json"), "{\"Matches\":");
        Assert.Equal(18, Play(clearing, isContinued: true));

        // A streak below nought, which no game writes, would otherwise take the bonus from the next clearings in a row.
        FieldMatchesDataUtils.SaveFieldMatches(new FieldMatches { CurrentStreaksCount = -3 }, GameModeCollection.Value.Default);
        Assert.Equal(18, Play(clearing, isContinued: true));
        Assert.Equal(27, Play(clearing, isContinued: true));

        // Makes a new matcher for each move, so a streak can reach the next move just through what
        // was stored.
        static int Play(LevelSettings level, bool isContinued) =>
            Matcher(level, isContinued).FindMatches(isChecking: false, [new(0, 0)]).Score;
    }

    // A new level is nine by nine free cells with no targets and no piece lists: its tray restores nothing and its
    // random source draws only the default piece.
    [Fact]
    public void ANewLevelHasFreeCellsAndNoPieceLists()
    {
        using var app = new TestApp();
        var level = LevelsDataUtils.GetNewLevelSettings();
        Assert.Equal((9, 9, null, null, null), (level.FieldSizeX, level.FieldSizeY, level.Targets, level.StartElements, level.AllElements));
        Assert.All(level.Field.Cast<CellSettings>(), cell => Assert.Equal((true, false), (cell.IsFree, cell.IsBlocked)));
        Assert.Equal("Default", new ElementsGenerationManager(level, isContinueGame: false).GetRandomElement().Name);
    }

    // Counted on past the top of its range, a stored streak would wrap round to below nought: the clearings after it
    // would be no streak and lose their bonus. It stays at the top instead.
    [Fact]
    public void AStreakAtTheTopOfItsRangeStaysThereAndKeepsItsBonus()
    {
        using var app = new TestApp();
        FieldMatchesDataUtils.SaveFieldMatches(new FieldMatches { CurrentStreaksCount = int.MaxValue }, GameModeCollection.Value.Default);
        // Two rounds, because the first one stores its result as well: the second shows that the
        // value written at the top of the range can be counted on from again.
        for (var placement = 0; placement < 2; placement++)
        {
            var matches = Matcher(SavedBlocks.Level(Full), isContinued: true).FindMatches(isChecking: false, [new(0, 0)]);
            Assert.Equal((int.MaxValue, true, 27), (matches.CurrentStreaksCount, matches.IsStreak, matches.Score));
        }
    }

    // The level's sizes are its own, whatever its cells: a level of nine by nine cells that says it has none across or
    // down, or fewer than none, is not played.
    [Theory]
    [InlineData("level", 9, 9)]
    [InlineData("", 0, 9)]
    [InlineData("", 9, 0)]
    [InlineData("", -1, 9)]
    [InlineData("template", 9, 9)]
    [InlineData("field", 9, 9)]
    public void ABoardWithoutALevelCellsAcrossAndDownOrACellTemplateShowsNothingAndKeepsTheStreak(string missing, int across, int down)
    {
        using var app = new TestApp();
        var mode = GameModeCollection.Value.Default;
        // A streak other than nought is stored first, so that a constructor which reset or
        // overwrote it would be noticed.
        FieldMatchesDataUtils.SaveFieldMatches(new FieldMatches { CurrentStreaksCount = 3 }, mode);
        var (view, tray) = (BlockBoardTemplate.Board(), BlockBoardTemplate.Tray());
        // The word in "missing" takes away one part at a time. When it is empty the cells are
        // whole and the sizes are what is wrong.
        var level = missing == "level" ? null : new LevelSettings
        {
            FieldSizeX = across,
            FieldSizeY = down,
            Field = missing == "field" ? null! : SavedBlocks.Level("").Field,
        };
        var template = missing == "template" ? null : BlockBoardTemplate.FieldCell;

        var board = new FieldController(_ => { }, (_, _) => { }, view, tray, level, template, mode, isContinueGame: false);
        // The constructor does not throw. It leaves the view without a controller and reports the
        // game as over, but still hands back the view, template and mode it was given.
        Assert.Null(view.FieldController);
        Assert.Equal(3, FieldMatchesDataUtils.GetFieldMatches(mode).CurrentStreaksCount);
        Assert.True(board.IsGameOver);
        Assert.Equal((view, template, mode), (board.View, board.CellTemplate, board.GameMode));
    }

    [Fact]
    public void ABoardThatPlaysWithoutATrayIsMadeButHasNoGameToEnd()
    {
        using var app = new TestApp();
        var view = BlockBoardTemplate.Board();
        var board = new FieldController(
            null, null, view, null, SavedBlocks.Level("#"), BlockBoardTemplate.FieldCell, GameModeCollection.Value.Default, isContinueGame: false);
        Assert.Same(board, view.FieldController);
        // The board itself works and is tied to its view, but whether the game is over cannot be
        // answered without a tray, so code that makes such a board must not ask.
        Assert.Throws<InvalidOperationException>(() => board.IsGameOver);
    }

    // A figure asked about on its own, with a cell past an edge of the board, simply does not fit there.
    [Theory]
    [InlineData(7, 0, true)]
    [InlineData(8, 0, false)]
    [InlineData(0, 8, false)]
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, false)]
    [InlineData(100, 100, false)]
    public void AFigurePartlyOffTheBoardDoesNotFit(int x, int y, bool fits)
    {
        using var app = new TestApp();
        var board = new FieldController(null, null, BlockBoardTemplate.Board(), null, SavedBlocks.Level(""), BlockBoardTemplate.FieldCell,
            GameModeCollection.Value.Default, isContinueGame: false);
        // The figure is two by two with its corner at the given cell. At (7,0) it covers columns 7
        // and 8 and fits; at (8,0) it would need column 9. Places far outside must answer false
        // and not fail on the array.
        Assert.Equal(fits, board.CheckFigureAvailablePlace(x, y, [new(0, 0), new(1, 0), new(0, 1), new(1, 1)]));
    }

    /// <summary>
    /// The slot's side shrinks until it is a whole number of pixels once scaled, and loses no more
    /// than one pixel. For example 312.5 x 0.9 is 281.25 pixels, so the side becomes 281 / 0.9,
    /// about 312.2.
    /// </summary>
    [Theory]
    [InlineData(312.5f, 0.9f)]
    [InlineData(412.5f, 2.625f)]
    [InlineData(300, 1)]
    public void APiecesCellsAreLaidOutOnWholePixels(float side, float scale)
    {
        using var app = new TestApp();
        var parent = new Node("Piece").Sized(side);
        _ = new ElementCellsController(null, parent, BlockBoardTemplate.ElementCell, isGameOver: false, scale);
        // The 3 is the number of decimals compared, which allows for the rounding error of
        // dividing by the scale and multiplying again.
        Assert.Equal(MathF.Round(parent.Width * scale), parent.Width * scale, 3);
        Assert.InRange(side - parent.Width, 0, 1 / scale);
        Assert.Equal(parent.Width, parent.Height);
    }

    // A view found under the slot when its piece is built is handed out, however it came there; none is handed out twice.
    [Fact]
    public void APieceIsBuiltFromTheCellViewsUnderItsSlotEachUsedOnce()
    {
        using var app = new TestApp();
        var parent = new Node("Piece").Sized(300);
        var cells = new ElementCellsController(null, parent, BlockBoardTemplate.ElementCell, isGameOver: false, 1);
        // Put under the slot after the controller was made, so the controller can know of it just
        // by looking under the slot when it builds.
        var leftover = BlockBoardTemplate.ElementCell.Instantiate(parent);

        Assert.NotNull(cells.CreateElement(ElementSettings.Of("Dot", "1"), isEmpty: false));
        // The one cell needed takes the leftover view, so the count stays at one and that view is
        // switched on.
        Assert.Equal((1, true), (parent.GetAllInChildren<ElementCellBehaviour>(includeInactive: true).Count(), leftover.Node.ActiveSelf));
        Assert.NotNull(cells.CreateElement(ElementSettings.Of("Bar", "111"), isEmpty: false));
        // Three cells need three different views. The second count includes inactive ones and is
        // three as well, so nothing was left behind switched off.
        Assert.Equal(3, parent.GetAllInChildren<ElementCellBehaviour>(includeInactive: false).Distinct().Count());
        Assert.Equal(3, parent.GetAllInChildren<ElementCellBehaviour>(includeInactive: true).Count());
    }

    [Fact]
    public void AFillIsOverOnceEachSlotReadiedForTheGameHasAppeared()
    {
        using var app = new TestApp();
        var tray = BlockBoardTemplate.Tray();
        var fills = 0;
        // No slot has been readied yet, so the fill must not report its end. After
        // CreateElementsButtons the same call does, and the total of 1 also shows that the first
        // callback was not kept and run late.
        tray.CreateElements(isInitialize: false, () => fills++);
        Assert.Equal(0, fills);

        tray.CreateElementsButtons(BlockBoardTemplate.ElementCell, isInitialize: false);
        tray.CreateElements(isInitialize: false, () => fills++);
        Assert.Equal(1, fills);
    }

    [Fact]
    public void ASavedTrayShorterThanTheSlotsLeavesTheSlotsItLacksEmptyAndASlotAskedToStayEmptyShowsNothing()
    {
        using var app = new TestApp();
        var tray = BlockBoardTemplate.Tray();
        (tray.LevelSettings, tray.IsContinueGame) = (SavedBlocks.Level("", "11"), true);
        // The saved tray holds one piece for three slots. The two slots beyond it get null,
        // neither an error nor a newly drawn piece.
        Assert.Equal(["11", null, null], tray.Buttons.Index().Select(slot => tray.GetElementSettings(slot.Index, isInitialize: true)?.Name));

        var slot = tray.Buttons[0];
        slot.Init(null, tray, BlockBoardTemplate.ElementCell, null, isGameOver: false);
        var piece = ElementSettings.Of("Bar", "111");
        // A slot asked to stay empty returns null and creates no cell view, though it was given a
        // piece. The same piece is then built with its three cells.
        Assert.Null(slot.CreateElement(piece, isEmpty: true));
        Assert.Null(slot.CellsParent.GetInChildren<ElementCellBehaviour>());
        Assert.Equal(3, slot.CreateElement(piece, isEmpty: false)?.Count);
    }

    [Fact]
    public void TheLastMatchesFileKeepsEachClearedCellAsTextUnderTheBoardsCellClassOnly()
    {
        // Two classes go in, and the one that is not the board's cell class is left out even as a
        // key.
        var data = FieldMatchesDataUtils.GetMatchesCellsData(new() { [typeof(CellSettings)] = [new(1, 2)], [typeof(LevelTarget)] = [] });
        Assert.Equal(["CellSettings"], data.Keys);

        // Reading is looser than writing. Texts that are no cell are skipped one by one, the class
        // is known by its short or its full name, and names of other classes are passed over, even
        // LevelSettings, which does exist. What remains under the two accepted names is joined
        // into one list.
        var cells = FieldMatchesDataUtils.DeserializeMatchesCells(new()
        {
            ["CellSettings"] = [.. data["CellSettings"], "[1]", "oops"],
            ["Lumigrid.CellSettings"] = ["""{"x":3,"y":4}"""],
            ["Elsewhere"] = ["""{"x":5,"y":6}"""],
            ["LevelSettings"] = ["""{"x":7,"y":8}"""],
        });
        Assert.Equal(KeyValuePair.Create(typeof(CellSettings), new List<Vector2Int> { new(1, 2), new(3, 4) }), Assert.Single(cells));
        // Writes and reads a whole result, so the cells must also survive inside the complete
        // file. The list of matched cells is empty here and cannot stand in for them.
        Assert.Equal([new(1, 2)], FieldMatchesDataUtils.FieldMatchesFromJson(
            FieldMatchesDataUtils.FieldMatchesToJson(new FieldMatches(new() { [typeof(CellSettings)] = [new(1, 2)] }, [])))
            .MatchesCells[typeof(CellSettings)]);
    }

    // As the game before this one wrote them: after a clearing, and after a placement that cleared nothing.
    [Theory]
    [InlineData(OneRowCleared, 1, 9, 9, true, 1, 18)]
    [InlineData("""{"Matches":{"MatchesCells":{"CellSettings":[]},"IsMatch":false,"CurrentLinesCount":0,"CurrentHorizontalLinesCount":0,"CurrentVerticalLinesCount":0,"CurrentSquaresCount":0,"IsStreak":false,"CurrentStreaksCount":0,"IsCombo":false,"Score":1,"OutOfMatchCellsCount":1,"ScoreCoords":{"x":0.0,"y":0.0},"MatchesCellsList":[]},"MatchesCells":{}}""", 0, null, 0, false, 0, 1)]
    public void AnEarlierGamesLastMatchesReadBackAsTheyWereWritten(string json, int streak, int? cells, int listed, bool isMatch, int lines, int score)
    {
        // In the second case the inner MatchesCells has an empty CellSettings list and the outer
        // one has nothing. The expected result has no entry at all, so the cells are taken from
        // the outer one.
        var matches = FieldMatchesDataUtils.FieldMatchesFromJson(json);
        Assert.Equal((streak, listed, isMatch, lines, score), (matches.CurrentStreaksCount, matches.MatchesCellsList.Count, matches.IsMatch, matches.CurrentLinesCount, matches.Score));
        Assert.Equal(cells, matches.MatchesCells.GetValueOrDefault(typeof(CellSettings))?.Count);
        // A null in "cells" means that the class must have no entry, which is different from an
        // entry with an empty list.
        Assert.Equal(cells is null ? 0 : 1, matches.MatchesCells.Count);

        // Compares the text written from the first reading with that from the second, so a value
        // lost or changed on the way through the file would show.
        var again = FieldMatchesDataUtils.FieldMatchesFromJson(FieldMatchesDataUtils.FieldMatchesToJson(matches));
        Assert.Equal(FieldMatchesDataUtils.FieldMatchesToJson(matches), FieldMatchesDataUtils.FieldMatchesToJson(again));
    }

    [Fact]
    public void TheFlagsOfTheLastMatchesAreReadAsStoredNotWorkedOutFromTheCounts()
    {
        // The text contradicts itself on purpose: two streaks without IsStreak and two columns
        // without a total. The missing values must stay false and 0 and not be made up from the
        // counts.
        var matches = FieldMatchesDataUtils.FieldMatchesFromJson("""{"Matches":{"IsCombo":true,"CurrentStreaksCount":2,"CurrentVerticalLinesCount":2}}""");
        Assert.Equal((true, false, false, 0), (matches.IsCombo, matches.IsStreak, matches.IsMatch, matches.CurrentLinesCount));
        // Collections missing from the text come back empty and not null, so callers can count
        // them without a check.
        Assert.Equal((0, 0), (matches.MatchesCells.Count, matches.MatchesCellsList.Count));
        Assert.Empty(FieldMatchesDataUtils.FieldMatchesFromJson("""{"MatchesCells":{}}""").MatchesCellsList);
    }

    [Theory]
    [InlineData(0, "4,4", 8)]
    [InlineData(1, "4,4", 8)]
    [InlineData(2, "5,3 5,4 5,5", 6)]
    public void ATutorialStepsBoardTakesAPieceOnlyInItsGap(int step, string gap, int blocks)
    {
        // A cell takes a piece if it is free and not blocked. In the first step 8 cells are taken
        // and 1 is open, so the other 72 of the 81 are free but blocked, which keeps the player
        // from dropping the piece elsewhere.
        var field = KwadrinoTutorialStep.All[step].CreateTutorialField(new FieldSettings(9, 9));
        var cells = field.Cast<CellSettings>().ToList();
        var open = cells.Where(cell => cell is { IsFree: true, IsBlocked: false }).Select(cell => $"{cell.GridX},{cell.GridY}");
        Assert.Equal(gap, string.Join(' ', open.Order(StringComparer.Ordinal)));
        Assert.Equal((blocks, 81), (cells.Count(cell => !cell.IsFree), cells.Count));
    }

    // On a board three boxes wide the boxes (0,0), (2,0), (1,1), (0,2) and (2,2) take the first colour, the others the
    // second; each square is a plain fill, shown.
    [Fact]
    public void TheBoardsSquaresTakeTheTwoColoursByBoxesLikeACheckerboard()
    {
        using var app = new TestApp();
        var layers = BlockBoardTemplate.Board().FieldCreateManager;
        layers.CreateField(new FieldSettings(9, 9), null, out var squares, out _, BlockBoardTemplate.FieldCell);
        // Turns each box into nine digits, the index of each square's colour. box / 3 * 3 is the
        // box's first row and box % 3 * 3 its first column: box 5 starts at row 3, column 6.
        var boxes = Enumerable.Range(0, 9).Select(box => string.Concat(
            from y in Enumerable.Range(box / 3 * 3, 3)
            from x in Enumerable.Range(box % 3 * 3, 3)
            select Array.IndexOf(layers.cellBgPatternColors, squares[x, y].SkinImage.Color)));
        Assert.Equal(
            "000000000 111111111 000000000 111111111 000000000 111111111 000000000 111111111 000000000",
            string.Join(' ', boxes));
        Assert.All(squares.Cast<FieldCellBehaviour>(), square => Assert.Equal((null, true), (square.SkinImage.Sprite, square.SkinImage.Enabled)));
    }

    [Fact]
    public void TheBestScoreIsTheBlockGamesStoredTextAndIsWrittenOnlyWhenBeaten()
    {
        using var app = new TestApp();
        var store = KwadrinoContext.GetInstance<Velmora.DataManagement.IDataProvider>()!;
        var scores = new DefaultScoreManager();
        scores.SetBestScore(120);
        // The best score is held as the text "120", and reading it through the data provider must
        // give the number.
        Assert.Equal((120, 120, "120"), (store.GetValue(SavedBlocks.BestKey, 0), scores.BestScore, Prefs.GetString(SavedBlocks.BestKey)));
        Assert.Equal(0, Prefs.GetInt("9x9.BestScore"));

        scores.ResetScore();
        // One point more than the stored best is the smallest score that beats it. After the
        // update the score equals the best, and IsNewBest reads false.
        scores.AddScore(121);
        scores.UpdateBestScore();
        Assert.Equal((121, false), (scores.GetBestScore(), scores.GetScoreData().IsNewBest));
    }

    /// <summary>
    /// A mark stands for a cell of the piece being held over the board. It helps to fill a line or
    /// box but is not listed, since no block lies there yet. In the third case the marks complete
    /// row 0 and column 8, and the two blocks of the column follow the eight of the row.
    /// </summary>
    [Theory]
    [InlineData("########.", "8,0", "0,0 1,0 2,0 3,0 4,0 5,0 6,0 7,0")]
    [InlineData("### ### ##.", "2,2", "0,0 1,0 2,0 0,1 1,1 2,1 0,2 1,2")]
    [InlineData("########. ........# ........#", "8,0 8,3 8,4 8,5 8,6 8,7 8,8", "0,0 1,0 2,0 3,0 4,0 5,0 6,0 7,0 8,1 8,2")]
    [InlineData("###", "", "")]
    public void APreviewListsTheBlocksThatItsMarksWouldClearRowByRow(string rows, string marks, string cleared)
    {
        using var app = new TestApp();
        var level = SavedBlocks.Level(rows);
        // Dropping empty entries lets the case without marks skip the loop; otherwise its empty
        // text would reach the number parser.
        foreach (var mark in marks.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(at => at.Split(',')))
        {
            level.Field[int.Parse(mark[0], CultureInfo.InvariantCulture), int.Parse(mark[1], CultureInfo.InvariantCulture)].IsMarked = true;
        }

        var preview = Matcher(level, isContinued: false).FindMatches(isChecking: true, []);
        Assert.Equal(cleared, string.Join(' ', preview.MatchesCellsList.Select(at => $"{at.x},{at.y}")));
        Assert.Equal(preview.MatchesCellsList, preview.MatchesCells.GetValueOrDefault(typeof(CellSettings)));
        // A preview fills in the cells alone. Flag, streak and score stay as for no match, so it
        // cannot be mistaken for a move.
        Assert.Equal((false, 0, 0), (preview.IsMatch, preview.CurrentStreaksCount, preview.Score));
    }

    [Fact]
    public void ADropHalfwayBetweenTwoCellsTakesTheEvenOne()
    {
        // The cell is the distance from the left or top edge in cells, less a half, rounded to the
        // nearest and to the even one at a tie. For (-150, 50) this is 3 - 0.5 = 2.5, giving 2,
        // and 4 - 0.5 = 3.5, giving 4.
        var board = new FieldSettings(9, 9) { FieldRect = new Rect(-450, -450, 900, 900), FieldCellSize = 100 };
        Assert.Equal(new Vector2Int(2, 4), board.CellAt(new Vector2(-150, 50)));
        Assert.Equal(new Vector2Int(0, 0), board.CellAt(new Vector2(-449, 449)));
        // Off the board the distance counts without its sign: 150 left of the edge gives 1.5 - 0.5
        // = 1, and 250 above it gives 2.5 - 0.5 = 2.
        Assert.Equal(new Vector2Int(1, 2), board.CellAt(new Vector2(-600, 700)));
    }

    [Fact]
    public void TheCatalogueIsDrawnByWeight()
    {
        using var app = new TestApp();
        var pieces = Assert.IsType<List<ElementSettings>>(ElementsDataUtils.DeserializeElementsFromJson(ElementsDataUtils.ElementsCatalogue));
        // The count and the sum of the weights pin the catalogue: a piece lost in reading, or a
        // changed chance, alters one of them.
        Assert.Equal((64, 3497), (pieces.Count, pieces.Sum(piece => piece.GenerationChance)));
        Assert.All(pieces, piece => Assert.True(piece.FitsInSlot));

        // 35,000 draws from a total weight of 3497 make about ten draws for each unit of weight.
        // The ranges leave room for chance, so this holds without a fixed seed. Pieces may share a
        // name, which is why 64 of them give 35 names.
        var drawn = Draw(pieces, 35_000).CountBy(piece => piece.Name).ToDictionary();
        Assert.Equal(35, drawn.Count);
        Assert.InRange(drawn["5"], 1150, 1410);
        Assert.InRange(drawn["6"], 650, 850);
    }

    [Fact]
    public void ADamagedCatalogueIsRepaired()
    {
        using var app = new TestApp();
        // The entries are, in turn: a shape given as a number and seven cells long, a name used
        // twice, a missing name, a shape without cells, and a chance that is no number.
        var pieces = ElementsDataUtils.DeserializeElementsFromJson("""
            [{"Name":1,"CellsKey":1111111,"GenerationChance":1}, {"Name":1,"CellsKey":"1\r\n0\r\n1","GenerationChance":1},
             {"CellsKey":"1","GenerationChance":1}, {"CellsKey":"00","GenerationChance":1}, {"GenerationChance":"many"}]
            """);
        var drawn = Draw(pieces, 50).Select(piece => $"{piece.Name}:{piece.CellsSet.Length}").Distinct();
        // The seven cells are folded into five, the second "1" is renamed "11", and the nameless
        // piece gets a name of its own. The last two entries are not drawn. Fifty draws make it
        // all but certain that each of the three equal pieces turns up.
        Assert.Equal(["11:2", "1:5", "2_wrongName:1"], drawn.Order(StringComparer.Ordinal));
        var unread = ElementsDataUtils.DeserializeElementsFromJson("[{]");
        // Text that cannot be read as a list gives null and not an empty list, and drawing from
        // null falls back on the default piece.
        Assert.Null(unread);
        Assert.Equal("Default", Draw(unread, 1).Single().Name);
    }

    // A piece's side is its largest column or row, at most five; a cell beyond it is folded into its last column or row,
    // one left of or above it into the first, and a cell that then lies on an earlier one is dropped.
    [Theory]
    [InlineData("-1,0 0,-2 1,0", "0,0 1,0")]
    [InlineData("6,0 4,0 0,0 5,1 0,7", "4,0 0,0 4,1 0,4")]
    [InlineData("2,0 0,1 1,1", "2,0 0,1 1,1")]
    [InlineData("-1,-1 -3,-2", "0,0")]
    public void APiecesCellsAreFoldedIntoItsSideInTheirOrder(string cells, string drawn)
    {
        using var app = new TestApp();
        // The cells are set directly because a shape written as text cannot hold negative places.
        // In the second case the side is held at five, so 6,0 becomes 4,0, the real 4,0 after it
        // is dropped as a repeat, 5,1 becomes 4,1 and 0,7 becomes 0,4.
        var piece = ElementSettings.Of("Bent", "1") with
        {
            CellsSet = [.. cells.Split(' ').Select(cell => cell.Split(',').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray()).Select(xy => new Vector2Int(xy[0], xy[1]))],
        };
        Assert.Equal(drawn, string.Join(' ', Draw([piece], 1).Single().CellsSet.Select(cell => $"{cell.x},{cell.y}")));
    }

    [Fact]
    public void TheContextAnswersWhatWasBoundLastAndNothingForWhatWasNot()
    {
        using var app = new TestApp();
        Assert.NotNull(KwadrinoContext.GetInstance<ExtendedGameConditionController>());
        // Asking for a type that was not bound gives null instead of throwing. A second binding of
        // the same type replaces the first.
        Assert.Null(KwadrinoContext.GetInstance<FieldSettings>());

        var board = new FieldSettings(9, 9);
        KwadrinoContext.Bind(new FieldSettings(3, 3));
        KwadrinoContext.Bind(board);
        Assert.Same(board, KwadrinoContext.GetInstance<FieldSettings>());
    }

    /// <summary>
    /// The side depends on how far out the furthest taken cell lies, not on how many there are:
    /// "0000001" has one cell and needs seven. No cells at all still take a side of one, while null
    /// takes none.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 1)]
    [InlineData("1", 1)]
    [InlineData("01\n11", 2)]
    [InlineData("1\n0\n1", 3)]
    [InlineData("0000001", 7)]
    public void AShapeTakesTheSquareOfItsLargestColumnOrRow(string? shape, int side) =>
        Assert.Equal(side, ElementCellsUtils.GetMaxDemension(shape is null ? null : ElementCellsUtils.ToCellsSet(shape)));

    /// <summary>
    /// The side is the largest column or row plus one. For (-1,-1) and (-3,-2) that is -1 + 1 = 0,
    /// and for (-2,-4) it is -2 + 1 = -1, so callers must be ready for a side that is not positive.
    /// </summary>
    [Fact]
    public void CellsLeftOfAndAboveTheCornerTakeASideOfNoughtOrLess() =>
        Assert.Equal((0, -1), (ElementCellsUtils.GetMaxDemension([new(-1, -1), new(-3, -2)]), ElementCellsUtils.GetMaxDemension([new(-2, -4)])));

    [Fact]
    public void WithoutALevelOnlyTheDefaultCornerIsDrawn()
    {
        using var app = new TestApp();
        var corner = ElementSettings.FillByDefault("0.2.9");
        Assert.Equal(("Default", "01\n11", 3, 1), (corner.Name, corner.CellsKey, corner.CellsSet.Length, corner.GenerationChance));
        // Continuing a game makes no difference when there is no level to restore from.
        var drawn = new ElementsGenerationManager(null, isContinueGame: true).GetRandomElement();
        Assert.Equal(corner.Name, drawn.Name);
        Assert.Equal(corner.CellsSet, drawn.CellsSet);
    }

    /// <summary>
    /// Each case makes one edit: a huge size, a class that is not the board's, a piece cell left of
    /// its corner, a weight at the top of the integer range, and a missing list of pieces. The
    /// whole level is refused and not repaired.
    /// </summary>
    [Theory]
    [InlineData("\"FieldSizeX\":9", "\"FieldSizeX\":2000000000")]
    [InlineData("\"CellSettings\"", "\"System.IO.FileInfo\"")]
    [InlineData("{\"x\":1,\"y\":0}", "{\"x\":-1,\"y\":0}")]
    [InlineData("\"GenerationChance\":1", "\"GenerationChance\":2147483647")]
    [InlineData("StartElements", "Other")]
    public void ATamperedBoardIsRefused(string original, string tampered)
    {
        var json = LevelsDataUtils.LevelSettingsToJson(SavedBlocks.Level("#", "11"));
        // Shows that the untouched text is accepted, so the refusal below is due to the edit. An
        // edit whose text was not found would leave the level readable and fail the test.
        Assert.NotNull(LevelsDataUtils.LevelSettingsFromJson(json));
        Assert.Null(LevelsDataUtils.LevelSettingsFromJson(json.Replace(original, tampered, StringComparison.Ordinal)));
    }

    [Fact]
    public void CellsStoredUnderTheirClassesFullNameAreRead()
    {
        var json = LevelsDataUtils.LevelSettingsToJson(SavedBlocks.Level("#", "11"));
        var level = LevelsDataUtils.LevelSettingsFromJson(json.Replace("\"CellSettings\"", "\"Lumigrid.CellSettings\"", StringComparison.Ordinal));
        // A refused level would make this null, which fails the check as well.
        Assert.False(level?.Field[0, 0].IsFree);
    }

    [Fact]
    public void CellsStoredOutsideTheBoardComeBackFree()
    {
        var json = LevelsDataUtils.LevelSettingsToJson(SavedBlocks.Level("##", "1"));
        // Cells are stored as text inside the JSON, so their quotes carry a backslash that the
        // search has to include. Sent to column 99, the taken cell (1,0) is dropped and its place
        // comes back free, while the level as a whole is still accepted.
        var level = LevelsDataUtils.LevelSettingsFromJson(json.Replace("GridX\\\":1", "GridX\\\":99", StringComparison.Ordinal))!;
        Assert.Equal((false, true), (level.Field[0, 0].IsFree, level.Field[1, 0].IsFree));
    }

    // Every cell comes back at its own place on a board of the level's own sizes, as it was stored, under the preview
    // or not; a place with no stored cell comes back free.
    [Fact]
    public void CellsComeBackOnABoardOfTheLevelsSizesEachAsStored()
    {
        // Writes one cell in its stored form. The booleans are spelled out because C# would print
        // them with a capital letter, which is not JSON.
        static string Cell(int x, int y, bool free, bool marked) =>
            $$"""{"IsFree":{{(free ? "true" : "false")}},"IsMarked":{{(marked ? "true" : "false")}},"IsBlocked":false,"GridX":{{x}},"GridY":{{y}}}""";
        // Three of the six places are stored, and out of order, so a reader that went by position
        // in the list instead of by GridX and GridY would mix them up.
        var field = LevelsDataUtils.DeserializeCellSettings(
            new(3, 2, new() { ["CellSettings"] = [Cell(2, 1, free: false, marked: true), Cell(1, 0, free: true, marked: true), Cell(0, 1, free: false, marked: false)] }, null, null))!;

        Assert.Equal((3, 2), (field.GetLength(0), field.GetLength(1)));
        Assert.Equal(
            "2,1 taken marked|1,0 free marked|0,1 taken|0,0 free|2,0 free|1,1 free",
            string.Join('|', new[] { (2, 1), (1, 0), (0, 1), (0, 0), (2, 0), (1, 1) }.Select(at => field[at.Item1, at.Item2]).Select(
                cell => $"{cell.GridX},{cell.GridY} {(cell.IsFree ? "free" : "taken")}{(cell.IsMarked ? " marked" : "")}")));
    }

    // The sizes are read as they are stored, and an edited file may hold any: one that no array can be made of gives no board.
    [Theory]
    [InlineData(-1, 9)]
    [InlineData(9, -1)]
    [InlineData(2_000_000_000, 9)]
    public void SizesThatNoBoardCanHaveGiveNoCells(int across, int down) =>
        Assert.Null(LevelsDataUtils.DeserializeCellSettings(new(across, down, new() { ["CellSettings"] = [] }, null, null)));

    // A mode's state is asked of its store as the state it wrote, so a store that keeps each value as JSON of its own
    // gives the flag back; a state stored as "null" is a fresh one, as a missing one is.
    [Fact]
    public void AModesStateComesBackFromItsStoreAndANullOneIsFresh()
    {
        using var app = new TestApp();
        Assets.Register(new GameData());
        var written = new DefaultGameModeProvider(new JsonPlayerPrefsDataProvider("DOC", new ProjectDotNetJsonProvider()), "Default");
        written.IsContinueGame = true;
        written.SaveGame();
        // A new provider over a new store reads the flag, so it must have come from the stored
        // text and not from an object still in memory.
        Assert.True(new DefaultGameModeProvider(new JsonPlayerPrefsDataProvider("DOC", new ProjectDotNetJsonProvider()), "Default").IsContinueGame);

        // The mode's name is the key under which this store keeps the state.
        Prefs.SetString("Default", "null");
        Assert.False(new DefaultGameModeProvider(new PlayerPrefsDataProvider(new LumiConfigJsonProvider()), "Default").IsContinueGame);
    }

    /// <summary>
    /// Searches with settings of nine by nine. With isContinued the streak goes on from the stored
    /// matches of the default mode; without it the streak starts from nought.
    /// </summary>
    private static FieldMatchesController Matcher(LevelSettings level, bool isContinued) =>
        new(level.Field, new FieldSettings(9, 9), GameModeCollection.Value.Default, isContinued);

    /// <summary>
    /// Puts the pieces into a new level and draws from it; null leaves the level without a list, so
    /// the default piece comes out. The draws are made as the result is read, so reading it twice
    /// would draw afresh.
    /// </summary>
    private static IEnumerable<ElementSettings> Draw(List<ElementSettings>? pieces, int count)
    {
        var level = LevelsDataUtils.GetNewLevelSettings();
        level.AllElements = pieces is null ? null : [.. pieces];
        var generator = new ElementsGenerationManager(level, isContinueGame: false);
        return Enumerable.Range(0, count).Select(_ => generator.GetRandomElement());
    }
}
