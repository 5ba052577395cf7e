using System.Globalization;
using Velmora.VelApp;

namespace Velmora.Zendesk;

/// <summary>A component, so that the native side can answer the unread count by a message to its node.</summary>
public sealed class VelZendeskAndroid : Component, IVelZendesk
{
    private const int UnknownCount = -1;

    private bool isRequested;

    public event UnreadMessagesDelegate? UpdateMessagesCount;

    /// <summary>The native desk starts by itself.</summary>
    public void Initialize()
    {
    }

    public void ShowUserTickets(string? json) => Show(nameof(ShowUserTickets), json);

    public void ShowHelpCenter(string? json) => Show(nameof(ShowHelpCenter), json);

    public void RequestUnreadMessagesCount()
    {
        if (isRequested)
        {
            return;
        }

        // A failed request stays pending until a desk screen opens, so that a desk that cannot answer is not asked again.
        isRequested = true;
        VelNativeAndroid.CallStatic(
            AndroidModule.EngineUtils, "CheckTicketsInZendeskFromEngine", false, Name, nameof(OnUnreadMessagesCount));
    }

    public void OnUnreadMessagesCount(string countStr)
    {
        isRequested = false;
        if (int.TryParse(countStr, CultureInfo.InvariantCulture, out var count) && count != UnknownCount)
        {
            UpdateMessagesCount?.Invoke(count);
        }
    }

    private void Show(string method, string? json)
    {
        isRequested = false;
        VelNativeAndroid.CallStatic(AndroidModule.EngineUtils, method, false, [json]);
    }
}
