using System.Globalization;

namespace Lumigrid.Packer.Pictures;

public readonly record struct Rgb(byte R, byte G, byte B)
{
    private const int SimilarityThreshold = 25;

    public static Rgb White => new(255, 255, 255);

    public static Rgb Black => new(0, 0, 0);

    /// <summary>Reads six hexadecimal digits; null for anything else.</summary>
    public static Rgb? Parse(string hex) =>
        hex.Length == 6 && int.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? new Rgb((byte)(value >> 16), (byte)(value >> 8), (byte)value)
            : null;

    /// <summary>Whether the game would merge the two into one colour.</summary>
    public bool IsSimilarTo(Rgb other) =>
        Math.Abs(R - other.R) + Math.Abs(G - other.G) + Math.Abs(B - other.B) <= 3 * SimilarityThreshold;

    public override string ToString() => $"{R:X2}{G:X2}{B:X2}";
}
