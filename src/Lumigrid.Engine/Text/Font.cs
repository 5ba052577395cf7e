namespace Lumigrid.Engine;

public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
}

/// <summary>A weight of the shipped typeface. Letters it lacks come from the system's fonts. Fonts compare by identity.</summary>
/// <param name="weight">The weight, also asked of the system's fonts.</param>
/// <param name="language">Chooses among the system's fonts, which draw the same Chinese character differently.</param>
public sealed class Font(FontWeight weight, string language = "zh-TW")
{
    public static readonly Font Regular = new(FontWeight.Regular);
    public static readonly Font Medium = new(FontWeight.Medium);
    public static readonly Font SemiBold = new(FontWeight.SemiBold);
    public static readonly Font Bold = new(FontWeight.Bold);

    public FontWeight Weight => weight;
    public string Language => language;
    public string Name { get; init; } = $"Inter-{weight}";
}
