using System.Text;
using System.Text.RegularExpressions;

namespace Lumigrid.Engine;

/// <summary>How one character of a text looks.</summary>
internal readonly record struct LetterStyle(Color? Color, bool Bold, Sprite? Sprite, bool TintsSprite);

/// <summary>
/// Reads the tags color, b, br and sprite, in any case, so that a text put in upper case keeps them. Anything else in
/// angle brackets is ordinary text.
/// </summary>
internal static partial class Markup
{
    public const char SpriteMark = '\uFFFC';

    /// <summary>The text without its tags, and a style for each character that is left.</summary>
    public static (string Plain, List<LetterStyle>? Styles) Parse(string text)
    {
        if (!text.Contains('<'))
        {
            return (text, null);
        }

        var (plain, styles, colors) = (new StringBuilder(), new List<LetterStyle>(), new Stack<Color?>());
        var (style, position) = (default(LetterStyle), 0);
        foreach (Match tag in Tags().Matches(text))
        {
            Append(text[position..tag.Index], style);
            position = tag.Index + tag.Length;
            if (tag.Groups["color"].Success)
            {
                colors.Push(style.Color);
                style = style with { Color = Color.TryParse(tag.Groups["color"].ValueSpan, out var color) ? color : style.Color };
            }
            else if (tag.Groups["sprite"] is { Success: true, Value: var name })
            {
                var sprite = Art.Find($"inline/{name}") ?? Art.Find($"icons/{name}") ?? Art.Load(name);
                Append(SpriteMark.ToString(), style with { Sprite = sprite, TintsSprite = tag.Groups["tint"].Success });
            }
            else if (Is(tag, "<br>"))
            {
                Append("\n", style);
            }
            else
            {
                style = Is(tag, "</color>")
                    ? style with { Color = colors.TryPop(out var outer) ? outer : null }
                    : style with { Bold = Is(tag, "<b>") };
            }
        }

        Append(text[position..], style);
        return (plain.ToString(), styles);

        void Append(string part, LetterStyle look)
        {
            plain.Append(part);
            styles.AddRange(Enumerable.Repeat(look, part.Length));
        }
    }

    private static bool Is(Match tag, string name) => tag.ValueSpan.Equals(name, StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex("""</?b>|<br>|</color>|<color="?(?<color>#\w+)"?>|<sprite name="?(?<sprite>[^"\s>]+)"?\s*(?<tint>tint(=1)?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tags();
}
