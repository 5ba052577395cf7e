/*
 * Receives the billing plugin's replies and raises the matching store events. OnNativeMessage
 * picks a handler by the message's name, and the handler parses the JSON through Read, which gives
 * null for a reply it cannot use. Loaded products gather in _loaded, which GetStoreProduct and
 * LoadProducts consult. A bought id that the product list lacks is added to the list before the
 * purchase is announced.
 */
using Newtonsoft.Json;

namespace Velmora.VelStore;

// The handlers are public because the plugin may also call them by name on this component's node.
public sealed partial class VelStoreAndroid
{
    public void OnNativeMessage(string message, string data)
    {
        Action<string>? handler = message switch
        {
            nameof(Callbacks.VSProductsRequestFinished) => VSProductsRequestFinished,
            nameof(Callbacks.VSProductsRequestFailed) => VSProductsRequestFailed,
            nameof(Callbacks.VSPaymentTransactionFinished) => VSPaymentTransactionFinished,
            nameof(Callbacks.VSConsumeTransactionFailed) => VSConsumeTransactionFailed,
            nameof(Callbacks.VSPaymentTransactionFailed) => VSPaymentTransactionFailed,
            _ => null,
        };
        if (handler is not null)
        {
            // IVelmoraStore promises its events on the main thread, so the handler goes there
            // whichever thread the plugin calls on.
            MainThread.RunOrPost(() => handler(data));
        }
    }

    public void VSInitialize(string data) => VelStoreInitialized?.Invoke();

    public void VSProductsRequestFinished(string data)
    {
        if (Read<StoreDataAndroid>(data) is not { } answer)
        {
            LoadProductsResult?.Invoke(false, VelStoreErrorMessage.UnreadableReply());
            return;
        }

        // Answers add up, because LoadProducts asks just for the ids not yet held here.
        _loaded ??= new StoreDataAndroid();
        // A product without a price is left out, so GetStoreProduct returns null for it and its id
        // stays among those to ask for.
        _loaded.products.AddRange(answer.products.Where(product => product.price.Length > 0));
        LoadProductsResult?.Invoke(true, null);
    }

    public void VSProductsRequestFailed(string data) => LoadProductsResult?.Invoke(false, ReadError(data));

    // A reply that names no bought product would end the purchase as done and pay nothing: it is told as a failure.
    public void VSPaymentTransactionFinished(string data)
    {
        var answer = Read<TransactionResultAndroid>(
            data, result => result.purchases.Any(purchase => purchase.productId.Length > 0));
        if (answer is null)
        {
            PurchaseFailed?.Invoke(VelStoreErrorMessage.UnreadableReply());
            return;
        }

        var storeIds = answer.purchases.Select(purchase => purchase.productId).Where(id => id.Length > 0).ToList();
        // Must come before the event: its listeners look the product up by store id and would
        // report an unlisted one as not found.
        storeIds.ForEach(ListIfUnknown);
        PurchaseComplete?.Invoke(storeIds);
    }

    /// <summary>The plugin consumes by itself, and the game has already paid out.</summary>
    public void VSConsumeTransactionFailed(string data)
    {
    }

    public void VSPaymentTransactionFailed(string data) => PurchaseFailed?.Invoke(ReadError(data));

    private void ListIfUnknown(string storeId)
    {
        if (_configData.Products.Exists(product => product.StoreId == storeId))
        {
            return;
        }

        // Both ids are the store's, so either lookup finds the entry. As a non-consumable it is
        // declared to the plugin under that heading.
        var unknown = new ProductInfo
        {
            ProductId = storeId,
            GooglePlayProductID = storeId,
            ItunesProductID = storeId,
            StoreProductType = StoreProductType.NonConsumable,
        };
        AddProducts([unknown]);
        // This list is the same object that VelStoreController searches, so the new entry is
        // visible there at once.
        _configData.Products.Add(unknown);
    }

    private static VelStoreErrorMessage ReadError(string data) =>
        Read<VelStoreErrorMessage>(data) ?? VelStoreErrorMessage.UnreadableReply();

    /// <summary>
    /// Malformed JSON, an empty result and a reply that fails isWhole end alike: logged, then null.
    /// Without isWhole, a reply that parses is accepted, since null != false is true.
    /// </summary>
    private static T? Read<T>(string data, Func<T, bool>? isWhole = null)
        where T : class
    {
        try
        {
            return RecordJson.FromJson<T>(data) is { } reply && isWhole?.Invoke(reply) != false
                ? reply
                : throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            Log.Error($"[IAPs] Unreadable {typeof(T).Name} from the store: {exception.Message}");
            return null;
        }
    }
}
