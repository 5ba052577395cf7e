using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Lumigrid.Device;

/// <summary>A store in which no money moves. It always answers in a later frame, as the game expects.</summary>
internal sealed class BillingModule(DesktopDevice device)
{
    /// <summary>
    /// The most that the store can ask: its amount in millionths must fit a long. A price is read through a double, to
    /// 15 significant figures, which at this size end at the cent.
    /// </summary>
    public const decimal HighestPrice = 9_223_372_036_854.77m;

    private const decimal Micros = 1_000_000;
    private const decimal UnlistedPrice = 0.99m;
    private const int Cancelled = 1;
    private const int Unavailable = 2;

    private readonly HashSet<string> declared = [];
    private readonly ProductTitles titles = new(device.Settings);

    public void VelStoreInit(string request) => VelStoreAddProducts(request);

    public void VelStoreAddProducts(string request) =>
        declared.UnionWith(JObject.Parse(request).PropertyValues().OfType<JArray>().SelectMany(Ids));

    public void VelStoreLoad(string request)
    {
        if (!Web.IsReachable || device.Settings.Get("billing.failLoading", false))
        {
            Fail("VSProductsRequestFailed", Unavailable, "The store cannot be reached.");
            return;
        }

        var ids = Ids(JObject.Parse(request)["productIds"]).Where(declared.Contains);
        device.Channel.Send("VSProductsRequestFinished", new { products = ids.Select(Describe) });
    }

    public void VelStoreBuy(string request)
    {
        var id = JObject.Parse(request).Value<string>("productId") ?? "";
        var price = Format(PriceOf(id));
        if (!declared.Contains(id) || price.Length == 0)
        {
            Fail("VSPaymentTransactionFailed", Unavailable, "The product is not on sale.");
            return;
        }

        device.Panels.Show(PurchaseSheet.Offer(titles.Of(id), price, isAccepted => Conclude(id, isAccepted)));
    }

    /// <summary>Nothing is ever owned here, so every product can be bought again as it is.</summary>
    public void VelStoreConsume(string request)
    {
    }

    private static IEnumerable<string> Ids(JToken? list) => list?.Values<string>().OfType<string>() ?? [];

    /// <summary>In the player's language with the store's dollars, as a Canadian store writes them: "0,99 $" in French.</summary>
    private static string Format(decimal? price) => price is { } amount ? Dollars.Write(amount, DeviceLocale.Numbers) : "";

    /// <summary>A variant such as "bank_pack3.ads" costs what its plain product does.</summary>
    private decimal? PriceOf(string id) => device.Settings.Get<string[]>("billing.unpriced", []).Contains(id)
        ? null
        : device.Settings.Get("billing.prices." + id.Split('.')[0], UnlistedPrice);

    private object Describe(string id) => new
    {
        productId = id,
        type = "inapp",
        price = Format(PriceOf(id)),
        price_amount_micros = (long)((PriceOf(id) ?? 0) * Micros),
        price_currency_code = "CAD",
        subscriptionPeriod = "",
        freeTrialPeriod = "",
        title = titles.Of(id),
        description = "",
    };

    private void Conclude(string id, bool isAccepted)
    {
        if (!isAccepted)
        {
            Fail("VSPaymentTransactionFailed", Cancelled, "The purchase was cancelled.");
        }
        else if (!Web.IsReachable || device.Settings.Get("billing.failPurchases", false))
        {
            device.Panels.Show(
                PurchaseSheet.Failure(() => Fail("VSPaymentTransactionFailed", Unavailable, "The payment failed.")));
        }
        else
        {
            var purchaseTime = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
            var purchase = new { productId = id, purchaseTime, orderId = Rng.NewGuid(), purchaseState = 0 };
            device.Channel.Send("VSPaymentTransactionFinished", new { purchases = new[] { purchase } });
        }
    }

    private void Fail(string message, int errorCode, string errorDescription) =>
        device.Channel.Send(message, new { errorCode, errorDescription });
}
