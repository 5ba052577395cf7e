namespace Lumigrid;

/// <summary>The colours of buttons and settings rows by role, all drawn from the <see cref="Palette"/>.</summary>
public static class BaseColors
{
    public static readonly Color MainBlue = Palette.Primary;
    public static readonly Color MainBlueHalf = Palette.Primary.WithAlpha(0.5f);
    public static readonly Color ButtonDisabledBody = Palette.Track;
    public static readonly Color ButtonDisabledCaption = Palette.Faint;
    public static readonly Color Shadow = Palette.PrimaryDark.WithAlpha(0.3f);
    public static readonly Color ShadowForWhite = Palette.Ink.WithAlpha(0.13f);
    public static readonly Color DefaultColor = Color.White;
    public static readonly Color OrangeRed = Palette.Heart;
    public static readonly Color Orange = Palette.Coin;
    public static readonly Color Green = Palette.Success;
    public static readonly Color Blue = Palette.Primary;
    public static readonly Color Indigo = Palette.Violet;

    public static Color ChangeAlpha(Color color, float alpha) => color.WithAlpha((byte)(int)(alpha * 255) / 255f);
}
