/*
 * Fills one row of the bank from a BankPackData and keeps that data in Info, where the bank later
 * finds the row by name or by the free-coins flag. Configure sets the texts, picture, ribbon and
 * click handler, and shows either the price or the video button. ClearRemoveAds later takes away
 * the no-ads promise without building the row again.
 */
using VZ;

namespace Menu;

/// <summary>One offer in the bank's list.</summary>
public sealed class BankListItem : Component
{
    private const string RemoveAdsTitleKey = "bank_bundle_remove_ads";
    private const string CoinsTitleKey = "bank_bundle_coins";
    private const string MostPopularMarkerKey = "bank_label1";
    private const string BestDealMarkerKey = "bank_label2";
    private const string FreeCoinsSubtitleKey = "bank_bundle1_descr";

    private static readonly Color MostPopularColor = Color.FromBytes(220, 63, 54);
    private static readonly Color BestDealColor = Color.FromBytes(126, 202, 145);

    // The most coins that each picture after the first stands for; the last picture has no limit.
    private static readonly int[] IconLimits = [75, 2400, 4250, 10500, 30000, 70000];

    public required Image icon;

    /// <summary>The no-ads badge.</summary>
    public required Node iconLabel;

    public required Label title;
    public required Label subtitle;
    public required PriceTag price;
    public required AdsButton adsButton;
    public required Button button;
    public required Graphic specialBack;
    public required Label specialText;
    public required Node divider;
    public required Sprite?[] icons;

    public BankPackData Info { get; private set; } = new();
    public Sprite? Sprite => icon.Sprite;

    public void Configure(BankPackData data)
    {
        Info = data;
        Node.Name = data.name;
        // A pack without coins can only be selling the removal of ads, so that becomes its title.
        title.SetTextValueProp(
            data.coins > 0 ? ShopText.Of(CoinsTitleKey, Counts.Write(data.coins)) : ShopText.Of(RemoveAdsTitleKey));
        subtitle.SetTextValueProp(data.isFreeCoins ? ShopText.Of(FreeCoinsSubtitleKey) : "+ " + ShopText.Of(RemoveAdsTitleKey));
        // Reads Info, so it must come after Info is assigned.
        ShowExtras();
        ShowRibbon(data.marker);
        price.Node.SetActive(!data.isFreeCoins);
        price.SetPrice(data.price);
        adsButton.Node.SetActive(data.isFreeCoins);
        // No coins gives 0, the no-ads picture. 75 coins pass no limit and give 1, 76 give 2, and
        // 70001 pass all six and give 7.
        var size = data.coins == 0 ? 0 : 1 + IconLimits.Count(limit => data.coins > limit);
        // The cap keeps a large pack on the last picture if fewer icons are supplied.
        icon.Sprite = icons[Math.Min(size, icons.Length - 1)];
        // Clearing first keeps one handler per row, so configuring again cannot make a tap buy
        // twice.
        button.Clicked.Clear();
        button.Clicked.Add(() => data.onClick?.Invoke());
    }

    /// <summary>The title stays where it was put for the line that goes, until the bank is built again.</summary>
    public void ClearRemoveAds()
    {
        Info.removeAds = false;
        iconLabel.SetActive(false);
        // The free-coins line says something else and stays; a line that was already hidden is not
        // brought back.
        subtitle.Node.SetActive(subtitle.Node.ActiveSelf && Info.isFreeCoins);
    }

    private void ShowExtras()
    {
        var hasBadge = Info is { ShowRemoveAds: true, coins: > 0 };
        iconLabel.SetActive(hasBadge);
        subtitle.Node.SetActive(hasBadge || Info.isFreeCoins);
        // With a subtitle 10 points below the centre the title goes 10 above it; alone, it sits in
        // the centre.
        title.Node.AnchoredPosition =
            title.Node.AnchoredPosition with { Y = subtitle.Node.ActiveSelf ? -subtitle.Node.AnchoredPosition.Y : 0 };
    }

    private void ShowRibbon(MarkerType marker)
    {
        var isPopular = marker == MarkerType.most_popular;
        // A row without a marker is still given the best-deal look below, but it stays hidden.
        specialBack.Node.SetActive(marker != MarkerType.no);
        (specialBack.Color, specialText.Color) = isPopular ? (MostPopularColor, Palette.Card) : (BestDealColor, Palette.Ink);
        specialText.SetLocalizationKey(isPopular ? MostPopularMarkerKey : BestDealMarkerKey);
    }
}
