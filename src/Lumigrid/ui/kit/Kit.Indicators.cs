namespace Lumigrid;

public static partial class Kit
{
    public static ProgressBar ProgressBar(Color? fill = null, Color? track = null, float height = 10 * Point)
    {
        var bar = Box(fill ?? Palette.Primary, Shape.Round).Named("Fill");
        bar.SnapToPixels = false;
        return new ProgressBar { Bar = bar }.With(new Shape { Color = track ?? Palette.Track, Radius = Shape.Round })
            .High(height).Containing(bar);
    }

    /// <summary>A small count or mark, pinned over the top right corner of its parent.</summary>
    public static Shape Badge(Label label, Color? color = null)
    {
        (label.FontSize, label.MinFontSize, label.Font, label.Color) = (TextSize.Caption, Pt(8), Font.Bold, Color.White);
        var badge = Box(color ?? Palette.Primary, Shape.Round).Named("Badge")
            .With(new HorizontalGroup { Padding = new Insets(Pt(5), 0) });
        badge.CatchesPointer = false;
        return badge.Containing(label.OneLine()).AtLeast(width: Pt(20)).High(Pt(20)).Fitted(width: true, height: false)
            .Floating().At(Anchor.TopRight, Pt(4), Pt(4));
    }

    /// <summary>A coloured pill around a few small things, such as an icon and a countdown.</summary>
    public static Shape Chip(Color color, params ReadOnlySpan<Node?> children) =>
        Box(color, Shape.Round).Named("Chip").With(new HorizontalGroup { Spacing = Space.Tiny, Padding = new Insets(Pt(10), 0) })
            .High(Pt(26)).Fitted(width: true, height: false).Containing(children);

    /// <summary>A white pill with a picture and a figure, such as the coin balance.</summary>
    public static Shape Counter(Node picture, Label figure)
    {
        var pill = Surface().Named("Counter")
            .With(new HorizontalGroup { Spacing = Pt(6), Padding = new Insets(Pt(6), 0, Pt(14), 0) });
        pill.Radius = Shape.Round;
        return pill.High(Pt(34)).Fitted(width: true, height: false).Containing(picture, figure);
    }
}
