namespace Quiltor;

/// <summary>Bands of colour and rays that stay centred behind the picture.</summary>
public sealed class WinBackground
{
    public static readonly IReadOnlyList<Color> Secret =
        [new(0.69f, 0.10f, 0.77f), new(0.89f, 0.33f, 0.92f), new(0.67f, 0.07f, 0.76f)];
    public static readonly IReadOnlyList<Color> Tablet = [new(0.05f, 0.44f, 0.88f), new(0.17f, 0.74f, 1), new(0, 0.5f, 0.95f)];

    public required CanvasGroup Group { get; init; }

    /// <summary>The bands, which an event replaces by a background of its own.</summary>
    public required Node Effects { get; init; }

    public required Node Rays { get; init; }
    public required Shape Top { get; init; }
    public required Shape[] Bands { get; init; }
    public required Shape Bottom { get; init; }

    public Node Holder => Group.Node;

    /// <summary>Some part of it is too light for small white text.</summary>
    public bool IsLight { get; private set; }

    /// <summary>Some part of it is too light even for the white headline.</summary>
    public bool IsLightForHeadline { get; private set; }

    /// <summary>Spreads the colours evenly, from the top down.</summary>
    public void Paint(IReadOnlyList<Color> colors)
    {
        IsLight = colors.Any(color => !Palette.HoldsSmallText(Color.White, color));
        IsLightForHeadline = colors.Any(color => !Palette.HoldsLargeText(Color.White, color));
        (Top.Color, Bottom.Color) = (colors[0], colors[^1]);
        var step = 1f / (colors.Count - 1);
        foreach (var (index, band) in Bands.Index())
        {
            band.Node.SetActive(index + 1 < colors.Count);
            if (band.Node.ActiveSelf)
            {
                band.Gradient = new Gradient(colors[index], colors[index + 1]);
                (band.Node.AnchorMin, band.Node.AnchorMax) =
                    (new Vector2(0, 1 - (step * (index + 1))), new Vector2(1, 1 - (step * index)));
            }
        }
    }
}
