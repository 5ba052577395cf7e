namespace Lumigrid;

public static partial class Kit
{
    private static readonly StateTints GhostTints =
        new(Color.White.WithAlpha(0), Color.White.WithAlpha(0.5f), Color.White, Color.White.WithAlpha(0));

    /// <summary>A bare icon, as in a top bar. The node is named after the icon.</summary>
    public static FadingButton IconButton(string icon, Action? onClick = null, Color? color = null)
    {
        var image = Icon(icon, color);
        var button = Ghost(image.Color, Shape.Round, onClick).Named(icon).Sized(Sizes.Target).Containing(image);
        (button.Face, button.Content, button.PressedScale) = (image, image, 0.88f);
        return button;
    }

    /// <summary>A white disc with a picture on it.</summary>
    public static FadingButton RoundButton(Node picture, Action? onClick = null, float size = 52 * Point)
    {
        var disc = Surface().Named("Round button").Sized(size).Containing(picture);
        disc.Radius = Shape.Round;
        var button = new FadingButton { Target = disc, Face = disc, PressedScale = 0.93f, Content = picture.Get<Graphic>() };
        return Clickable(disc.Node.Add(button), onClick);
    }

    /// <summary>The cross in the top right corner of a dialog or a page.</summary>
    public static FadingButton CloseButton(Action onClick, Color? color = null) =>
        IconButton("close", onClick, color).Floating().At(Anchor.TopRight, -Space.Small, -Space.Small);

    /// <summary>Makes a card or any other graphic a button, on the same node.</summary>
    public static Button Pressable(Graphic graphic, Action? onClick = null, float pressedScale = 0.98f) =>
        Clickable(graphic.Node.Add(new Button { Target = graphic, Face = graphic, PressedScale = pressedScale }), onClick);

    /// <summary>A button that is unseen until hovered or pressed, when it shows a wash of the colour.</summary>
    public static FadingButton Ghost(Color color, float radius, Action? onClick = null)
    {
        var wash = Box(color.WithAlpha(0.14f), radius);
        wash.Tint = GhostTints.Normal;
        return Clickable(wash.Node.Add(new FadingButton { Target = wash, Tints = GhostTints }), onClick);
    }

    /// <summary>For a control that plays a sound of its own.</summary>
    public static T Silent<T>(this T control)
        where T : Component => control.Edit(node => node.GetOrAdd<ClickSound>().Enabled = false);

    // Smaller than a target, a control takes presses beside it too: on an unseen area under its children, which may be
    // controls of their own.
    private static T Clickable<T>(T button, Action? onClick)
        where T : Button
    {
        var reach = new HitArea().Named("Reach").With(new TargetReach()).Floating().Fill();
        button.Containing(reach);
        reach.Node.MoveToBack();
        return (onClick is null ? button : button.OnClick(onClick)).With(new ClickSound());
    }
}
