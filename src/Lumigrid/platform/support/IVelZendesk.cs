namespace Velmora.Zendesk;

public delegate void UnreadMessagesDelegate(int count);

/// <summary>The support desk's native screens. Each opening carries the custom ticket fields as a JSON object.</summary>
public interface IVelZendesk
{
    event UnreadMessagesDelegate? UpdateMessagesCount;

    void Initialize();

    void ShowUserTickets(string? json);

    void ShowHelpCenter(string? json);

    void RequestUnreadMessagesCount();
}
