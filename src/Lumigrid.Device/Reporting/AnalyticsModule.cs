using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumigrid.Device;

/// <summary>Writes events to a file, unless the player has said no.</summary>
internal sealed class AnalyticsModule(DeviceState state)
{
    private readonly LineLog log = new("analytics.jsonl");
    private readonly Dictionary<string, string?> properties = [];

    public void AnalyticsSendEvent(string eventId, string json)
    {
        if (state.Get(ConsentModule.ConsentKey, true))
        {
            log.Append(new { time = Clock.UtcNow, @event = eventId, parameters = ParseOrKeep(json), properties });
        }
    }

    public void AnalyticsSetProperty(string key, string? value) => properties[key] = value;

    private static JToken ParseOrKeep(string json)
    {
        try
        {
            return JToken.Parse(json);
        }
        catch (JsonException)
        {
            return json;
        }
    }
}
