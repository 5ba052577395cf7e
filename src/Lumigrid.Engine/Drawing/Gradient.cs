/*
 * Blends evenly spaced colours, either singly by position or as a Skia shader across a rectangle.
 */
using SkiaSharp;

namespace Lumigrid.Engine;

/// <summary>Colours spread evenly from one point of a rectangle to another.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Vector2 From { get; init; } = Anchor.Top;
    public Vector2 To { get; init; } = Anchor.Bottom;

    internal bool IsOpaque { get; } = colors.All(color => color.A >= 1);

    public Color Evaluate(float position)
    {
        var scaled = Maths.Clamp01(position) * (colors.Length - 1);
        var index = (int)scaled;
        // Of three colours, 0.75 gives 1.5, halfway from second to third; at 1, the cap keeps the
        // next index in range.
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], scaled - index);
    }

    internal SKShader CreateShader(Rect rect, Color tint)
    {
        // From and To are fractions of the rectangle's size, measured from its minimum corner.
        var (start, end) = (Painter.ToSkia(rect.Min + (From * rect.Size)), Painter.ToSkia(rect.Min + (To * rect.Size)));
        var stops = Array.ConvertAll(colors, color => (color * tint).ToSkia());
        return SKShader.CreateLinearGradient(start, end, stops, SKShaderTileMode.Clamp);
    }
}
