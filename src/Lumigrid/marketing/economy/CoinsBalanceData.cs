namespace Lumigrid;

/// <summary>Tells analytics where coins came from or went. The game model fills in the action.</summary>
public sealed class CoinsBalanceData
{
    public string action = "";
    public string? placement = "";
    public string? price;
    public string status = "";

    public static CoinsBalanceData CreateInAppData(string? placement, string? price, bool success) =>
        new() { placement = placement, price = price, status = success ? "success" : "error" };

    public static CoinsBalanceData CreateAdData(string? placement, bool success) => CreateInAppData(placement, null, success);

    public static CoinsBalanceData CreateSimpleData(string? placement) => CreateInAppData(placement, null, success: true);
}
