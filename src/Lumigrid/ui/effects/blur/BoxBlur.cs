/*
 * Blurs a flat pixel array by averaging along the rows, then along the columns: Pass picks each
 * pixel's window, and Sum adds it up one stride at a time.
 */
namespace Velmora.Utils;

internal static class BoxBlur
{
    /// <summary>Blurs rows of pixels across, then along, that many times. The result is opaque.</summary>
    public static Color[] Apply(Color[] pixels, int width, int radius, int iterations)
    {
        // A radius below 1 counts as 1, which averages a pixel only with itself and keeps its
        // colour.
        var (height, reach) = (pixels.Length / width, Math.Max(1, radius));
        var result = iterations < 1 ? new Color[pixels.Length] : pixels;
        for (var i = 0; i < iterations; i++)
        {
            result = Pass(Pass(result, stride: 1, width, reach), stride: width, height, reach);
        }

        return result;
    }

    private static Color[] Pass(Color[] source, int stride, int length, int radius)
    {
        // A separate array, since later pixels still need the unblurred values.
        var target = new Color[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            // Both halves of the window begin at the pixel itself, so it counts twice.
            var place = i / stride % length;
            // The window is cut at the line's ends: length 5, radius 2 and place 1 give 2 ahead
            // and 1 behind, a mean over 3.
            var (ahead, behind) = (Math.Min(radius, length - place), Math.Min(radius, place));
            var mean = (Sum(source, i, stride, ahead) + Sum(source, i, -stride, behind)) / (ahead + behind);
            target[i] = new Color(mean.X, mean.Y, mean.Z);
        }

        return target;
    }

    private static Vector3 Sum(Color[] source, int start, int stride, int count)
    {
        var sum = Vector3.Zero;
        for (var step = 0; step < count; step++)
        {
            var color = source[start + (step * stride)];
            sum += new Vector3(color.R, color.G, color.B);
        }

        return sum;
    }
}
