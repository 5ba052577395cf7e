using System.Globalization;
using System.Text;

namespace Lumigrid.Engine;

/// <summary>
/// The preferences document as its serializer writes it, indented, into buffers kept from one save to the next: a save
/// comes with the frame that ends a stroke, and the whole document is written each time.
/// </summary>
internal sealed class PrefsText
{
    private const string Indent = "  ";

    private char[] text = new char[4096];
    private byte[] bytes = [];
    private int length;

    /// <summary>The document's UTF-8 bytes, valid until the next call.</summary>
    public ReadOnlySpan<byte> Of(SortedList<string, int> ints, SortedList<string, float> floats, SortedList<string, string> strings)
    {
        length = 0;
        Append('{');
        Section(ints, "Ints", last: false);
        Section(floats, "Floats", last: false);
        Section(strings, "Strings", last: true);
        Append(Environment.NewLine);
        Append('}');

        var chars = text.AsSpan(0, length);
        var size = Encoding.UTF8.GetByteCount(chars);
        if (bytes.Length < size)
        {
            bytes = new byte[Math.Max(size, bytes.Length * 2)];
        }

        return bytes.AsSpan(0, Encoding.UTF8.GetBytes(chars, bytes));
    }

    private void Section<T>(SortedList<string, T> values, string name, bool last)
        where T : notnull
    {
        NewLine(1);
        Quoted(name);
        Append(": {");
        for (var i = 0; i < values.Count; i++)
        {
            Append(i == 0 ? "" : ",");
            NewLine(2);
            Quoted(values.GetKeyAtIndex(i));
            Append(": ");
            Value(values.GetValueAtIndex(i));
        }

        if (values.Count > 0)
        {
            NewLine(1);
        }

        Append(last ? "}" : "},");
    }

    // Generic, so that a number is formatted without being boxed.
    private void Value<T>(T value)
    {
        switch (value)
        {
            case int number:
                Format(number, "D");
                break;
            case float number:
                Float(number);
                break;
            case string words:
                Quoted(words);
                break;
        }
    }

    /// <summary>The shortest form that reads back the same, always with a decimal point; NaN and the infinities as texts.</summary>
    private void Float(float number)
    {
        var isSymbol = float.IsNaN(number) || float.IsInfinity(number);
        Append(isSymbol ? "\"" : "");
        var start = length;
        Format(number, "R");
        if (!isSymbol && text.AsSpan(start, length - start).IndexOfAny('.', 'E', 'e') < 0)
        {
            Append(".0");
        }

        Append(isSymbol ? "\"" : "");
    }

    private void Format<T>(T number, string format)
        where T : ISpanFormattable
    {
        int written;
        while (!number.TryFormat(text.AsSpan(length), out written, format, CultureInfo.InvariantCulture))
        {
            Grow(64);
        }

        length += written;
    }

    /// <summary>Escapes what the serializer escapes: control characters, the quote, the backslash and three line breaks.</summary>
    private void Quoted(string words)
    {
        Append('"');
        foreach (var letter in words)
        {
            switch (letter)
            {
                case '"':
                    Append("\\\"");
                    break;
                case '\\':
                    Append("\\\\");
                    break;
                case '\t':
                    Append("\\t");
                    break;
                case '\n':
                    Append("\\n");
                    break;
                case '\r':
                    Append("\\r");
                    break;
                case '\f':
                    Append("\\f");
                    break;
                case '\b':
                    Append("\\b");
                    break;
                case < ' ' or '\u0085' or '\u2028' or '\u2029':
                    Append("\\u");
                    Format((int)letter, "x4");
                    break;
                default:
                    Append(letter);
                    break;
            }
        }

        Append('"');
    }

    private void NewLine(int depth)
    {
        Append(Environment.NewLine);
        for (var i = 0; i < depth; i++)
        {
            Append(Indent);
        }
    }

    private void Append(char letter)
    {
        Grow(1);
        text[length++] = letter;
    }

    private void Append(string part)
    {
        Grow(part.Length);
        part.CopyTo(text.AsSpan(length));
        length += part.Length;
    }

    private void Grow(int more)
    {
        if (length + more > text.Length)
        {
            Array.Resize(ref text, Math.Max(length + more, text.Length * 2));
        }
    }
}
