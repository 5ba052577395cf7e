namespace Lumigrid.Packer.Formats;

/// <summary>The hash by which a package addresses its resources: Bob Jenkins' lookup2 over the path's code units.</summary>
public static class PathHash
{
    private const uint GoldenRatio = 0x9E3779B9;
    private const int BlockLength = 12;

    public static uint Of(string path)
    {
        var (a, b, c) = (GoldenRatio, GoldenRatio, 0u);
        var start = 0;
        for (; start + BlockLength <= path.Length; start += BlockLength)
            (a, b, c) = Mix(a + Word(path, start), b + Word(path, start + 4), c + Word(path, start + 8));

        // The lowest byte of the last word is left for the length.
        return Mix(a + Word(path, start), b + Word(path, start + 4), c + (uint)path.Length + (Word(path, start + 8) << 8)).C;
    }

    private static uint Word(string path, int start)
    {
        var word = 0u;
        for (var i = 0; i < 4 && start + i < path.Length; i++)
            word += (uint)path[start + i] << (8 * i);
        return word;
    }

    private static (uint A, uint B, uint C) Mix(uint a, uint b, uint c)
    {
        foreach (var (first, second, third) in (ReadOnlySpan<(int, int, int)>)[(13, 8, 13), (12, 16, 5), (3, 10, 15)])
        {
            a = (a - b - c) ^ (c >> first);
            b = (b - c - a) ^ (a << second);
            c = (c - a - b) ^ (b >> third);
        }
        return (a, b, c);
    }
}
