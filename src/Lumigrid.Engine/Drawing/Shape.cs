namespace Lumigrid.Engine;

/// <param name="Color">With its opacity.</param>
/// <param name="Blur">How far the edge is softened.</param>
/// <param name="Drop">How far below the shape it falls.</param>
public readonly record struct Shadow(Color Color, float Blur, float Drop);

/// <summary>A rectangle, card, pill or circle.</summary>
public class Shape : Graphic
{
    /// <summary>A radius that makes any shape a pill, and a square one a circle.</summary>
    public const float Round = float.MaxValue;

    public Shape() => CatchesPointer = true;

    public float Radius { get; set => Restyle(ref field, value); }

    /// <summary>The radius of the two lower corners, when it differs.</summary>
    public float? BottomRadius { get; set => Restyle(ref field, value); }

    /// <summary>Multiplied by the colour, which is therefore usually left white.</summary>
    public Gradient? Gradient { get; set => Restyle(ref field, value); }

    public float BorderWidth { get; set => Restyle(ref field, value); }

    /// <summary>Absent, a shape with a border is only an outline, in its own colour.</summary>
    public Color? BorderColor { get; set => Restyle(ref field, value); }

    public Shadow? Shadow { get; set => Restyle(ref field, value); }

    /// <summary>Softens the shape itself, for a glow or a shadow that is coloured apart.</summary>
    public float Blur { get; set => Restyle(ref field, value); }

    /// <summary>Keeps the edges on whole pixels; turn it off for something that glides or grows slowly.</summary>
    public bool SnapToPixels { get; set => Restyle(ref field, value); } = true;

    internal override bool IsOpaque =>
        (Color * Tint).A >= 1 && Radius + (BottomRadius ?? 0) + Blur + BorderWidth == 0 && Gradient?.IsOpaque != false;

    internal override Color? PlainFill =>
        Radius + (BottomRadius ?? 0) + Blur + BorderWidth == 0 && Gradient is null ? Color * Tint : null;

    protected internal override void Draw(Painter painter)
    {
        var rect = SnapToPixels ? painter.Snap(Node.Rect) : Node.Rect;
        var bottom = BottomRadius ?? Radius;
        if (Shadow is { } shadow)
        {
            var color = shadow.Color.WithAlpha(shadow.Color.A * Color.A);
            painter.FillBox(rect with { Y = rect.Y - shadow.Drop }, color, Radius, bottom, shadow.Blur, null);
        }

        if (BorderWidth == 0 || BorderColor is not null)
        {
            painter.FillBox(rect, Color, Radius, bottom, Blur, Gradient);
        }

        if (BorderWidth > 0)
        {
            painter.StrokeRect(rect, BorderColor ?? Color, BorderWidth, Radius);
        }
    }
}
