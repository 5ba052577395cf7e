namespace Lumigrid;

/// <summary>Remembers the answer of a function under a key until the key is cleared. For the main thread.</summary>
public static class CachedInfo
{
    private static readonly RunLocal<Dictionary<string, object?>> Values = new(() => []);

    public static T Get<T>(string key, Func<T> getFunc)
    {
        var values = Values.Value;
        if (values.TryGetValue(key, out var cached))
        {
            if (cached is T match)
            {
                return match;
            }

            D.LogError(D.Tag.Modules, "Type mismatch. Get info once more");
            values.Remove(key);
        }

        var value = getFunc();
        values[key] = value;
        return value;
    }

    /// <summary>Forgets the keys with that prefix, or all of them.</summary>
    public static void ClearAll(string? startsWith = null)
    {
        var values = Values.Value;
        foreach (var key in values.Keys.Where(key => key.StartsWith(startsWith ?? "", StringComparison.Ordinal)).ToList())
        {
            values.Remove(key);
        }
    }
}
