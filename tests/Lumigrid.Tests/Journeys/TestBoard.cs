using Quiltor;

namespace Lumigrid.Tests;

/// <summary>Plays the puzzle on the screen with the mouse. Cells are (column, row) from the top left.</summary>
public sealed class TestBoard(TestGame game)
{
    private const double MistakeSeconds = 1.7;

    public GameController Controller
    {
        get
        {
            game.App.MakeCurrent();
            return GameController.Current ?? throw new DriverException("No puzzle is open.");
        }
    }

    public CrossGrid Grid => Controller.grid;

    public PictureProgressData Record => Controller.Data ?? throw new DriverException("The puzzle has no record.");

    public int Lives => Record.liveBalance;

    public int FilledCount => Grid.Cells.Count(cell => cell.State == CellState.Marked);

    public int CrossedCount => Grid.Cells.Count(cell => cell.State == CellState.Crossed);

    /// <summary>The board in its saved form.</summary>
    public string State => Grid.GetFieldState(Controller.Picture);

    /// <summary>The cells still to be filled.</summary>
    public List<Vector2Int> SolidCells => Untouched(solid: true);

    /// <summary>The empty cells that are not crossed yet.</summary>
    public List<Vector2Int> EmptyCells => Untouched(solid: false);

    public Vector2Int FirstSolidCell => SolidCells[0];

    public Vector2Int FirstEmptyCell => EmptyCells[0];

    public CrossCell this[Vector2Int cell] => Grid.GetCell(cell);

    /// <summary>The middle of a cell on the display.</summary>
    public Vector2 PointOf(Vector2Int cell) => this[cell].Node.WorldRect.Center;

    /// <summary>Clicks a cell in whatever mode is selected.</summary>
    public TestBoard Click(Vector2Int cell)
    {
        WaitUntilPlayable();
        game.Click(PointOf(cell));
        return this;
    }

    /// <summary>In a multicolour picture, first picks the cell's own colour.</summary>
    public TestBoard Fill(Vector2Int cell) =>
        (Controller.IsMulticolor && this[cell].isSolid ? Pick(this[cell].CellColor) : Select(fill: true)).Click(cell);

    public TestBoard Cross(Vector2Int cell) => Select(fill: false).Click(cell);

    /// <summary>Drags from one cell to another in whatever mode is selected.</summary>
    public TestBoard Stroke(Vector2Int from, Vector2Int to, double seconds = 0.1)
    {
        WaitUntilPlayable();
        game.Drag(PointOf(from), PointOf(to), seconds);
        return this;
    }

    public TestBoard Select(bool fill)
    {
        if (Controller.IsMarkMode != fill || Controller.IsHintMode)
        {
            game.Tap(fill ? "Fill mode" : "Cross mode");
        }

        return this;
    }

    public TestBoard Pick(Color color)
    {
        if (ColorsPanel.SelectedColor != color)
        {
            game.Tap($"Colour {color.ToHex()}");
        }

        return Select(fill: true);
    }

    /// <summary>Fills empty cells, and waits for each mistake to be shown.</summary>
    public TestBoard MakeMistakes(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Fill(FirstEmptyCell);
            game.Advance(MistakeSeconds);
        }

        return this;
    }

    /// <summary>Fills the rest of the picture but for that many cells. Nothing is waited for after the last click.</summary>
    public TestBoard Solve(int leave = 0)
    {
        foreach (var cell in SolidCells.OrderBy(cell => this[cell].CellColor.ToHex()).SkipLast(leave))
        {
            Fill(cell);
        }

        return this;
    }

    private List<Vector2Int> Untouched(bool solid) =>
        [.. Grid.Cells.Where(cell => cell.isSolid == solid && cell is { State: CellState.Unchecked, Locked: false })
            .Select(cell => cell.coord)];

    private void WaitUntilPlayable() => game.WaitUntil(
        () => GameController.Current is { IsDisabledDrawing: false, Board.Relay.Node: var field }
            && Raycast.Top(field.WorldRect.Center)?.IsWithin(field) == true,
        what: "the board to take a click");
}
