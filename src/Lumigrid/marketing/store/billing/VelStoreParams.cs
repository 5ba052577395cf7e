namespace Velmora.VelStore;

/// <summary>Store ids, sorted the way the billing plugin wants them declared.</summary>
public class VelStoreProductsParams
{
    public List<string> consumable = [];
    public List<string> nonconsumable = [];
    public List<string> subs = [];
    public List<string> trialSubs = [];

    public void SetProducts(IEnumerable<ProductInfo> products)
    {
        (consumable, nonconsumable, subs, trialSubs) = ([], [], [], []);
        foreach (var product in products)
        {
            ListFor(product).Add(product.StoreId);
        }
    }

    private List<string> ListFor(ProductInfo product) => product.StoreProductType switch
    {
        StoreProductType.NonConsumable => nonconsumable,
        StoreProductType.Subscription => product.IsTrial ? trialSubs : subs,
        _ => consumable,
    };
}

public sealed class VelStoreInitParams : VelStoreProductsParams
{
    /// <summary>The app's public key for the billing service.</summary>
    public string appKey = "";

    /// <summary>The node to which the plugin may send its replies by name.</summary>
    public string engineObject = "";

    public bool alerts;
    public bool logs;
}

public sealed class VelStoreProductsRequestData
{
    public List<string> productIds = [];
}
