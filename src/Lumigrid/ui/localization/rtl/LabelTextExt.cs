namespace Velmora.Extensions;

public static class LabelTextExt
{
    /// <summary>
    /// Puts the drawn lines in reverse order, for a text that arrives already turned round. Texts in reading order
    /// need none of this: a label wraps them before it turns each line.
    /// </summary>
    /// <returns>Whether there was more than one line to turn.</returns>
    public static bool FixArabicLines(this Label label, bool isArabic)
    {
        if (!isArabic)
        {
            return false;
        }

        var overflow = label.Overflow;
        label.Overflow = TextOverflow.Overflow;
        var lines = label.Lines.Select(line => label.PlainText[line]).Reverse().ToList();
        label.Overflow = overflow;
        if (lines.Count > 1)
        {
            label.Text = string.Join('\n', lines);
        }

        return lines.Count > 1;
    }
}
