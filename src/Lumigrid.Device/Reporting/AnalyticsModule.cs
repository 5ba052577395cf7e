using Newtonsoft.Json;

namespace Lumigrid.Device;

/// <summary>
/// Writes events to a file, unless the player has said no. As a phone's analytics does, it takes an event at once and
/// writes it out on another thread, with the properties set when it came.
/// </summary>
internal sealed class AnalyticsModule(DeviceState state)
{
    private readonly LineLog log = new("analytics.jsonl");

    // Replaced, never changed, so that an event waiting to be written keeps the properties it was sent with.
    private IReadOnlyDictionary<string, string?> properties = new Dictionary<string, string?>();

    public void AnalyticsSendEvent(string eventId, string json)
    {
        if (state.Get(ConsentModule.ConsentKey, true))
        {
            var (time, current) = (Clock.UtcNow, properties);
            log.AppendLater(() => AnalyticsLine.Write(time, eventId, json, current));
        }
    }

    public void AnalyticsSetProperty(string key, string? value) =>
        properties = new Dictionary<string, string?>(properties) { [key] = value };
}
