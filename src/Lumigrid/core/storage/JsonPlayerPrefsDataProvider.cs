using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmora.BackendModule;
using Velmora.DataManagement;
using Velmora.Json;

namespace DataManagament;

/// <summary>Keeps a whole store as one JSON object of JSON texts in one tracked preference, which it reads only once.</summary>
public sealed class JsonPlayerPrefsDataProvider : IDataProvider
{
    private readonly IJsonProvider _jsonProvider;
    private readonly string _key;
    private readonly Dictionary<string, string> _data;
    private readonly Func<string, long>? _roomOf;

    /// <param name="roomOf">
    /// The most bytes that an entry may take in the preferences file; a value that would take more is not stored, and the
    /// entry keeps what it held.
    /// </param>
    public JsonPlayerPrefsDataProvider(string key, IJsonProvider jsonProvider, Func<string, long>? roomOf = null)
    {
        _jsonProvider = jsonProvider ?? throw new ArgumentNullException(nameof(jsonProvider));
        _roomOf = roomOf;
        _key = string.IsNullOrEmpty(key) ? throw new ArgumentNullException(nameof(key)) : key;
        var document = GameData.Instance.customParams[key, 1];
        _data = document.Length == 0 ? [] : jsonProvider.FromJson<Dictionary<string, string>>(document) ?? [];
    }

    public void SetValue<T>(string key, T value)
    {
        var json = JsonConvert.SerializeObject(value);
        if (_roomOf?.Invoke(key) is { } room && ServerLists.StoredSize(json) is var size && size > room)
        {
            Log.Warning($"{_key}'s \"{key}\" is not changed: the {size} bytes it would take in the preferences pass its {room}");
            return;
        }

        _data[key] = json;
        Save();
    }

    /// <summary>A missing key takes the default as its value, which is stored with the next change.</summary>
    public T GetValue<T>(string key, T defaultValue)
    {
        if (_data.TryGetValue(key, out var json))
        {
            return StoredText.ReadOrDefault(key, defaultValue, () => _jsonProvider.FromJson<T>(WithoutGaps(json)) ?? defaultValue);
        }

        _data[key] = _jsonProvider.ToJson(defaultValue);
        return defaultValue;
    }

    public void Delete(string key)
    {
        if (_data.Remove(key))
        {
            Save();
        }
    }

    public void DeleteAll()
    {
        _data.Clear();
        Save();
    }

    public bool HasKey(string key) => _data.ContainsKey(key);

    // An edited or damaged store is outside data, and a null in it would stand where its readers expect a list or an
    // entry, which no answer gives them: it is read as an answer is. A text that does not parse is left to the reader.
    private static string WithoutGaps(string? json)
    {
        var text = json ?? "null";
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            var document = JToken.ReadFrom(reader);
            return reader.Read() ? text : AnswerReader.WithoutGaps(document).ToString(Formatting.None);
        }
        catch (JsonReaderException)
        {
            return text;
        }
    }

    private void Save() => GameData.Instance.customParams[_key, 1] = _jsonProvider.ToJson(_data);
}
