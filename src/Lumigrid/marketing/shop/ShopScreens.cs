namespace Lumigrid;

/// <summary>The names by which the shop's screens are opened and reported.</summary>
public static class ShopScreens
{
    public const string Bank = "Bank";
    public const string Reward = "InAppPurchasedReward";
    public const string NoLives = "No Lives";
    public const string NoHints = "No Hints";
    public const string StarterPack = "Starter Pack";
    public const string LastChance = "Starter Pack Last Chance";
}
