/*
 * Classifies the device from its pixel size and density, and derives canvas scales from its
 * aspect. Measure fills Metrics on first use, and DeviceType, IsTablet and ScreenAspect read from
 * there, while IsLandscape and MinDimension ask the display each time.
 */
namespace Velmora.Utils;

/// <summary>What kind of device this is. The kind and the aspect are worked out once; turning changes neither.</summary>
public static partial class ScreenUtils
{
    public static readonly Vector2 PhoneReferenceResolution = new(375, 667);
    public static readonly Vector2 TabletReferenceResolution = new(834, 1194);

    private const float SmallestTabletInches = 7.8f;

    private static readonly RunLocal<(float Aspect, TypeOfMobileDevice Type)> Metrics = new(Measure);

    /// <summary>
    /// Powers of two let one value hold a set of kinds; All is 1 + 2 + 4 + 8 = 15. Measure answers
    /// with a single kind, which the equality test in IsTablet relies on.
    /// </summary>
    [Flags]
    public enum TypeOfMobileDevice
    {
        Phone = 1,
        Phone5 = 2,
        PhoneX = 4,
        Tablet = 8,
        All = Phone | Phone5 | PhoneX | Tablet,
    }

    public static TypeOfMobileDevice DeviceType => Metrics.Value.Type;
    public static bool IsTablet => DeviceType == TypeOfMobileDevice.Tablet;
    public static bool IsLandscape => Display.IsLandscape;

    /// <summary>The long side over the short side.</summary>
    public static float ScreenAspect => Metrics.Value.Aspect;

    public static float InverseScreenAspect => 1 / ScreenAspect;
    public static int MinDimension => Math.Min(Display.Width, Display.Height);

    /// <summary>The scale of a canvas that shows at least its reference resolution.</summary>
    public static float GetScaleForExpandMode(Vector2 referenceResolution) => ScreenAspect < AspectOf(referenceResolution)
        ? Display.Height / referenceResolution.Y
        : Display.Width / referenceResolution.X;

    /// <summary>
    /// Dividing the longer side by the shorter gives the same answer in portrait and landscape, at
    /// least 1 for positive sizes.
    /// </summary>
    internal static float AspectOf(Vector2 size) => Math.Max(size.X, size.Y) / Math.Min(size.X, size.Y);

    private static (float, TypeOfMobileDevice) Measure()
    {
        // The diagonal in inches is tested first, so a large screen is a tablet whatever its
        // aspect. The limits then run downwards, and the first match wins. 2400 x 1080 at 400 dpi
        // is about 6.6 inches with aspect 2.22, so PhoneX; 1334 x 750 gives 1.7787, just above
        // 1.778, so Phone; 1920 x 1080 gives 1.7777, so Phone5. At 1.5 or below even a small
        // screen counts as a tablet.
        var aspect = AspectOf(Display.Size);
        return (aspect, aspect switch
        {
            _ when Display.Size.Length() / Display.Dpi >= SmallestTabletInches => TypeOfMobileDevice.Tablet,
            > 1.9f => TypeOfMobileDevice.PhoneX,
            > 1.778f => TypeOfMobileDevice.Phone,
            > 1.5f => TypeOfMobileDevice.Phone5,
            _ => TypeOfMobileDevice.Tablet,
        });
    }
}
