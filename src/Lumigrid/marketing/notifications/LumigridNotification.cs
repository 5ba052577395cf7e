namespace Lumigrid;

/// <summary>A local notification. One sent with the id of a pending one replaces it.</summary>
public sealed class LumigridNotification(int id, string? title, string? body, long delayInSeconds)
{
    public int Id => id;
    public string Title => title ?? "";
    public string Body => body ?? "";
    /// <summary>A reminder later than this speaks of a moment gone by.</summary>
    public const long DefaultWindowSeconds = 3600;

    public long DelayInSeconds => delayInSeconds;

    /// <summary>How long after its moment the notification still has something to say; past that it is not shown.</summary>
    public long WindowSeconds { get; init; } = DefaultWindowSeconds;
    public string? PathToImage { get; private set; }
    public bool ContainsImage => !string.IsNullOrEmpty(PathToImage);

    public void AddImage(string path) => PathToImage = path;
}
