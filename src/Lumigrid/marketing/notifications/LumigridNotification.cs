namespace Lumigrid;

/// <summary>A local notification. One sent with the id of a pending one replaces it.</summary>
public sealed class LumigridNotification(int id, string? title, string? body, long delayInSeconds)
{
    public int Id => id;
    public string Title => title ?? "";
    public string Body => body ?? "";
    public long DelayInSeconds => delayInSeconds;
    public string? PathToImage { get; private set; }
    public bool ContainsImage => !string.IsNullOrEmpty(PathToImage);

    public void AddImage(string path) => PathToImage = path;
}
