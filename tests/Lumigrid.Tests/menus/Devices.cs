namespace Lumigrid.Tests;

internal static class Devices
{
    /// <summary>Every language on the phone, and English on the tablet both ways.</summary>
    public static TheoryData<string, string> SixForms =>
        new()
        {
            { "phone", "en-CA" },
            { "phone", "fr-CA" },
            { "phone", "de" },
            { "phone", "zh-TW" },
            { "tablet", "en-CA" },
            { "landscape", "en-CA" },
        };

    /// <summary>How a screenshot names its form: the locale, and the device unless it is the phone.</summary>
    public static string Form(string device, string locale) => device == "phone" ? locale : $"{locale}-{device}";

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
