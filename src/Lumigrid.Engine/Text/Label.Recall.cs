namespace Lumigrid.Engine;

// A label that goes back to a text it showed lately, as a counter does while a player drags to and fro, finds it shaped,
// fitted and ready to draw, so that such frames allocate nothing. A text is kept in each font it was shown in, since a
// day of a calendar turns from regular to bold and back as the months go by.
public partial class Label
{
    private const int RecalledTexts = 32;

    private List<Look>? recent;
    private Look? spare;
    private (float Width, Vector2 Size) preferredWide = (float.NaN, default);
    private (float Width, Vector2 Size) preferredNarrow = (float.NaN, default);

    /// <summary>A new text or font: the look of the last is kept, and one kept for the new pair is taken back.</summary>
    private void ChangeLook<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return;
        }

        Remember(Text);
        stored = value;
        Recall(Text);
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
        (look.Text, look.Font, look.Shaped, look.Fitted, look.Picture, look.Wide, look.Narrow) =
            (text, Font, shaped, fitted, picture, preferredWide, preferredNarrow);
        recent.Add(look);
        (shaped, fitted, picture) = (null, null, null);
        ForgetPreferred();
    }

    private void Recall(string text)
    {
        var found = recent is null ? -1 : IndexOf(recent, text, Font);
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
    private static int IndexOf(List<Look> looks, string text, Font font)
    {
        for (var index = 0; index < looks.Count; index++)
        {
            if (looks[index].Text == text && looks[index].Font == font)
            {
                return index;
            }
        }

        return -1;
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
        public Font Font = Font.Regular;
        public ShapedText? Shaped;
        public Arrangement? Fitted;
        public TextPicture? Picture;
        public (float Width, Vector2 Size) Wide;
        public (float Width, Vector2 Size) Narrow;
    }
}
