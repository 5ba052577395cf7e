/*
 * Checks colours in two ways: by computing the contrast of text and ground pairs, which needs no
 * game, and by reading the colours painted on pills and settings rows in a running one. The
 * contrast test keeps the pairs that Palette.HoldsSmallText rejects and expects none, so a failure
 * lists each faint pair with its ratio. The second test starts from TestGame.PastTutorial, because
 * it looks at the game's own start screen and settings.
 */
using Quiltor;

namespace Lumigrid.Tests;

public class PaletteTests
{
    [Fact]
    public void EverySmallTextColourOfTheKitStandsOutFromTheGroundsItIsWrittenOn()
    {
        // Works out the colour that the eye sees behind the text: the lightest of the tablet
        // grounds, mixed towards the shade by the shade's own alpha. With an alpha of 0.4 that is
        // 60 percent ground and 40 percent shade. The shade is made opaque first, so its alpha
        // counts once, as the weight.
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

        // Samples a gradient at 0 and 1, so each gradient adds two cases to the table.
        static (string, Color, Color)[] Ends(string name, Gradient gradient) =>
            [($"white on the {name} gradient's start", Color.White, gradient.Evaluate(0)),
                ($"white on the {name} gradient's end", Color.White, gradient.Evaluate(1))];
    }

    // Pills and the settings rows' tiles are painted from the buttons' own table, not from the look's palette.
    [Fact]
    public void ThePillsAndTheSettingsRowsShowTheButtonsTable()
    {
        using var game = TestGame.PastTutorial();
        var pill = Scene.FindAll<Menu.ButtonsSet>().Single().Buttons[0];
        // The shadow's alpha of 77 out of 255 is about 30 percent.
        Assert.Equal(((46, 134, 237, 255), (50, 111, 183, 77)), (Bytes(pill.Base!.Color), Bytes(pill.Shadow!.Color)));

        game.Tap("settings").Settle().Screenshot("settings-row-colours");
        (string Row, (int, int, int, int) Tile)[] rows =
        [
            ("Rate the game", (88, 86, 214, 255)),
            ("Restore purchases", (255, 149, 0, 255)),
            ("How to play", (255, 149, 0, 255)),
            ("Remove ads", (255, 59, 48, 255)),
            ("Help", (52, 199, 89, 255)),
            ("About the game", (46, 134, 237, 255)),
        ];
        // Rebuilds the table with the same names and the tile colours found on screen, so a
        // mismatch can come from a colour alone and is shown beside its row's name.
        Assert.Equal(rows, rows.Select(row => (row.Row, Bytes(TileBeside(game.Find(row.Row))))));

        // Climbs from the label to its enclosing horizontal group and searches down from there.
        // Single throws unless exactly one node named "Tile" is found.
        static Color TileBeside(Node label) =>
            label.GetInParents<HorizontalGroup>()!.Node.Tree().Single(node => node.Name == "Tile").Require<Shape>().Color;
        static (int, int, int, int) Bytes(Color color) => (color.RedByte, color.GreenByte, color.BlueByte, color.AlphaByte);
    }
}
