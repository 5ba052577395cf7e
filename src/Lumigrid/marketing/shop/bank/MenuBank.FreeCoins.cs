/*
 * Handles the row that pays coins for watching a video. The row is added while the offer is
 * available, and a tap on it starts the ad through its AdsButton. Once the ad reports back, the
 * coins are collected and the reward screen opens; its action then removes the row if the offer is
 * spent.
 */
using Menu;

namespace Lumigrid;

public sealed partial class MenuBank
{
    private const string FreeCoinsGetKey = "bank_bundle1_btn";

    /// <summary>
    /// Null when the offer was not available as the rows were built.
    /// </summary>
    private BankListItem? FreeCoins => _currentOffers.Find(row => row.Info.isFreeCoins);

    private void AddFreeCoinsRow()
    {
        if (!Offers.CanShowFreeCoins)
        {
            return;
        }

        var offer = Offers.Balance.FreeCoins;
        var row = AddRow(new BankPackData
        {
            name = offer.Name.ToString(),
            coins = offer.Coins,
            marker = offer.Marker,
            isFreeCoins = true,
            onClick = OnFreeCoinsClicked,
        });
        row.adsButton.SetupButtonLabel(ShopText.Of(FreeCoinsGetKey));
        row.adsButton.Activate("bank", checkRemoveAds: false, () => OnAdShown(row), Offers.OnFreeCoinsFailed);
    }

    // A second tap while the first video starts would ask again, and the busy ads answer it with "no video".
    private void OnFreeCoinsClicked()
    {
        if (Offers.CanShowFreeCoins && FreeCoins is { adsButton.buttonAction.Button.Interactable: true } row)
        {
            row.adsButton.TryShowAd();
        }
    }

    private void OnAdShown(BankListItem row)
    {
        // Collected before the screen opens, because OpenReward can return null and the coins must
        // not depend on it.
        new FreeCoinsReward().CollectReward();
        var reward = OpenReward();
        reward?.ConfigureInApp(row.Info, row.Sprite);
        reward?.onAction.Add(RemoveSpentFreeCoins);
    }

    private void RemoveSpentFreeCoins()
    {
        // The offer may still be available after one video, and then the row stays.
        if (!Offers.CanShowFreeCoins && FreeCoins is { } row)
        {
            RemoveRow(row);
        }
    }
}
