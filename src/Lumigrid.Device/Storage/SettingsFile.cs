using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumigrid.Device;

/// <summary>A settings file cannot be used. The message is one line for the player: file, line and what is wrong.</summary>
public sealed class DeviceSettingsException(string message) : Exception(message.ReplaceLineEndings(" "));

internal static class SettingsFile
{
    // The game reads these leniently, falling back on its own defaults.
    private static readonly string[] FreeForm = ["config", "customConfig", "groups"];

    public static string? ReadText(string path)
    {
        try
        {
            return File.Exists(path) ? SafeFile.ReadAllText(path) : null;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            throw new DeviceSettingsException($"{path}: {exception.Message}");
        }
    }

    public static JObject Parse(string path, string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return [];
        }

        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            var root = JToken.ReadFrom(reader, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore });
            while (reader.Read())
            {
                // The reader refuses anything but comments after the end.
            }

            return root as JObject ?? throw Fault(path, root, "The file must hold one object, in braces.");
        }
        catch (JsonReaderException exception)
        {
            throw Fault(path, reader, exception.Message.Split(" Path '")[0]);
        }
    }

    /// <summary>Each member must be of the same kind as the shipped one that it overrides.</summary>
    public static void CheckKinds(string path, JObject overrides, JObject shipped)
    {
        foreach (var member in overrides.Properties())
        {
            if (shipped[member.Name] is not { Type: not JTokenType.Null } expected)
            {
                continue;
            }

            if (KindOf(member.Value) != KindOf(expected))
            {
                throw Fault(path, member, $"\"{member.Path}\" must be {KindOf(expected)}.");
            }

            if (member.Value is JObject inner && !FreeForm.Contains(member.Path))
            {
                CheckKinds(path, inner, (JObject)expected);
            }
        }
    }

    private static string KindOf(JToken token) => token.Type switch
    {
        JTokenType.Object => "an object",
        JTokenType.Array => "a list",
        JTokenType.Integer or JTokenType.Float => "a number",
        JTokenType.Boolean => "true or false",
        JTokenType.String => "a text in quotes",
        _ => "null",
    };

    public static DeviceSettingsException Fault(string path, IJsonLineInfo place, string problem) =>
        new($"{path}, line {place.LineNumber}: {problem}");
}
