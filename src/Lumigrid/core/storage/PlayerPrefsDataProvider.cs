using Velmora.Json;

namespace Velmora.DataManagement;

/// <summary>Keeps each key as one string preference of that very name.</summary>
public sealed class PlayerPrefsDataProvider(IJsonProvider jsonProvider) : IDataProvider
{
    private readonly IJsonProvider _jsonProvider = jsonProvider ?? throw new ArgumentNullException(nameof(jsonProvider));

    public void SetValue<T>(string key, T value) => Prefs.SetString(key, StoredText.Write(value, _jsonProvider));

    public T GetValue<T>(string key, T defaultValue) =>
        Prefs.GetString(key) is { Length: > 0 } text
            ? StoredText.ReadOrDefault(key, defaultValue, () => StoredText.Read<T>(text, _jsonProvider))
            : defaultValue;

    public void Delete(string key) => Prefs.Delete(key);

    /// <summary>Removes every preference of the application, whoever wrote it.</summary>
    public void DeleteAll() => Prefs.DeleteAll();

    public bool HasKey(string key) => Prefs.HasKey(key);
}
