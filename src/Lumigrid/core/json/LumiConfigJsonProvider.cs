/*
 * Passes JSON calls to DotNetJsonProvider, except a generic read of InAppBalance, which uses that
 * class's own parser and throws when it fails.
 */
using Newtonsoft.Json;
using Velmora.Json;

namespace Velmora.Data;

/// <summary>Reads the economy balance with its own parser, and everything else as usual.</summary>
public sealed class LumiConfigJsonProvider : IJsonProvider
{
    private readonly DotNetJsonProvider _base = new();

    public string ToJson(object? obj) => _base.ToJson(obj);

    public T? FromJson<T>(string json)
    {
        if (typeof(T) != typeof(InAppBalance))
        {
            return _base.FromJson<T>(json);
        }

        // The pattern match converts the balance to T, which the compiler cannot see is the same
        // type here.
        return InAppBalance.FromJson(json, out var balance) && balance is T parsed
            ? parsed
            : throw new JsonException("Unable parse InAppBalance:\n " + json);
    }

    public object? FromJson(string json, Type type) => _base.FromJson(json, type);
}
