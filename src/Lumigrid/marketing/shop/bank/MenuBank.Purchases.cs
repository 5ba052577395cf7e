/*
 * Sells the packs and the starter pack. A tap records which kind is being bought and asks Offers
 * to start the purchase. The store's events come back to the three handlers below, which block the
 * screen, show the reward or report the failure. The bought product is matched to a row by its
 * pack name, so those names must agree with what PackNameOf returns.
 */
using Velmora.VelStore;

namespace Lumigrid;

public sealed partial class MenuBank
{
    /// <summary>
    /// True from a tap in this bank until its purchase is matched; a failure reported while it is
    /// false is ignored.
    /// </summary>
    private bool _isPurchaseProcessing;
    /// <summary>
    /// Tells a failure which of the two reports to send; it means nothing unless a purchase is
    /// being processed.
    /// </summary>
    private bool _isStarterPack;

    private void AddPackRow(InAppBalance.InAppBankPack pack) => AddRow(new BankPackData
    {
        name = pack.Name.ToString(),
        coins = pack.Coins,
        price = Offers.GetProductPrice(pack),
        removeAds = pack.RemoveAds,
        marker = pack.Marker,
        onClick = () => OnPackClicked(pack),
    });

    private void ConfigureTimedOffer()
    {
        // A call left from an earlier session would hide the new offer at the old one's end.
        CancelCalls(HideTimedOffer);
        if (!Offers.IsTimedPackAvailable(StarterPack.PackType) || Offers.GetTimedPackInfo(StarterPack.PackType) is not { } pack)
        {
            HideTimedOffer();
            return;
        }

        var end = Offers.StarterPackEndsTime;
        timedPackView.Node.SetActive(true);
        timedPackView.Configure(new TimedPackData
        {
            coins = pack.Coins,
            lives = pack.Lives,
            price = Offers.GetStarterPackPrice(),
            endDate = end,
            onClick = OnTimedPackClicked,
        });
        // One second past the end, so the card outlasts its countdown: with 60 seconds left it
        // hides after 61.
        CallAfter((end - GameData.GameTime).TotalSeconds + 1, HideTimedOffer);
    }

    private void HideTimedOffer() => timedPackView.Node.SetActive(false);

    private void OnPackClicked(InAppBalance.InAppBankPack pack)
    {
        (_isPurchaseProcessing, _isStarterPack) = (true, false);
        Offers.PurchaseBankPack(pack);
    }

    private void OnTimedPackClicked()
    {
        (_isPurchaseProcessing, _isStarterPack) = (true, true);
        Offers.PurchaseStarterPack(StarterPack.PackType);
    }

    private void SetOperationIsProcessing(bool isProcessing)
    {
        SetBlocked(isProcessing);
        storeProcessingBlocker.SetActive(isProcessing);
        // Any finished transaction may have removed the ads, so the rows then stop promising it.
        if (!isProcessing && Marketing.IsAdsRemoved)
        {
            _currentOffers.ForEach(row => row.ClearRemoveAds());
        }
    }

    // The store has already paid out; all that is left is to show it.
    private void OnPackBought(ProductInfo product)
    {
        // The starter pack has a card and no row in _currentOffers, so it is handled before the
        // search by name.
        if (product.GameProductType == StarterPack.PackType)
        {
            _isPurchaseProcessing = false;
            var reward = OpenReward();
            reward?.ConfigureInApp(timedPackView.Info.coins, timedPackView.Info.lives);
            reward?.onAction.Add(HideTimedOffer);
            return;
        }

        if (_currentOffers.Find(offer => offer.Info.name == VelStoreDemo.PackNameOf(product.ProductId)) is { } row)
        {
            _isPurchaseProcessing = false;
            if (OpenReward() is { } reward)
            {
                reward.ConfigureInApp(row.Info, row.Sprite);
                return;
            }
        }

        // Reached when no row matches or no reward screen opens; otherwise that screen's action
        // refreshes the balance.
        ShowBalance();
    }

    private void OnPackBoughtFailed()
    {
        if (_isPurchaseProcessing && _isStarterPack)
        {
            Offers.OnStarterPackPurchaseFailed();
        }
        else if (_isPurchaseProcessing)
        {
            Offers.OnBankPackPurchaseFailed();
        }
    }
}
