using System.Globalization;

namespace Lumigrid;

/// <summary>
/// Prices written for the player in the language now chosen, with the store's dollars, so that they follow a change of
/// language: "$0.99" in English, "0,99 $" in French.
/// </summary>
public static class StorePrice
{
    private const decimal MicrosPerUnit = 1_000_000m;

    /// <summary>A price of the data, such as "$0.99".</summary>
    public static string InLanguage(string price)
    {
        if (!price.StartsWith('$')
            || !decimal.TryParse(price.AsSpan(1), NumberStyles.Number, CultureInfo.InvariantCulture, out var amount))
        {
            return price;
        }

        return Dollars.Write(amount, CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// A price the store gave as an amount, rather than its text, which keeps the language of the moment the products
    /// loaded. A currency other than dollars keeps the store's own text.
    /// </summary>
    public static string InLanguage(long amountMicros, string currency, string storeText) =>
        amountMicros > 0 && currency is "CAD" or "USD"
            ? Dollars.Write(amountMicros / MicrosPerUnit, CultureInfo.CurrentCulture)
            : storeText;
}
