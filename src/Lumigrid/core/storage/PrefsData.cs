using Newtonsoft.Json;
using Velmora.DataManagement;

namespace Utils;

/// <summary>One value kept as JSON in one preference. Change the object that <see cref="Data"/> answers, then save.</summary>
public class PrefsData<T>(string id, Func<T>? getDefault = null)
    where T : class, new()
{
    private const string _KeyEventsProgress = "_data_";

    private T? _data;

    /// <summary>
    /// The first read of a value that was never stored stores the default. So does the first read of a text that no longer
    /// reads, which would otherwise fail every reader of the value for good.
    /// </summary>
    public T Data => _data ??= (HasData() ? StoredText.ReadOrDefault<T?>(DataKey, null, Parse) : null)
        ?? Store(getDefault?.Invoke() ?? new T());

    private string DataKey => _KeyEventsProgress + id;

    public void Save() => Store(Data);

    public bool HasData() => Prefs.HasKey(DataKey);

    private T? Parse() => JsonConvert.DeserializeObject<T>(Prefs.GetString(DataKey));

    private T Store(T value)
    {
        Prefs.SetString(DataKey, JsonConvert.SerializeObject(value));
        return value;
    }
}
