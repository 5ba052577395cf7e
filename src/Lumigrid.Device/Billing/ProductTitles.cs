namespace Lumigrid.Device;

/// <summary>What the store calls each product, in the language now shown, so that its payment sheet can name it.</summary>
internal sealed class ProductTitles(DeviceSettings settings)
{
    private static readonly Words Coins = new("{0} coins", "{0} pièces", "{0} Münzen", "{0} 金幣");
    private static readonly Words AndNoAds = new("{0} + no ads", "{0} + sans pubs", "{0} + keine Werbung", "{0} + 移除廣告");

    /// <summary>A variant such as "bank_pack3.ads" is its plain product that also turns the ads off.</summary>
    public string Of(string id)
    {
        var plain = id.Split('.')[0];
        var title = settings.Get<Words?>("billing.titles." + plain, null)?.ToString()
            ?? (settings.Get<int?>("billing.coins." + plain, null) is { } coins ? Written(Coins, Counts.InLanguage(coins, DeviceLocale.Numbers)) : id);
        return plain == id ? title : Written(AndNoAds, title);
    }

    private static string Written(Words format, string value) => string.Format(DeviceLocale.Numbers, $"{format}", value);
}
