namespace Lumigrid;

/// <summary>The bank's offers. A pack's name is also its product id and its placement in balance records.</summary>
public enum InAppName
{
    bank_free,
    bank_pack1,
    bank_pack2,
    bank_pack3,
    bank_pack4,
    bank_pack5,
    bank_pack6,
}

/// <summary>The ribbon on an offer.</summary>
public enum MarkerType
{
    no,
    most_popular,
    best_deal,
}
