namespace Lumigrid;

/// <summary>The style kit: every screen is put together from these parts. See "Add a screen" in docs/authoring.md.</summary>
public static partial class Kit
{
    /// <summary>Canvas units in one point; a phone is 360 points wide.</summary>
    public const float Point = 3.125f;

    public static float Pt(float points) => points * Point;

    /// <summary>Children from the top down, each as wide as the column unless it has a width of its own.</summary>
    public static VerticalGroup Column(float spacing, params ReadOnlySpan<Node?> children) =>
        new VerticalGroup { Spacing = spacing }.Named("Column").Containing(children);

    /// <summary>Children side by side, centred unless one of them grows.</summary>
    public static HorizontalGroup Row(float spacing, params ReadOnlySpan<Node?> children) =>
        new HorizontalGroup { Spacing = spacing }.Named("Row").Containing(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer(float share = 1) => new Node("Spacer").Grow(share);

    public static Node Gap(float length) => new Node("Gap").Sized(length);

    public static Shape Divider() =>
        new Shape { Color = Palette.Track, CatchesPointer = false }.Named("Divider").High(Sizes.Hairline);

    /// <summary>A plain coloured shape; <see cref="Shape.Round"/> makes it a pill or a circle.</summary>
    public static Shape Box(Color color, float radius = 0) => new Shape { Color = color, Radius = radius }.Named("Box");

    /// <summary>A card without a layout, for children that place themselves.</summary>
    public static Shape Surface(Gradient? gradient = null) =>
        new Shape { Color = Palette.Card, Gradient = gradient, Radius = Sizes.CardRadius, Shadow = Palette.CardShadow }
            .Named("Card");

    /// <summary>A white card around a column.</summary>
    public static Shape Card(params ReadOnlySpan<Node?> children) =>
        Surface().With(new VerticalGroup { Spacing = Space.Medium, Padding = Space.Large }).Containing(children);

    /// <summary>The body of a page: a column that takes the remaining height and keeps a sensible width on tablets.</summary>
    public static VerticalGroup Content(float spacing, params ReadOnlySpan<Node?> children) =>
        Column(spacing, children).Named("Content").Aligned(Anchor.Top)
            .Padded(new Insets(Space.Margin, Space.Small, Space.Margin, Space.Margin)).AtMost(width: Sizes.ContentWidth).Grow();

    /// <summary>
    /// A <see cref="Content"/> column that scrolls. Later children go under its <see cref="ScrollView.Content"/>.
    /// </summary>
    public static ScrollView ScrollColumn(float spacing, params ReadOnlySpan<Node?> children)
    {
        var column = Column(spacing, children).Named("Content").Aligned(Anchor.Top)
            .Padded(new Insets(Space.Margin, Space.Small, Space.Margin, Space.Wide)).Across(Anchor.Top).Fitted();
        column.With(new CentredWidth { Group = column });
        return new ScrollView { Content = column }.Named("Scroll").With(new Mask()).Grow().Containing(column);
    }

    public static T Padded<T>(this T part, Insets padding)
        where T : Component => part.Edit(node => node.Require<LayoutGroup>().Padding = padding);

    /// <summary>Where a label's text or a group's children go: one of <see cref="Anchor"/>.</summary>
    public static T Aligned<T>(this T part, Vector2 alignment)
        where T : Component => part.Edit(node =>
        {
            node.Get<Label>()?.Alignment = alignment;
            node.Get<LayoutGroup>()?.Alignment = alignment;
        });

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
