using System.Globalization;

namespace Lumigrid.Engine;

/// <summary>Prices in dollars, written the way a language writes money: "$0.99" in English, "0,99 $" in French.</summary>
public static class Dollars
{
    public static string Write(decimal amount, CultureInfo language)
    {
        var numbers = (NumberFormatInfo)language.NumberFormat.Clone();
        numbers.CurrencySymbol = "$";
        return Counts.HeldTogether(amount.ToString("C2", numbers));
    }
}
