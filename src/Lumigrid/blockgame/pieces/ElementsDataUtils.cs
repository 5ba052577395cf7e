using System.Globalization;
using KwadriGameCore;
using Newtonsoft.Json.Linq;
using Velmora.Utils;

namespace Utils;

/// <summary>Reads the catalogue of pieces. Rows that are damaged or have no cell are left out.</summary>
public static class ElementsDataUtils
{
    public static string ElementsCatalogue =>
        DataUtils.ReadJsonFromFile(Path.Combine(Folders.Streaming, "config", "blockgame", "elements.json"));

    public static List<ElementSettings> DeserializeElementsFromJson(string json) =>
        [.. GetElementsSettingsTableFromJson(json).Select(ToPiece).Where(piece => piece.CellsSet.Length > 0)];

    private static IEnumerable<ElementSettingsTable> GetElementsSettingsTableFromJson(string json) =>
        (BlockJson.Read<JArray>(DataUtils.GetJsonArray(json, isReplaceSpaces: true)) ?? [])
        .Select(row => BlockJson.Read<ElementSettingsTable>(row.ToString())).OfType<ElementSettingsTable>();

    private static ElementSettings ToPiece(ElementSettingsTable row) => ElementSettings.Of(
        row.Name ?? "",
        row.CellsKey ?? "",
        row.GenerationChance,
        int.TryParse(row.GenerationChancesAdditional?.Split('-')[0], CultureInfo.InvariantCulture, out var weight) ? weight : 0);

    private sealed record ElementSettingsTable(
        string? Name, string? CellsKey, int GenerationChance, string? GenerationChancesAdditional);
}
