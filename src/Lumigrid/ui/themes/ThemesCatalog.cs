/*
 * Answers look-ups by theme index and key. The three getters differ only in what they ask of a
 * theme; Find picks the theme, and null from it means nothing was found.
 */
using Velmora.Utils;

namespace Velmora.Themes;

/// <summary>All themes. The default one stands in for an empty slot, and for any name that a theme lacks.</summary>
public sealed class ThemesCatalog
{
    public int DefaultThemeIndex { get; init; }
    public List<ThemeSettings?> Themes { get; init; } = [];

    public bool GetColor(int themeIndex, string key, out Color color)
    {
        var found = Find(themeIndex, theme => theme.GetColor(key));
        color = found?.Value ?? Color.Clear;
        return found is not null;
    }

    public bool GetSprite(int themeIndex, string key, out Sprite? sprite)
    {
        var found = Find(themeIndex, theme => theme.GetSprite(key));
        // Null here can also come with a true result, when the entry exists but holds no sprite.
        sprite = found?.Value;
        return found is not null;
    }

    public bool GetStatusBarStyle(int themeIndex, bool useDefault, out StatusBarStyle style)
    {
        var found = Find(themeIndex, theme => theme);
        style = found?.GetStatusBar(useDefault) ?? StatusBarStyle.Default;
        return found is not null;
    }

    private T? Find<T>(int themeIndex, Func<ThemeSettings, T?> lookUp)
        where T : class
    {
        // With three themes and default 0, index 2 tries theme 2, then theme 0; index 3 or -1
        // gives null without trying the default.
        return themeIndex >= 0 && themeIndex < Themes.Count ? In(themeIndex) ?? In(DefaultThemeIndex) : null;

        T? In(int index) => Themes.ElementAtOrDefault(index) is { } theme ? lookUp(theme) : null;
    }
}
