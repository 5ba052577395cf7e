using System.Globalization;
using System.Text;

namespace Velmora.Extensions;

public static class EngineColorExt
{
    public static Color MultiplayRGB(this Color color, float coef) => color * new Color(coef, coef, coef);

    public static Color SetA(this Color color, float value) => color with { A = value };

    public static Color SetR(this Color color, float value) => color with { R = value };

    public static Color SetG(this Color color, float value) => color with { G = value };

    public static Color SetB(this Color color, float value) => color with { B = value };

    public static Color SetRGB(this Color color, Color other) => other with { A = color.A };

    // Clue texts are rebuilt with these on every stroke, so each is written in one go.
    public static string ToStringHexRGBA(this Color color) => $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}";

    public static string ToStringHexRGB(this Color color) => $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    /// <summary>Writes what <see cref="ToStringHexRGBA"/> answers, without a string of its own.</summary>
    public static StringBuilder AppendHexRGBA(this StringBuilder text, Color color) =>
        text.Append(CultureInfo.InvariantCulture, $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}");

    private static int Byte(float channel) => Maths.RoundToInt(channel * 255);
}
