namespace Lumigrid.Engine;

/// <summary>A screen in its own pixels.</summary>
public readonly record struct DisplayMetrics(int Width, int Height, float Dpi)
{
    public static readonly DisplayMetrics Phone = new(1080, 1944, 420);
    public static readonly DisplayMetrics Tablet = new(1536, 2048, 264);

    /// <summary>The edges hidden by cut-outs and system bars.</summary>
    public Insets UnsafeEdges { get; init; }

    public bool IsLandscape => Width > Height;

    public DisplayMetrics Turned() => this with { Width = Height, Height = Width };
}

/// <summary>
/// The virtual device the game sees, whatever the size of the window. Its pixels are the world's coordinates too,
/// counted from the bottom left corner.
/// </summary>
public static class Display
{
    private static readonly RunLocal<DisplayMetrics> Current = new(() => App.Current.Host.Display);
    private static readonly RunLocal<bool> Rotation = new(() => true);
    private static readonly RunLocal<bool> Awake = new();
    private static readonly RunLocal<Func<float>?> Points = new();

    /// <summary>Set by the host when the device turns.</summary>
    public static DisplayMetrics Metrics
    {
        get => Current.Value;
        set
        {
            Current.Value = value;
            Canvas.FitAll();
        }
    }

    public static int Width => Metrics.Width;
    public static int Height => Metrics.Height;
    public static float Dpi => Metrics.Dpi;
    public static Vector2 Size => new(Width, Height);
    public static bool IsLandscape => Metrics.IsLandscape;
    public static Rect SafeArea => new Rect(Vector2.Zero, Size).Deflate(Metrics.UnsafeEdges);

    /// <summary>Whether the host may turn a device that can be turned to landscape.</summary>
    public static bool AllowsLandscape
    {
        get => Rotation.Value;
        set => Rotation.Value = value;
    }

    /// <summary>
    /// The display pixels of one point of the app's own views in the display's present form, as the app reckons them;
    /// views made outside the app take it, so that their texts are of a size with the app's. Null until the app says.
    /// </summary>
    public static Func<float>? PixelsPerPoint
    {
        get => Points.Value;
        set => Points.Value = value;
    }

    /// <summary>Asks the host not to let the screen go to sleep.</summary>
    public static bool StaysAwake
    {
        get => Awake.Value;
        set => Awake.Value = value;
    }
}
