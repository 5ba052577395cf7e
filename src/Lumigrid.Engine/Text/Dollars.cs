using System.Globalization;

namespace Lumigrid.Engine;

/// <summary>Prices in dollars, written the way a language writes money: "$0.99" in English, "0,99 $" in French.</summary>
public static class Dollars
{
    public static string Write(decimal amount, CultureInfo language)
    {
        var numbers = (NumberFormatInfo)language.NumberFormat.Clone();
        numbers.CurrencySymbol = "$";

        // Held together by a space that never breaks, whichever space the system's tables give.
        return amount.ToString("C2", numbers).Replace(' ', '\u00a0').Replace('\u202f', '\u00a0');
    }
}
