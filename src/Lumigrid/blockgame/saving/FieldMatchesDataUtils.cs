using KwadriGameCore;
using KwadriGameCore.Field;
using Velmora.Utils;

namespace Utils;

/// <summary>The file of a mode's last placement, from which a continued game takes its streak.</summary>
public static class FieldMatchesDataUtils
{
    public static FieldMatches GetFieldMatches(GameModeCollection.Value gameMode) =>
        FieldMatchesFromJson(DataUtils.ReadJsonFromFile(PathOf(gameMode)));

    public static void SaveFieldMatches(FieldMatches fieldMatches, GameModeCollection.Value gameMode) =>
        DataUtils.WriteJsonToFile(FieldMatchesToJson(fieldMatches), PathOf(gameMode));

    public static string FieldMatchesToJson(FieldMatches fieldMatches) =>
        BlockJson.Write(new FieldMatchesData(fieldMatches, GetMatchesCellsData(fieldMatches.MatchesCells)));

    // A streak below nought, which no game writes, would keep the next clearings in a row from earning their bonus.
    public static FieldMatches FieldMatchesFromJson(string json) =>
        BlockJson.Read<FieldMatchesData>(json) is { Matches: { CurrentStreaksCount: >= 0 } matches } data
            ? matches with { MatchesCells = DeserializeMatchesCells(data.MatchesCells) }
            : new FieldMatches();

    /// <summary>Each cell as its own JSON text, under its class's name; a class with no cells has no entry.</summary>
    public static Dictionary<string, List<string>> GetMatchesCellsData(Dictionary<string, List<Vector2Int>> matchesCells) =>
        matchesCells.Where(kind => kind.Value.Count > 0)
            .ToDictionary(kind => kind.Key, kind => kind.Value.ConvertAll(cell => BlockJson.Write(cell)));

    /// <summary>The cells of the names that are the board's cell class; a text that is no cell is passed over.</summary>
    public static Dictionary<string, List<Vector2Int>> DeserializeMatchesCells(Dictionary<string, List<string>>? data)
    {
        var cells = (CellSettings.StoredIn(data) ?? []).Select(BlockJson.Read<Vector2Int?>);
        return new() { [CellSettings.Category] = [.. cells.OfType<Vector2Int>()] };
    }

    private static string PathOf(GameModeCollection.Value gameMode) =>
        Path.Combine(Folders.Persistent, $"{gameMode}LastFieldMatches.json");

    private sealed record FieldMatchesData(FieldMatches? Matches, Dictionary<string, List<string>>? MatchesCells);
}
