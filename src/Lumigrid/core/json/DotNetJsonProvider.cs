using Newtonsoft.Json;

namespace Velmora.Json;

public class DotNetJsonProvider : IJsonProvider
{
    public string ToJson(object? obj) => JsonConvert.SerializeObject(obj);

    /// <summary>A text that does not fit the type gets a second chance with the engine's more forgiving reader.</summary>
    public T? FromJson<T>(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return RecordJson.FromJson<T>(json);
        }
    }

    public object? FromJson(string json, Type type) => JsonConvert.DeserializeObject(json, type);
}
