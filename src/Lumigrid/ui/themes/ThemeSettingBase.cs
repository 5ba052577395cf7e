/*
 * Lets one module contribute colours and sprites to a theme, looked up by string key. The abstract
 * base leaves out the key enumerations, so sections with different ones can share a list. The
 * generic class answers from its own two lists.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Themes;

/// <summary>One module's section of a theme.</summary>
public abstract class AbstractThemeSettingBase
{
    public abstract string SettingName { get; }

    public abstract bool GetColor(string key, [NotNullWhen(true)] out ThemeDataColor? color);

    public abstract bool GetSprite(string key, [NotNullWhen(true)] out ThemeDataSprite? sprite);
}

/// <summary>A section that answers only to the member names of its two enumerations.</summary>
public abstract class ThemeSettingBase<TColorKey, TSpriteKey> : AbstractThemeSettingBase
    where TColorKey : struct, Enum
    where TSpriteKey : struct, Enum
{
    public List<ThemeDataColor> Colors { get; init; } = [];
    public List<ThemeDataSprite> Sprites { get; init; } = [];

    public override bool GetColor(string key, [NotNullWhen(true)] out ThemeDataColor? color)
    {
        // IsDefined compares a string with the member names exactly, case included, so an entry
        // stored under any other key stays unreachable. Among duplicates the first wins.
        color = Enum.IsDefined(typeof(TColorKey), key) ? Colors.Find(entry => entry.Key == key) : null;
        return color is not null;
    }

    public override bool GetSprite(string key, [NotNullWhen(true)] out ThemeDataSprite? sprite)
    {
        sprite = Enum.IsDefined(typeof(TSpriteKey), key) ? Sprites.Find(entry => entry.Key == key) : null;
        return sprite is not null;
    }
}
