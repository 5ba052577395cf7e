/*
 * Turns the catalogue's JSON text into pieces in two passes: raw rows first, then pieces whose
 * cells are worked out from the shape text. An unreadable array gives null, while an array with no
 * usable row gives an empty list.
 */
using System.Globalization;
using KwadriGameCore;
using Newtonsoft.Json.Linq;
using Velmora.Utils;

namespace Utils;

/// <summary>Reads the catalogue of pieces. Rows that are damaged or have no cell are left out.</summary>
public static class ElementsDataUtils
{
    /// <summary>
    /// Reads the file again at each access.
    /// </summary>
    public static string ElementsCatalogue =>
        DataUtils.ReadJsonFromFile(Path.Combine(Folders.Streaming, "config", "blockgame", "elements.json"));

    /// <summary>No list at all for a text whose array does not read.</summary>
    public static List<ElementSettings>? DeserializeElementsFromJson(string json) =>
        GetElementsSettingsTableFromJson(json) is { } rows ? GetElementsSettingsFromJson(rows) : null;

    /// <summary>
    /// Rows are read one by one, so one that reads as null drops out alone.
    /// </summary>
    private static List<ElementSettingsTable>? GetElementsSettingsTableFromJson(string json) =>
        BlockJson.Read<JArray>(DataUtils.GetJsonArray(json, isReplaceSpaces: true)) is { } array
            ? [.. array.Select(row => BlockJson.Read<ElementSettingsTable>(row.ToString())).OfType<ElementSettingsTable>()]
            : null;

    /// <summary>
    /// The additional weight is the number before the first hyphen: "3-5" gives 3, "-5" or no text
    /// gives 0.
    /// </summary>
    private static List<ElementSettings> GetElementsSettingsFromJson(List<ElementSettingsTable> rows) =>
    [
        .. rows.Select(row => ElementSettings.Of(
                row.Name ?? "",
                row.CellsKey ?? "",
                row.GenerationChance,
                int.TryParse(row.GenerationChancesAdditional?.Split('-')[0], CultureInfo.InvariantCulture, out var weight) ? weight : 0))
            .Where(piece => piece.CellsSet.Length > 0),
    ];

    private sealed record ElementSettingsTable(
        string? Name, string? CellsKey, int GenerationChance, string? GenerationChancesAdditional);
}
