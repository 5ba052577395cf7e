namespace Velmora.DailyChallenge;

/// <summary>Loads the calendar's shipped pictures. Whoever asks owns the answer.</summary>
public static class CacheManager
{
    public static string GetStreamingAssetsPath() => Art.PathOf("daily");

    public static void LoadFromCacheTexture(string fileName, Texture? fallback, Action<Texture?> onLoaded) =>
        AsyncLoadingManager.Instance.LoadTexture(
            PathOf(fileName), (isLoaded, texture) => onLoaded(isLoaded ? texture : fallback));

    /// <summary>A vector drawing of the same name stands in for the bitmap, and arrives at once.</summary>
    public static void LoadFromCacheSprite(string fileName, Sprite? fallback, Action<Sprite?> onLoaded)
    {
        var drawing = Path.ChangeExtension(PathOf(fileName), ".svg");
        if (File.Exists(drawing))
        {
            onLoaded(Sprite.FromSvg(fileName, File.ReadAllText(drawing)));
        }
        else
        {
            LoadFromCacheTexture(fileName, null, texture => onLoaded(CreateSprite(texture) ?? fallback));
        }
    }

    public static Sprite? CreateSprite(Texture? texture) => texture is null ? null : new Sprite(texture);

    private static string PathOf(string fileName) => Path.Join(GetStreamingAssetsPath(), fileName);
}
