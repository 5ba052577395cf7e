using Menu;

namespace Lumigrid;

public static partial class Kit
{
    /// <summary>The one main action of a screen.</summary>
    public static MenuButton PrimaryButton(string? key = null, Action? onClick = null) =>
        Pill(key, onClick).SetupColors(ColorsScheme.Blue);

    /// <summary>A white pill, for a page or a coloured background.</summary>
    public static MenuButton SecondaryButton(string? key = null, Action? onClick = null) =>
        Pill(key, onClick).SetupColors(ColorsScheme.White);

    /// <summary>A pale blue pill, for a second action on a white card.</summary>
    public static MenuButton TonalButton(string? key = null, Action? onClick = null) =>
        Pill(key, onClick).Paint(Palette.Primary, Palette.Highlight, Color.Clear);

    /// <summary>A caption alone, for the way out of a dialog.</summary>
    public static MenuButton TextButton(string? key = null, Action? onClick = null, Color? color = null)
    {
        var caption = Title(key).Colored(color ?? Palette.Primary).Fill(new Insets(Space.Large, 0));
        var button = Ghost(caption.Color, Shape.Round, onClick).Containing(caption).High(Sizes.Target)
            .AtMost(width: Sizes.ButtonWidth);
        (button.Node.Width, button.Content) = (Sizes.ButtonWidth, caption);
        return button.Node.Named(key ?? "Button").Add(new MenuButton { Button = button, Caption = caption });
    }

    /// <summary>
    /// Lets a text button grow from its usual width with its caption, so that a long word keeps the size of its
    /// neighbours instead of shrinking to fit.
    /// </summary>
    public static MenuButton GrowingWithCaption(this MenuButton button, float least, float padding)
    {
        button.Caption.OneLine();
        button.With(new HorizontalGroup { Padding = new Insets(padding, 0) }).Fitted(width: true, height: false)
            .AtLeast(width: least).Node.Width = least;
        return button;
    }

    /// <summary>A low pill as wide as its caption. In a column, put it in a <see cref="Row"/> or give it a width.</summary>
    public static MenuButton SmallButton(string? key = null, Action? onClick = null, ColorsScheme scheme = ColorsScheme.Blue)
    {
        var caption = Text(key, TextSize.Body, Font.SemiBold, Color.White).OneLine();
        var button = PillAround(caption, onClick, out var face).Named(key ?? "Button").With(new VerticalGroup());
        face.With(new HorizontalGroup { Padding = new Insets(Space.Large, 0) }).Grow().AtLeast(Pt(80), Sizes.SmallButton);
        button.Shadow?.Node.SetActive(false);
        return button.SetupColors(scheme).High(Sizes.SmallButton).Reaching(Sizes.SmallButton);
    }

    /// <summary>The buttons at the foot of a dialog, set a little apart from what they answer.</summary>
    public static VerticalGroup Actions(params ReadOnlySpan<Node?> buttons) =>
        Column(Space.Small, buttons).Named("Actions").Padded(new Insets(0, Space.Small, 0, Space.Tiny));

    /// <summary>A column of pills that a screen fills in code.</summary>
    public static ButtonsSet ButtonColumn() =>
        new ButtonsSet { _buttonPrefab = new Template<MenuButton>("Button", () => PrimaryButton()) }
            .With(new VerticalGroup { Spacing = Space.Medium });

    /// <summary>A control lower than a finger needs takes the pointer a little above and below itself too.</summary>
    private static T Reaching<T>(this T control, float height)
        where T : Component => control.Containing(
        new HitArea().Named("Reach").Fill(new Insets(0, Math.Min(0, height - Sizes.Target) / 2)).Floating());

    private static MenuButton Pill(string? key, Action? onClick)
    {
        var caption = Title(key).OneLine().High(Pt(26)).Across(Anchor.Center, margin: Space.Wide);
        var button = PillAround(caption, onClick, out var face).Named(key ?? "Button").High(Sizes.Button)
            .AtMost(width: Sizes.ButtonWidth);
        button.Node.Width = Sizes.ButtonWidth;
        button.Node.Wishes = button.Node.Wishes with { MinWidth = Sizes.Target };
        button.Subtext = Caption().Named("Subtext").OneLine().High(Pt(16)).Across(Anchor.Center, Pt(-11), Space.Wide).Hidden();
        button.SubButton = new Button().Named("Side button").With(new ClickSound()).Sized(Sizes.Target)
            .At(Anchor.Right, -Space.Tiny).Hidden()
            .Containing(new Image().Sized(Sizes.Icon));
        face.Containing(button.Subtext, button.SubButton);
        return button;
    }

    private static MenuButton PillAround(Label caption, Action? onClick, out Node face)
    {
        var shadow = new Shape { Radius = Shape.Round, Blur = Pt(6), CatchesPointer = false }.Named("Shadow")
            .Fill(new Insets(Pt(2), Pt(3), Pt(2), Pt(-3))).Floating();
        var body = Box(Color.White, Shape.Round).Named("Base").Fill().Floating();
        face = new Node("Face", shadow, body, caption).Fill();
        var button = Clickable(new ButtonMultiGraphic { Target = body, Face = face, PressedScale = 0.97f }, onClick)
            .Containing(face);
        return button.Node.Add(new MenuButton { Button = button, Caption = caption, Base = body, Shadow = shadow });
    }
}
