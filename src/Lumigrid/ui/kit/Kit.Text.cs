using VZ;

namespace Lumigrid;

// Every label takes a text key, follows the language, and shrinks rather than clip. Leave the key out for a text set in code.
public static partial class Kit
{
    private const float LeastTextShare = 0.55f;

    public static LocalizedLabel Headline(string? key = null) => Text(key, TextSize.Headline, Font.Bold, Palette.Ink);

    /// <summary>The title of a dialog or a banner.</summary>
    public static LocalizedLabel Heading(string? key = null) => Text(key, TextSize.Heading, Font.Bold, Palette.Ink);

    public static LocalizedLabel Title(string? key = null) => Text(key, TextSize.Title, Font.SemiBold, Palette.Ink);

    public static LocalizedLabel Body(string? key = null)
    {
        var label = Text(key, TextSize.Body, Font.Regular, Palette.Muted);
        label.LineHeight = 1.35f;
        return label;
    }

    public static LocalizedLabel Caption(string? key = null) => Text(key, TextSize.Caption, Font.Medium, Palette.Muted);

    /// <summary>A one-line figure whose digits do not jitter as it counts.</summary>
    public static LocalizedLabel Number(float size = TextSize.Title)
    {
        var label = Text(null, size, Font.Bold, Palette.Ink).OneLine();
        label.TabularDigits = true;
        return label;
    }

    public static LocalizedLabel Text(string? key, float size, Font font, Color color) => new LocalizedLabel
    {
        LocalizationKey = key,
        FontSize = size,
        Font = font,
        Color = color,
        AutoSize = true,
        Balanced = true,
        MinFontSize = size * LeastTextShare,
    }.Named("Label");

    public static T OneLine<T>(this T label)
        where T : Label
    {
        label.Wrap = false;
        return label;
    }

    /// <summary>Gives the label a text that is not translated.</summary>
    public static T Saying<T>(this T label, string text)
        where T : Label
    {
        label.Text = text;
        return label;
    }

    /// <summary>Shows the key's text, or hides the label when there is no key.</summary>
    public static void ShowKey(this Label label, string? key)
    {
        label.SetLocalizationKey(key);
        label.Node.SetActive(!string.IsNullOrEmpty(key));
    }
}
