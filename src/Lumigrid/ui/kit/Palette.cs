namespace Lumigrid;

/// <summary>The game's colours. Calm and light: colour is saved for pictures, rewards and the one main action.</summary>
public static class Palette
{
    public static readonly Color Ink = HouseColors.Ink;
    public static readonly Color Muted = HouseColors.Muted;

    /// <summary>What is done with or out of reach.</summary>
    public static readonly Color Faint = Color.Hex(0xA9B3CB);

    public static readonly Color Line = HouseColors.Line;

    /// <summary>The empty part of a bar or a switch.</summary>
    public static readonly Color Track = Color.Hex(0xE6EBF7);

    public static readonly Color Page = HouseColors.Page;
    public static readonly Color Card = Color.White;
    public static readonly Color Primary = HouseColors.Primary;
    public static readonly Color PrimaryLight = Color.Hex(0x4F86F7);
    public static readonly Color PrimaryDark = Color.Hex(0x2848B0);
    public static readonly Color Highlight = HouseColors.Highlight;
    public static readonly Color Coin = HouseColors.Coin;
    public static readonly Color Heart = HouseColors.Heart;
    public static readonly Color Success = HouseColors.Success;
    public static readonly Color Coral = Color.Hex(0xC64E1C);
    public static readonly Color Violet = Color.Hex(0x785DE7);

    /// <summary>The shade behind a dialog.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.55f);

    /// <summary>Behind small white text on a colour too light for it.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.5f);

    // White small text holds its contrast on every part of each.
    public static readonly Gradient Hero = Diagonal(Primary, PrimaryDark);
    public static readonly Gradient Warm = Diagonal(Color.Hex(0xCA4723), Color.Hex(0xB53A1F));
    public static readonly Gradient Royal = Diagonal(Color.Hex(0x7964CB), Color.Hex(0x6249D6));
    public static readonly Gradient Fresh = Diagonal(Color.Hex(0x1B825C), Color.Hex(0x14785A));
    public static readonly Gradient Night = Diagonal(Color.Hex(0x465786), Ink);

    public static readonly Shadow CardShadow = new(Ink.WithAlpha(0.11f), 20, 9);
    public static readonly Shadow DialogShadow = new(Ink.WithAlpha(0.22f), 64, 24);

    /// <summary>How far small text must stand out from its ground: larger text and marks need less.</summary>
    public const float SmallTextContrast = 4.5f;

    /// <summary>How far a headline must stand out from its ground.</summary>
    public const float LargeTextContrast = 3f;

    public static bool HoldsSmallText(Color text, Color ground) => Color.Contrast(text, ground) >= SmallTextContrast;

    public static bool HoldsLargeText(Color text, Color ground) => Color.Contrast(text, ground) >= LargeTextContrast;

    /// <summary>What to write or draw on a colour of a picture: white wherever it stands out well enough, else ink.</summary>
    public static Color MarkOn(Color background) => Color.Contrast(Card, background) >= 3 ? Card : Ink;

    private static Gradient Diagonal(Color from, Color to) =>
        new(from, to) { From = new Vector2(0.15f, 1), To = new Vector2(0.7f, 0) };
}
