using System.Globalization;
using VZ;

namespace Lumigrid;

internal static class ShopText
{
    /// <summary>The key's translation, with the values put in.</summary>
    public static string Of(string key, params object[] values) =>
        string.Format(CultureInfo.CurrentCulture, LocalizationManager.GetTranslation(key) ?? key, values);

    public static string Plain(int number) => number.ToString(CultureInfo.CurrentCulture);
}
