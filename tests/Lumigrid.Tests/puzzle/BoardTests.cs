/*
 * Checks how a board's grid ticks clues, accepts or refuses marks, reads and writes itself as
 * text, and treats coloured pictures and divider lines. xUnit builds a new instance for each case,
 * so the game, the grid and the list of notices start fresh. Tests lay out cells from text or a
 * picture, change some, then compare clues, saved text or notices. In the text * is a right mark,
 * # a mark where the picture is empty, : a filled cell still unmarked, x a cross and . an
 * untouched empty cell.
 */
using Quiltor;

namespace Lumigrid.Tests;

/// <summary>The board alone, without a game around it.</summary>
public sealed class BoardTests : IDisposable
{
    private static readonly Color Red = Color.Hex(0xE00000);
    private static readonly Color Blue = Color.Hex(0x0000E0);

    private readonly TestGame game = TestGame.PastTutorial();
    private readonly CrossGrid grid;
    /// <summary>
    /// One word per event in the order raised, so a test compares number and order at once.
    /// </summary>
    private readonly List<string> notices = [];

    public BoardTests()
    {
        grid = Scene.Add(BoardTemplate.Build().Sized(1000)).Require<BoardView>().Grid;
        grid.onCellUpdated.Add(_ => notices.Add("updated"));
        grid.onCellMistake.Add(_ => notices.Add("mistake"));
    }

    /// <summary>
    /// Clues come from the filled cells, and runs in place are ticked inwards from both ends. In
    /// **x:.. the 2 is reached from the left, giving 10; in .:.x** it is reached from the right,
    /// giving 01. In .**x:. untouched cells bar the way from both sides, so nothing ticks. The
    /// marks of ##.#::.: lie in the wrong cells, yet their runs of 2 and 1 equal the clues, so the
    /// line is complete.
    /// </summary>
    [Theory]
    [InlineData("**x:..", "Row:2 1", "10", false)]
    [InlineData(".:.x**", "Row:1 2", "01", false)]
    [InlineData("xx**.:", "Row:2 1", "10", false)]
    [InlineData(".**x:.", "Row:2 1", "00", false)]
    [InlineData("**#.:.", "Row:2 1", "00", false)]
    [InlineData("*x:.x*", "Row:1 1 1", "101", false)]
    [InlineData(".**.*.", "Row:2 1", "11", true)]
    [InlineData("##.#::.:", "Row:2 1", "11", true)]
    [InlineData("......", "Row:", "", true)]
    public void ALineTicksTheRunsThatAreInPlaceFromEitherEnd(string cells, string clues, string ticks, bool isComplete)
    {
        Lay(cells.Length, 1, cells);

        var row = grid.GetRow(0);
        var ticked = string.Concat(row.indicators.Select(clue => clue.Marked ? 1 : 0));
        Assert.Equal((clues, ticks, isComplete), (row.ToString(), ticked, row.isComplete));
        // Loading a board raises neither event; only the later changes of a test are heard.
        Assert.Empty(notices);
    }

    /// <summary>
    /// From :. the test crosses a filled cell, marks an empty one, then marks the filled one.
    /// Normally the first two are mistakes and the empty cell stays as it was, giving *./ while
    /// classic mode takes them and ends at *#/.
    /// </summary>
    [Theory]
    [InlineData(false, "mistake mistake updated", "*./")]
    [InlineData(true, "updated updated updated", "*#/")]
    public void OnlyClassicModeAcceptsAWrongChange(bool isClassic, string expected, string board)
    {
        Lay(2, 1, ":.");
        grid.HeartlessMode = isClassic;

        grid.GetCell(0, 0).State = CellState.Crossed;
        grid.GetCell(1, 0).State = CellState.Marked;
        grid.GetCell(0, 0).State = CellState.Marked;
        // Setting the state a cell already has raises nothing, so four assignments give three
        // notices.
        grid.GetCell(0, 0).State = CellState.Marked;

        Assert.Equal((expected, board), (string.Join(' ', notices), grid.GetFieldState(null)));
    }

    /// <summary>
    /// A row ends at a slash or line break, or after rowLength cells when that isn't -1. O is read
    /// as a mark and the unknown ? as untouched. With length 2, *x- becomes *x and -. because the
    /// missing cell is filled in, while the three-by-three text loses its third row and column.
    /// </summary>
    [Theory]
    [InlineData(":-/x./", -1, ":-/x./")]
    [InlineData("O#\n*?", -1, "*#/*./")]
    [InlineData("*x-:", 2, "*x/-:/")]
    [InlineData("*x-", 2, "*x/-./")]
    [InlineData("***/***/***/", -1, "**/**/")]
    [InlineData("", 2, "../../")]
    public void ABoardTextIsReadAsFarAsItMakesSense(string text, int rowLength, string written)
    {
        grid.SetupGridSize(new Vector2Int(2, 2));
        grid.SetupFieldState(text, null, rowLength);

        Assert.Equal(written, grid.GetFieldState(null));
    }

    [Fact]
    public void ColoursSplitRunsAndAreSavedByNumber()
    {
        var picture = new PictureData(Texture.FromPixels(4, 1, [Red, Red, Blue, Color.White]));
        grid.SetupForData(picture, isMulticolor: true);
        // A run also ends where the colour changes, with no gap needed, and white counts as empty.
        Assert.Equal([(2, Red), (1, Blue)], grid.GetRow(0).indicators.Select(clue => (clue.Digit, clue.Color)));

        ColorsPanel.SelectedColor = Red;
        // The third cell is blue in the picture, so marking it while red is selected is a mistake
        // and leaves the line unfinished.
        Array.ForEach(grid.Cells[..3], cell => cell.State = CellState.Marked);
        Assert.Equal(["updated", "updated", "mistake"], notices);
        Assert.False(grid.GetRow(0).CompareRowMap());
        Assert.True(grid.GetRow(0).indicators[0].Marked);

        // ApplyColor paints the cell in its picture colour although red is still selected.
        // CompareRowMap then reports the finished line once, and its second call returns false.
        grid.GetCell(2, 0).ApplyColor();
        Assert.True(grid.GetRow(0).CompareRowMap());
        Assert.False(grid.GetRow(0).CompareRowMap());
        Assert.Equal("112./", grid.GetFieldState(picture));
    }

    [Fact]
    public void ALineReadsAsItsStatesAndTakesNewNumbersInItsClueColours()
    {
        grid.SetupForData(new PictureData(Texture.FromPixels(4, 1, [Red, Red, Blue, Color.White])), isMulticolor: true);
        var row = grid.GetRow(0);
        ColorsPanel.SelectedColor = Red;
        (grid.GetCell(0, 0).State, grid.GetCell(3, 0).State) = (CellState.Marked, CellState.Crossed);

        // Untouched cells read as ? whether or not the picture fills them.
        Assert.Equal("O??x", row.GetRowData());
        Assert.Equal([Red, Blue], row.TextColors);
        // With true the colour comes from the picture, with false from what is painted, so the
        // unmarked blue cell gives white.
        Assert.Equal((Blue, Color.White, Red), (row.GetColor(new(2, 0), true), row.GetColor(new(2, 0), false), row.GetColor(new(0, 0), false)));

        // New numbers take the old clues' colours by position and are judged at once: the single
        // red mark at the edge already satisfies the first 1.
        row.SetNumbers([1, 1]);
        Assert.Equal([(1, Red, true), (1, Blue, false)], row.indicators.Select(clue => (clue.Digit, clue.Color, clue.Marked)));
    }

    [Fact]
    public void OnlyABuiltBoardIsMeasured()
    {
        Assert.False(grid.IsActualSize);

        grid.SetupGridSize(new Vector2Int(3, 2));

        Assert.True(grid.IsActualSize);
    }

    [Theory]
    [InlineData(0xFFC21F)]
    [InlineData(0xF58A2E)]
    [InlineData(0xE5303D)]
    [InlineData(0x2670E0)]
    [InlineData(0x2B2D42)]
    public void AChipsDigitIsWhiteWhateverItsColour(uint chip)
    {
        var color = Color.Hex(chip);
        grid.SetupForData(new PictureData(Texture.FromPixels(2, 1, [color, Color.White])), isMulticolor: true);

        var chipView = grid.GetRow(0).Node.GetInChildren<ColoredIndicator>()!;
        Assert.Equal((color, Color.White), (chipView.Background.Color, chipView.Text.Color));
    }

    [Fact]
    public void EveryColourOfTheShippedPicturesTakesAMarkThatStandsOut()
    {
        var levels = GameData.Instance.DifficultyInfo(GameData.Difficulty.multicolor).LevelsCount;
        var colors = Enumerable.Range(0, levels)
            .SelectMany(level => GameData.Instance.GetPictureByNum(level, GameData.Difficulty.multicolor)!.textureData.AllColors)
            .Distinct().ToList();

        // Assert.All passes on an empty list, so the number of colours is checked first.
        Assert.True(colors.Count > 10);
        Assert.All(colors, color => Assert.True(Color.Contrast(Palette.MarkOn(color), color) >= 3, color.ToHex()));
    }

    [Fact]
    public void InClassicModeALineIsJudgedByTheColoursPaintedOnIt()
    {
        var picture = new PictureData(Texture.FromPixels(4, 1, [Red, Red, Blue, Color.White]));

        // A classic game restored after the setting was switched off.
        GameData.Instance.IsHeartlessMode = false;
        grid.HeartlessMode = true;
        grid.SetupForData(picture, isMulticolor: true);

        // Every filled cell is marked, but as one red and two blue, which doesn't match the clues
        // of two red and one blue.
        grid.SetupFieldState("122./", picture, 4);
        Assert.False(grid.GetRow(0).isComplete);

        // The runs are shifted by one cell, yet their lengths and colours match the clues, and
        // that is enough to complete the line.
        grid.SetupFieldState(":112/", picture, 4);
        Assert.True(grid.GetRow(0).isComplete);
    }

    /// <summary>
    /// Part sizes differ by at most one, with the larger part first: 13 splits into 5, 4, 4 with
    /// dividers at 5 and 9, and 25 into 7, 6, 6, 6.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 5 }, 7.5f)]
    [InlineData(12, new[] { 6 }, 7.5f)]
    [InlineData(13, new[] { 5, 9 }, 4.5f)]
    [InlineData(15, new[] { 5, 10 }, 4.5f)]
    [InlineData(20, new[] { 5, 10, 15 }, 4.5f)]
    [InlineData(25, new[] { 7, 13, 19 }, 4.5f)]
    public void DividersSplitTheBoardEvenlyAndAreThinnerOnALargeBoard(int width, int[] expected, float thickness)
    {
        Assert.Equal(expected, GridLines.DividersAlong(width, width));
        Assert.Equal(thickness, GridLines.DividerWidth(width));
    }

    [Fact]
    public void AHighlightBoxLiesBehindItsNumberOnly()
    {
        Lay(6, 1, ":::.:.");
        var row = grid.GetRow(0);

        row.CreateHighlightForHint(1, Red);

        // The boxes must meet edge to edge and the text must end inside the last one, or the
        // highlight would cover the wrong number.
        var (first, last) = (row.HintHighlighter.CalculatePosition(0), row.HintHighlighter.CalculatePosition(1));
        Assert.Equal("3 <color=#FFFFFFFF>1</color>", row.text_mp.Text);
        Assert.Equal(first.Right, last.X, 0.5);
        Assert.InRange(row.text_mp.Node.Rect.Right, last.X, last.Right);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Passes no picture, so the text alone says which cells are filled. The size has to be set
    /// first because text outside the grid is dropped.
    /// </summary>
    private void Lay(int width, int height, string cells)
    {
        grid.SetupGridSize(new Vector2Int(width, height));
        grid.SetupFieldState(cells, null, -1);
        grid.RefreshColumns();
    }
}
