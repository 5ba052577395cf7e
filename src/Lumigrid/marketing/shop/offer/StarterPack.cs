/*
 * Carries the starter pack offer from its showing to its payout. OnEnable reports the showing and
 * fills in the amounts, price and countdown, and the store events subscribed to in OnStart do the
 * rest. A successful purchase opens the reward pop-up, whose actions refresh the coin counter and
 * close the offer. A failure counts only if isPurchaseStarted says that the purchase began here,
 * because the event does not name a product.
 */
using Velmora.VelStore;

namespace Lumigrid;

/// <summary>The one-time offer, on its own screen and on its last-chance screen.</summary>
public sealed class StarterPack : Component
{
    public const string PackType = ProductKinds.StarterPack;

    // Misspelt, and stored that way.
    private const string StarterPackFirstShow = "starter_pack_fisrt_show";

    /// <summary>
    /// Whether this showing is the first. OnEnable copies the stored flag here before clearing it,
    /// so the buy and cancel events can still report it.
    /// </summary>
    private bool isFirstShow;
    private bool isPurchaseStarted;

    public required Node StoreProcessingBlocker { get; init; }
    public required SeasonalEventTextCountdown Countdown { get; init; }
    public required PriceTag Price { get; init; }
    public required Label CoinsCount { get; init; }
    public required Label LivesCount { get; init; }
    public CoinsCounter? CoinsCounter { get; init; }

    public static bool IsFirstShow
    {
        // Stored the other way round: 0 reads as a first show, 1 as already shown.
        get => GameData.Instance.customParams[StarterPackFirstShow] == 0;
        set => GameData.Instance.customParams[StarterPackFirstShow] = value ? 0 : 1;
    }

    private static InAppController Offers => GameData.Instance.InAppController;

    public void OnBuyPressed()
    {
        // Set before the call, so that a failure raised during it is still recognised.
        isPurchaseStarted = true;
        Marketing.Instance.FireAutoEvent("g_starter_pack_action_buy", isFirstShow);
        Offers.PurchaseStarterPack(PackType);
    }

    public void OnCancelPressed()
    {
        Marketing.Instance.FireAutoEvent("g_starter_pack_action_cancel", isFirstShow);
        if (Offers.IsStarterPackLastChance)
        {
            Offers.LastChanceClosed();
        }

        CloseScreen();
    }

    protected override void OnEnable()
    {
        // When the pack cannot be bought nothing is reported, and the stored first-show flag stays
        // as it was.
        if (Offers.CanBuyStarterPack)
        {
            (isFirstShow, IsFirstShow) = (IsFirstShow, false);
            Marketing.Instance.FireAutoEvent("g_starter_pack", isFirstShow);
            FillInfo();
        }
    }

    protected override void OnStart()
    {
        Marketing.Store.OnTransactionSuccess += OnPackBought;
        Marketing.Store.OnTransactionStateChanged += OnStateChanged;
        Marketing.Store.OnTransactionFail += OnPackBoughtFailed;
        // A new session fills the offer again, which rereads the end time and the price while the
        // screen is open.
        GameLoader.OnSessionStarted += FillInfo;
    }

    /// <summary>
    /// Mirrors OnStart. The events are reached through static members, which would otherwise go on
    /// calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        Marketing.Store.OnTransactionSuccess -= OnPackBought;
        Marketing.Store.OnTransactionStateChanged -= OnStateChanged;
        Marketing.Store.OnTransactionFail -= OnPackBoughtFailed;
        GameLoader.OnSessionStarted -= FillInfo;
    }

    private static void CloseScreen() => MenuController.Instance.CloseCurrentScreen();

    private void FillInfo()
    {
        Countdown.UpdateManualTime(Offers.StarterPackEndsTime);
        CoinsCount.Text = ShopText.Plain(Offers.Balance.StarterPack.Coins);
        LivesCount.Text = ShopText.Plain(Offers.Balance.StarterPack.Lives);
        Price.SetPrice(Offers.GetStarterPackPrice());
    }

    private void OnStateChanged(bool isProcessing) => StoreProcessingBlocker.SetActive(isProcessing);

    private void OnPackBought(ProductInfo product)
    {
        // Purchases of other kinds leave the offer alone, including the mark of a started
        // purchase.
        if (product.GameProductType != PackType)
        {
            return;
        }

        isPurchaseStarted = false;
        if (MenuInAppPurchased.Open() is { } reward)
        {
            reward.ConfigureInApp(Offers.Balance.StarterPack.Coins, Offers.Balance.StarterPack.Lives);
            reward.onAction.Add(UpdateCoinsCount);
            // This closes whichever screen is current, so the reward pop-up must already be gone.
            // Its template sets closeBeforeAction.
            reward.onAction.Add(CloseScreen);
        }
    }

    private void OnPackBoughtFailed()
    {
        if (isPurchaseStarted)
        {
            isPurchaseStarted = false;
            Offers.OnStarterPackPurchaseFailed();
        }
    }

    private void UpdateCoinsCount()
    {
        CoinsCounter?.SetCoinsAmount(GameData.Instance.CoinsAmount);
        CoinsCounter?.UpdateAttentionPanel();
    }
}
