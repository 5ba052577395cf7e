using SkiaSharp;

namespace Lumigrid.Engine;

/// <summary>Draws the scene: it lists what is visible, drops whatever a full-screen page hides, and paints the rest.</summary>
public sealed class Renderer : IDisposable
{
    // Shadows, particles and long texts may reach this far out of their rectangles, in display pixels.
    private const float Overhang = 400;

    private static readonly RunLocal<Renderer> Instance = new(() => new Renderer());

    private readonly Painter painter = new();
    private readonly List<Canvas> layers = [];
    private readonly List<Step> steps = [];
    private Rect view;
    private Matrix3x2 toDevice;
    private SKRect bounds;
    private bool keepsPictures;
    private SKRect lastArea;
    private int openMasks;
    private int openRecordings;

    // The translucent plain fills over the whole display since the last that hides it, as one colour with its alpha
    // multiplied in: as last drawn, and as gathered while listing.
    private Color veil = Color.Clear;
    private Color veiling;
    private bool isDisplay;

    private Renderer()
    {
    }

    /// <summary>Draws the display into an area of the canvas, given in its pixels.</summary>
    /// <param name="canvas">Where to draw.</param>
    /// <param name="area">Where the display lies on it.</param>
    /// <param name="keepsLastFrame">
    /// The canvas still holds the last frame drawn into the same area: then, when only parts that turn in place have
    /// changed, only the circles they turn in are drawn again.
    /// </param>
    /// <returns>The pixels of the canvas drawn again: all of the area, or only a part of it, or none.</returns>
    public static SKRect Draw(SKCanvas canvas, SKRect area, bool keepsLastFrame = false)
    {
        var (renderer, turned) = (Instance.Value, App.Current.TakeChanges());
        var isPartial = keepsLastFrame && area == renderer.lastArea && turned is not null;
        renderer.lastArea = area;
        return renderer.Render(canvas, area, null, isLive: true, isPartial ? turned : null);
    }

    /// <summary>
    /// A ground beyond the display's edges as it should look now: under the dims and washes that lie over the whole
    /// display, so that a pop-up's shade reaches the whole window around it.
    /// </summary>
    public static Color Around(Color ground)
    {
        var veil = Instance.Value.veil;
        return new Color(
            veil.R + (ground.R * (1 - veil.A)), veil.G + (ground.G * (1 - veil.A)), veil.B + (ground.B * (1 - veil.A)), ground.A);
    }

    /// <summary>The display as it looks now.</summary>
    public static Texture Capture(float scale = 1) => Capture(null, Display.Size * scale);

    /// <summary>One tree alone, on a clear ground, with its rectangle filling the texture.</summary>
    public static Texture Capture(Node? tree, Vector2 pixels)
    {
        Layout.Flush();
        var info = new SKImageInfo(Math.Max(1, Maths.RoundToInt(pixels.X)), Math.Max(1, Maths.RoundToInt(pixels.Y)));
        using var surface = SKSurface.Create(info);
        Instance.Value.Render(surface.Canvas, info.Rect, tree, isLive: false);
        return new Texture(surface.Snapshot());
    }

    public void Dispose() => painter.Dispose();

    /// <param name="only">The part of the view to draw again over the last frame, when not all of it.</param>
    private SKRect Render(SKCanvas canvas, SKRect area, Node? tree, bool isLive, Rect? only = null)
    {
        view = tree?.WorldRect ?? new Rect(Vector2.Zero, Display.Size);
        (keepsPictures, bounds, isDisplay) = (isLive, area, tree is null);
        toDevice = Matrix3x2.CreateTranslation(-view.Min)
            * Matrix3x2.CreateScale(area.Width / view.Width, -area.Height / view.Height)
            * Matrix3x2.CreateTranslation(area.Left, area.Bottom);
        var clip = area;
        if (only is { } part)
        {
            var device = part.Transform(toDevice);
            clip = SKRect.Intersect(area, SKRectI.Ceiling(SKRect.Create(device.X, device.Y, device.Width, device.Height)));
            if (clip.IsEmpty)
            {
                return SKRect.Empty;
            }
        }

        veiling = Color.Clear;
        var isCovered = tree is null ? ListLayers() : List(tree, tree.Parent?.LocalToWorld ?? Matrix3x2.Identity, 1, view);

        var saved = canvas.Save();
        canvas.ClipRect(clip);
        if (!isCovered)
        {
            canvas.Clear(tree is null ? SKColors.White : SKColors.Transparent);
        }

        painter.Begin(canvas, isLive);
        foreach (var step in steps)
        {
            Paint(step);
        }

        painter.Begin(null, isLive);
        steps.Clear();
        canvas.RestoreToCount(saved);
        veil = isDisplay ? veiling : veil;
        return clip;
    }

    private bool ListLayers()
    {
        var isCovered = false;
        Canvas.CollectLayers(layers);
        foreach (var layer in layers)
        {
            var parent = layer.Node.Parent;
            isCovered |= List(layer.Node, parent?.LocalToWorld ?? Matrix3x2.Identity, CanvasGroup.AlphaOf(parent), view);
        }

        return isCovered;
    }

    /// <returns>Whether something in the tree hides all that came before it.</returns>
    private bool List(Node node, Matrix3x2 parentToWorld, float alpha, Rect clip)
    {
        // Many nodes only hold behaviour or place others.
        if (node.Graphics.Length == 0 && node.Children.Count == 0)
        {
            return false;
        }

        alpha *= node.RunningGroup?.Alpha ?? 1;
        if (alpha <= 0 || node.Scale.X * node.Scale.Y == 0)
        {
            return false;
        }

        var toWorld = node.LocalToParent * parentToWorld;
        var plan = keepsPictures && node.Cache is { } cache ? cache.Choose(toWorld * toDevice, alpha, clip) : DrawingCache.Plan.Direct;
        if (plan != DrawingCache.Plan.Direct)
        {
            steps.Add(new Step(null, null, toWorld, alpha, node.Cache, plan));
            if (plan == DrawingCache.Plan.Replay)
            {
                return false;
            }

            openRecordings++;
        }

        var covers = node.Graphics.Length > 0 && ListGraphics(node, toWorld, alpha, clip);
        var children = node.Children;
        var mask = children.Count > 0 ? node.RunningMask : null;
        if (mask is not null)
        {
            steps.Add(new Step(null, mask, mask.Outline.LocalToWorld, 1));
            clip = mask.Inverted ? clip : mask.Outline.WorldRect;
            openMasks++;
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true } child && child.OwnCanvas is null or { Enabled: true, IsLayer: false })
            {
                covers |= List(child, toWorld, alpha, clip);
            }
        }

        if (mask is not null)
        {
            steps.Add(default);
            openMasks--;
        }

        if (plan == DrawingCache.Plan.Record)
        {
            steps.Add(new Step(null, null, toWorld, alpha, node.Cache, DrawingCache.Plan.Direct));
            openRecordings--;
        }

        // A recorded part is drawn over what came before it, so it hides nothing.
        return covers && plan == DrawingCache.Plan.Direct;
    }

    private bool ListGraphics(Node node, Matrix3x2 toWorld, float alpha, Rect clip)
    {
        var (covers, isPlaced, fills, isNear) = (false, false, false, false);
        foreach (var graphic in node.Graphics)
        {
            if (!graphic.Enabled || !graphic.ShowsAnything)
            {
                continue;
            }

            if (!isPlaced)
            {
                var bounds = node.Rect.Transform(toWorld);
                fills = openMasks + openRecordings == 0 && toWorld.M12 == 0 && FillsView(bounds);
                (isNear, isPlaced) = (bounds.Deflate(-Overhang).Overlaps(clip), true);
            }

            if (fills && alpha >= 1 && graphic.IsOpaque)
            {
                (covers, veiling) = (true, Color.Clear);
                steps.Clear();
            }
            else if (fills && isDisplay && graphic.PlainFill is { A: < 1 } fill)
            {
                // Only a fill that is translucent itself: a page that fades in or out is no shade of the window.
                Veil(fill.WithAlpha(fill.A * alpha));
            }

            if (isNear || graphic is ParticleEmitter)
            {
                steps.Add(new Step(graphic, null, toWorld, alpha));
            }
        }

        return covers;
    }

    private void Veil(Color fill) => veiling = new Color(
        (fill.R * fill.A) + (veiling.R * (1 - fill.A)),
        (fill.G * fill.A) + (veiling.G * (1 - fill.A)),
        (fill.B * fill.A) + (veiling.B * (1 - fill.A)),
        fill.A + (veiling.A * (1 - fill.A)));

    private bool FillsView(Rect bounds) => bounds.Deflate(-0.1f) is var wide && wide.Contains(view.Min) && wide.Contains(view.Max);

    private void Paint(Step step)
    {
        if (step.Cache is { } cache)
        {
            Keep(cache, step.Plan);
        }
        else if (step.Graphic is { } graphic)
        {
            painter.Enter(step.ToWorld * toDevice, graphic.Tint.WithAlpha(graphic.Tint.A * step.Alpha));
            Draw(graphic);
        }
        else if (step.Mask is { } mask)
        {
            painter.Save();
            painter.Enter(step.ToWorld * toDevice, Color.White);
            painter.Clip(mask.Outline.Rect, mask.Radius, mask.Inverted);
        }
        else
        {
            painter.Restore();
        }
    }

    // A try here costs nothing until something throws, where a guarding call would cost a call through a delegate.
    private void Draw(Graphic graphic)
    {
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Keep(DrawingCache cache, DrawingCache.Plan plan)
    {
        switch (plan)
        {
            case DrawingCache.Plan.Replay:
                painter.Replay(cache.Picture);
                break;
            case DrawingCache.Plan.Record:
                painter.BeginRecording(bounds);
                break;
            case DrawingCache.Plan.Direct:
                cache.Keep(painter.EndRecording());
                break;
        }
    }

    /// <summary>
    /// A graphic to draw, a mask to open, or with neither the end of the innermost mask; for a cache, its picture to
    /// replay, or the start of its recording, or with <see cref="DrawingCache.Plan.Direct"/> the end of it.
    /// </summary>
    private readonly record struct Step(
        Graphic? Graphic, Mask? Mask, Matrix3x2 ToWorld, float Alpha, DrawingCache? Cache = null, DrawingCache.Plan Plan = default);
}
