/*
 * Tells layout code what display it has: tablet or phone, orientation, reference resolution and
 * banner size. The tablet verdict is kept for the run, while the rest is computed from the display
 * on each call.
 */
using Velmora.Ads.Lumi;

namespace Lumigrid;

public sealed partial class MenuController
{
    private static readonly RunLocal<bool> _isIpad = new(LooksLikeTablet);

    /// <summary>Whether the device is a tablet; decided once for the run.</summary>
    public static bool IsIPad => _isIpad.Value;

    public static bool IsLandscape => Display.IsLandscape;

    public static bool IsSmallScreen() => !IsIPad && (float)Display.Height / Display.Width < 1.78f;

    public static Vector2 GetReferenceResolution() => (IsIPad, IsLandscape) switch
    {
        (true, false) => new Vector2(2304, 3072),
        (true, true) => new Vector2(3072, 2304),
        (false, true) => new Vector2(3072, 1536),
        (false, false) => new Vector2(1125, 1334),
    };

    /// <summary>The display pixels of a point of the style kit on a screen of the game.</summary>
    public static float PixelsPerPoint()
    {
        var reference = GetReferenceResolution();
        // The smaller ratio makes the whole reference fit: a 1125 by 2436 phone gives min(1,
        // 1.83), so one Kit.Point.
        return Kit.Point * Math.Min(Display.Width / reference.X, Display.Height / reference.Y);
    }

    public static Vector2 GetBannerSize() => new(IsIPad ? 728 : 320, AdsManagerLumi.Ads?.GetBannerHeight() ?? 0);

    public static (float Height, float ScaleFactor) GetBannerHeightAndScaleFactor() => (GetBannerSize().Y, 1);

    private static bool LooksLikeTablet()
    {
        var ratio = (float)Math.Max(Display.Width, Display.Height) / Math.Min(Display.Width, Display.Height);
        var diagonalInches = Display.Size.Length() / Display.Dpi;
        // 2048 by 1536 (1.33) is a tablet at any size; 1280 by 800 (1.6) only above 6.5 inches.
        return ratio < 1.4f || (ratio < 2 && diagonalInches > 6.5f);
    }
}
