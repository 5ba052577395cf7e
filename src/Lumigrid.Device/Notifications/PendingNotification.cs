namespace Lumigrid.Device;

/// <param name="Due">In UTC.</param>
internal sealed record PendingNotification(DateTime Due, string Title, string Body, string? Image);
