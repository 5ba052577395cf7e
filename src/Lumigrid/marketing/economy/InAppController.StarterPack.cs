/*
 * Runs the starter pack offer, which starts at the tenth finished level, stands for the balance's
 * hours and then turns into a last chance until that is closed or the pack is bought. The state
 * itself is not stored: CurrentStarterPackState derives it from the start time, two flags and the
 * clock, and the availability checks build on it. PurchaseStarterPack hands the request to the
 * store, and OnStarterPackPurchased or OnStarterPackPurchaseFailed then deals with the outcome.
 */
using AB;
using Velmora.VelStore;

namespace Lumigrid;

public sealed partial class InAppController
{
    private const int _StarterPackLevelsCount = 10;
    private const string StartKey = "sp_init_time";
    private const string PurchasedKey = "sp_purchased";
    private const string LastChanceKey = "sp_last_chance";

    public enum StarterPackState
    {
        NotAvailable,
        Available,
        Purchased,
        LastChance,
        Expired,
    }

    /// <summary>Worked out from the stored keys and the clock at every read.</summary>
    public StarterPackState CurrentStarterPackState => this switch
    {
        _ when !IsStarterPackUnlocked => StarterPackState.NotAvailable,
        { StarterPackPurchased: true } => StarterPackState.Purchased,
        _ when StarterPackExpirationTime > Clock.Now => StarterPackState.Available,
        { LastChanceAvailable: true } => StarterPackState.LastChance,
        _ => StarterPackState.Expired,
    };

    public bool IsStarterPackAvailable => CurrentStarterPackState == StarterPackState.Available;
    public bool IsStarterPackLastChance => CurrentStarterPackState == StarterPackState.LastChance;
    public bool CanBuyStarterPack => CurrentStarterPackState is StarterPackState.Available or StarterPackState.LastChance;
    /// <summary>
    /// Hours below 0 count as 0, so such an offer ends the moment it starts. With no stored start
    /// the hours are added to DateTime.MinValue, which puts the end in the past, and an unlocked
    /// player goes straight to the last chance.
    /// </summary>
    public DateTime StarterPackExpirationTime => StarterPackStart.PlusHours(Math.Max(0, Balance.StarterPack.Time));
    /// <summary>
    /// DateTime.MinValue here means that no countdown is running, which includes the last chance.
    /// </summary>
    public DateTime StarterPackEndsTime => IsStarterPackAvailable ? StarterPackExpirationTime : DateTime.MinValue;

    public bool StarterPackPurchased
    {
        get => Data.Get(PurchasedKey, false);
        set => Data.Set(PurchasedKey, value);
    }

    /// <summary>
    /// True until it is cleared, so the last chance follows the timed offer without anything having
    /// to switch it on.
    /// </summary>
    public bool LastChanceAvailable
    {
        get => Data.Get(LastChanceKey, true);
        set => Data.Set(LastChanceKey, value);
    }

    // A start far ahead of the clock was stored under a clock set far ahead, and its offer is over.
    private DateTime StarterPackStart => Data.Get(StartKey, DateTime.MinValue);

    /// <summary>
    /// CurrentStarterPackState asks this first, so outside the test group even a bought pack reads
    /// as NotAvailable.
    /// </summary>
    private static bool IsStarterPackUnlocked => Feature.InApps.Enabled()
        && AbTestLumi<ab_inapps_new>.Group == ab_inapps_new.ab_inapps_new
        && Marketing.Instance.LevelsFinished >= _StarterPackLevelsCount;

    /// <summary>Call once the finished picture has been counted.</summary>
    public void OnLevelPassed()
    {
        // Equality, not "at least", keeps later levels from restarting the offer: a count of 9 or
        // 11 stores nothing, and 10 stores the start. Called before the level is counted, the
        // tenth level would still read as 9.
        if (Marketing.Instance.LevelsFinished == _StarterPackLevelsCount)
        {
            Data.Set(StartKey, Clock.Now);
        }
    }

    /// <summary>
    /// The last chance is not a timed pack, so this is false then, although CanBuyStarterPack still
    /// lets the purchase through.
    /// </summary>
    public bool IsTimedPackAvailable(string packName) => packName == ProductKinds.StarterPack && IsStarterPackAvailable;

    public InAppBalance.InAppStarterPack? GetTimedPackInfo(string packName) =>
        packName == ProductKinds.StarterPack ? Balance.StarterPack : null;

    public string? GetStarterPackPrice() => VelStoreDemo.Instance.GetPrice(VelStoreDemo.StarterPack);

    public void PurchaseStarterPack(string packName)
    {
        if (packName == ProductKinds.StarterPack && CanBuyStarterPack)
        {
            VelStoreDemo.Instance.PurchaseButton(VelStoreDemo.StarterPack);
        }
    }

    public void OnStarterPackPurchased()
    {
        // The flag makes the grant happen once: a repeated report finds it set and adds no coins
        // or lives.
        if (StarterPackPurchased)
        {
            return;
        }

        // The placement depends on the state, which the purchase changes.
        var record = StarterPackRecord(success: true);
        StarterPackPurchased = true;
        GameData.Instance.AddCoins(Balance.StarterPack.Coins, record);
        GameData.Instance.BonusLives = GameData.Instance.BonusLives.Plus(Balance.StarterPack.Lives);
    }

    public void OnStarterPackPurchaseFailed()
    {
        // A failure reported after the pack is already owned leaves no record.
        if (!StarterPackPurchased)
        {
            GameData.Instance.SendBalanceEvent(Balance.StarterPack.Coins, StarterPackRecord(success: false));
        }
    }

    private CoinsBalanceData StarterPackRecord(bool success) =>
        CoinsBalanceData.CreateInAppData(GetStarterPackPlacement(), GetStarterPackPrice(), success);
}
