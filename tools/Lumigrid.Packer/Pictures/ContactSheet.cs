/*
 * Draws a grid of pictures into one PNG for review by eye. RenderPng sizes the bitmap and moves
 * the canvas origin to each tile, so DrawTile and DrawCells work in coordinates local to the tile.
 * The canvas transform is the state they share: DrawTile leaves it scaled, and RenderPng resets it
 * before the next tile.
 */
using SkiaSharp;

namespace Lumigrid.Packer.Pictures;

/// <summary>A page of pictures to review: each solution beside its colours, with its titles.</summary>
public static class ContactSheet
{
    /// <summary>
    /// Callers cut their pictures into pages of this size, five full rows; RenderPng itself accepts
    /// other counts.
    /// </summary>
    public const int Capacity = 20;

    private const int Columns = 4;
    private const int Side = 180;
    private const int Gap = 8;
    private const int Margin = 20;
    private const int LineHeight = 19;
    /// <summary>
    /// Two drawings of 180, the gap and the right margin make 388; the left margin belongs to the
    /// page.
    /// </summary>
    private const int TileWidth = 2 * Side + Gap + Margin;
    private const int TileHeight = Side + 2 * LineHeight + Margin;

    private static readonly SKColor Ink = new(0x1F, 0x2A, 0x44);
    private static readonly SKColor Page = new(0xE4, 0xE8, 0xF2);

    public static byte[] RenderPng(IReadOnlyList<Picture> pictures)
    {
        // Rounds up, so 9 pictures take 3 rows.
        var rows = (pictures.Count + Columns - 1) / Columns;
        using var bitmap = new SKBitmap(Margin + Columns * TileWidth, Margin + rows * TileHeight);
        using var canvas = new SKCanvas(bitmap);
        // Asks the system for a typeface that has this Chinese character, as titles come in
        // several languages. The result depends on the installed fonts, and is null when none has
        // it.
        using var typeface = SKFontManager.Default.MatchCharacter('蘑');
        using var font = new SKFont(typeface ?? SKTypeface.Default, 14);

        canvas.Clear(Page);
        foreach (var (index, picture) in pictures.Index())
        {
            // Without the reset, each translation would add to the previous tile's offset and
            // title scaling.
            canvas.ResetMatrix();
            canvas.Translate(Margin + index % Columns * TileWidth, Margin + index / Columns * TileHeight);
            DrawTile(canvas, font, picture);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void DrawTile(SKCanvas canvas, SKFont font, Picture picture)
    {
        DrawCells(canvas, 0, picture.Size, cell => SolutionColor(picture, cell));
        DrawCells(canvas, Side + Gap, picture.Size, cell => ToSkia(picture.Colors[cell]));

        using var paint = new SKPaint { Color = Ink, IsAntialias = true };
        var caption = $"{picture.Id}, difficulty {picture.Solution.Difficulty}";
        canvas.DrawText(caption, 0, Side + 2 * LineHeight, SKTextAlign.Left, font, paint);

        var titles = string.Join(" | ", picture.Titles);
        // Squeezes titles wider than 368 pixels, so 736 pixels give a scale of 0.5; shorter ones
        // keep their width. The scale affects everything drawn afterwards, which is why the
        // caption comes first.
        canvas.Scale(Math.Min(1, (TileWidth - Margin) / font.MeasureText(titles)), 1);
        canvas.DrawText(titles, 0, Side + LineHeight, SKTextAlign.Left, font, paint);
    }

    private static void DrawCells(SKCanvas canvas, int left, int size, Func<int, SKColor> colorOf)
    {
        using var paint = new SKPaint();
        // Rounds down to whole pixels: size 15 gives cells of 12, while size 25 gives 7 and a
        // drawing 175 wide.
        var side = Side / size;
        for (var cell = 0; cell < size * size; cell++)
        {
            paint.Color = colorOf(cell);
            // Cells run row by row: at size 10, cell 12 is column 2 of row 1, drawn 36 right and
            // 18 down.
            canvas.DrawRect(left + cell % size * side, cell / size * side, side, side, paint);
        }
    }

    /// <summary>
    /// Red shades mark cells the solver left undecided, crimson where the answer is filled and pink
    /// where it is blank. Inks are not told apart here; the colours beside it show them.
    /// </summary>
    private static SKColor SolutionColor(Picture picture, int cell) =>
        (Open: picture.Solution.OpenCells.Contains(cell), Filled: picture.Puzzle.Cells[cell] != 0) switch
        {
            (Open: true, Filled: true) => SKColors.Crimson,
            (Open: true, Filled: false) => SKColors.Pink,
            (Open: false, Filled: true) => Ink,
            _ => SKColors.White,
        };

    private static SKColor ToSkia(Rgb color) => new(color.R, color.G, color.B);
}
