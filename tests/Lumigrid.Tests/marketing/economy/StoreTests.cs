using Newtonsoft.Json.Linq;
using Velmora;
using Velmora.VelApp;
using Velmora.VelStore;

namespace Lumigrid.Tests.Economy;

/// <summary>The store against a plugin that says only what the test makes it say.</summary>
public sealed class StoreTests : IDisposable
{
    private const string Prices =
        """{"products":[{"productId":"remove_ads","price":"4 €"},{"productId":"bank_pack1","price":""}]}""";

    private readonly TestGame game = TestGame.PastTutorial(
        new() { Boot = () => Native.Register(NativeClasses.Billing, new AbsentModule()) });
    private readonly List<string> heard = [];

    public StoreTests()
    {
        Store.OnTransactionStateChanged += isRunning => heard.Add(isRunning ? "start" : "end");
        Store.OnTransactionSuccess += product => heard.Add(product.ProductId);
        Store.OnTransactionFail += () => heard.Add("fail");
    }

    private static VelStoreDemo Store => VelStoreDemo.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_waits_for_the_prices()
    {
        var init = JObject.Parse(Assert.Single(Sent("VelStoreInit")));
        Assert.Equal(("VelStore", true), (init.Value<string>("engineObject"), init.Value<bool>("alerts")));
        Assert.Contains("starter_pack", init["consumable"]!.Values<string>());
        Assert.Contains("bank_pack3.ads", init["nonconsumable"]!.Values<string>());

        Store.PurchaseButton(VelStoreDemo.NoAdsProduct);
        Reply("VSProductsRequestFailed", """{"errorCode":2}""");
        Assert.Equal("$3.99", Store.GetPrice(VelStoreDemo.NoAdsProduct));
        Store.PurchaseButton(VelStoreDemo.NoAdsProduct);
        Reply("VSProductsRequestFinished", Prices);

        Assert.Equal(["start", "fail", "end", "start"], heard);
        Assert.Equal(2, Sent("VelStoreLoad").Count);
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

        Assert.Equal("start fail end start fail end start end", string.Join(" ", heard));
        Assert.True(Store.PlayerProfile.NoAds);
    }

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
        var plugin = new Thread(() => Report("bank_pack1", "starter_pack", "starter_pack"));
        plugin.Start();
        plugin.Join();
        Assert.Empty(heard);
        game.Frames(2);

        Assert.Equal(["bank_pack1", "starter_pack", "starter_pack", "end"], heard);
        Assert.Equal(
            (coins + 6000, 10, false), (GameData.Instance.CoinsAmount, GameData.Instance.BonusLives, Marketing.IsAdsRemoved));

        Report("remove_ads");
        game.Relaunch();
        Assert.Equal((true, "rm_ads"), (Marketing.IsAdsRemoved, Marketing.GetPurchaseStatus()));
    }

    [Fact]
    public void An_id_that_was_not_shipped_removes_ads_but_names_no_preference()
    {
        Report("IN_APP_DATA");

        Assert.True(Marketing.IsAdsRemoved);
        Assert.Equal(-1, Prefs.GetInt("IN_APP_DATA", -1));
        Assert.Contains(
            "\"nonconsumable\":[\"IN_APP_DATA\"]", Assert.Single(Sent("VelStoreAddProducts")), StringComparison.Ordinal);

        Scene.Find<VelStoreAndroid>()!.ConsumeProduct("a\"b");
        Assert.Equal("a\"b", JObject.Parse(Sent("VelStoreConsume")[0]).Value<string>("productId"));
    }

    private static void Reply(string message, string data) => VelDispatcherAndroid.OnMessage(message, data);

    private static void Report(params string[] ids) =>
        Reply("VSPaymentTransactionFinished",
            JObject.FromObject(new { purchases = ids.Select(productId => new { productId }) }).ToString());

    private List<string> Sent(string method) =>
        [.. game.NativeCalls.Where(call => call.Method == method).Select(call => $"{call.Arguments[0]}")];
}
