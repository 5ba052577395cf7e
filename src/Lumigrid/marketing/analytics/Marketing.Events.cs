using Velmora.Analytics;

namespace Lumigrid;

public sealed partial class Marketing
{
    private List<string> _additionalEvents = [];

    /// <summary>Sends an event of the catalogue, whose builder reads the link. A failure is only logged.</summary>
    public void FireAutoEvent(string eventName, object? link = null)
    {
        if (DisableAllActivity)
        {
            return;
        }

        if (!_EventsData.TryGetValue(eventName, out var config))
        {
            D.LogError(D.Tag.Marketing, $"Redundant EVENT is trying to be sent <b>'{eventName}'</b>");
            return;
        }

        try
        {
            var parameters = new EventParams();
            config.PrepareProcess?.Invoke(parameters, link);
            if (parameters.Remove(EventParams.RenameKey, out var newName))
            {
                eventName = (string?)newName ?? "";
            }

            if (eventName.Length > 0)
            {
                FireCustomEvent(eventName, parameters);
                FireFollowUps(link);
            }
        }
        catch (Exception exception)
        {
            D.LogError($"Issue occured with sending event: {eventName}", exception);
        }
    }

    /// <summary>Sends any event with ready parameters, to which it adds the purchase status.</summary>
    public void FireCustomEvent(string id, EventParams? parameters = null)
    {
        if (!DisableAllActivity)
        {
            parameters ??= [];
            parameters.Add("nbo", GetPurchaseStatus());
            VelmoraAnalytics.SendEvent(id, parameters);
        }
    }

    /// <summary>Sends a copy of any other kind of map.</summary>
    public void FireCustomEvent<T>(string id, IEnumerable<KeyValuePair<string, T>>? parameters)
    {
        var copy = new EventParams();
        foreach (var (key, value) in parameters ?? [])
        {
            copy[key] = value;
        }

        FireCustomEvent(id, copy);
    }

    /// <summary>Queues a catalogue event to go out after the next one sent, with that one's link.</summary>
    public void AddExtraEvent(string eventName) => _additionalEvents.Add(eventName);

    private void FireFollowUps(object? link)
    {
        var queued = _additionalEvents;
        _additionalEvents = [];
        queued.ForEach(eventName => FireAutoEvent(eventName, link));
    }

    /// <param name="PrepareProcess">Absent for an event that has no parameters of its own.</param>
    public sealed record EventConfig(EventConfig.EventFunction? PrepareProcess = null)
    {
        public delegate void EventFunction(EventParams eventParams, object? link);
    }
}
