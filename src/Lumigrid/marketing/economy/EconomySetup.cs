/*
 * Puts the shop in place: it registers an InAppController with the shipped balance and adds the
 * shop's screens, each under its key with the method that builds it.
 */
namespace Lumigrid;

public static class EconomySetup
{
    /// <summary>The key under which the remote configuration can replace the shipped balance.</summary>
    public const string BalanceKey = "inapp_balance";

    public static void Install()
    {
        // A missing or unreadable file throws here, before the controller or any screen is
        // registered.
        var shipped = InAppBalance.Parse(File.ReadAllText(Path.Combine(Folders.Streaming, "config", "shop", "balance.json")));
        Assets.Register(new InAppController(BalanceKey, shipped)
        {
            StarterPackTemplate = new Template<TimedPack>("Timed pack", StarterPackTemplate.Banner),
        });

        ScreenSet.Add(ShopScreens.Bank, BankTemplate.Build);
        ScreenSet.Add(ShopScreens.Reward, PurchaseRewardTemplate.Build);
        ScreenSet.Add(ShopScreens.NoLives, NoLivesTemplate.Lives);
        ScreenSet.Add(ShopScreens.NoHints, NoLivesTemplate.Hints);
        ScreenSet.Add(ShopScreens.StarterPack, StarterPackTemplate.Offer);
        ScreenSet.Add(ShopScreens.LastChance, StarterPackTemplate.LastChance);
    }
}
