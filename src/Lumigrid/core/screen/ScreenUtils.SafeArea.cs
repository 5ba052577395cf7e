/*
 * Works out the screen area between the status and navigation bars. SafeArea asks the platform for
 * both heights on each read unless a frozen rectangle is held, and ScaledSafeArea converts the
 * result to another rectangle's units.
 */
namespace Velmora.Utils;

public static partial class ScreenUtils
{
    private const string NativeUtilities = "com.velmora.engine.EngineUtils";

    private static readonly RunLocal<Rect?> _FrozenSafeArea = new();

    /// <summary>What the system bars leave free, in screen pixels.</summary>
    public static Rect SafeArea => _FrozenSafeArea.Value ?? MeasureSafeArea();

    /// <summary>
    /// Freezing reads SafeArea, so freezing twice keeps the first rectangle; pass false in between
    /// to measure anew.
    /// </summary>
    public static void FreezeSafeArea(bool freeze) => _FrozenSafeArea.Value = freeze ? SafeArea : null;

    public static Rect ScaledSafeArea(Node fullScreen) => ScaledSafeArea(fullScreen.Rect);

    /// <summary>The safe area in the units of a rectangle that covers the screen.</summary>
    public static Rect ScaledSafeArea(Rect fullScreen)
    {
        // Only the size of the rectangle counts, not its position. If 360 units span 1080 pixels,
        // the scale is 1/3 and a 90-pixel bar becomes 30 units.
        var (area, scale) = (SafeArea, fullScreen.Size / Display.Size);
        return new Rect(area.Min * scale, area.Size * scale);
    }

    private static Rect MeasureSafeArea()
    {
        var statusBar = Lumigrid.Engine.Native.Call<int>(NativeUtilities, "GetStatusBarHeight");
        var navigationBar = Lumigrid.Engine.Native.Call<int>(NativeUtilities, "GetNavigationBarHeight");
        // The navigation bar is the lower edge: with a height of 2400 and bars of 90 and 120, the
        // area starts at 120 and is 2190 high.
        return new Rect(0, navigationBar, Display.Width, Display.Height - statusBar - navigationBar);
    }
}
