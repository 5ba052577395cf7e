namespace Velmora.Utils;

/// <summary>A blurred snapshot of the display, to put behind a window.</summary>
public static class BackgroundBlurController
{
    private const float SnapshotScale = 0.14f;
    private const int Iterations = 2;

    private static readonly RunLocal<Component?> Runner = new();
    private static readonly RunLocal<Texture?> _CapturedTexture = new();
    private static readonly RunLocal<Texture?> Mirrored = new();

    public static void Init(Component runner) => Runner.Value = runner;

    /// <summary>Takes the snapshot at the end of the frame. Without an active runner it completes at once, with none taken.</summary>
    public static void MakeBluredTexture(Action? completed, int radius)
    {
        if (Runner.Value is { IsAlive: true, Node.IsActive: true } runner)
        {
            runner.StartRoutine(Capture(completed, radius));
        }
        else
        {
            // A runner that is hidden or gone would never run the routine, and the window waiting on it would never open.
            completed?.Invoke();
        }
    }

    public static Sprite? GetBluredSprite(bool flipHorizontally = false) =>
        _CapturedTexture.Value is { } texture ? new Sprite(flipHorizontally ? Mirrored.Value ??= Mirror(texture) : texture) : null;

    private static IEnumerator<Wait> Capture(Action? completed, int radius)
    {
        yield return Wait.EndOfFrame;
        _CapturedTexture.Value?.Dispose();
        Mirrored.Value?.Dispose();
        Mirrored.Value = null;
        Color[] small;
        var (width, height) = ((int)(Display.Width * SnapshotScale), (int)(Display.Height * SnapshotScale));
        using (var snapshot = Renderer.Capture())
        {
            small = NearestPixels.Shrink(snapshot.GetPixels(), snapshot.Width, snapshot.Height, width, height);
        }

        _CapturedTexture.Value = SmoothLike(width, height, BoxBlur.Apply(small, width, radius, Iterations));

        completed?.Invoke();
    }

    private static Texture Mirror(Texture texture) =>
        SmoothLike(texture.Width, texture.Height, [.. texture.GetPixels().Chunk(texture.Width).SelectMany(Enumerable.Reverse)]);

    private static Texture SmoothLike(int width, int height, Color[] pixels)
    {
        var texture = Texture.FromPixels(width, height, pixels);
        texture.Smooth = true;
        return texture;
    }
}
