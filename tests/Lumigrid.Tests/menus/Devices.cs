namespace Lumigrid.Tests;

internal static class Devices
{
    /// <param name="device">"phone", "tablet" or "landscape".</param>
    /// <param name="locale">The system's language.</param>
    public static GameSetup Setup(string device, string locale) => new()
    {
        Locale = locale,
        Display = device switch
        {
            "phone" => DisplayMetrics.Phone,
            "tablet" => DisplayMetrics.Tablet,
            _ => DisplayMetrics.Tablet.Turned(),
        },
    };
}
