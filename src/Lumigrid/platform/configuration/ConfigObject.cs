using System.Globalization;
using Newtonsoft.Json;
using Velmora.Json;

namespace Lumigrid;

/// <summary>One custom configuration, read once and looked into by paths of member names.</summary>
public sealed class ConfigObject(string parameterName)
{
    private const char KeySeparator = '.';

    private readonly Dictionary<string, object?> members =
        LumigridConfigController.GetCustomConfigValue(parameterName, new Dictionary<string, object?>());

    private readonly Dictionary<string, object> found = [];

    /// <summary>
    /// A member that is missing, or that does not read as <typeparamref name="T"/>, answers the default: the document comes
    /// from outside. Read each path with one type only.
    /// </summary>
    public T GetParam<T>(T defaultValue, params string[] paramPath)
    {
        var pathKey = string.Concat(paramPath.Select(name => name + KeySeparator));
        if (found.TryGetValue(pathKey, out var known))
        {
            return (T)known;
        }

        try
        {
            if (TextAt(members, paramPath) is { } text && (typeof(T) == typeof(string) ? (T)(object)text : StrictJson.Read<T>(text)) is { } value)
            {
                found[pathKey] = value;
                return value;
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            D.LogError(D.Tag.Config, $"Couldn't read value {pathKey} as {typeof(T).Name}: {exception.Message}");
            return defaultValue;
        }

        D.LogError(D.Tag.Config, $"Couldn't find value {pathKey} {JsonConvert.SerializeObject(members)}");
        return defaultValue;
    }

    private static string? TextAt(Dictionary<string, object?>? level, ReadOnlySpan<string> path)
    {
        if (path.IsEmpty || level?.GetValueOrDefault(path[0]) is not { } member)
        {
            return null;
        }

        var text = Convert.ToString(member, CultureInfo.InvariantCulture) ?? "";
        return path.Length == 1 ? text : TextAt(StrictJson.Read<Dictionary<string, object?>>(text), path[1..]);
    }
}
