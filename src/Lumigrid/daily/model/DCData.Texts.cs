using System.Globalization;
using VZ;

namespace Lumigrid;

public sealed partial class DCData
{
    public static string GetValueByKey(string key) => LocalizationManager.GetTranslation(key) ?? "";

    public static void CheckFontToChange(Label text) => LocalizationManager.UpdateFontIfNeeded(text);

    public static string Format(string key, object value) => string.Format(CultureInfo.CurrentCulture, GetValueByKey(key), value);

    /// <summary>A month's own text of a kind, such as "month_03_year", around a number.</summary>
    public static string MonthText(DateTime date, string kind, int number) => Format($"month_{date.Month:00}_{kind}", number);
}
