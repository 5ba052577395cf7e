namespace Velmora.Utils;

internal static class NearestPixels
{
    /// <summary>
    /// Shrinks rows of pixels, bottom row first, by taking for each target pixel the source pixel at the same fraction
    /// of the way across, the last one clamped to the edge.
    /// </summary>
    public static Color[] Shrink(Color[] pixels, int width, int height, int newWidth, int newHeight)
    {
        // A line one pixel long takes the first pixel rather than dividing by nothing.
        var (xStep, yStep) = (newWidth > 1 ? 1f / (newWidth - 1) : 0, newHeight > 1 ? 1f / (newHeight - 1) : 0);
        var target = new Color[newWidth * newHeight];
        for (var y = 0; y < newHeight; y++)
        {
            var row = Math.Min((int)(y * yStep * height), height - 1) * width;
            for (var x = 0; x < newWidth; x++)
            {
                target[(y * newWidth) + x] = pixels[row + Math.Min((int)(x * xStep * width), width - 1)];
            }
        }

        return target;
    }
}
