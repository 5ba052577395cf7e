using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lumigrid.Engine;

/// <summary>Draws shapes for a <see cref="Graphic"/>, in its node's space.</summary>
public sealed partial class Painter : IDisposable
{
    // Below this many real pixels, rounding each edge apart would make a line one pixel here and two there.
    private const float ThinPixels = 3;

    private readonly SKPaint paint = new() { IsAntialias = true, Color = SKColors.Black, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect box = new();
    private readonly SKPoint[] corners = new SKPoint[4];
    private readonly NativeCache<float, SKMaskFilter> blurs = new(blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2));
    private readonly NativeCache<(Gradient Gradient, Rect Rect, Color Tint), SKShader> gradients =
        new(key => key.Gradient.CreateShader(key.Rect, key.Tint));

    private SKCanvas? target;
    private Matrix3x2 toDevice;
    private Color tint;

    /// <summary>Real pixels per unit, along each axis.</summary>
    public Vector2 PixelsPerUnit { get; private set; }

    /// <summary>Whether more frames follow this one, as they do in a window but not in a capture.</summary>
    internal bool IsLive { get; private set; }

    private SKCanvas Canvas => target ?? throw new InvalidOperationException("A painter draws only inside Graphic.Draw.");

    private bool IsUpright => toDevice is { M12: 0, M21: 0, M11: not 0, M22: not 0 };

    /// <summary>
    /// The nearest rectangle whose edges lie on real pixels; it never vanishes. A thin one keeps its rounded thickness
    /// wherever it lies, so that the dividers of one list all look alike.
    /// </summary>
    public Rect Snap(Rect rect)
    {
        if (!IsUpright || rect.Width <= 0 || rect.Height <= 0)
        {
            return rect;
        }

        var (scale, origin) = (new Vector2(toDevice.M11, toDevice.M22), toDevice.Translation);
        var pixel = Vector2.One / Vector2.Abs(scale);
        var min = (Vector2.Round((rect.Min * scale) + origin + new Vector2(0.01f)) - origin) / scale;
        var max = (Vector2.Round((rect.Max * scale) + origin + new Vector2(0.01f)) - origin) / scale;
        var size = Vector2.Max(max - min, pixel);

        // Halfway between two whole counts, a line takes the thinner, whatever the rounding error of its scale.
        var pixels = rect.Size / pixel;
        var thin = Vector2.Max(Vector2.Round(pixels - new Vector2(0.01f)), Vector2.One) * pixel;
        return new Rect(min, new Vector2(pixels.X < ThinPixels ? thin.X : size.X, pixels.Y < ThinPixels ? thin.Y : size.Y));
    }

    /// <summary>The nearest width that is a whole number of real pixels, at least one.</summary>
    public float SnapWidth(float width) => Math.Max(1, MathF.Round(width * PixelsPerUnit.X)) / PixelsPerUnit.X;

    public void FillRect(Rect rect, Color color, float radius = 0) => FillBox(rect, color, radius, radius, 0, null);

    /// <summary>An outline lying just inside the rectangle.</summary>
    public void StrokeRect(Rect rect, Color color, float width, float radius = 0)
    {
        width = SnapWidth(width);
        var middle = rect.Deflate(width / 2);
        var rounding = Math.Max(0, Fitting(radius, rect) - (width / 2));
        Canvas.DrawRoundRect(ToSkia(middle), rounding, rounding, Pen(color, width));
    }

    public void Circle(Vector2 center, float radius, Color color) => Canvas.DrawCircle(ToSkia(center), radius, Brush(color));

    /// <summary>A line with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, Color color, float width) => Canvas.DrawLine(ToSkia(from), ToSkia(to), Pen(color, width));

    /// <summary>A fraction of a circle, clockwise from the top.</summary>
    public void Arc(Vector2 center, float radius, float fraction, Color color, float width)
    {
        var oval = new Rect(center - new Vector2(radius), new Vector2(radius * 2));
        Canvas.DrawArc(ToSkia(oval), -90, 360 * Maths.Clamp01(fraction), useCenter: false, Pen(color, width));
    }

    public void Polyline(ReadOnlySpan<Vector2> points, Color color, float width)
    {
        using var path = PathThrough(points);
        Canvas.DrawPath(path, Pen(color, width));
    }

    public void Dispose()
    {
        paint.Dispose();
        box.Dispose();
        blurs.Dispose();
        gradients.Dispose();
        filters.Dispose();
        stamps.Dispose();
        keptSmall.Dispose();
        keptLarge.Dispose();
        tinted.Dispose();
        recorders.ForEach(recorder => recorder.Dispose());
    }

    // Skia's y points down.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static SKPoint ToSkia(Vector2 point) => new(point.X, -point.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static SKRect ToSkia(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    internal void FillBox(Rect rect, Color color, float topRadius, float bottomRadius, float blur, Gradient? gradient)
    {
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // A stamp lies on whole pixels, which a blur hides; a plain rectangle is as cheap to fill as to copy.
        var isPlain = blur == 0 && gradient is null && topRadius == 0;
        var canStamp = topRadius == bottomRadius && !isPlain && (blur > 0 || IsOnPixels(rect));
        if (canStamp && TryStamp(rect, color, null, gradient, topRadius, blur, isLasting: false))
        {
            return;
        }

        var brush = Brush(color);
        if (blur > 0 || gradient is not null)
        {
            brush.MaskFilter = blur > 0 ? blurs[blur] : null;
            brush.Shader = gradient is null ? null : gradients[(gradient, rect, (color * tint).WithAlpha(1))];
        }

        if (topRadius == bottomRadius)
        {
            var radius = Fitting(topRadius, rect);
            Canvas.DrawRoundRect(ToSkia(rect), radius, radius, brush);
        }
        else
        {
            Canvas.DrawRoundRect(Box(rect, topRadius, bottomRadius), brush);
        }

        if (blur > 0 || gradient is not null)
        {
            (brush.MaskFilter, brush.Shader) = (null, null);
        }
    }

    private static float Fitting(float radius, Rect rect) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    private static SKPath PathThrough(ReadOnlySpan<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points.ToArray(), ToSkia), close: false);
        return builder.Detach();
    }

    private SKRoundRect Box(Rect rect, float topRadius, float bottomRadius)
    {
        corners[0] = corners[1] = new SKPoint(Fitting(topRadius, rect), Fitting(topRadius, rect));
        corners[2] = corners[3] = new SKPoint(Fitting(bottomRadius, rect), Fitting(bottomRadius, rect));
        box.SetRectRadii(ToSkia(rect), corners);
        return box;
    }

    private SKPaint Brush(Color color) => Ready((color * tint).ToSkia(), isStroke: false, 0);

    private SKPaint Pen(Color color, float width) => Ready((color * tint).ToSkia(), isStroke: true, width);
}
