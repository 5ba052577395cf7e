using System.Globalization;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lumigrid.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public byte RedByte => ToByte(R);
    public byte GreenByte => ToByte(G);
    public byte BlueByte => ToByte(B);
    public byte AlphaByte => ToByte(A);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte red, byte green, byte blue, byte alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        ReadOnlySpan<char> digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}FF",
            ['#', .. { Length: 6 } rgb] => $"{rgb}FF",
            ['#', .. { Length: 8 } rgba] => rgba,
            _ => "",
        };
        var isValid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value);
        color = Hex(value >> 8).WithAlpha((byte)value / 255f);
        return isValid;
    }

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>How bright the colour looks, from 0 for black to 1 for white, its alpha left out.</summary>
    public float Luminance => (0.2126f * Linear(R)) + (0.7152f * Linear(G)) + (0.0722f * Linear(B));

    /// <summary>How far two colours stand apart to the eye: 1 for the same brightness, up to 21 for black on white.</summary>
    public static float Contrast(Color a, Color b) =>
        (Math.Max(a.Luminance, b.Luminance) + 0.05f) / (Math.Min(a.Luminance, b.Luminance) + 0.05f);

    /// <summary>"RRGGBB", in upper case.</summary>
    public string ToHex() => $"{RedByte:X2}{GreenByte:X2}{BlueByte:X2}";

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal SKColor ToSkia() => new(RedByte, GreenByte, BlueByte, AlphaByte);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte ToByte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);
}
