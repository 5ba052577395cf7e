using Newtonsoft.Json;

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
            log.AppendJson(AnalyticsLine.Write(Clock.UtcNow, eventId, json, properties));
        }
    }

    public void AnalyticsSetProperty(string key, string? value) => properties[key] = value;
}
