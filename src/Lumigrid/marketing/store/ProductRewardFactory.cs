/*
 * Turns a bought consumable into an object whose CollectReward passes the payout on to
 * InAppController.
 */
using Velmora.VelStore;

namespace Lumigrid;

public interface IRewardable
{
    void CollectReward();
}

public static class ProductRewardFactory
{
    /// <summary>
    /// Null means that there is nothing to collect: either the kind is not handled here, or no bank
    /// pack in the balance bears the product's name.
    /// </summary>
    public static IRewardable? GetRewardFromConsumable(string productType, string productId) => productType switch
    {
        ProductKinds.StarterPack => new StarterPackReward(),
        ProductKinds.BankPack when FindPack(VelStoreDemo.PackNameOf(productId)) is { } pack => new BankPackReward(pack),
        _ => null,
    };

    /// <summary>
    /// Names are compared as text and must match exactly, including case.
    /// </summary>
    private static InAppBalance.InAppBankPack? FindPack(string name) =>
        Array.Find(GameData.Instance.InAppController.Balance.BankPacks, pack => pack.Name.ToString() == name);
}

public sealed class StarterPackReward : IRewardable
{
    public void CollectReward() => GameData.Instance.InAppController.OnStarterPackPurchased();
}

public sealed class BankPackReward(InAppBalance.InAppBankItem pack) : IRewardable
{
    public void CollectReward() => GameData.Instance.InAppController.OnBankPackPurchased(pack);
}

public sealed class FreeCoinsReward : IRewardable
{
    public void CollectReward() => GameData.Instance.InAppController.OnFreeCoinsPurchased();
}
