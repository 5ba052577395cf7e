namespace Quiltor;

/// <summary>The controls that every puzzle screen has, and the buttons that a screen may add to their sides.</summary>
public static class ControlsTemplate
{
    public const float Height = 180;

    private const float SideWidth = 104 * Kit.Point;
    private const float SideButton = Sizes.Target;
    private const float Knob = 48 * Kit.Point;
    private const float KnobInset = 6 * Kit.Point;
    private const float TrackWidth = 128 * Kit.Point;
    private const float TrackHeight = 56 * Kit.Point;

    /// <summary>A tablet's board is twice as large, and its controls follow part of the way.</summary>
    public static float Enlargement => MenuController.IsIPad ? 1.25f : 1;

    /// <summary>As wide as its parent, and at its bottom until it is placed otherwise.</summary>
    /// <param name="apart">
    /// Whether the mode switch and the hint stand in groups of their own, outside any row, so that each can be grown and
    /// lifted by itself, as the tutorial does on a tablet. Both groups grow about the switch's centre, so that the hint
    /// keeps its place beside the switch at any size.
    /// </param>
    public static ControlsView Build(bool apart = false)
    {
        var fillIcon = Kit.Icon("square", Palette.Ink, Kit.Pt(30));
        var (fillKnob, crossKnob) = (KnobDisc(), KnobDisc().Hidden());
        var track = Kit.Box(Palette.Track, Shape.Round).Named("Mode switch").Sized(TrackWidth, TrackHeight);
        track.CatchesPointer = false;
        track.Containing(
            ModeSide("Cross mode", track, crossKnob, Kit.Icon("cross", Palette.Muted, Kit.Pt(30))).At(Anchor.Left, KnobInset),
            ModeSide("Fill mode", track, fillKnob, fillIcon).At(Anchor.Right, -KnobInset));
        var hint = Hint();
        var view = new ControlsView
        {
            Group = new CanvasGroup(),
            ModeSwitch = track,
            ModeIndicators = [fillKnob, crossKnob],
            Hint = hint,
            Palette = PaletteTemplate.Build(fillIcon).Hidden(),
            LeftSide = Kit.Row(Space.Tiny).AtLeast(width: SideWidth),
            RightSide = Kit.Row(Space.Tiny, hint.Button).AtLeast(width: SideWidth),
        };

        var onTablet = MenuController.IsIPad && !apart;
        view.Group.Fill().Node.Scale = new Vector2(Enlargement);
        view.Group.Containing(
            apart ? Apart(view) : Kit.Row(Space.Tiny, onTablet ? view.Palette : null, view.LeftSide, track, view.RightSide)
                .High(Height).Across(Anchor.Bottom),
            onTablet ? null : view.Palette.Across(Anchor.Bottom, Height + Space.Tiny));
        return view.Named("Controls").High(Height).Across(Anchor.Bottom).Containing(view.Group);
    }

    // The sides reach from the switch's centre, where they turn about, and keep their buttons where a row would put them.
    private static Node Apart(ControlsView view)
    {
        var (inner, side) = ((TrackWidth / 2) + Space.Tiny, (TrackWidth / 2) + Space.Tiny + SideWidth);
        var (left, right) = (view.LeftSide.Named("Left group"), view.RightSide.Named("Hint group"));
        (left.Require<LayoutGroup>().Padding, left.Pivot) = (new Insets(0, 0, inner, 0), new Vector2(1, 0.5f));
        (right.Require<LayoutGroup>().Padding, right.Pivot) = (new Insets(inner, 0, 0, 0), new Vector2(0, 0.5f));
        var modes = new Node("Mode switch group", view.ModeSwitch.Node).Sized(TrackWidth, TrackHeight);
        return new Node("Controls apart", left.Sized(side, Height), modes, right.Sized(side, Height)).High(Height)
            .Across(Anchor.Bottom);
    }

    public static Button UndoButton() => Kit.RoundButton(Kit.Icon("undo", Palette.Ink), size: SideButton).Named("Undo").Hidden();

    /// <summary>Holds the room of the undo button while it is hidden.</summary>
    public static Node UndoSlot(Button undo) => new Node("Undo slot", undo.Node).Sized(SideButton).Hidden();

    public static ZoomButton ZoomButton(string name, string icon)
    {
        var active = Kit.Icon(icon, Palette.Ink).Node.Add(new CanvasGroup());
        var button = Kit.RoundButton(Kit.Icon(icon, Palette.Line), size: SideButton).Containing(active).Named(name).Hidden();
        return button.Node.Add(new ZoomButton { Button = button, ActiveObject = active });
    }

    public static MenuButtonToggle CursorButton()
    {
        var on = Kit.Box(Palette.Primary, Shape.Round).Fill().Containing(Kit.Icon("cursor", Palette.Card));
        var toggle = new MenuButtonToggle { targetsOnOff = [on] };
        Kit.RoundButton(Kit.Icon("cursor"), toggle.OnToggle, SideButton).Named("Cursor").Containing(on).With(toggle).Hidden();
        return toggle;
    }

    /// <summary>
    /// One side of the mode switch, a button over its half of the track that flips the mode. The switch takes presses only
    /// through its sides, so that a side that takes no touches stops a press rather than passing it on to the switch.
    /// </summary>
    private static Button ModeSide(string name, Shape track, Shape knob, Image icon)
    {
        var (across, inward, outward) = ((TrackHeight - Knob) / 2, (TrackWidth / 2) - Knob - KnobInset, KnobInset);
        var isLeft = name == "Cross mode";
        var area = new HitArea().Named("Touch area")
            .Fill(new Insets(-(isLeft ? outward : inward), -across, -(isLeft ? inward : outward), -across));
        return new Node(name, area, knob, icon).Sized(Knob).Add(new Button { Target = track, Face = track, PressedScale = 0.98f });
    }

    private static Shape KnobDisc() =>
        new Shape { Color = Palette.Card, Radius = Shape.Round, Shadow = Palette.CardShadow }.Named("Knob").Fill();

    private static HintButton Hint()
    {
        var ring = Kit.Box(Palette.Highlight, Shape.Round);
        (ring.BorderWidth, ring.BorderColor) = (Kit.Pt(2), Palette.Primary);
        var (counter, video) = (Kit.Number(), Kit.Icon("video", Palette.Card, Kit.Pt(14)).Hidden());
        var badge = Kit.Badge(counter).At(Anchor.TopRight, Space.Tiny, Kit.Pt(7)).Containing(video).Hidden();
        var timer = Kit.Countdown(Kit.Caption()).High(Kit.Pt(16)).Across(Anchor.Bottom, -Kit.Pt(18), -Space.Huge).Hidden();
        var button = Kit.RoundButton(ring.Fill().Hidden()).Named("Hint").Containing(Kit.Hint(Kit.Pt(28)), badge, timer);
        return new HintButton
        {
            Button = button,
            Indicator = ring,
            Badge = badge,
            Counter = counter,
            VideoIcon = video,
            UnlimitedTimer = timer,
        };
    }
}
