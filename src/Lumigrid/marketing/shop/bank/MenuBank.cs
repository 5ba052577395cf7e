/*
 * Keeps the bank's rows in step with the session and the store. OnStart builds the content through
 * Generate and then subscribes to the store and to new sessions; OnDestroy undoes the
 * subscriptions. AddRow and RemoveRow keep three things together: the node, the _currentOffers
 * list that the purchase code searches, and the dividers held by the aligner.
 */
using Menu;

namespace Lumigrid;

/// <summary>The coin shop: free coins for a video, the packs of the balance, and the starter pack while it runs.</summary>
public sealed partial class MenuBank : MenuScreen
{
    public required Node storeProcessingBlocker;
    public required PixelAligner aligner;
    public required TimedPackView timedPackView;
    public required ITemplate<BankListItem> itemTemplate;
    public required Node list;
    public required Label coinsCount;

    private readonly List<BankListItem> _currentOffers = [];

    /// <summary>
    /// Read through GameData at each use, so a controller replaced by a new session is picked up.
    /// </summary>
    private static InAppController Offers => GameData.Instance.InAppController;

    protected override void OnStart()
    {
        Generate();
        Marketing.Instance.FireAutoEvent("g_bank");
        Marketing.Store.OnTransactionSuccess += OnPackBought;
        Marketing.Store.OnTransactionFail += OnPackBoughtFailed;
        Marketing.Store.OnTransactionStateChanged += SetOperationIsProcessing;
        // Needs the rows to exist, so it follows Generate.
        AddSoundsForEveryButtonIfNeeded();
        GameLoader.OnSessionStarted += OnSessionStarted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The store can outlive this screen and would otherwise go on calling a destroyed menu.
        Marketing.Store.OnTransactionSuccess -= OnPackBought;
        Marketing.Store.OnTransactionFail -= OnPackBoughtFailed;
        Marketing.Store.OnTransactionStateChanged -= SetOperationIsProcessing;
        GameLoader.OnSessionStarted -= OnSessionStarted;
    }

    // A new session may bring another balance.
    private void OnSessionStarted()
    {
        // Iterates over a copy, because RemoveRow changes _currentOffers and List.ForEach throws
        // when its list is modified.
        _currentOffers.ToList().ForEach(RemoveRow);
        Generate();

        // Rows are copies of one that clicks.
        AddSoundsForEveryButtonIfNeeded();
    }

    private void Generate()
    {
        ShowBalance();
        AddFreeCoinsRow();
        Array.ForEach(Offers.Balance.BankPacks, AddPackRow);
        ConfigureTimedOffer();
        RefreshSafeArea();
        // Comes last, when the rows have added their dividers.
        aligner.Refresh();
    }

    private void ShowBalance() => coinsCount.Text = ShopText.Plain(GameData.Instance.CoinsAmount);

    private BankListItem AddRow(BankPackData data)
    {
        var row = itemTemplate.Instantiate(list);
        row.Configure(data);
        _currentOffers.Add(row);
        aligner.AddHorizontal(row.divider);
        return row;
    }

    private void RemoveRow(BankListItem row)
    {
        _currentOffers.Remove(row);
        // Taken out before the node is destroyed, so the aligner is not left with a dead divider.
        aligner.RemoveHorizontal(row.divider);
        row.Node.Destroy();
    }

    private MenuInAppPurchased? OpenReward()
    {
        var reward = MenuInAppPurchased.Open();
        reward?.coinsCounter.AtTheEndOfTheTopBar();
        // The balance on the page keeps its old number until the reward screen's action runs.
        // Callers add their own handlers after this one, and must allow for a null result.
        reward?.onAction.Add(ShowBalance);
        return reward;
    }
}
