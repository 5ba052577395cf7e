/*
 * Lays a label's text out in its node and draws it. Drawing asks for the cached arrangement; when
 * there is none, or the node's size has changed, the text is arranged at the largest size the
 * search finds to fit, then balanced, then shortened if it still does not fit. Glyph widths are in
 * units of the font size, so another size only needs the lines broken again. Reshape and Refit
 * store a changed setting and ask for a new layout.
 */
namespace Lumigrid.Engine;

public partial class Label
{
    private const int SizeSearchSteps = 8;

    private ShapedText? shaped;
    private Arrangement? fitted;
    private TextPicture? picture;

    private TextStyle Style => new(Font, RichText, TabularDigits, CharacterSpacing, WordSpacing);

    private ShapedText Shaped => shaped ??= new ShapedText(Text, Style);

    private Arrangement Fitted
    {
        get
        {
            if (fitted?.Room != Node.Size)
            {
                Forget();
            }

            return fitted ??= Shorten(Balance(LargestFitting(Node.Size)));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var (text, rect) = (Fitted, Node.Rect);
        // Colours are passed at each draw and are not part of the picture, so a fade needs no new
        // one.
        picture ??= new TextPicture(text.Text, text.Lines, text.FontSize, LineHeight, Alignment.X, SnapToPixels);
        // Y grows upwards: with a top of 100, a height of 40 and text 20 high, an alignment of 0.5
        // starts the text at 90.
        var origin = new Vector2(rect.X + (rect.Width * Alignment.X), rect.Top - ((rect.Height - text.Size.Y) * (1 - Alignment.Y)));
        if (OutlineWidth > 0)
        {
            picture.DrawOutline(painter, origin, OutlineColor.WithAlpha(OutlineColor.A * Color.A), OutlineWidth);
        }

        picture.Draw(painter, origin, Color);
    }

    private Arrangement Arrange(ShapedText text, float size, Vector2 room)
    {
        List<GlyphLine> lines = [];
        var wordsAreWhole = LineBreaker.Break(text, Wrap && room.X > 0 ? room.X / size : float.PositiveInfinity, lines);
        var extent = new Vector2(lines.Count == 0 ? 0 : lines.Max(line => line.Width), lines.Count * LineHeight) * size;
        // A split word counts as not fitting, which sends the size search lower.
        return new Arrangement(text, lines, size, room, extent, wordsAreWhole && extent.X <= room.X + 0.5f && lines.Count <= LinesIn(room, size));
    }

    // The room above the first line and below the last is not needed for the letters to be seen whole.
    private float LinesIn(Vector2 room, float size) => MathF.Floor((((room.Y + 0.5f) / size) - Math.Min(1, LineHeight)) / LineHeight) + 1;

    private Arrangement LargestFitting(Vector2 room)
    {
        var best = Arrange(Shaped, FontSize, room);
        if (best.Fits || !AutoSize)
        {
            return best;
        }

        var (low, high) = (Math.Min(MinFontSize, FontSize), FontSize);
        best = Arrange(Shaped, low, room);
        // Between 10 and 20 this tries 15, then 17.5 if that fits or 12.5 if not. When even the
        // lowest size does not fit, no step runs and the text is left to Shorten.
        for (var step = 0; step < SizeSearchSteps && best.Fits; step++)
        {
            var trial = Arrange(Shaped, (low + high) / 2, room);
            (best, low, high) = trial.Fits ? (trial, trial.FontSize, high) : (best, low, trial.FontSize);
        }

        return best;
    }

    // Centred lines are made as narrow as they can be. Lines set to one side are narrowed only as far as it takes to lift a
    // lone last word, which reads as left behind.
    private Arrangement Balance(Arrangement full)
    {
        var isCentred = Alignment.X == 0.5f;
        if (!Balanced || !full.Fits || full.Lines.Count < 2 || (!isCentred && !EndsInOneWord(full)))
        {
            return full;
        }

        var (best, low, high) = (full, full.Size.X / 2, full.Size.X);
        // From a width of 200 the first try is 150. If it fits in as many lines, centred text goes
        // on to 125; other text, once its last word has company, goes up to 175, seeking the
        // widest such width.
        for (var step = 0; step < SizeSearchSteps; step++)
        {
            var trial = Arrange(full.Text, full.FontSize, full.Room.WithX((low + high) / 2));
            if (!trial.Fits || trial.Lines.Count != full.Lines.Count)
            {
                low = trial.Room.X;
            }
            else if (isCentred || !EndsInOneWord(trial))
            {
                (best, low, high) = isCentred ? (trial, low, trial.Room.X) : (trial, trial.Room.X, high);
            }
            else
            {
                high = trial.Room.X;
            }
        }

        // Fitted compares Room with the node's size, so a trial's narrower room would force a new
        // layout at each draw.
        return best with { Room = full.Room };
    }

    private static bool EndsInOneWord(Arrangement text) => LineBreaker.IsOneWord(text.Text, text.Lines[^1]);

    private Arrangement Shorten(Arrangement full)
    {
        if (full.Fits || Overflow == TextOverflow.Overflow || full.Lines.Count == 0)
        {
            return full;
        }

        var rows = (int)Math.Clamp(LinesIn(full.Room, full.FontSize), 1, full.Lines.Count);
        // Only a split word kept this from fitting, so there is nothing outside the room to cut.
        if (rows == full.Lines.Count && full.Size.X <= full.Room.X + 0.5f)
        {
            return full;
        }

        // Shaped anew because glyphs are removed below, while CharacterAt still needs the full
        // list in Shaped.
        var text = new ShapedText(Overflow == TextOverflow.Ellipsis ? Text + "…" : Text, Style);
        var marks = Overflow == TextOverflow.Ellipsis ? 1 : 0;
        var last = full.Lines[rows - 1];
        // In units of the font size: 100 wide at size 20 is 5, and a mark 0.8 wide leaves 4.2.
        var room = (full.Room.X / full.FontSize) - (marks * text.Glyphs[^1].Advance);
        while (last.End > last.Start && last.Width > room)
        {
            last = LineBreaker.Trimmed(text, last.Start, last.End - 1);
        }

        // With 30 glyphs and a mark, and a last row ending at 12, this removes 18 and the mark
        // follows the row.
        text.Glyphs.RemoveRange(last.End, text.Glyphs.Count - marks - last.End);
        return Arrange(text, full.FontSize, full.Room) with { Fits = false };
    }

    private int CharacterAt(int glyph) => glyph < Shaped.Glyphs.Count ? Shaped.Glyphs[glyph].Index : PlainText.Length;

    private void Reshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            Remember(Text);
            stored = value;
            Recall(Text);
            Relayout();
        }
    }

    /// <summary>
    /// Unlike Reshape, keeps the shaped glyphs and drops what was arranged from them.
    /// </summary>
    private void Refit<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Forget();
            ForgetRecent();
            Relayout();
        }
    }

    /// <summary>
    /// The picture is drawn from the arrangement, so both go together.
    /// </summary>
    private void Forget()
    {
        picture?.Dispose();
        (picture, fitted) = (null, null);
    }

    private sealed record Arrangement(ShapedText Text, List<GlyphLine> Lines, float FontSize, Vector2 Room, Vector2 Size, bool Fits);
}
