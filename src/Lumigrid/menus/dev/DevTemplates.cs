/*
 * Builds the pages of the developer tools from Kit parts. Where a tool has a component, that is
 * made before the page, since buttons may call its methods, and Page then adds the title bar to
 * the controls. The component has to be put on the page too: ImageConverter, for one, fills its
 * path labels in OnCreate.
 */
using Menu;

namespace Lumigrid;

// For developers only, so the texts are not translated.
internal static class DevTemplates
{
    public static MenuScreen Converter()
    {
        // The labels start without text; ImageConverter.OnCreate writes the stored folders into
        // them.
        var converter = new ImageConverter
        {
            paths = [PathLabel(), PathLabel()],
            format = Kit.Checkbox(Kit.Body().Saying("Format 2 (JSON)")),
            Result = Kit.Body(),
        };
        return Page("Image converter", Kit.Content(
            Space.Large,
            Kit.Card(Kit.Title().Saying("Pictures (*.png)"), converter.paths[0],
                Say(Kit.TonalButton(null, converter.ChangeSrc), "Change source")),
            Kit.Card(Kit.Title().Saying("Clues (*.txt)"), converter.paths[1],
                Say(Kit.TonalButton(null, converter.ChangeDst), "Change destination")),
            converter.format,
            Say(Kit.PrimaryButton(null, converter.Generate), "Generate"),
            converter.Result).With(converter));
    }

    public static MenuScreen Folders(string title, string start, Action<string> onChosen)
    {
        var list = Kit.ListCard();
        // FolderPicker clears and refills Rows for each folder it shows, so it is given the card's
        // first child and not the card itself.
        var picker = new FolderPicker(start, onChosen) { PathLabel = PathLabel(), Rows = list.Node.Children[0] };
        var choose = Say(Kit.PrimaryButton(null, picker.Choose), "Use this folder");
        return Page(title, Kit.Column(Space.Small, picker.PathLabel, choose).Padded(Space.Margin), Kit.ScrollColumn(0, list))
            .With(picker);
    }

    public static MenuScreen DatePicker()
    {
        var picker = new DebugDatePicker
        {
            _year = Wheel("Year", 2000, 2099),
            _month = Wheel("Month", 1, 12),
            _day = Wheel("Day", 1, 31),
            _hour = Wheel("Hour", 0, 23),
            _minute = Wheel("Minute", 0, 59),
        };
        var card = Kit.DialogCard(
            Kit.Row(Space.Tiny, picker._year, picker._month, picker._day, picker._hour, picker._minute),
            Kit.Actions(
                Say(Kit.PrimaryButton(null, picker.Apply), "Apply"), Say(Kit.TextButton(null, picker.ResetTime), "Reset")));
        return Page("Game clock", picker.Grow().Containing(card));
    }

    public static MenuScreen Loader()
    {
        // The button is made without a handler; TestApplication.OnCreate adds it. The caption has
        // to be Start, as the harness begins stopped and changes the text only on a click.
        var harness = new TestApplication
        {
            _button = Say(Kit.PrimaryButton(), "Start"),
            _img = new TextureView().Sized(Sizes.ButtonWidth),
        };
        return Page("Content loader", Kit.Content(Space.Large, harness._img, harness._button).With(harness));
    }

    /// <summary>
    /// At a scale of 2.5 the sphere's radius of 200 comes out as 500 units.
    /// </summary>
    public static MenuScreen WireFrame() =>
        Page("Sphere", Kit.Box(Palette.Ink).Grow().Containing(new Sphere().Edit(node => node.Scale = new Vector2(2.5f))));

    private static MenuDebug Page(string title, params ReadOnlySpan<Node?> children)
    {
        // The screen is made first because the top bar closes it through CloseMenu.
        var screen = new MenuDebug();
        return Kit.Page(screen, [Kit.TopBarWith(Kit.Title().Saying(title), screen.CloseMenu), .. children]);
    }

    private static Label PathLabel()
    {
        var label = Kit.Caption();
        // A path is shown as it is written, even where a folder's name looks like markup.
        label.RichText = false;
        return label;
    }

    private static MenuButton Say(MenuButton button, string caption) => button.SetCaption(null, caption: caption);

    private static InfiniteSlider Wheel(string name, int least, int most)
    {
        // InfiniteSlider.OnStart clamps the value it holds into these limits, so an untouched year
        // wheel goes from 0 to 2000. The up icon sits in the half where a tap adds one, the down
        // icon where it takes one away.
        var wheel = new InfiniteSlider { _text = Kit.Number().Fill(), _minMax = new Vector2Int(least, most) };
        return wheel.Named(name).With(new Shape { Color = Palette.Page, Radius = Sizes.SmallRadius }).High(Kit.Pt(120)).Grow()
            .Containing(
                Kit.Icon("up").At(Anchor.Top, 0, -Space.Small),
                wheel._text,
                Kit.Icon("down").At(Anchor.Bottom, 0, Space.Small));
    }
}
