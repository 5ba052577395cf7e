namespace Lumigrid;

/// <summary>
/// The colours of buttons, settings rows and the rewarded pop-up by role. They are the interface's own table, kept apart
/// from the <see cref="Palette"/> of the rest of the look.
/// </summary>
public static class BaseColors
{
    public static readonly Color MainBlue = Color.FromBytes(46, 134, 237);
    public static readonly Color MainBlueHalf = Color.FromBytes(46, 134, 237, 128);
    public static readonly Color ButtonDisabledBody = Color.FromBytes(234, 238, 243);
    public static readonly Color ButtonDisabledCaption = Color.FromBytes(173, 182, 194);
    public static readonly Color Shadow = Color.FromBytes(50, 111, 183, 77);
    public static readonly Color ShadowForWhite = Color.FromBytes(50, 111, 183, 38);
    public static readonly Color DefaultColor = Color.FromBytes(255, 255, 255);
    public static readonly Color OrangeRed = Color.FromBytes(255, 59, 48);
    public static readonly Color Orange = Color.FromBytes(255, 149, 0);
    public static readonly Color Green = Color.FromBytes(52, 199, 89);
    public static readonly Color Blue = Color.FromBytes(46, 134, 237);
    public static readonly Color Indigo = Color.FromBytes(88, 86, 214);

    public static Color ChangeAlpha(Color color, float alpha) => color.WithAlpha((byte)(int)(alpha * 255) / 255f);
}
