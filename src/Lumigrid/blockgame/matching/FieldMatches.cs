using Newtonsoft.Json;
using Utils;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Field;

/// <summary>What a placement clears and earns. The search sets each member in its own step.</summary>
public struct FieldMatches
{
    /// <summary>Nothing cleared and nothing counted.</summary>
    [JsonConstructor]
    public FieldMatches()
        : this([], [])
    {
    }

    /// <summary>These cells, and every count at nought.</summary>
    public FieldMatches(Dictionary<Type, List<Vector2Int>> matchesCells, List<Vector2Int> matchesCellsList) =>
        (MatchesCells, MatchesCellsList) = (matchesCells, matchesCellsList);

    /// <summary>The cleared cells by the class of their board cell.</summary>
    [JsonProperty]
    [JsonConverter(typeof(FieldMatchesDataUtils.CellClassesJson))]
    public Dictionary<Type, List<Vector2Int>> MatchesCells { get; private set; }

    public bool IsMatch { get; set; }

    /// <summary>Rows and columns.</summary>
    public int CurrentLinesCount { get; set; }

    public int CurrentHorizontalLinesCount { get; set; }
    public int CurrentVerticalLinesCount { get; set; }
    public int CurrentSquaresCount { get; set; }
    public bool IsStreak { get; set; }

    /// <summary>Clearing placements in a row, this one included.</summary>
    public int CurrentStreaksCount { get; set; }

    public bool IsCombo { get; set; }
    public int Score { get; set; }

    /// <summary>The cells of the piece that stay on the board.</summary>
    public int OutOfMatchCellsCount { get; set; }

    /// <summary>Where the points pop up, in cells.</summary>
    public Vector2 ScoreCoords { get; set; }

    [JsonProperty]
    public List<Vector2Int> MatchesCellsList { get; private set; }

    /// <summary>Replaces the cells and nothing else.</summary>
    public void SetCells(Dictionary<Type, List<Vector2Int>> matchesCells, List<Vector2Int> matchesCellsList) =>
        (MatchesCells, MatchesCellsList) = (matchesCells, matchesCellsList);
}
