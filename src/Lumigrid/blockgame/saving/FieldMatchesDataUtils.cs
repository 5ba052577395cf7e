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

    public static string FieldMatchesToJson(FieldMatches fieldMatches) => BlockJson.Write(new FieldMatchesData(
        fieldMatches,
        fieldMatches.MatchesCells.Where(kind => kind.Value.Count > 0)
            .ToDictionary(kind => kind.Key, kind => kind.Value.ConvertAll(cell => BlockJson.Write(cell)))));

    public static FieldMatches FieldMatchesFromJson(string json)
    {
        if (BlockJson.Read<FieldMatchesData>(json) is not { Matches: { CurrentStreaksCount: >= 0 } matches } data)
        {
            return new FieldMatches();
        }

        var cells = (CellSettings.StoredIn(data.MatchesCells) ?? []).Select(BlockJson.Read<Vector2Int?>);
        return matches with { MatchesCells = new() { [CellSettings.Category] = [.. cells.OfType<Vector2Int>()] } };
    }

    private static string PathOf(GameModeCollection.Value gameMode) =>
        Path.Combine(Folders.Persistent, $"{gameMode}LastFieldMatches.json");

    private sealed record FieldMatchesData(FieldMatches? Matches, Dictionary<string, List<string>>? MatchesCells);
}
