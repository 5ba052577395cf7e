/*
 * Sorts displays into tablet or phone, notched or not, and portrait or landscape, from the
 * display's size and turn alone.
 */
namespace Velmora.DailyChallenge.View;

public enum DeviceSceen
{
    Smartphone = 0,
    Tablet = 1,
}

public enum ScreenOrientation
{
    Portrait = 1,
    LandscapeLeft = 3,
}

/// <summary>The display's shape, as the layout tiers tell shapes apart.</summary>
public static class DeviceInfo
{
    public const float LongestTablet = 1.4666667f;

    private const float WidestNotchedPhone = 0.53f;

    public static bool IsLandscape => Display.IsLandscape;

    /// <summary>The long side over the short one.</summary>
    public static float Elongation => (float)Math.Max(Display.Width, Display.Height) / Math.Min(Display.Width, Display.Height);

    /// <summary>
    /// A 4:3 display gives 1.33 and counts; 3:2 gives 1.5 and does not.
    /// </summary>
    public static bool IsIPad => Elongation < LongestTablet;

    /// <summary>
    /// Width over height, so landscape never qualifies: 1080 by 2400 gives 0.45 and does, 1080 by
    /// 1920 gives 0.56 and does not.
    /// </summary>
    public static bool IsSafeArea => (float)Display.Width / Display.Height < WidestNotchedPhone;

    public static DeviceSceen deviceSceen => IsIPad ? DeviceSceen.Tablet : DeviceSceen.Smartphone;

    public static ScreenOrientation screenOrientation =>
        IsLandscape ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
}
