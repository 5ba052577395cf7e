using System.Globalization;

namespace Lumigrid.Device;

internal static class DeviceLocale
{
    /// <summary>The language of the settings, or else the system's, as a tag like "fr-CA".</summary>
    public static string Reported
    {
        get
        {
            var name = DesktopDevice.Current.Settings.Get("language", "") is { Length: > 0 } chosen ? chosen : App.Current.Host.Locale;
            var tag = name.Split('.', '@')[0].Replace('_', '-');
            return tag is "" or "C" or "POSIX" ? "en-CA" : tag;
        }
    }

    /// <summary>The language the game has loaded, so that panels follow a choice made in its settings.</summary>
    public static string Shown => App.Current.Culture.Name is { Length: > 0 } loaded ? loaded : Reported;

    /// <summary>How numbers are written in <see cref="Shown"/>; plainly, when the system names no language we know.</summary>
    public static CultureInfo Numbers
    {
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(Shown);
            }
            catch (CultureNotFoundException)
            {
                return CultureInfo.InvariantCulture;
            }
        }
    }
}
