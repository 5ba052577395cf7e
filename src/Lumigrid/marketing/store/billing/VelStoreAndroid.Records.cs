/*
 * Gives the billing plugin's messages their C# shapes. OnNativeMessage compares a message's name
 * with the names in Callbacks, and Read fills the other classes from the JSON that comes with it.
 * Renaming a member therefore breaks the match with the plugin.
 */
namespace Velmora.VelStore;

// What the billing plugin sends. Member names are the wire format.
public sealed partial class VelStoreAndroid
{
    public enum Callbacks
    {
        VSProductsRequestFinished,
        VSProductsRequestFailed,
        VSPaymentTransactionFinished,
        VSConsumeTransactionFailed,
        VSPaymentTransactionFailed,
    }

    public sealed class ProductAndroid : IStoreProduct
    {
        /// <summary>
        /// The store's id, compared with ProductInfo.StoreId and not with its ProductId.
        /// </summary>
        public string productId = "";
        public string type = "";
        public string price = "";
        /// <summary>
        /// Millionths of the currency unit: 990000 is 0.99.
        /// </summary>
        public long price_amount_micros;
        public string price_currency_code = "";
        public string subscriptionPeriod = "";
        public string freeTrialPeriod = "";
        public string title = "";
        public string description = "";

        public string ProductId => productId;

        /// <summary>The price as the store wrote it for the player.</summary>
        public string Price => price;
    }

    public sealed class StoreDataAndroid
    {
        public List<ProductAndroid> products = [];
    }

    public sealed class IapResultAndroid
    {
        /// <summary>
        /// Becomes one of the store ids that PurchaseComplete carries; an empty one is left out.
        /// </summary>
        public string productId = "";
        public long purchaseTime;
        public string orderId = "";
        public int purchaseState;
    }

    public sealed class TransactionResultAndroid
    {
        public IapResultAndroid[] purchases = [];
    }

    public sealed class ConsumeFailedMessage : VelStoreErrorMessage;
}
