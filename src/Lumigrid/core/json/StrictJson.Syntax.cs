using System.Globalization;
using Newtonsoft.Json;

namespace Velmora.Json;

public static partial class StrictJson
{
    // As deep as Newtonsoft goes by default.
    private const int DeepestNesting = 64;

    /// <exception cref="JsonReaderException">The text is not exactly one value of standard JSON.</exception>
    public static void CheckSyntax(string text)
    {
        var end = Value(text, Blanks(text, 0), 0);
        if (Blanks(text, end) is var rest && rest < text.Length)
        {
            throw Unexpected(text, rest);
        }
    }

    private static int Value(string text, int at, int depth)
    {
        if (depth > DeepestNesting)
        {
            throw new JsonReaderException($"The document is nested deeper than {DeepestNesting} at position {at}.");
        }

        return Next(text, at) switch
        {
            '{' => Sequence(text, at, '}', (next, inner) => Value(text, Blanks(text, Expect(text, Blanks(text, Text(text, next)), ':')), inner), depth),
            '[' => Sequence(text, at, ']', (next, inner) => Value(text, next, inner), depth),
            '"' => Text(text, at),
            't' => Word(text, at, "true"),
            'f' => Word(text, at, "false"),
            'n' => Word(text, at, "null"),
            _ => Number(text, at),
        };
    }

    // The items of an object or an array, each after blanks, separated by commas, with nothing after the last.
    private static int Sequence(string text, int at, char close, Func<int, int, int> item, int depth)
    {
        var next = Blanks(text, at + 1);
        if (Next(text, next) == close)
        {
            return next + 1;
        }

        while (true)
        {
            next = Blanks(text, item(next, depth + 1));
            if (Next(text, next) == close)
            {
                return next + 1;
            }

            next = Blanks(text, Expect(text, next, ','));
        }
    }

    private static int Text(string text, int at)
    {
        Expect(text, at, '"');
        for (var i = at + 1; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '"':
                    return i + 1;
                case '\\' when Next(text, i + 1) is '"' or '\\' or '/' or 'b' or 'f' or 'n' or 'r' or 't':
                    i++;
                    break;
                case '\\' when Next(text, i + 1) == 'u' && i + 5 < text.Length && IsHex(text.AsSpan(i + 2, 4)):
                    i += 5;
                    break;
                case '\\' or < ' ':
                    throw Unexpected(text, i);
            }
        }

        throw Unexpected(text, text.Length);
    }

    private static int Number(string text, int at)
    {
        var i = Next(text, at) == '-' ? at + 1 : at;
        i = Next(text, i) == '0' ? i + 1 : Digits(text, i);
        if (Next(text, i) == '.')
        {
            i = Digits(text, i + 1);
        }

        if (Next(text, i) is 'e' or 'E')
        {
            i = Digits(text, Next(text, i + 1) is '+' or '-' ? i + 2 : i + 1);
        }

        return i;
    }

    // At least one.
    private static int Digits(string text, int at)
    {
        var i = at;
        while (char.IsAsciiDigit(Next(text, i)))
        {
            i++;
        }

        return i > at ? i : throw Unexpected(text, at);
    }

    private static bool IsHex(ReadOnlySpan<char> digits) =>
        int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _);

    private static int Word(string text, int at, string word) =>
        text.AsSpan(at).StartsWith(word, StringComparison.Ordinal) ? at + word.Length : throw Unexpected(text, at);

    private static int Expect(string text, int at, char letter) => Next(text, at) == letter ? at + 1 : throw Unexpected(text, at);

    private static int Blanks(string text, int at)
    {
        var i = at;
        while (Next(text, i) is ' ' or '\t' or '\n' or '\r')
        {
            i++;
        }

        return i;
    }

    private static char Next(string text, int at) => at < text.Length ? text[at] : '\0';

    private static JsonReaderException Unexpected(string text, int at) => new(
        at < text.Length ? $"Unexpected character '{text[at]}' at position {at}." : $"Unexpected end of the text at position {at}.");
}
