namespace Lumigrid.Device;

/// <summary>The game's look for the device's own views, in points of the game's own views.</summary>
public static class PanelKit
{
    /// <summary>Above every canvas of the game.</summary>
    public const int SortingOrder = 30000;

    public static readonly Color Ink = HouseColors.Ink;
    public static readonly Color Muted = HouseColors.Muted;
    public static readonly Color Primary = HouseColors.Primary;
    public static readonly Color Highlight = HouseColors.Highlight;
    public static readonly Color Line = HouseColors.Line;
    public static readonly Color Coin = HouseColors.Coin;
    public static readonly Color Heart = HouseColors.Heart;

    // A phone's, for the views shown before the game has said how large its points are.
    private static readonly Vector2 ReferenceSize = new(360, 648);

    /// <summary>
    /// A unit of a panel, an ad or a toast is a point of the game's own views, so that their texts are of a size with the
    /// game's in each form, a tablet's smaller than a phone's; until the game says what that is, they are sized as on a phone.
    /// </summary>
    public static float PixelsPerUnit =>
        Display.PixelsPerPoint?.Invoke() ?? Math.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    /// <summary>A canvas that lets clicks through to the game, for a banner or a toast.</summary>
    public static Node Layer(int sortingOrder, params ReadOnlySpan<Node?> children) =>
        new Node("Device layer", children).With(new Canvas { SortingOrder = sortingOrder, Scaling = () => PixelsPerUnit });

    public static Node Card(params ReadOnlySpan<Node?> children) =>
        new Shape { Radius = 16, Shadow = new Shadow(Ink.WithAlpha(0.2f), 12, 4) }
            .With(new VerticalGroup { Spacing = 8, Padding = 20 })
            .Named("Card").Containing(children).Wide(312).Fitted().At(Anchor.Center);

    public static Label Title(Words text) => new() { Text = $"{text}", Font = Font.SemiBold, FontSize = 17, Color = Ink };

    // Balanced, so that a paragraph does not end on one word or one character.
    public static Label Body(Words text) =>
        new() { Text = $"{text}", FontSize = 15, LineHeight = 1.35f, Color = Muted, Balanced = true };

    public static Button PrimaryButton(Words text, Action onClick) => Pill(text, Primary, Color.White, 17, onClick).High(50);

    public static Button SecondaryButton(Words text, Action onClick) => Pill(text, Highlight, Primary, 17, onClick).High(50);

    public static Button Link(Words text, Action onClick) => Pill(text, Color.White, Primary, 15, onClick).Sized(132, 44);

    /// <summary>The game's mark: nine cells that spell an L.</summary>
    public static Node Logo()
    {
        Color[] cells = [Primary, Line, Coin, Primary, Line, Line, Primary, Primary, Heart];
        var tiles = cells.Select((color, index) =>
            new Shape { Color = color, Radius = 5 }.Sized(18).At(Anchor.Center, ((index % 3) - 1) * 20, (1 - (index / 3)) * 20).Node);
        return new Node("Logo", [.. tiles]).High(68);
    }

    /// <summary>Over the game, which shows dimmed around the card.</summary>
    internal static Node Modal(Node card) =>
        Layer(SortingOrder, new Shape { Color = Ink.WithAlpha(0.5f) }.Fill(), card).Named("Device panel");

    /// <summary>Over a ground that hides the game.</summary>
    internal static Node FullScreen(Node card) => Layer(SortingOrder, new Shape { Color = Ink }.Fill(), card).Named("Device panel");

    internal static Node Dialog(Panel panel, Action<PanelAction> choose) =>
        Card(
        [
            panel.Picture,
            Title(panel.Title).AtLeast(height: 32),
            Body(panel.Body),
            panel.Content,
            new Node("Gap").High(4),
            .. panel.Buttons.Select((action, index) =>
                (index == 0 ? PrimaryButton(action.Text, () => choose(action)) : SecondaryButton(action.Text, () => choose(action))).Node),
            panel.Links.Count == 0 ? null : Row([.. panel.Links.Select(action => Link(action.Text, () => choose(action)).Node)]),
        ]);

    private static Node Row(Node?[] children) => new Node("Row", children).With(new HorizontalGroup { Spacing = 8 });

    private static Button Pill(Words text, Color fill, Color ink, float fontSize, Action onClick)
    {
        var label = Title(text);
        (label.Color, label.FontSize, label.MinFontSize, label.AutoSize) = (ink, fontSize, 12, true);
        var face = new Shape { Color = fill, Radius = Shape.Round }.Fill().Containing(label.Fill(new Insets(8, 0)));
        return new Button { Target = face, Face = face }.OnClick(onClick).Containing(face);
    }
}
