/*
 * Pairs a HarfBuzz font, which shapes and measures, with a Skia font, which draws, both made from
 * the same source. Shape yields glyph ids and distances in ems, and At supplies the Skia font to
 * draw those ids at a real size. The source belongs to this object from construction on and is
 * disposed of with it.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Shaping = HarfBuzzSharp;

namespace Lumigrid.Engine;

/// <summary>One font file, ready for shaping and drawing.</summary>
internal sealed class Typeface : IDisposable
{
    private readonly SKTypeface source;
    private readonly Shaping.Font shaper;
    private readonly SKFont font;
    private readonly float unitsPerEm;

    public Typeface(SKTypeface source)
    {
        this.source = source;
        using var blob = source.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Shaping.Face(blob, index);
        shaper = new Shaping.Font(face);
        shaper.SetFunctionsOpenType();
        unitsPerEm = face.UnitsPerEm;
        font = new SKFont(source) { Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias, BaselineSnap = true };
    }

    public bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>
    /// Hands out the one shared font, so the next call changes its size for every holder: use it at
    /// once and don't dispose of it.
    /// </summary>
    public SKFont At(float size, bool snapToPixels)
    {
        (font.Size, font.Subpixel) = (size, !snapToPixels);
        return font;
    }

    /// <summary>Appends the glyphs of a part of the text, in reading order.</summary>
    public void Shape(string text, int start, int length, Glyph style, bool tabularDigits, List<Glyph> glyphs)
    {
        using var buffer = new Shaping.Buffer();
        // Passing the whole text with a range makes the clusters count from the start of the text,
        // as Glyph.Index needs.
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = style.IsRightToLeft ? Shaping.Direction.RightToLeft : Shaping.Direction.LeftToRight;
        shaper.Shape(buffer, tabularDigits ? [Shaping.Feature.Parse("tnum")] : []);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var n = 0; n < infos.Length; n++)
        {
            // HarfBuzz returns a right-to-left run from left to right, so it is read backwards to
            // restore reading order.
            var i = style.IsRightToLeft ? infos.Length - 1 - n : n;
            // After shaping, Codepoint holds a glyph id, not a character. An advance of 1024 in a
            // font of 2048 units per em becomes 0.5.
            glyphs.Add(style with
            {
                Id = (ushort)infos[i].Codepoint,
                Index = (int)infos[i].Cluster,
                Advance = places[i].XAdvance / unitsPerEm,
                Offset = new Vector2(places[i].XOffset, places[i].YOffset) / unitsPerEm,
            });
        }
    }

    public void Dispose()
    {
        shaper.Dispose();
        font.Dispose();
        source.Dispose();
    }
}
