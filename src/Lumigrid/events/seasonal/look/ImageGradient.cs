namespace CustomEvent;

/// <summary>A background of two colours: one graphic fades out over the other.</summary>
public sealed class ImageGradient : Component
{
    public Graphic? _gradient;
    public Graphic? _gradient2;

    /// <summary>Carries the bottom colour on beyond the edge.</summary>
    public Graphic? _bottomOffscreen;

    /// <summary>Fills its parent. Its node's own graphic is the bottom colour.</summary>
    public static ImageGradient Build(float radius = 0)
    {
        var top = new Shape { Radius = radius, Gradient = new Gradient(Color.White, Color.White.WithAlpha(0)), CatchesPointer = false };
        var bottom = Kit.Box(Color.White, radius).Named("Gradient").Fill().Containing(top.Fill());
        return bottom.Node.Add(new ImageGradient { _gradient = top, _gradient2 = bottom });
    }

    public void Apply(IReadOnlyList<Color>? colors)
    {
        _bottomOffscreen ??= _gradient2;
        if (colors is [var top, var bottom, ..] && _gradient is not null && _gradient2 is not null)
        {
            (_gradient.Color, _gradient2.Color) = (top, bottom);
            _bottomOffscreen?.Color = bottom;
        }
    }
}
