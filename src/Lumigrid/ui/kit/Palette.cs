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
    public static readonly Color Coral = Color.Hex(0xFF8A5B);
    public static readonly Color Violet = Color.Hex(0x7B61E8);

    /// <summary>The shade behind a dialog.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.55f);

    public static readonly Gradient Hero = Diagonal(PrimaryLight, Color.Hex(0x2F54C8));
    public static readonly Gradient Warm = Diagonal(Color.Hex(0xFF9D66), Color.Hex(0xF7704F));
    public static readonly Gradient Royal = Diagonal(Color.Hex(0x9279F5), Color.Hex(0x6249D6));
    public static readonly Gradient Fresh = Diagonal(Color.Hex(0x35C08D), Color.Hex(0x168F66));
    public static readonly Gradient Night = Diagonal(Color.Hex(0x465786), Ink);

    public static readonly Shadow CardShadow = new(Ink.WithAlpha(0.11f), 20, 9);
    public static readonly Shadow DialogShadow = new(Ink.WithAlpha(0.22f), 64, 24);

    /// <summary>What to write or draw on a colour of a picture: white wherever it stands out well enough, else ink.</summary>
    public static Color MarkOn(Color background) => Color.Contrast(Card, background) >= 3 ? Card : Ink;

    private static Gradient Diagonal(Color from, Color to) =>
        new(from, to) { From = new Vector2(0.15f, 1), To = new Vector2(0.7f, 0) };
}
