namespace Lumigrid;

public sealed partial class InAppController
{
    private const string FreeCoinsPlacement = "bank_rewarded";

    // Despite their names, these count the bank's free coins.
    private const string FreeCoinsDayKey = "free_hints_time";
    private const string FreeCoinsCountKey = "free_hints_shown_amount";

    /// <summary>The pack whose purchase is under way; <see cref="InAppName.bank_free"/> for none.</summary>
    public InAppName InAppToPurchase { get; private set; }

    // Compared with the limit on a new day too: a limit of none switches the free coins off for every player, also for
    // one who took some on an earlier day.
    public bool CanShowFreeCoins => FreeCoinsTakenToday < Balance.FreeCoins.Limit;

    // The clock's slack: a day a little ahead was counted under a clock set back since, and is still today's: else a clock
    // set back over midnight would give the day's free coins twice.
    private int FreeCoinsTakenToday =>
        Data.Get(FreeCoinsDayKey, Clock.Today).Date.IsPassedAt(Clock.Today) ? 0 : Data.Get(FreeCoinsCountKey, 0);

    public string? GetProductPrice(InAppBalance.InAppBankItem item) =>
        VelStoreDemo.Instance.GetPrice(VelStoreDemo.GetProductInfoById(item));

    public void PurchaseBankPack(InAppBalance.InAppBankItem item)
    {
        InAppToPurchase = item.Name;
        VelStoreDemo.Instance.PurchaseButton(VelStoreDemo.GetProductInfoById(item));
    }

    public void OnBankPackPurchased(InAppBalance.InAppBankItem? item)
    {
        if (item is not null)
        {
            InAppToPurchase = InAppName.bank_free;
            GameData.Instance.AddCoins(item.Coins, BankRecord(item, success: true));
        }
    }

    public void OnBankPackPurchaseFailed()
    {
        if (Array.Find(Balance.BankPacks, pack => pack.Name == InAppToPurchase) is { } item)
        {
            GameData.Instance.SendBalanceEvent(item.Coins, BankRecord(item, success: false));
        }

        InAppToPurchase = InAppName.bank_free;
    }

    public void OnFreeCoinsPurchased()
    {
        if (!CanShowFreeCoins)
        {
            return;
        }

        var taken = FreeCoinsTakenToday.Plus(1);
        Data.Set(FreeCoinsDayKey, Clock.Today);
        Data.Set(FreeCoinsCountKey, taken);
        GameData.Instance.AddCoins(Balance.FreeCoins.Coins, CoinsBalanceData.CreateAdData(FreeCoinsPlacement, success: true));
    }

    public void OnFreeCoinsFailed() =>
        GameData.Instance.SendBalanceEvent(
            Balance.FreeCoins.Coins, CoinsBalanceData.CreateAdData(FreeCoinsPlacement, success: false));

    private CoinsBalanceData BankRecord(InAppBalance.InAppBankItem item, bool success) =>
        CoinsBalanceData.CreateInAppData(item.Name.ToString(), GetProductPrice(item), success);
}
