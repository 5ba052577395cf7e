namespace Lumigrid.Engine;

/// <summary>The colours of the one look that the game and the device's own views share, so that neither keeps a copy.</summary>
/// <remarks>
/// Deep enough that white small text holds its contrast on the colours, and the primary and muted text on the highlight.
/// </remarks>
public static class HouseColors
{
    public static readonly Color Ink = Color.Hex(0x1F2A44);
    public static readonly Color Muted = Color.Hex(0x5B667F);
    public static readonly Color Line = Color.Hex(0xD5DCEB);
    public static readonly Color Page = Color.Hex(0xF4F6FC);
    public static readonly Color Primary = Color.Hex(0x275BDE);
    public static readonly Color Highlight = Color.Hex(0xDCE6FF);
    public static readonly Color Coin = Color.Hex(0xFFB020);
    public static readonly Color Heart = Color.Hex(0xD63B5C);
    public static readonly Color Success = Color.Hex(0x19855E);
}
