namespace KwadriGameCore.Field;

/// <summary>What a placement clears and earns.</summary>
public sealed record FieldMatches
{
    /// <summary>The cleared cells by their kind.</summary>
    public Dictionary<string, List<Vector2Int>> MatchesCells { get; init; } = [];

    public bool IsMatch => CurrentLinesCount + CurrentSquaresCount > 0;
    public int CurrentLinesCount => CurrentHorizontalLinesCount + CurrentVerticalLinesCount;
    public int CurrentHorizontalLinesCount { get; init; }
    public int CurrentVerticalLinesCount { get; init; }
    public int CurrentSquaresCount { get; init; }
    public bool IsStreak => CurrentStreaksCount > 1;

    /// <summary>Clearing placements in a row, this one included.</summary>
    public int CurrentStreaksCount { get; init; }

    public bool IsCombo => CurrentLinesCount + CurrentSquaresCount >= 2;
    public int Score { get; init; }

    /// <summary>The cells of the piece that stay on the board.</summary>
    public int OutOfMatchCellsCount { get; init; }

    /// <summary>Where the points pop up, in cells.</summary>
    public Vector2 ScoreCoords { get; init; }

    public List<Vector2Int> MatchesCellsList { get; init; } = [];
}
