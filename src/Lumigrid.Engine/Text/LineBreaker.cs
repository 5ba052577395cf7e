/*
 * Fills each line with glyphs until one passes the width, then steps back to the last place where
 * MayBreak allows a break. Break hands each range to Trimmed, which drops the spaces at its end
 * and sums its width. Positions are glyph indexes in reading order and widths are in ems, so the
 * width passed in must be in ems too.
 */
namespace Lumigrid.Engine;

/// <summary>A line as a range of glyphs, with its width in ems. Spaces at its end count for neither.</summary>
internal readonly record struct GlyphLine(int Start, int End, float Width);

/// <summary>Breaks after spaces and hyphens and between Chinese characters; inside a word only when it alone is too long.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、！？：；）」』】》…,.!?:;)%";
    private const string NeverLast = "（「『【《(";
    /// <summary>
    /// In ems; keeps rounding in the summed advances from breaking a line that fits exactly.
    /// </summary>
    private const float Tolerance = 0.002f;

    /// <returns>Whether every word stayed whole.</returns>
    public static bool Break(ShapedText text, float width, List<GlyphLine> lines)
    {
        lines.Clear();
        var (start, lastChance, used, wordsAreWhole) = (0, 0, 0f, true);
        for (var i = 0; i < text.Glyphs.Count; i++)
        {
            if (text.CharacterOf(i) == '\n')
            {
                lines.Add(Trimmed(text, start, i));
                (start, used) = (i + 1, 0);
                continue;
            }

            // A chance at or before start belongs to an earlier line and counts as none, so it
            // needs no reset.
            lastChance = i > start && MayBreak(text.CharacterOf(i - 1), text.CharacterOf(i)) ? i : lastChance;
            used += text.Glyphs[i].Advance;
            // A space cannot force a break, as Trimmed drops it. Because i must be past start, a
            // line broken here keeps at least one glyph and the loop moves on, however narrow the
            // width.
            if (used > width + Tolerance && i > start && text.CharacterOf(i) != ' ')
            {
                var end = lastChance > start ? lastChance : i;
                wordsAreWhole &= lastChance > start;
                // With letters and spaces of 1 em and a width of 5, "aaa bbb" overflows at i = 5:
                // the line is 0 to 3, and i goes back to 3 so that the next pass measures from 4.
                lines.Add(Trimmed(text, start, end));
                (start, used, i) = (end, 0, end - 1);
            }
        }

        // A text that ends in a line break gets an empty last line; one without glyphs gets no
        // line.
        if (text.Glyphs.Count > 0)
        {
            lines.Add(Trimmed(text, start, text.Glyphs.Count));
        }

        return wordsAreWhole;
    }

    /// <summary>Whether the line could not be broken anywhere.</summary>
    public static bool IsOneWord(ShapedText text, GlyphLine line)
    {
        for (var i = line.Start + 1; i < line.End; i++)
        {
            if (MayBreak(text.CharacterOf(i - 1), text.CharacterOf(i)))
            {
                return false;
            }
        }

        return true;
    }

    public static GlyphLine Trimmed(ShapedText text, int start, int end)
    {
        while (end > start && text.CharacterOf(end - 1) is ' ' or '\r')
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += text.Glyphs[i].Advance;
        }

        return new GlyphLine(start, end, width);
    }

    private static bool MayBreak(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before is ' ' or '-' or '\u200B' || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(char letter) => letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
