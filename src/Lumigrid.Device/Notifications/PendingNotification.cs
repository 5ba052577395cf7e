namespace Lumigrid.Device;

/// <param name="Due">In UTC.</param>
/// <param name="Until">In UTC, the last moment at which it is still worth showing; a file of before had none.</param>
internal sealed record PendingNotification(DateTime Due, string Title, string Body, string? Image, DateTime? Until = null)
{
    private static readonly TimeSpan DefaultWindow = TimeSpan.FromHours(1);

    public bool IsStale(DateTime now) => now > (Until ?? Due + DefaultWindow);
}
