/*
 * Builds cards of list rows and the controls that stand in them. ListRow lays out a leading part,
 * a label that takes the spare width and a trailing part; LinkRow puts such a row inside a ghost
 * button, and ListCard stacks finished rows. Switch gets its press area and click sound from
 * Clickable, while Checkbox is tall enough to do without that area and adds the sound itself.
 */
namespace Lumigrid;

public static partial class Kit
{
    /// <summary>A card of rows with lines between them.</summary>
    public static Shape ListCard(params ReadOnlySpan<Node> rows)
    {
        // Rounds the rows to the card's corners: a LinkRow's wash has a radius of 0 and would show
        // past them.
        var column = Column(0).With(new Mask { Radius = Sizes.CardRadius });
        foreach (var row in rows)
        {
            // The first row gets no line, so three rows give row, line, row, line, row.
            column.Containing(column.Node.Children.Count > 0 ? Divider() : null, row);
        }

        return Surface().With(new VerticalGroup()).Containing(column);
    }

    /// <summary>A label between optional parts, such as an <see cref="IconTile"/> and a <see cref="Switch"/>.</summary>
    public static HorizontalGroup ListRow(Node? leading, Label label, Node? trailing = null) =>
        Row(Space.Medium, leading, label.Aligned(Anchor.Left).Grow(), trailing)
            .Named("List row").Padded(new Insets(Space.Large, Space.Small)).AtLeast(height: Sizes.Row);

    /// <summary>A <see cref="ListRow"/> that leads somewhere; it ends in a chevron unless given something else.</summary>
    public static Button LinkRow(Node? leading, Label label, Action? onClick, Node? trailing = null) =>
        Ghost(Palette.Muted, 0, onClick).Named("Link row").With(new VerticalGroup())
            .Containing(ListRow(leading, label, trailing ?? Icon("forward", Palette.Faint, Pt(18))));

    public static Label RowLabel(string? key = null) => Text(key, Pt(16), Font.Medium, Palette.Ink);

    /// <summary>The small heading over a card.</summary>
    public static HorizontalGroup SectionHeader(string key) =>
        Row(0, Text(key, Pt(13), Font.SemiBold, Palette.Muted).Aligned(Anchor.Left).Grow())
            .Padded(new Insets(Space.Large, Space.Small, Space.Large, 0));

    /// <summary>An on/off switch; bind it with <see cref="MenuButtonToggle.Configure"/>.</summary>
    public static MenuButtonToggle Switch()
    {
        // From the middle: the 24 point knob leaves 22 of the track's 46, 11 a side, so moving 9
        // keeps a 2 point rim, as above and below.
        var travel = new Vector2(Pt(9), 0);
        var knob = new Shape { Radius = Shape.Round, Shadow = new Shadow(Palette.Ink.WithAlpha(0.2f), Pt(1), Pt(1)) }
            .Sized(Pt(24));
        var track = Box(Palette.Line, Shape.Round).Sized(Pt(46), Pt(28)).Containing(knob);
        // Each pair holds the on value first, then the off value.
        var toggle = new MenuButtonToggle
        {
            targets = [track, knob],
            colorsOnOff = [Palette.Primary, Palette.Line],
            anchorsOnOff = [travel, -travel],
        };
        toggle.SetState(false);
        Clickable(toggle.Node.Add(new Button { Target = track, Face = knob, PressedScale = 0.88f }), toggle.OnToggle);
        // At 36 points high, TargetReach adds (44 - 36) / 2 = 4 above and below, and nothing at
        // the sides, since 46 exceeds 44.
        return toggle.Named("Switch").Sized(Pt(46), Pt(36)).Containing(track).Reaching(Pt(36));
    }

    public static Toggle Checkbox(Label label)
    {
        var mark = IconTile("check", Palette.Primary, Pt(22)).Hidden();
        // Shares the mark's size and radius, so the shown tile covers the border exactly.
        var box = new Shape { Radius = mark.Radius, BorderWidth = Pt(2), BorderColor = Palette.Line }.Sized(Pt(22))
            .Containing(mark);
        return new Toggle { Target = box, Face = box, PressedScale = 0.88f, Mark = mark }.Named("Checkbox").With(new ClickSound())
            .With(new HorizontalGroup { Spacing = Space.Small }).AtLeast(height: Sizes.Target).Containing(box, label);
    }
}
