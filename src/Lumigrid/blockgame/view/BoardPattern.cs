namespace KwadriGameCore.Field;

/// <summary>
/// The squares under the board's cells, in boxes of three by three of two colours in turn, drawn as one graphic: as
/// nodes of their own they cost the drawing's walk more than they cost to paint.
/// </summary>
public sealed class BoardPattern : Graphic
{
    private bool[,] _hidden = new bool[0, 0];

    /// <summary>The colours of the boxes, in turn.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>How far each square stands in from its cell, so that the lines under the pattern show between them.</summary>
    public float Border { get; set => Restyle(ref field, value); }

    /// <summary>Shows every square of a board of this many columns and rows.</summary>
    public void Lay(int columns, int rows)
    {
        _hidden = new bool[columns, rows];
        Redraw();
    }

    public bool IsShown(int x, int y) => !_hidden[x, y];

    public void Show(int x, int y, bool shown)
    {
        if (_hidden[x, y] == shown)
        {
            _hidden[x, y] = !shown;
            Redraw();
        }
    }

    protected override void Draw(Painter painter)
    {
        var (columns, rows, area) = (_hidden.GetLength(0), _hidden.GetLength(1), Node.Rect);
        var cell = area.Size / new Vector2(columns, rows);
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                if (!_hidden[x, y])
                {
                    var square = new Rect(new Vector2(area.X + (x * cell.X), area.Top - ((y + 1) * cell.Y)), cell);
                    painter.FillRect(painter.Snap(square.Deflate(Border)), FieldBgPatternOne(x, y, columns));
                }
            }
        }
    }

    /// <summary>The colour of a square: the boxes take the colours in turn along each row of boxes, and on to the next.</summary>
    public Color FieldBgPatternOne(int x, int y, int columns)
    {
        var boxesPerRow = columns / FieldSettings.BoxSize;
        var box = (x / FieldSettings.BoxSize) + (boxesPerRow * (y / FieldSettings.BoxSize));
        return Colors[box % Colors.Length];
    }
}
