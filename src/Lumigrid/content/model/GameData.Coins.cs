/*
 * Keeps the coin balance in customParams and reports its changes. AddCoins and SubstractCoins pass
 * a signed amount to ChangeBalance, which sends the analytics event and then sets CoinsAmount,
 * whose setter raises OnCoinsChanged. InitCoinsBalance grants the starting coins once.
 */
namespace Lumigrid;

public sealed partial class GameData
{
    public event Action? OnCoinsChanged;

    /// <summary>Never negative.</summary>
    public int CoinsAmount
    {
        get => customParams["coinsAmount"];
        set
        {
            if (value != CoinsAmount)
            {
                customParams["coinsAmount"] = Math.Max(0, value);
                OnCoinsChanged?.Invoke();
            }
        }
    }

    public bool IsInappRewardAvailable => Feature.InApps.Enabled() && !IsMyCollectionGame;

    /// <summary>The gift at the next milestone of passed levels.</summary>
    public int CoinsForPassedLevels => InAppController.Balance.ProgressBarMotivation.GetMilestoneProgress().Reward;

    /// <summary>
    /// Zero and negative amounts are ignored, with no event sent.
    /// </summary>
    public void AddCoins(int amount, CoinsBalanceData data)
    {
        if (amount > 0)
        {
            ChangeBalance(amount, "get", data);
        }
    }

    /// <summary>
    /// Takes the price as a positive number: spending 30 from 100 reports -30 and leaves 70.
    /// </summary>
    public void SubstractCoins(int amount, CoinsBalanceData data)
    {
        if (amount > 0)
        {
            ChangeBalance(-amount, "spent", data);
        }
    }

    /// <summary>Reports a signed amount to analytics; the event's context is the tuple (amount, data).</summary>
    public void SendBalanceEvent(int amount, CoinsBalanceData data) =>
        Marketing.Instance.FireAutoEvent("g_coins_balance", (amount, data));

    private void ChangeBalance(int amount, string action, CoinsBalanceData data)
    {
        data.action = action;
        // Sent before the balance moves, so code that reads CoinsAmount while the event is fired
        // sees the old value.
        SendBalanceEvent(amount, data);
        CoinsAmount = CoinsAmount.Plus(amount);
    }

    private void InitCoinsBalance()
    {
        // The feature is checked first, so the mark is not used up while purchases are off and the
        // coins can still be granted later.
        if (!Feature.InApps.Enabled() || !MarkOnce("startCoinsAdded"))
        {
            return;
        }

        var startCoins = InAppController.Balance.Economics.StartCoins;
        var data = CoinsBalanceData.CreateSimpleData(null);
        data.action = "start_session";
        SendBalanceEvent(startCoins, data);
        // Sets the balance rather than adding to it.
        CoinsAmount = startCoins;
    }
}
