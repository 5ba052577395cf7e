using Quiltor;

namespace Lumigrid.Tests;

public class PaletteTests
{
    [Fact]
    public void EverySmallTextColourOfTheKitStandsOutFromTheGroundsItIsWrittenOn()
    {
        var shaded = Color.Lerp(WinBackground.Tablet.MaxBy(color => color.Luminance), Palette.Shade.WithAlpha(1), Palette.Shade.A);
        (string Pair, Color Text, Color Ground)[] cases =
        [
            ("ink on the page", Palette.Ink, Palette.Page),
            ("ink on the highlight", Palette.Ink, Palette.Highlight),
            ("muted on the page", Palette.Muted, Palette.Page),
            ("muted on a card", Palette.Muted, Palette.Card),
            ("primary on the page", Palette.Primary, Palette.Page),
            ("primary on a card", Palette.Primary, Palette.Card),
            ("white on a primary button", Color.White, Palette.Primary),
            ("primary on a tonal button", Palette.Primary, Palette.Highlight),
            ("muted on the highlight", Palette.Muted, Palette.Highlight),
            ("white on a success button", Color.White, Palette.Success),
            ("white on a heart badge", Color.White, Palette.Heart),
            ("white on coral", Color.White, Palette.Coral),
            ("white on violet", Color.White, Palette.Violet),
            .. Ends("hero", Palette.Hero),
            .. Ends("warm", Palette.Warm),
            .. Ends("royal", Palette.Royal),
            .. Ends("fresh", Palette.Fresh),
            .. Ends("night", Palette.Night),
            ("white on the shade over a turned tablet's lightest win ground", Color.White, shaded),
        ];

        var faint = cases.Where(pair => !Palette.HoldsSmallText(pair.Text, pair.Ground))
            .Select(pair => $"{pair.Pair}: {Color.Contrast(pair.Text, pair.Ground):0.00}");
        Assert.Empty(faint);

        static (string, Color, Color)[] Ends(string name, Gradient gradient) =>
            [($"white on the {name} gradient's start", Color.White, gradient.Evaluate(0)),
                ($"white on the {name} gradient's end", Color.White, gradient.Evaluate(1))];
    }
}
