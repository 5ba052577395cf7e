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
            completed?.Invoke();
        }
    }

    public static Sprite? GetBluredSprite(bool flipHorizontally = false) =>
        _CapturedTexture.Value is { } texture ? new Sprite(flipHorizontally ? Mirrored.Value ??= Mirror(texture) : texture) : null;

    private static IEnumerator<Wait> Capture(Action? completed, int radius)
    {
        yield return Wait.EndOfFrame;
        using (var snapshot = Renderer.Capture(null, Vector2.Truncate(Display.Size * SnapshotScale)))
        {
            _CapturedTexture.Value?.Dispose();
            Mirrored.Value?.Dispose();
            Mirrored.Value = null;
            _CapturedTexture.Value = SmoothLike(snapshot, BoxBlur.Apply(snapshot.GetPixels(), snapshot.Width, radius, Iterations));
        }

        completed?.Invoke();
    }

    private static Texture Mirror(Texture texture) =>
        SmoothLike(texture, [.. texture.GetPixels().Chunk(texture.Width).SelectMany(Enumerable.Reverse)]);

    private static Texture SmoothLike(Texture model, Color[] pixels)
    {
        var texture = Texture.FromPixels(model.Width, model.Height, pixels);
        texture.Smooth = true;
        return texture;
    }
}
