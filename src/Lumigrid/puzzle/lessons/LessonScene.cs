namespace Quiltor;

/// <summary>
/// A little board on which a hand acts out a lesson, over and over. Places are in cells from the top left; times in
/// seconds.
/// </summary>
public sealed class LessonScene
{
    private const int Side = 5;
    private const float Cell = 28 * Kit.Point;
    private const float Length = 4.5f;

    private readonly Clip _clip = new("Lesson") { Loops = true };
    private readonly Node _board = new Node("Board").Sized(Side * Cell);

    /// <param name="rows">The board shows only so many, in the middle.</param>
    /// <param name="reach">Cells beyond each edge, for a board that is zoomed and moved.</param>
    public LessonScene(int rows = Side, int reach = 0)
    {
        foreach (var y in Enumerable.Range(-reach, Side + (2 * reach)))
        {
            foreach (var x in Enumerable.Range(-reach, Side + (2 * reach)))
            {
                var cell = new Shape { BorderWidth = Sizes.Hairline / 2, BorderColor = Palette.Line, SnapToPixels = false };
                _board.Containing(Put(cell.Sized(Cell), x, y));
            }
        }

        var window = new Mask().Sized(Side * Cell, rows * Cell).Containing(_board);
        var frame = new Shape { Color = Palette.Ink, BorderWidth = Kit.Pt(2), Radius = Kit.Pt(3) }
            .Sized((Side * Cell) + Kit.Pt(3), (rows * Cell) + Kit.Pt(3));
        Player = new ClipPlayer { Clips = [_clip] }.Named("Scene").Containing(window, frame);
    }

    public ClipPlayer Player { get; }

    /// <summary>Moves the whole scene to the right and up.</summary>
    public LessonScene Shifted(float x, float y)
    {
        Player.Node.AnchoredPosition = new Vector2(x, y) * Cell;
        return this;
    }

    /// <summary>Cells that are filled from the start.</summary>
    public LessonScene Filled(params (int X, int Y)[] cells)
    {
        Array.ForEach(cells, cell => _board.Containing(Tile(Palette.Ink, cell.X, cell.Y)));
        return this;
    }

    /// <summary>Fills cells of a row one after another.</summary>
    public LessonScene Fills(float time, int x, int y, int count = 1, Color? color = null)
    {
        for (var i = 0; i < count; i++)
        {
            var (tile, start) = (Tile(color ?? Palette.Ink, x + i, y), time + (i * 0.3f));
            _board.Containing(tile.Edit(node => node.Scale = Vector2.Zero));
            _clip.Track(
                scale => tile.Node.Scale = new Vector2(scale), (start, 0), (start + 0.15f, 1), (Length - 0.25f, 1), (Length, 0));
        }

        return this;
    }

    public LessonScene Hand(params (float Time, float X, float Y)[] path) => Moving(TutorialParts.Hand(Kit.Pt(48)).Node, path);

    /// <summary>A fingertip, for gestures of two fingers.</summary>
    public LessonScene Finger(params (float Time, float X, float Y)[] path) =>
        Moving(Kit.Box(Palette.Primary.WithAlpha(0.55f), Shape.Round).Sized(Cell).Node, path);

    public LessonScene Cursor(params (float Time, float X, float Y)[] path) => Moving(
        new Shape { Color = Palette.Coin, BorderWidth = Kit.Pt(3), Radius = Kit.Pt(5), SnapToPixels = false }
            .Sized(Cell * 1.1f).Node,
        path);

    /// <summary>A ring that spreads where the hand presses, for as long as it does.</summary>
    public LessonScene Press(float time, float x, float y, float seconds = 0.4f)
    {
        var ring = Put(Kit.Box(Palette.Primary.WithAlpha(0), Shape.Round).Sized(Cell * 1.5f), x, y);
        var end = time + seconds;
        Player.Containing(ring);
        _clip.Track(scale => ring.Node.Scale = new Vector2(scale), (time, 0.2f), (end, 1))
            .Track(alpha => ring.Alpha = alpha, (time, 0), (time + 0.05f, 0.45f), (end, 0.3f), (end + 0.2f, 0));
        return this;
    }

    public LessonScene Zoom(params (float Time, float Scale)[] keys)
    {
        _clip.Track(scale => _board.Scale = new Vector2(scale), keys);
        return this;
    }

    public LessonScene Pan(params (float Time, float X, float Y)[] path) => Follow(_board, path);

    /// <summary>A clue number, or without one a colour of the palette.</summary>
    public LessonScene Chip(float x, float y, Color color, string? number = null)
    {
        var label = number is null ? null : Kit.Number(TextSize.Body).Saying(number).Colored(Palette.MarkOn(color)).Fill();
        var chip = number is null ? Kit.Box(color, Shape.Round).Sized(Cell * 1.1f) : Kit.Box(color, Kit.Pt(6)).Sized(Cell * 0.86f);
        Player.Containing(Put(chip, x, y).Containing(label));
        return this;
    }

    private static Vector2 PlaceOf(float x, float y) => new Vector2(x - (Side / 2), (Side / 2) - y) * Cell;

    private static Shape Put(Shape shape, float x, float y) => shape.Edit(node => node.AnchoredPosition = PlaceOf(x, y));

    private static Shape Tile(Color color, int x, int y) =>
        Put(new Shape { Color = color, Radius = Kit.Pt(3), SnapToPixels = false }.Sized(Cell * 0.88f), x, y);

    private LessonScene Moving(Node node, (float Time, float X, float Y)[] path)
    {
        Player.Containing(node);
        return Follow(node, path);
    }

    private LessonScene Follow(Node node, (float Time, float X, float Y)[] path)
    {
        (float Time, float X, float Y)[] loop = [.. path, (Length, path[0].X, path[0].Y)];
        node.AnchoredPosition = PlaceOf(path[0].X, path[0].Y);
        _clip.Track(x => node.AnchoredPosition = node.AnchoredPosition.WithX(x), Keys(Axis.Horizontal))
            .Track(y => node.AnchoredPosition = node.AnchoredPosition.WithY(y), Keys(Axis.Vertical));
        return this;

        (float, float)[] Keys(Axis axis) => [.. loop.Select(key => (key.Time, PlaceOf(key.X, key.Y).Along(axis)))];
    }
}
