using Newtonsoft.Json.Linq;

namespace Lumigrid.Tests;

public sealed record SentEvent(string Name, string Json)
{
    public string? this[string key] => (string?)JObject.Parse(Json)[key];

    public string Keys => string.Join(' ', JObject.Parse(Json).Properties().Select(property => property.Name));

    /// <summary>The name and each parameter as key=value, but for the purchase status.</summary>
    public override string ToString() =>
        Name + string.Concat(JObject.Parse(Json).Properties().Where(entry => entry.Name != "nbo")
            .Select(entry => $" {entry.Name}={entry.Value}"));
}

public sealed partial class TestGame
{
    /// <summary>What has reached the analytics module, oldest first.</summary>
    public IReadOnlyList<SentEvent> Events =>
    [
        .. NativeCalls.Where(call => call.Method == "AnalyticsSendEvent")
            .Select(call => new SentEvent($"{call.Arguments[0]}", $"{call.Arguments[1]}")),
    ];

    public SentEvent LastEvent(string name) => Events.Last(sent => sent.Name == name);

    /// <summary>Fires a catalogue event, and answers what was sent for it.</summary>
    public IReadOnlyList<SentEvent> Fire(string name, object? link = null)
    {
        var before = Events.Count;
        Marketing.Instance.FireAutoEvent(name, link);
        return [.. Events.Skip(before)];
    }
}
