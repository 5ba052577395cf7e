namespace Lumigrid.Engine;

/// <summary>The colours of the one look that the game and the device's own views share, so that neither keeps a copy.</summary>
public static class HouseColors
{
    public static readonly Color Ink = Color.Hex(0x1F2A44);
    public static readonly Color Muted = Color.Hex(0x63708B);
    public static readonly Color Line = Color.Hex(0xD5DCEB);
    public static readonly Color Page = Color.Hex(0xF4F6FC);
    public static readonly Color Primary = Color.Hex(0x3566E0);
    public static readonly Color Highlight = Color.Hex(0xDCE6FF);
    public static readonly Color Coin = Color.Hex(0xFFB020);
    public static readonly Color Heart = Color.Hex(0xF0506E);
    public static readonly Color Success = Color.Hex(0x1FA574);
}
