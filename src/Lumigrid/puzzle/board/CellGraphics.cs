namespace Quiltor;

// A cell's three graphics share its one node, and each draws nothing when it would not be seen: a board has up to 400.

/// <summary>The rounded square of a filled cell.</summary>
public sealed class CellFill : Graphic
{
    private const float GapShare = 0.05f;
    private const float RadiusShare = 0.12f;

    private (Color Color, float Spread) _look;
    private long _lookSince;

    /// <summary>From a tile inside the grid lines at 0 to a square pixel of the picture at 1.</summary>
    public float Spread { get; set => Restyle(ref field, value); }

    internal float Radius => Node.Width * RadiusShare * (1 - Spread);

    protected override bool ShowsAnything => Color != Color.White || Spread != 0;

    internal Rect Tile(Painter painter)
    {
        // The grid lines lie along each cell's left and top edges.
        var line = painter.SnapWidth(GridLines.ThinWidth);
        var gap = painter.SnapWidth(Node.Width * GapShare);
        var (near, far) = ((gap + line) * (1 - Spread), gap * (1 - Spread));
        return painter.Snap(Node.Rect).Deflate(new Insets(near, near, far, far));
    }

    protected override void Draw(Painter painter)
    {
        if (_look != (Color, Spread))
        {
            (_look, _lookSince) = ((Color, Spread), Time.Frame);
        }

        // A stamp pays only for a look that lasts: one drawn in an earlier frame too. Drawn twice in one frame, as for a
        // screenshot, the cell looks the same both times.
        if (_lookSince != Time.Frame)
        {
            painter.StampRect(Tile(painter), Color, Radius);
        }
        else
        {
            painter.FillRect(Tile(painter), Color, Radius);
        }
    }
}

/// <summary>The outline of a filled cell.</summary>
public sealed class CellBorder : Graphic
{
    private const float Thickness = 2;

    public required CellFill Fill { get; init; }

    protected override bool ShowsAnything => Color != Fill.Color && Color.A > 0;

    protected override void Draw(Painter painter) => painter.StrokeRect(Fill.Tile(painter), Color, Thickness, Fill.Radius);
}

/// <summary>The cross of a cell known to be empty.</summary>
public sealed class CellCross : Graphic
{
    private const float MarginShare = 0.14f;

    public Sprite? Sprite { get; init; }

    protected override bool ShowsAnything => Sprite is not null && Color.A > 0;

    protected override void Draw(Painter painter)
    {
        if (Sprite is { } sprite)
        {
            painter.StampSprite(sprite, Node.Rect.Deflate(Node.Width * MarginShare), Color);
        }
    }
}
