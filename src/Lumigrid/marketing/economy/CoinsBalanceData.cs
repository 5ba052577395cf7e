namespace Lumigrid;

public sealed class CoinsBalanceData
{
    public string? action;
    public string? placement;
    public string? price;
    public string? status;

    public static CoinsBalanceData CreateSimpleData(string? placement) => new() { placement = placement, status = "success" };
}
