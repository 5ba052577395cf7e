/*
 * Builds the palette row and its toggles out of nodes. ColorsPanel calls Toggle for each colour;
 * the toggle is wired to the panel's OnClick and placed in the panel here, but the panel itself
 * must add it to its list.
 */
namespace Quiltor;

public static class PaletteTemplate
{
    private const float HaloAlpha = 0.2f;

    public static ColorsPanel Build(Graphic controlElement) =>
        new ColorsPanel { ControlElement = controlElement }.Named("Palette").With(new HorizontalGroup())
            .High(ColorToggle.HaloSize);

    internal static ColorToggle Toggle(ColorsPanel panel, Color color)
    {
        var check = Kit.Icon("check", Palette.MarkOn(color)).Fill(Space.Tiny * 1.6f);
        var toggle = new ColorToggle
        {
            Color = color,
            Halo = Disc(color.WithAlpha(HaloAlpha)).Hidden(),
            Disc = Disc(color),
            CheckMark = Disc(color).Containing(check).Hidden(),
        };
        var button = new Button { Target = toggle.Disc }.OnClick(() => panel.OnClick(toggle));
        // Silent, because ColorsPanel.OnClick plays the sound itself, and only when the choice
        // changes. The height leaves room for the fully grown halo.
        toggle.Named($"Colour {color.ToHex()}").With(button).Silent().Sized(Sizes.Target, ColorToggle.HaloSize);
        panel.Containing(toggle.Containing(toggle.Halo, toggle.Disc, toggle.CheckMark));
        return toggle;
    }

    private static Shape Disc(Color color) =>
        new Shape { Color = color, Radius = Shape.Round, SnapToPixels = false }.Sized(ColorToggle.DiscSize);
}
