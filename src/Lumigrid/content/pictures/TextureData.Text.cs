/*
 * Turns the colour table into text and back. ToString writes the cell indexes, the row width and
 * the colours, and CreateFromString splits them at the same separators, so a change to one side
 * must be matched in the other or existing saves stop loading.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Quiltor;

// The text form travels in saved games: "[0,1,1,0]+2", then a line such as "0=FFFFFF" for each colour.
public sealed partial class TextureData
{
    private const char _TokensSeparator = '\n';
    private const char _InfoSeparator = '+';
    private const char _ColorsSeparator = '=';

    /// <summary>Answers false for an empty text and throws for a malformed one.</summary>
    public static bool CreateFromString(string? text, [NotNullWhen(true)] out TextureData? data)
    {
        data = null;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        var lines = text.Split(_TokensSeparator, StringSplitOptions.RemoveEmptyEntries);
        var info = lines[0].Split(_InfoSeparator, StringSplitOptions.RemoveEmptyEntries);
        // Height is not stored: "[0,1,1,0]+2" gives four cells in rows of two.
        data = new TextureData(JsonConvert.DeserializeObject<int[]>(info[0]) ?? [], GameData.ParseInt(info[1], 0));
        foreach (var entry in lines.Skip(1).Select(line => line.Split(_ColorsSeparator, StringSplitOptions.RemoveEmptyEntries)))
        {
            // Colours keep their saved index, since the cells refer to it. An entry that does not
            // parse is skipped, and its cells then read as black.
            if (int.TryParse(entry[0], CultureInfo.InvariantCulture, out var index)
                && Color.TryParse("#" + entry[1], out var color))
            {
                data._colors.Add(index, color);
            }
        }

        return true;
    }

    public override string ToString() =>
        $"{JsonConvert.SerializeObject(_colorIndexes)}{_InfoSeparator}{_xSize}{_TokensSeparator}"
        + string.Concat(_colors.Select(entry => $"{entry.Key}{_ColorsSeparator}{entry.Value.ToHex()}{_TokensSeparator}"));
}
