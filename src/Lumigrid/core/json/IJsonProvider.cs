/*
 * Lets callers write and read JSON without depending on one serializer.
 */
namespace Velmora.Json;

public interface IJsonProvider
{
    string ToJson(object? obj);

    T? FromJson<T>(string json);

    object? FromJson(string json, Type type);
}
