namespace Lumigrid.Tests;

/// <summary>How well texts stand out from what is drawn behind them.</summary>
internal static class Grounds
{
    private const float CaptureScale = 0.5f;

    // A text's own anti-aliased edges are gone with it, but an icon may share its box: the faintest few pixels are left out.
    private const float Spared = 0.05f;

    /// <summary>
    /// The texts under the node smaller than a headline whose colour stands out from the pixels behind them by less than
    /// the given ratio; each is measured against the screen drawn without any text.
    /// </summary>
    public static IEnumerable<string> FaintSmallTexts(Node tree, float least) => FaintTexts(tree, least, headlines: false);

    /// <summary>
    /// As <see cref="FaintSmallTexts"/>, leaving out the captions of buttons in the interface's own blue, on which white
    /// and from which white measure 3.65: that blue is the buttons' fixed table, not the look's.
    /// </summary>
    public static IEnumerable<string> FaintSmallTextsBesideTheButtonBlue(Node tree, float least) =>
        FaintTexts(tree, least, headlines: false, except: text => text.Node.GetInParents<MenuButton>() is { } button
            && (button.Base?.Color == BaseColors.MainBlue || text.Color == BaseColors.MainBlue));

    /// <summary>As <see cref="FaintSmallTexts"/>, for the headlines and larger texts alone.</summary>
    public static IEnumerable<string> FaintHeadlines(Node tree, float least) => FaintTexts(tree, least, headlines: true);

    private static IEnumerable<string> FaintTexts(Node tree, float least, bool headlines, Func<Label, bool>? except = null)
    {
        var texts = tree.GetAllInChildren<Label>()
            .Where(text => text.Node.IsActive && text.Enabled && text.Alpha > 0.5f && text.PlainText.Trim().Length > 0)
            .Where(text => except?.Invoke(text) != true)
            .Where(text => text.RenderedFontSize >= TextSize.Headline == headlines)
            .ToList();
        var alphas = texts.Select(text => text.Alpha).ToList();
        texts.ForEach(text => text.Alpha = 0);
        using var picture = Renderer.Capture(CaptureScale);
        texts.Zip(alphas).ToList().ForEach(pair => pair.First.Alpha = pair.Second);

        var pixels = picture.GetPixels();
        foreach (var text in texts)
        {
            var ground = Behind(Box(text), pixels, picture.Width, picture.Height);
            if (ground.Count == 0)
            {
                continue;
            }

            var contrasts = ground.Select(pixel => Color.Contrast(text.Color, pixel)).Order().ToList();
            var faintest = contrasts[(int)(contrasts.Count * Spared)];
            if (faintest < least)
            {
                yield return $"\"{text.PlainText}\" {text.Color.ToHex()}: {faintest:0.00} on {ground.MaxBy(pixel => pixel.Luminance).ToHex()}";
            }
        }
    }

    // Where the lines stand in the text's rectangle, which may be larger.
    private static Rect Box(Label text)
    {
        var (rect, scale) = (text.Node.WorldRect, text.Node.WorldScale);
        var size = Vector2.Min(rect.Size, text.RenderedSize * scale);
        return new Rect(rect.Min + ((rect.Size - size) * text.Alignment), size);
    }

    private static List<Color> Behind(Rect rect, Color[] pixels, int width, int height)
    {
        var (left, right) = ((int)(rect.X * CaptureScale), (int)(rect.Right * CaptureScale));
        // The rows of a picture's pixels go up, as the world's y does.
        var (bottom, top) = ((int)(rect.Y * CaptureScale), (int)(rect.Top * CaptureScale));
        var ground = new List<Color>();
        for (var y = Math.Max(0, bottom); y < Math.Min(height, top); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(width, right); x++)
            {
                ground.Add(pixels[(y * width) + x]);
            }
        }

        return ground;
    }
}
