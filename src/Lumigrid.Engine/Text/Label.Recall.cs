namespace Lumigrid.Engine;

// A label that goes back to a text it showed lately, as a counter does while a player drags to and fro, or to a style it
// had, as a calendar's day does between plain and bold, finds the text shaped, fitted and ready to draw, so that such
// frames allocate nothing.
public partial class Label
{
    private const int RecalledTexts = 32;

    private List<Look>? recent;
    private Look? spare;
    private (float Width, Vector2 Size) preferredWide = (float.NaN, default);
    private (float Width, Vector2 Size) preferredNarrow = (float.NaN, default);

    private void ChangeText(ref string stored, string value)
    {
        if (stored == value)
        {
            return;
        }

        Remember(stored);
        stored = value;
        Recall(value);
        Relayout();
    }

    private void Remember(string text)
    {
        if (shaped is null)
        {
            Forget();
            return;
        }

        recent ??= new List<Look>(RecalledTexts);
        if (recent.Count == RecalledTexts)
        {
            spare = recent[0];
            spare.Picture?.Dispose();
            recent.RemoveAt(0);
        }

        var look = spare ?? new Look();
        spare = null;
        (look.Text, look.Style, look.Shaped, look.Fitted, look.Picture, look.Wide, look.Narrow) =
            (text, Style, shaped, fitted, picture, preferredWide, preferredNarrow);
        recent.Add(look);
        (shaped, fitted, picture) = (null, null, null);
        ForgetPreferred();
    }

    private void Recall(string text)
    {
        var found = recent is null ? -1 : IndexOf(recent, text, Style);
        if (found < 0)
        {
            return;
        }

        var look = recent![found];
        recent.RemoveAt(found);
        (shaped, fitted, picture, preferredWide, preferredNarrow) = (look.Shaped, look.Fitted, look.Picture, look.Wide, look.Narrow);
        (look.Shaped, look.Fitted, look.Picture, spare) = (null, null, null, look);
    }

    // Without a lambda, which would allocate.
    private static int IndexOf(List<Look> looks, string text, TextStyle style)
    {
        for (var index = 0; index < looks.Count; index++)
        {
            if (looks[index].Text == text && looks[index].Style == style)
            {
                return index;
            }
        }

        return -1;
    }

    // Its glyphs are Skia's: a label that goes with its screen lets go of them now, not whenever a finalizer runs.
    protected override void OnDestroy()
    {
        Forget();
        ForgetRecent();
    }

    /// <summary>What the other texts were fitted to no longer holds, or their shapes no longer do.</summary>
    private void ForgetRecent()
    {
        recent?.ForEach(look => look.Picture?.Dispose());
        recent?.Clear();
        ForgetPreferred();
    }

    private void ForgetPreferred() => (preferredWide, preferredNarrow) = ((float.NaN, default), (float.NaN, default));

    private Vector2 PreferredAt(float width)
    {
        ref var kept = ref float.IsPositiveInfinity(width) ? ref preferredWide : ref preferredNarrow;
        if (kept.Width != width)
        {
            kept = (width, Arrange(Shaped, FontSize, new Vector2(width, float.PositiveInfinity)).Size);
        }

        return kept.Size;
    }

    private sealed class Look
    {
        public string Text = "";
        public TextStyle Style;
        public ShapedText? Shaped;
        public Arrangement? Fitted;
        public TextPicture? Picture;
        public (float Width, Vector2 Size) Wide;
        public (float Width, Vector2 Size) Narrow;
    }
}
