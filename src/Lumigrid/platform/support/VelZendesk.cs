/*
 * Fronts the support desk: it holds the custom ticket fields, sends them as JSON with each opening
 * and relays the unread count. Initialize creates the Android desk, connects the count and the A/B
 * groups, then asks for a first count. Fields may be set before that, since they are serialised
 * only when a screen opens.
 */
using Newtonsoft.Json;
using Velmora.VelAb;

namespace Velmora.Zendesk;

/// <summary>Opens the support desk and counts its unread replies. Until it is initialised it does neither.</summary>
public class VelZendesk
{
    public const string Tag = "[zendesk]";

    private readonly OrderedDictionary<string, string> customKeys = [];
    private IVelZendesk? implementation;

    public event UnreadMessagesDelegate? UpdateMessagesCount;

    public int MessagesCount { get; private set; }

    // Escaped, so that a quote in a value cannot break the object that the desk reads.
    private string? FieldsJson => customKeys.Count == 0 ? null : JsonConvert.SerializeObject(customKeys);

    public void Initialize(IVelAbController velAbController, string moduleVersion)
    {
        implementation = Scene.CreateKept(nameof(VelZendesk)).Add<VelZendeskAndroid>();
        implementation.Initialize();
        implementation.UpdateMessagesCount += OnMessagesCount;
        // The current groups are taken by hand, because the event below brings only later updates.
        SetAbGroups(velAbController.ActualGroups);
        velAbController.ActualGroupsUpdated += SetAbGroups;
        RequestUnreadMessagesCount();
    }

    public void SetCustomParameter(string key, string? value) => customKeys[key] = value ?? "";

    /// <summary>
    /// Groups a and b become "a,b"; null becomes an empty text, which replaces the earlier groups.
    /// </summary>
    public void SetAbGroups(IEnumerable<string>? groups) => SetCustomParameter(TicketFields.AbGroups, string.Join(",", groups ?? []));

    public void ShowUserTickets() => implementation?.ShowUserTickets(FieldsJson);

    public void ShowHelpCenter() => implementation?.ShowHelpCenter(FieldsJson);

    public void RequestUnreadMessagesCount() => implementation?.RequestUnreadMessagesCount();

    private void OnMessagesCount(int count)
    {
        // Stored before the event, and kept for those who subscribe after the count has arrived.
        MessagesCount = count;
        UpdateMessagesCount?.Invoke(count);
    }

    public sealed class ZendeskTheme;

    public sealed class NavigationBar;

    public sealed class SearchBar;
}
