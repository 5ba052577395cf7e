using Newtonsoft.Json;

namespace Utils;

/// <summary>One value kept as JSON in one preference. Change the object that <see cref="Data"/> answers, then save.</summary>
public class PrefsData<T>(string id, Func<T>? getDefault = null)
    where T : class, new()
{
    private const string _KeyEventsProgress = "_data_";

    private T? _data;

    /// <summary>The first read of a value that was never stored stores the default.</summary>
    public T Data => _data ??= (HasData() ? JsonConvert.DeserializeObject<T>(Prefs.GetString(DataKey)) : null)
        ?? Store(getDefault?.Invoke() ?? new T());

    private string DataKey => _KeyEventsProgress + id;

    public void Save() => Store(Data);

    public bool HasData() => Prefs.HasKey(DataKey);

    private T Store(T value)
    {
        Prefs.SetString(DataKey, JsonConvert.SerializeObject(value));
        return value;
    }
}
