/*
 * Holds one theme's data and resolves a key to its entry. Both look-ups ask the sections in list
 * order, then the common list, and take the first match, so the order of Settings decides between
 * modules that share a key.
 */
using Velmora.Utils;

namespace Velmora.Themes;

public sealed record ThemeDataColor(string Key, Color Value);

public sealed record ThemeDataSprite(string Key, Sprite? Value);

/// <summary>One theme. The sections of modules take precedence over the common lists.</summary>
public sealed class ThemeSettings
{
    public string ThemeName { get; init; } = "";
    public StatusBarStyle DefaultStatusBarStyle { get; init; }
    public StatusBarStyle AlternativeStatusBarStyle { get; init; }
    public List<ThemeDataColor> CommonColors { get; init; } = [];
    public List<ThemeDataSprite> CommonSprites { get; init; } = [];
    public List<AbstractThemeSettingBase> Settings { get; init; } = [];

    public ThemeDataColor? GetColor(string key) => Settings
        .Select(section => section.GetColor(key, out var color) ? color : null)
        .Concat(CommonColors)
        .FirstOrDefault(color => color?.Key == key);

    /// <summary>
    /// An entry with a null Value still counts as a match, and hides a common sprite of the same
    /// key.
    /// </summary>
    public ThemeDataSprite? GetSprite(string key) => Settings
        .Select(section => section.GetSprite(key, out var sprite) ? sprite : null)
        .Concat(CommonSprites)
        .FirstOrDefault(sprite => sprite?.Key == key);

    public StatusBarStyle GetStatusBar(bool useDefault) => useDefault ? DefaultStatusBarStyle : AlternativeStatusBarStyle;
}
