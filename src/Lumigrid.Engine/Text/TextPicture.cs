/*
 * Places the glyphs of broken lines once and keeps them as Skia text blobs and sprite rectangles,
 * so that drawing only adds an origin and colours. The constructor puts each line in visual order,
 * moves a pen along it in ems and multiplies by the font size. DrawOutline and Draw then go
 * through the stored runs. The blobs are native memory owned here, so whoever drops a picture must
 * dispose of it and not draw it again.
 */
using SkiaSharp;

namespace Lumigrid.Engine;

/// <summary>Lines of glyphs, placed and ready to draw. The origin is the text block's top edge at the alignment's x.</summary>
internal sealed class TextPicture : IDisposable
{
    // Capitals and digits sit in the middle of their line.
    private const float CapHeight = 0.727f;

    private readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    private readonly List<(LetterStyle Style, Rect Rect)> sprites = [];

    public TextPicture(ShapedText text, List<GlyphLine> lines, float size, float lineHeight, float alignment, bool snapToPixels)
    {
        List<(Glyph Glyph, Vector2 Place)> placed = [];
        for (var row = 0; row < lines.Count; row++)
        {
            // Up is positive. With a line height of 1.25, row 1 has its middle at -1.875 ems and
            // its baseline at -1.875 - 0.3635 = -2.2385, which is about -107.4 at size 48.
            var middle = -(row + 0.5f) * lineHeight;
            // Alignment 0 starts the line at the origin, 0.5 centres it there and 1 ends it there.
            var x = -lines[row].Width * alignment;
            // The range makes a new list, so reordering it leaves the shaped text in reading
            // order.
            foreach (var glyph in InVisualOrder(text.Glyphs[lines[row].Start..lines[row].End]))
            {
                if (glyph.Style.Sprite is not null)
                {
                    var corner = new Vector2(x, middle - (ShapedText.SpriteHeight / 2));
                    sprites.Add((glyph.Style, new Rect(corner * size, new Vector2(glyph.Advance, ShapedText.SpriteHeight) * size)));
                }
                else if (!char.IsWhiteSpace(text.Plain[glyph.Index]))
                {
                    placed.Add((glyph, (new Vector2(x, middle - (CapHeight / 2)) + glyph.Offset) * size));
                }

                x += glyph.Advance;
            }
        }

        using var builder = new SKTextBlobBuilder();
        // A blob is drawn in one colour, so the glyphs are grouped by colour as well as by face.
        // Build empties the builder for the next group.
        foreach (var run in placed.GroupBy(entry => (entry.Glyph.Face, entry.Glyph.Style.Color)))
        {
            builder.AddPositionedRun(
                [.. run.Select(entry => entry.Glyph.Id)],
                run.Key.Face.At(size, snapToPixels),
                [.. run.Select(entry => Painter.ToSkia(entry.Place))]);
            if (builder.Build() is { } glyphs)
            {
                runs.Add((glyphs, run.Key.Color));
            }
        }
    }

    public void DrawOutline(Painter painter, Vector2 origin, Color color, float width)
    {
        foreach (var run in runs)
        {
            painter.DrawGlyphs(run.Glyphs, origin, color, width);
        }
    }

    public void Draw(Painter painter, Vector2 origin, Color color)
    {
        foreach (var run in runs)
        {
            painter.DrawGlyphs(run.Glyphs, origin, Faded(run.Color) ?? color);
        }

        foreach (var (style, rect) in sprites)
        {
            // A label's alpha fades everything: a tag colour of alpha 1 in a label of 0.5 is drawn
            // at 0.5. Untinted art keeps its own colours through white.
            var tint = style.TintsSprite ? Faded(style.Color) ?? color : Color.White.WithAlpha(color.A);
            painter.DrawSprite(style.Sprite!, new Rect(rect.Min + origin, rect.Size), tint);
        }

        Color? Faded(Color? own) => own?.WithAlpha(own.Value.A * color.A);
    }

    public void Dispose() => runs.ForEach(run => run.Glyphs.Dispose());

    /// <summary>Turns round each stretch that runs against the line's own direction, and a right-to-left line as a whole.</summary>
    private static List<Glyph> InVisualOrder(List<Glyph> glyphs)
    {
        // The first glyph sets the direction of the line.
        var lineIsRightToLeft = glyphs is [{ IsRightToLeft: true }, ..];
        for (var start = 0; start < glyphs.Count; start++)
        {
            var end = start;
            while (end < glyphs.Count && glyphs[end].IsRightToLeft != lineIsRightToLeft)
            {
                end++;
            }

            glyphs.Reverse(start, end - start);
            start = end;
        }

        // In a right-to-left line A B 1 2 C, the loop has made A B 2 1 C; turning the whole gives
        // C 1 2 B A, with the number readable again.
        glyphs.Reverse(0, lineIsRightToLeft ? glyphs.Count : 0);
        return glyphs;
    }
}
