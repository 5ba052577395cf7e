/*
 * Drives the store through purchases, restores, bad replies and relaunches without a real billing
 * plugin. Calls from the game to the plugin are recorded and read back with Sent, while Reply and
 * Report play the plugin's answers through the dispatcher. The store's events are written to one
 * list, heard, so that a test can compare their order as well as their number. Nothing answers by
 * itself: a purchase stays open until the test replies.
 */
using Newtonsoft.Json.Linq;
using Velmora;
using Velmora.VelApp;
using Velmora.VelStore;

namespace Lumigrid.Tests.Economy;

/// <summary>The store against a plugin that says only what the test makes it say.</summary>
public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Leaves out starter_pack on purpose: several tests need a product that the answer does not
    /// price.
    /// </summary>
    private const string Prices =
        """{"products":[{"productId":"remove_ads","price":"4 €"},{"productId":"bank_pack1","price":""}]}""";

    /// <summary>
    /// The billing class is replaced during boot, before the store sends its first call, so even
    /// VelStoreInit is recorded without an answer.
    /// </summary>
    private readonly TestGame game = TestGame.PastTutorial(
        new() { Boot = () => Native.Register(NativeClasses.Billing, new AbsentModule()) });
    private readonly List<string> heard = [];

    /// <summary>
    /// The recorder is subscribed before a test can add its own handlers, so it is called ahead of
    /// them.
    /// </summary>
    public StoreTests()
    {
        Store.OnTransactionStateChanged += isRunning => heard.Add(isRunning ? "start" : "end");
        Store.OnTransactionSuccess += product => heard.Add(product.ProductId);
        Store.OnTransactionFail += () => heard.Add("fail");
    }

    /// <summary>
    /// Looked up at each use, so code after a relaunch asks the current instance and not one kept
    /// from before.
    /// </summary>
    private static VelStoreDemo Store => VelStoreDemo.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_waits_for_the_prices()
    {
        var init = JObject.Parse(Assert.Single(Sent("VelStoreInit")));
        Assert.Equal(("VelStore", true), (init.Value<string>("engineObject"), init.Value<bool>("alerts")));
        Assert.Contains("starter_pack", init["consumable"]!.Values<string>());
        Assert.Contains("bank_pack3.ads", init["nonconsumable"]!.Values<string>());

        // The first purchase finds no prices and ends with the failed request. The second waits in
        // the same way, but the prices arrive and it is sent on.
        Store.PurchaseButton(VelStoreDemo.NoAdsProduct);
        Reply("VSProductsRequestFailed", """{"errorCode":2}""");
        // Until the plugin has sent a price, the built-in one is shown.
        Assert.Equal("$3.99", Store.GetPrice(VelStoreDemo.NoAdsProduct));
        Store.PurchaseButton(VelStoreDemo.NoAdsProduct);
        Reply("VSProductsRequestFinished", Prices);

        // The last "start" has no "end", as the plugin never answers the purchase it was sent.
        Assert.Equal(["start", "fail", "end", "start"], heard);
        Assert.Equal(2, Sent("VelStoreLoad").Count);
        // One purchase is sent, not two: the one that failed with its price request must not come
        // back when prices arrive later.
        Assert.Equal(["""{"productId": "remove_ads"}"""], Sent("VelStoreBuy"));
        Assert.Equal("4 €", Store.GetPrice(VelStoreDemo.NoAdsProduct));
    }

    [Fact]
    public void Refusals_and_restores_end_their_transaction()
    {
        game.ExpectError("There is no Store's product with ID: starter_pack");
        Store.PurchaseButton(VelStoreDemo.StarterPack);
        Reply("VSProductsRequestFinished", Prices);
        Store.PurchaseButton(VelStoreDemo.StarterPack);
        Store.PlayerProfile.NoAds = true;
        Store.OnRestoreButton();

        // Three transactions: a purchase that waits until the prices leave it out, one refused at
        // once because the prices are known by then, and a restore that ends without a failure.
        Assert.Equal("start fail end start fail end start end", string.Join(" ", heard));
        Assert.True(Store.PlayerProfile.NoAds);
    }

    [Fact]
    public void A_purchase_that_the_prices_leave_out_stays_waiting_and_fails_nothing_of_the_stores_own()
    {
        game.ExpectError("There is no Store's product with ID: starter_pack");
        var controller = new Velmora.VelStore.Demo.DemoStoreController(new PlayerProfile());
        List<string> failures = [];
        controller.PurchaseFailed += error => failures.Add($"{error?.errorCode}");
        controller.Init(new VelStoreInitParams(), logger: null);

        // True means the purchase was accepted, not that it was sent: it is kept until a price for
        // it arrives.
        Assert.True(controller.BuyProduct(VelStoreDemo.StarterPack));
        Reply("VSProductsRequestFinished", Prices);
        Assert.Empty(Sent("VelStoreBuy"));

        // The waiting purchase goes out as soon as a later answer prices it.
        Reply("VSProductsRequestFinished", """{"products":[{"productId":"starter_pack","price":"2 €"}]}""");
        Assert.Equal(["""{"productId": "starter_pack"}"""], Sent("VelStoreBuy"));
        // The store's own failure event stays silent throughout, though an error about the missing
        // product is logged.
        Assert.Empty(failures);
    }

    /// <summary>
    /// Covers text that is not JSON, JSON of the wrong shape, a list without purchases and a
    /// purchase without an id. Each must close the open transaction, or the game would wait for it
    /// forever.
    /// </summary>
    [Theory]
    [InlineData("VSProductsRequestFinished", "{oops")]
    [InlineData("VSProductsRequestFailed", "")]
    [InlineData("VSPaymentTransactionFinished", "[]")]
    [InlineData("VSPaymentTransactionFinished", """{"purchases":7}""")]
    [InlineData("VSPaymentTransactionFinished", """{"purchases":[]}""")]
    [InlineData("VSPaymentTransactionFinished", """{"purchases":[{"productId":""}]}""")]
    [InlineData("VSPaymentTransactionFailed", "no")]
    public void An_unreadable_reply_is_a_failure(string message, string data)
    {
        game.ExpectError("Unreadable");
        Store.PurchaseButton(VelStoreDemo.NoAdsProduct);
        Reply(message, data);

        Assert.Equal(["start", "fail", "end"], heard);
    }

    [Fact]
    public void Purchases_pay_in_order_on_the_main_thread_and_the_starter_pack_only_once()
    {
        var coins = GameData.Instance.CoinsAmount;
        // The plugin reports from a thread of its own. After Join the message has been handed
        // over, yet nothing is heard until the game runs its frames.
        var plugin = new Thread(() => Report("bank_pack1", "starter_pack", "starter_pack"));
        plugin.Start();
        plugin.Join();
        Assert.Empty(heard);
        game.Frames(2);

        // The repeated starter pack is still announced and its transaction ended; only its reward
        // is held back, as the coins and lives below show.
        Assert.Equal(["bank_pack1", "starter_pack", "starter_pack", "end"], heard);
        Assert.Equal(
            (coins + 6000, 10, false), (GameData.Instance.CoinsAmount, GameData.Instance.BonusLives, Marketing.IsAdsRemoved));

        Report("remove_ads");
        game.Relaunch();
        Assert.Equal((true, "rm_ads"), (Marketing.IsAdsRemoved, Marketing.GetPurchaseStatus()));
    }

    [Fact]
    public void A_screen_that_fails_to_celebrate_costs_nothing_of_the_rest_of_the_purchase()
    {
        game.ExpectError("celebration");
        var coins = GameData.Instance.CoinsAmount;
        // Runs after the recorder, so each id is heard before the exception. The second product
        // must still be paid out and the transaction ended.
        Store.OnTransactionSuccess += _ => throw new InvalidOperationException("celebration");
        Report("bank_pack1", "starter_pack");

        Assert.Equal(["bank_pack1", "starter_pack", "end"], heard);
        Assert.Equal(coins + 6000, GameData.Instance.CoinsAmount);
    }

    [Fact]
    public void What_was_paid_for_outlives_a_kill_right_after_the_purchase()
    {
        Report("remove_ads");
        var path = Path.Combine(game.DataFolder, Prefs.FileName);
        var atTheKill = File.ReadAllText(path);
        // Puts back the preferences as they were right after the purchase, so anything saved later
        // on the way out is lost, as in a kill. What was bought must have been on disk by then.
        game.Relaunch(() => File.WriteAllText(path, atTheKill));

        Assert.Equal((true, true, "rm_ads"), (Store.PlayerProfile.NoAds, Marketing.IsAdsRemoved, Marketing.GetPurchaseStatus()));
    }

    [Fact]
    public void A_damaged_profile_starts_the_game_with_nothing_bought()
    {
        game.ExpectError("The stored profile is unreadable");
        // The text breaks off in the middle of the value, as a half-written file would.
        Prefs.SetString("PlayerProfile", "{\"NoAds\":tru");
        game.Relaunch();

        // Every analytics event asks the store for the profile, so without it none would go out, nor could anything be bought.
        Assert.Equal(("none", false), (Marketing.GetPurchaseStatus(), Store.PlayerProfile.NoAds));
        Assert.Equal("$3.99", Store.GetPrice(VelStoreDemo.NoAdsProduct));
    }

    [Fact]
    public void An_id_that_was_not_shipped_removes_ads_but_names_no_preference()
    {
        // The store's id must not reach the game's own values: here, how often the rating prompt was shown.
        Prefs.SetInt("rate_showing_count", 5);
        Report("IN_APP_DATA", "rate_showing_count");

        Assert.True(Marketing.IsAdsRemoved);
        // -1 is the default passed in, so getting it back shows that no number was stored under
        // the product's id.
        Assert.Equal((-1, 5), (Prefs.GetInt("IN_APP_DATA", -1), Prefs.GetInt("rate_showing_count")));
        Assert.Contains("\"nonconsumable\":[\"IN_APP_DATA\"]", Sent("VelStoreAddProducts")[0], StringComparison.Ordinal);

        // A quote inside an id would break JSON put together without escaping; parsing the sent
        // text gives the same id back.
        Scene.Find<VelStoreAndroid>()!.ConsumeProduct("a\"b");
        Assert.Equal("a\"b", JObject.Parse(Sent("VelStoreConsume")[0]).Value<string>("productId"));
    }

    /// <summary>
    /// Enters the game at the point where the plugin's messages come in, on the calling thread.
    /// </summary>
    private static void Reply(string message, string data) => VelDispatcherAndroid.OnMessage(message, data);

    /// <summary>
    /// Builds one reply for a whole batch, such as
    /// {"purchases":[{"productId":"bank_pack1"},{"productId":"starter_pack"}]}.
    /// </summary>
    private static void Report(params string[] ids) =>
        Reply("VSPaymentTransactionFinished",
            JObject.FromObject(new { purchases = ids.Select(productId => new { productId }) }).ToString());

    /// <summary>
    /// Reads the recorded calls afresh each time, in the order they were made, and keeps their
    /// first argument. A method called without arguments would make this throw.
    /// </summary>
    private List<string> Sent(string method) =>
        [.. game.NativeCalls.Where(call => call.Method == method).Select(call => $"{call.Arguments[0]}")];
}
