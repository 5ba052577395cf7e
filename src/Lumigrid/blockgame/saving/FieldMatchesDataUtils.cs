using KwadriGameCore;
using KwadriGameCore.Field;
using Newtonsoft.Json;
using Velmora.Extensions;
using Velmora.Utils;
using Vector2Int = ProjectVectors.Vector2Int;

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

    /// <summary>The record as written, its cells by the classes that the file names; nothing for a text that does not read.</summary>
    public static FieldMatches FieldMatchesFromJson(string json)
    {
        // A streak below nought, which no game writes, would keep the next clearings in a row from earning their bonus.
        if (BlockJson.Read<FieldMatchesData?>(json) is not { Matches: { CurrentStreaksCount: >= 0 } matches } data)
        {
            return new FieldMatches();
        }

        matches.SetCells(DeserializeMatchesCells(data.MatchesCells), matches.MatchesCellsList);
        return matches;
    }

    /// <summary>Each cell as its own JSON text, under its class's name; a class with no cells has no entry.</summary>
    public static Dictionary<string, List<string>> GetMatchesCellsData(Dictionary<Type, List<Vector2Int>> matchesCells) =>
        matchesCells.Where(kind => kind.Value.Count > 0)
            .ToDictionary(kind => kind.Key.Name, kind => kind.Value.ConvertAll(cell => BlockJson.Write(cell)));

    /// <summary>
    /// The cells under each name that is a board cell's class, in full or within its namespace; a name that is none, and
    /// a text that is no cell, are passed over.
    /// </summary>
    public static Dictionary<Type, List<Vector2Int>> DeserializeMatchesCells(Dictionary<string, List<string>>? data)
    {
        Dictionary<Type, List<Vector2Int>> cells = [];
        foreach (var (name, texts) in data ?? [])
        {
            // The name comes from a file, so it may only find a class that stored data may name.
            if (Optimize.GetDeserializaedTypeName(name, typeof(CellSettings)) is { } kind && kind.IsAssignableTo(typeof(CellSettings)))
            {
                var listed = cells.TryGetValue(kind, out var found) ? found : cells[kind] = [];
                listed.AddRange((texts ?? []).Select(BlockJson.Read<Vector2Int?>).OfType<Vector2Int>());
            }
        }

        return cells;
    }

    private static string PathOf(GameModeCollection.Value gameMode) =>
        Path.Combine(Folders.Persistent, $"{gameMode}LastFieldMatches.json");

    private readonly record struct FieldMatchesData(FieldMatches Matches, Dictionary<string, List<string>> MatchesCells)
    {
        // A member missing from the file reads as nothing cleared.
        [JsonConstructor]
        public FieldMatchesData()
            : this(new FieldMatches(), [])
        {
        }
    }

    /// <summary>
    /// Writes the record's own categories under their class names. They are not read back: the file's
    /// <see cref="FieldMatchesData.MatchesCells"/> is what they are rebuilt from.
    /// </summary>
    internal sealed class CellClassesJson : JsonConverter<Dictionary<Type, List<Vector2Int>>>
    {
        public override void WriteJson(JsonWriter writer, Dictionary<Type, List<Vector2Int>>? value, JsonSerializer serializer) =>
            serializer.Serialize(writer, value?.ToDictionary(kind => kind.Key.Name, kind => kind.Value));

        public override Dictionary<Type, List<Vector2Int>> ReadJson(
            JsonReader reader, Type objectType, Dictionary<Type, List<Vector2Int>>? existingValue, bool hasExistingValue, JsonSerializer serializer)
        {
            reader.Skip();
            return [];
        }
    }
}
