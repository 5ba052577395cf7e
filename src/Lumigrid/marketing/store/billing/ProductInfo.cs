namespace Velmora.VelStore;

public enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>One entry of the shipped product list.</summary>
public sealed class ProductInfo
{
    public string ProductId = "";

    /// <summary>What the game does with the product: one of <see cref="ProductKinds"/>.</summary>
    public string GameProductType = "";

    public StoreProductType StoreProductType;
    public int ProductAmount;
    public string GooglePlayProductID = "";
    public string ItunesProductID = "";

    /// <summary>Shown until the store has answered.</summary>
    public string DefaultPrice = "";

    public string AdditionalData = "";
    public bool IsTrial;

    public string StoreId => GooglePlayProductID;
}

public sealed class StoreConfigData
{
    public List<ProductInfo> Products = [];
}

public static class ProductKinds
{
    public const string RemoveAds = "RemoveAds";
    public const string StarterPack = "StarterPack";
    public const string BankPack = "BankPack";
}
