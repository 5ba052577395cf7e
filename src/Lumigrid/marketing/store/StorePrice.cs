using System.Globalization;

namespace Lumigrid;

/// <summary>The prices that the game itself knows, written as the store would write them for the player.</summary>
public static class StorePrice
{
    /// <summary>A price of the data, such as "$0.99", in the player's language with the same dollars: "0,99 $" in French.</summary>
    public static string InLanguage(string price)
    {
        if (!price.StartsWith('$')
            || !decimal.TryParse(price.AsSpan(1), NumberStyles.Number, CultureInfo.InvariantCulture, out var amount))
        {
            return price;
        }

        return Dollars.Write(amount, CultureInfo.CurrentCulture);
    }
}
