namespace Lumigrid.Tests;

public sealed partial class TestGame
{
    /// <summary>By the coin counter of the screen on top.</summary>
    public TestGame OpenBank() => this.Tap("Coins").See("bank_pack1");

    /// <summary>Accepts the store's sheet, which is opening.</summary>
    public TestGame Pay() => this.See("Simulated purchase").Tap("Buy");

    /// <summary>Collects from the purchase reward pop-up, and waits for its coins to land.</summary>
    public TestGame CollectPurchase()
    {
        this.Tap("bank_reward_collect");
        WaitUntil(() => Scene.Find<MenuInAppPurchased>() is null);
        return this.Settle();
    }
}
