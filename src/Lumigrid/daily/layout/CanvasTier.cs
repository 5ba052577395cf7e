namespace Velmora.DailyChallenge.View;

/// <summary>The calendar's canvas size for one shape of display.</summary>
public sealed record CanvasTier(string id, DeviceSceen deviceScreen, ScreenOrientation orientation, Vector2 referenceResolution)
{
    public const string TabletId = "ipadSafeArea";
    public const string TabletLandscapeId = "ipadSafeAreaLandscape";

    /// <summary>A tall phone; tablets ignore it.</summary>
    public bool safeArea { get; init; }

    public bool isAndroidLong { get; init; }

    public bool Check(DeviceSceen screen, ScreenOrientation turn, bool isSafeArea, bool isScreenLong) =>
        (deviceScreen, orientation, isAndroidLong) == (screen, turn, isScreenLong)
        && (screen != DeviceSceen.Smartphone || safeArea == isSafeArea);
}
