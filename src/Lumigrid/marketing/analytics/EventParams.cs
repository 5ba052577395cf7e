using System.Globalization;

namespace Lumigrid;

/// <summary>An event's parameters, sent in the order they were added. A number set through the indexer goes out bare.</summary>
public sealed class EventParams : OrderedDictionary<string, object?>
{
    /// <summary>A reserved key: its value replaces the event's name, and an empty one cancels the event.</summary>
    public const string RenameKey = "__evtkeytochangetoken";

    /// <summary>Sets a parameter as text, which is how nearly all numbers are reported. A known key keeps its place.</summary>
    public EventParams With(string key, object? value) => WithBare(key, Convert.ToString(value, CultureInfo.InvariantCulture));

    public EventParams WithIf(bool condition, string key, object? value) => condition ? With(key, value) : this;

    public EventParams WithBare(string key, object? value)
    {
        this[key] = value;
        return this;
    }

    public EventParams Without(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            Remove(key);
        }

        return this;
    }

    public EventParams SentAs(string eventName) => With(RenameKey, eventName);

    public EventParams SentAsIf(bool condition, string eventName) => WithIf(condition, RenameKey, eventName);

    public EventParams CancelledIf(bool condition) => SentAsIf(condition, "");
}
