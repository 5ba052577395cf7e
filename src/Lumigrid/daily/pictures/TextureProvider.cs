namespace Velmora.DailyChallenge;

/// <summary>
/// One calendar's cups and tutorial pictures. They are not shared, as an old calendar frees its own after a new one opens.
/// </summary>
public sealed class TextureProvider
{
    // Shared by every calendar, and never set by this game's: only ever let go of.
    private static readonly RunLocal<Sprite?> LockedBack = new();
    private static readonly RunLocal<Sprite?> UnlockedBack = new();

    private readonly Sprite?[] _cups = new Sprite?[12];
    private readonly Dictionary<string, Sprite?> _tutorSprites = [];

    // Put in front of every cup's file name; the shipped cups lie at the top of the calendar's folder.
    private readonly string _pathPrefix = "";

    /// <param name="month">0 is January.</param>
    /// <param name="completed">Whether the month is won; a month has one cup picture either way.</param>
    /// <param name="onLoaded">Gets the cup, or nothing.</param>
    public void LoadCup(int month, bool completed, Action<Sprite?>? onLoaded) =>
        CacheManager.LoadFromCacheSprite($"{_pathPrefix}cup_completed_{month}.png", null, cup => onLoaded?.Invoke(cup));

    public static void UnloadSpriteAndTexture(Sprite? sprite)
    {
        sprite?.Texture?.Dispose();
        sprite?.Dispose();
    }

    /// <inheritdoc cref="LoadCup"/>
    public void GetCupSprite(int month, bool completed, Action<Sprite?>? onLoaded)
    {
        if (month < _cups.Length && _cups[month] is null)
        {
            LoadCup(month, completed, cup =>
            {
                _cups[month] = cup;
                onLoaded?.Invoke(cup);
            });
        }
        else
        {
            onLoaded?.Invoke(_cups.ElementAtOrDefault(month));
        }
    }

    /// <param name="page">The slide asking; the picture is the path's whichever slide asks.</param>
    public void GetTutuorSprite(string path, int page, Action<Sprite?>? onLoaded)
    {
        if (_tutorSprites.TryGetValue(path, out var known))
        {
            onLoaded?.Invoke(known);
            return;
        }

        CacheManager.LoadFromCacheSprite(path, null, picture =>
        {
            _tutorSprites[path] = picture;
            onLoaded?.Invoke(picture);
        });
    }

    public void UnloadTutorSprites()
    {
        _tutorSprites.Values.ToList().ForEach(UnloadSpriteAndTexture);
        _tutorSprites.Clear();
        Art.UnloadUnused();
        Art.FreeUnusedMemory();
    }

    public void UnloadAllCupSprites()
    {
        Array.ForEach(_cups, UnloadSpriteAndTexture);
        Array.Clear(_cups);
        Art.UnloadUnused();
        Art.FreeUnusedMemory();
    }

    /// <summary>The locked and the unlocked month's background, for a calendar that brings its own.</summary>
    internal static (Sprite? Locked, Sprite? Unlocked) Backs
    {
        get => (LockedBack.Value, UnlockedBack.Value);
        set => (LockedBack.Value, UnlockedBack.Value) = value;
    }

    public static void UnloadBacks()
    {
        Backs = (null, null);
        Art.UnloadUnused();
        Art.FreeUnusedMemory();
    }

    /// <summary>Only lets go of the others, since a view may still show one.</summary>
    public void UnloadCupSpritesBesides(IEnumerable<int> kept)
    {
        foreach (var month in Enumerable.Range(0, _cups.Length).Except(kept))
        {
            _cups[month] = null;
        }

        Art.UnloadUnused();
    }
}
