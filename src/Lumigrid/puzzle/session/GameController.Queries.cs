namespace Quiltor;

// What analytics, pop-ups and the ads policy ask about the game in play.
public partial class GameController
{
    public static bool IsJustAfterMistake => Marketing.Instance.TimespanFromEvent("lastmistake_tstmp", 2) < 2;

    public string LevelId => Game.DailyLevelData?.info.ToString() ?? Picture?.Id ?? "";

    public bool HasChanges => !_isUntouched;

    public bool IsMulticolor => Data is { IsMulticolor: true };

    public bool ZoomEnabled => Game.IsZoomActive && IsLargeBoard;

    public bool IsZoomed => ZoomController is { Zoomed: true } && Game.IsZoomActive;

    public int SolidsTotal => Count(cell => cell.isSolid);

    /// <summary>The share of the changed cells that were changed with the cursor.</summary>
    public float CursorPercentage => Share(Data?.MarkedByCursorCount ?? 0, Count(cell => cell.State != CellState.Unchecked));

    private bool IsLargeBoard => grid.size.X > 10;

    // Without a lambda, which would capture the state anew with each change a stroke makes.
    public int GetAmountOf(CellState state)
    {
        var count = 0;
        foreach (var cell in Picture is null ? [] : grid.Cells)
        {
            count += cell.State == state ? 1 : 0;
        }

        return count;
    }

    public int GetAmountOfRight() => Count(cell => cell is { isSolid: true, State: CellState.Marked });

    public int GetAmountOfWrong() => Count(cell => cell is { isSolid: false, State: CellState.Marked });

    public List<Vector2Int> GetMistakenCells() =>
        [.. grid.Cells.Where(cell => cell.State != CellState.Unchecked && cell.State != cell.CorrectState)
            .Select(cell => cell.coord)];

    /// <summary>Marked cells over solid ones, or crossed cells over empty ones.</summary>
    public float GetSolvedPercent(bool dots) => dots
        ? Share(GetAmountOf(CellState.Marked), SolidsTotal)
        : Share(GetAmountOf(CellState.Crossed), grid.Cells.Length - SolidsTotal);

    /// <summary>The share of the picture's solid cells that are marked.</summary>
    public float GetProgress() => IsHeartlessMode ? Share(GetAmountOfRight(), SolidsTotal) : GetSolvedPercent(dots: true);

    public string GetSomeSolvedColumnDescription() => Array.Find(grid.Columns, line => line.isComplete)?.ToString() ?? "";

    /// <summary>Where a heart won back flies to.</summary>
    public Node GetHeartPlace() => Hearts.Images[0];

    private static float Share(int part, int whole) => whole == 0 ? 0 : (float)part / whole;

    private int Count(Func<CrossCell, bool> test) => Picture is null ? 0 : grid.Cells.Count(test);
}
