/*
 * Turns a resource path into the 32-bit number by which a package is searched. Twelve characters
 * at a time are added to three running words and mixed; the remainder and the length go into a
 * last round, whose third word is the result.
 */
namespace Lumigrid;

/// <summary>The hash by which packages address their contents: Bob Jenkins' lookup2 over a path's UTF-16 code units.</summary>
public static class HashValue
{
    private const uint GoldenRatio = 0x9E3779B9;
    private const int BlockLength = 12;

    public static uint Hash(string szString) => Hash(szString.AsSpan());

    public static uint Hash(ReadOnlySpan<char> path)
    {
        uint a = GoldenRatio, b = GoldenRatio, c = 0;
        var rest = path;
        for (; rest.Length >= BlockLength; rest = rest[BlockLength..])
        {
            a += Word(rest, 0);
            b += Word(rest, 4);
            c += Word(rest, 8);
            Mix(ref a, ref b, ref c);
        }

        a += Word(rest, 0);
        b += Word(rest, 4);

        // The lowest byte of the last word is left for the length.
        c += (Word(rest, 8) << 8) + (uint)path.Length;
        // Runs even when nothing is left over, so the length always affects the result.
        Mix(ref a, ref b, ref c);
        return c;
    }

    public static void Mix(ref uint a, ref uint b, ref uint c)
    {
        // Each line uses the values just changed above it, so neither order nor shifts may change
        // without changing every hash.
        a = (a - b - c) ^ (c >> 13);
        b = (b - c - a) ^ (a << 8);
        c = (c - a - b) ^ (b >> 13);
        a = (a - b - c) ^ (c >> 12);
        b = (b - c - a) ^ (a << 16);
        c = (c - a - b) ^ (b >> 5);
        a = (a - b - c) ^ (c >> 3);
        b = (b - c - a) ^ (a << 10);
        c = (c - a - b) ^ (b >> 15);
    }

    private static uint Word(ReadOnlySpan<char> text, int start)
    {
        uint word = 0;
        // Places past the end count as zero, which lets the short tail use the same code.
        for (var i = 0; i < 4 && start + i < text.Length; i++)
        {
            // The first character lands lowest: "LMX/" gives 0x2F584D4C. A character above 0xFF
            // runs into the next one's byte, hence the sum.
            word += (uint)text[start + i] << (8 * i);
        }

        return word;
    }
}
