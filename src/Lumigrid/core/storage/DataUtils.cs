using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Velmora.Data;
using Velmora.Json;

namespace Velmora.Utils;

/// <summary>JSON files and texts, for callers that would rather have no value than a failure.</summary>
public static partial class DataUtils
{
    private static readonly JsonSerializerSettings Lenient = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

    /// <summary>Writes nothing when the path names no folder.</summary>
    public static void WriteJsonToFile(string jsonStr, string path)
    {
        if (!string.IsNullOrEmpty(Path.GetDirectoryName(path)))
        {
            SafeFile.WriteText(path, jsonStr);
        }
    }

    /// <summary>A missing or unreadable file reads as the empty text.</summary>
    public static string ReadJsonFromFile(string path) => SafeFile.ReadText(path) ?? "";

    /// <summary>The text from the first "[" through the last "]".</summary>
    public static string? GetJsonArray(string? json, bool isReplaceSpaces)
    {
        if (string.IsNullOrEmpty(json))
        {
            return json;
        }

        var text = isReplaceSpaces ? WhiteSpace().Replace(json, "") : json;
        var (start, end) = (text.IndexOf('[', StringComparison.Ordinal), text.LastIndexOf(']') + 1);
        return start >= 0 && end >= start ? text[start..end] : null;
    }

    public static T? TryFromDotNetJson<T>(IJsonProvider jsonProvider, string? json)
    {
        try
        {
            return jsonProvider is ProjectDotNetJsonProvider project
                ? project.FromJson<T>(json ?? "", Lenient)
                : jsonProvider.FromJson<T>(json ?? "");
        }
        catch (Exception)
        {
            return default;
        }
    }

    public static (string Folder, string FileName) SeparatePath(string path) => path.LastIndexOf('/') switch
    {
        _ when path.Length <= 1 => ("", ""),
        < 0 => throw new ArgumentException($"\"{path}\" names no folder.", nameof(path)),
        var slash => (path[..slash], path[(slash + 1)..]),
    };

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();
}
