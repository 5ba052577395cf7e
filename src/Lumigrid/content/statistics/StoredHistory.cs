using Newtonsoft.Json;

namespace Lumigrid;

/// <summary>A JSON history in one preference. It is only statistics, so a damaged one is logged and started afresh.</summary>
internal static class StoredHistory
{
    public static T Load<T>(string key)
        where T : new()
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(Prefs.GetString(key)) ?? new T();
        }
        catch (JsonException exception)
        {
            D.LogError($"Couldn't read {key}", exception);
            return new T();
        }
    }

    public static void Save(string key, object history) => Prefs.SetString(key, JsonConvert.SerializeObject(history));
}
