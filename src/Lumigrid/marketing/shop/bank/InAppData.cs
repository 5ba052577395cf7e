namespace Lumigrid;

/// <summary>What a row of the bank shows.</summary>
public abstract class InAppData
{
    public string name = "";
    public string? price;
    public int coins;
    public Action? onClick;
    public bool removeAds;

    /// <summary>Removing the ads is worth mentioning only while there are any.</summary>
    public bool ShowRemoveAds => removeAds && !Marketing.IsAdsRemoved;
}

public sealed class BankPackData : InAppData
{
    public MarkerType marker;
    public bool isFreeCoins;
}

public sealed class TimedPackData : InAppData
{
    public int lives;
    public DateTime endDate;
}
