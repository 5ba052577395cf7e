namespace Velmora.Zendesk;

/// <summary>The ids that the support desk's account gives its custom ticket fields.</summary>
public static class TicketFields
{
    public static string AbGroups => BuildSettings.Get("ticketFieldAbGroups", "100000000001");
    public static string PurchaseStatus => BuildSettings.Get("ticketFieldPurchaseStatus", "100000000002");
    public static string UserId => BuildSettings.Get("ticketFieldUserId", "100000000003");
}
