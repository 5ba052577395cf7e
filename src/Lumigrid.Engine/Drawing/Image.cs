namespace Lumigrid.Engine;

/// <summary>Shows a sprite, multiplied by the colour: draw icons in white and colour them here.</summary>
public class Image : Graphic
{
    private Vector2 lastPixelSize;

    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    /// <summary>Off, the sprite is stretched over the rectangle. A sliced sprite always is.</summary>
    public bool PreserveAspect { get; set => Restyle(ref field, value); } = true;

    public bool Greyscale { get; set => Restyle(ref field, value); }

    /// <summary>The part shown, clockwise from the top.</summary>
    public float FillAmount { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Gives the node the sprite's own size, times a number of units per pixel.</summary>
    public void SetNativeSize(float unitsPerPixel = 1)
    {
        if (Sprite is not null)
        {
            Node.Sized(Sprite.Size.X * unitsPerPixel, Sprite.Size.Y * unitsPerPixel);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
        {
            return;
        }

        var rect = Node.Rect;
        if (PreserveAspect && Sprite.Border == default)
        {
            var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - (size / 2), size);
        }

        // Vector art is rasterised exactly only at rest; while it grows or shrinks, a nearby size stands in.
        var pixelSize = rect.Size * painter.PixelsPerUnit;
        var isResizing = lastPixelSize != default && Vector2.Distance(pixelSize, lastPixelSize) > 0.01f && painter.IsLive;
        lastPixelSize = pixelSize;
        if (isResizing)
        {
            Redraw();
        }

        if (FillAmount >= 1)
        {
            painter.DrawSprite(Sprite, rect, Color, Greyscale, exact: !isResizing);
            return;
        }

        painter.Save();
        painter.ClipSector(rect, FillAmount);
        painter.DrawSprite(Sprite, rect, Color, Greyscale, exact: !isResizing);
        painter.Restore();
    }
}
