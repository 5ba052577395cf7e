/*
 * Implements IJsonProvider by handing each call straight to RecordJson, with no state of its own.
 */
namespace Velmora.Json;

public sealed class EngineJsonProvider : IJsonProvider
{
    public string ToJson(object? obj) => RecordJson.ToJson(obj);

    public T? FromJson<T>(string json) => RecordJson.FromJson<T>(json);

    public object? FromJson(string json, Type type) => RecordJson.FromJson(json, type);
}
