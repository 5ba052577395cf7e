/*
 * Builds controls through the Kit's factory methods, puts them into the "Content" node of a
 * ProbeScreen game or onto a page of their own, and checks their layout, tints, reuse, taps and
 * touch areas. A test starts its game before it builds nodes. The Controls table holds factories
 * instead of nodes, so the hover test and the touch test each build fresh copies inside their own
 * game. Parts, Lists and Pictures build sample screens, which the display theory opens in turn,
 * photographs and searches for broken or badly sized texts.
 */
namespace Lumigrid.Tests;

public class KitTests
{
    [Fact]
    public void AButtonColumnReusesItsButtonsWithoutTheirEarlierRoles()
    {
        using var game = ProbeScreen.Game();
        var column = Kit.ButtonColumn();
        var taps = "";
        game.Find("Content").Containing(column);
        // Gives the first button a handler, a subtext and a side icon, all of which its second use
        // has to lose again.
        var first = column.AddButton(() => taps += "old").SetCaption("ui_ok", subtext: "Medium")
            .SetupButton(Art.Load("icons/lock"), null);
        column.AddButton(() => taps += "gone", "ui_close");
        // Done ends a round of filling. The next AddButton starts again at the first button
        // instead of appending a third.
        column.Done();

        var again = column.AddButton(() => taps += "new ", "ui_next");
        // SetupButton returns the button it was called on, so one comparison covers both the
        // chained call and the reuse of the first button.
        Assert.Same(first, again.SetupButton(Art.Load("icons/restart"), () => taps += "side"));
        column.Done();
        game.Tap("Next").Tap("Side button");

        // A surviving first handler would put "old" into the string. Count is 1 because the second
        // round asked for one button, although the first round had made two.
        Assert.Equal(("new side", 1), (taps, column.Count));
        // "Medium" was the first button's subtext and "Close" the second button's caption: one has
        // to be cleared on reuse, the other hidden because its button was not asked for again.
        Assert.False(game.Sees("Medium") || game.Sees("Close"));
    }

    // Only a reused button is cleared, only a shown one is laid out again, and a side button without a handler keeps
    // its listeners but takes no click.
    [Fact]
    public void AButtonColumnClearsOnlyWhatItReusesAndRefreshesOnlyWhatItShows()
    {
        using var game = ProbeScreen.Game();
        // The template already carries a subtext, so a button fresh from it can be told from a
        // reused one: the fresh one still shows "Medium", the reused one does not.
        var column = new Menu.ButtonsSet
        {
            _buttonPrefab = new Template<MenuButton>("Pill", () => Kit.PrimaryButton("ui_ok").SetCaption("ui_ok", subtext: "Medium")),
        }.With(new VerticalGroup());
        game.Find("Content").Containing(column);
        var (first, second) = (column.GetButton(), column.GetButton());
        Assert.True(first.Subtext!.Node.ActiveSelf && second.Subtext!.Node.ActiveSelf);
        column.Done();

        // This round asks for one button, which leaves the second one out when Done is called.
        Assert.Same(first, column.GetButton());
        column.Done();
        // The first button was cleared on reuse. The second was neither reused nor shown, so its
        // caption still sits at 22, the height it has above a subtext.
        Assert.Equal((false, 22f), (first.Subtext!.Node.ActiveSelf, second.Caption.Node.AnchoredPosition.Y));

        var taps = "";
        first.SetupButton(Art.Load("icons/lock"), () => taps += "side ").SetupButton(Art.Load("icons/lock"), null);
        // Invoking the event directly goes past the Interactable check that a real tap would meet,
        // which shows that the listener from the first SetupButton call is still attached.
        first.SubButton!.Clicked.Invoke();
        Assert.Equal(("side ", false), (taps, first.SubButton.Interactable));
    }

    [Theory]
    [InlineData("icons/lock", 24)]
    [InlineData("inline/coin", 48)]
    public void APillSetUpInItsTemplateKeepsItsLayoutAndTintsEveryPartWhenDisabled(string art, float points)
    {
        using var game = ProbeScreen.Game();
        // The button gets its caption, subtext and side icon before it has a parent, so this
        // layout has to survive being attached to the screen afterwards.
        var button = Kit.PrimaryButton("ui_ok").SetCaption("ui_ok", subtext: "Medium").SetupButton(Art.Load(art), null);
        game.Find("Content").Containing(button);
        button.Button.Interactable = false;
        game.Settle();

        Assert.Equal(22, button.Caption.Node.AnchoredPosition.Y);
        // The expected side length is in points and Kit.Point turns it into layout units. Art
        // under "icons" is drawn at 24 points and the inline coin at 48, so the size depends on
        // the art that was loaded.
        Assert.Equal(new Vector2(points * Kit.Point), button.SubButton!.Node.GetInChildren<Image>()!.Node.Rect.Size);
        // The shadow is a graphic of its own beside the button's face, so the disabled tint has to
        // be passed on to it as well.
        Assert.Equal(button.Button.Tints.Disabled, button.Shadow!.Tint);
    }

    // The captions make room for the side button as it comes and goes, and only then.
    [Fact]
    public void ASideButtonLaysTheCaptionOutAgainOnlyWhenItComesOrGoes()
    {
        using var game = ProbeScreen.Game();
        var button = Kit.PrimaryButton("ui_ok");
        game.Find("Content").Containing(button);
        var caption = button.Caption.Node;
        // Plants -90 as a marker. If SetupButton lays the caption out, the marker is overwritten;
        // if it does not, -90 is read back.
        caption.SizeDelta = caption.SizeDelta.WithX(-90);
        List<float> widths = [];

        // The sequence runs through no icon, an icon arriving, another icon replacing it, the icon
        // leaving, and no icon again.
        foreach (var icon in new[] { null, "icons/lock", "icons/restart", null, null })
        {
            button.SetupButton(icon is null ? null : Art.Load(icon), null);
            widths.Add(caption.SizeDelta.X);
            // Puts the marker back, so that each pass shows what its own SetupButton call did and
            // not what an earlier one left.
            caption.SizeDelta = caption.SizeDelta.WithX(-90);
        }

        // The lock's arrival writes -250 and the removal writes -150, which is 100 wider. The
        // first pass, the swap of icons and the repeated null leave the marker at -90.
        Assert.Equal([-90, -250, -90, -150, -90], widths);
    }

    [Fact]
    public void ASwitchFlipsItsValueAndSetsItOnlyWhenItDiffers()
    {
        using var game = ProbeScreen.Game();
        // The list is both the stored value and the log of writes: its last entry is what the
        // switch reads, and each write appends one.
        List<bool> values = [false];
        var toggle = Kit.Switch();
        game.Find("Content").Containing(toggle);
        toggle.Configure(() => values[^1], values.Add);

        game.Tap("Switch");
        // The tap has already made the value true, so this call must write nothing. A needless
        // write would show up as a third entry.
        toggle.SetToggle(true);

        Assert.Equal([false, true], values);
        Assert.Equal(Palette.Primary, toggle.targets[0].Color);
    }

    /// <summary>
    /// The display names come from EveryScreenTests, so a display added there is covered here too.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryScreenTests.Displays), MemberType = typeof(EveryScreenTests))]
    public void TheKitsPartsLayOut(string display)
    {
        using var game = ProbeScreen.Game(new GameSetup { Display = EveryScreenTests.MetricsOf(display) });
        Show("parts", Parts);
        Show("lists", Lists);
        Show("art", Pictures);
        Show("splash", SplashTemplate.Build);

        void Show(string name, Func<MenuScreen> build)
        {
            MenuController.Instance.OpenScreenFromPrefab(new Template<MenuScreen>(name, build), immediately: true);
            game.Settle().Settle().Screenshot($"kit-{name}-{display}");
            Assert.Empty(game.BrokenTexts());
            // Dividing by the label's world scale expresses the display's width in the label's own
            // units: on a display 1000 wide, a label at scale 0.5 may be up to 2000 wide. The
            // lower bound of 1 catches labels squeezed to nothing.
            Assert.All(game.VisibleLabels, label => Assert.InRange(label.Node.Width, 1, Display.Width / label.Node.WorldScale.X));
        }
    }

    /// <summary>
    /// Both control tests below run over this table, so a kind added here must pass the hover,
    /// press, disabled and touch checks. Each entry needs a Button on its own node, because the
    /// tests call Require on it.
    /// </summary>
    private static readonly Func<Node>[] Controls =
    [
        () => Kit.PrimaryButton("ui_ok"), () => Kit.SecondaryButton("ui_ok"), () => Kit.TonalButton("ui_ok"),
        () => Kit.TextButton("ui_ok"), () => Kit.SmallButton("ui_ok"), () => Kit.IconButton("settings"),
        () => Kit.RoundButton(Kit.Hint()), () => Kit.Switch(), () => Kit.Pressable(Kit.Surface(Palette.Hero)).High(Sizes.Target),
        () => Kit.Pressable(Kit.Counter(Kit.Coin(), Kit.Number().Saying("1 250"))),
    ];

    [Fact]
    public void EveryKindOfControlAnswersHoverAndPress()
    {
        using var game = ProbeScreen.Game();
        // Makes one copy of each kind per ControlState value. ToArray matters: a lazy query would
        // build new nodes each time it was read, and the nodes driven below would not be those on
        // the page.
        var rows = Array.ConvertAll(Controls, kind => Enum.GetValues<ControlState>().Select(_ => kind().AtMost(width: Kit.Pt(76))).ToArray());
        var cells = rows.Select(row => Kit.Row(0, [.. row.Select(cell => Kit.Column(0, cell).Wide(Kit.Pt(82)).Node)]).Node);
        ScreenSet.Add("States", () => Kit.Page(new MenuScreen(), Kit.Content(Space.Large, [.. cells])));
        MenuController.Instance.OpenMenu("States");
        game.Settle();

        // The position in the row decides the state: 0 is left alone, 1 is hovered, 2 is pressed
        // and 3 is disabled.
        foreach (var row in rows)
        {
            row[1].Require<Button>().OnPointerEnter(null!);
            row[2].Require<Button>().OnPointerDown(null!);
            row[3].Require<Button>().Interactable = false;
        }

        game.Settle().Screenshot("kit-states");
        // Rest, hover and press need three different tints. A button without a target gives null
        // each time, and repeated nulls fail as duplicates.
        Assert.All(rows, row => Assert.Distinct(row[..3].Select(cell => cell.Require<Button>().Target?.Tint)));
        // Look joins the tints of all graphics in the cell, so a change in a single one is enough
        // to tell disabled from resting.
        Assert.All(rows, row => Assert.NotEqual(Look(row[0]), Look(row[3])));

        // What a control shows is tinted through its target and the graphics that make it up.
        static string Look(Node cell) => string.Join(' ', cell.GetAllInChildren<Graphic>().Select(graphic => graphic.Tint));
    }

    [Fact]
    public void EveryKindOfControlTakesAFingerAboveAndBelowItsMiddle()
    {
        using var game = ProbeScreen.Game();
        // Built outside the page factory so that the nodes measured below are the very ones placed
        // on the page.
        var controls = Array.ConvertAll(Controls, kind => kind());
        ScreenSet.Add("Controls", () => Kit.Page(new MenuScreen(), Kit.Content(Space.Large, controls)));
        MenuController.Instance.OpenMenu("Controls");
        game.Settle();

        Assert.All(controls, control =>
        {
            // Takes 95 percent of half the target height, to stay just inside its edge, and scales
            // it to world units. A target of 100 at scale 1 is probed 47.5 above and below its
            // middle.
            var reach = 0.95f * Sizes.Target / 2 * control.WorldScale.Y;
            // A hit on a child of the control counts as well. If nothing is hit the result is
            // null, which fails the check too.
            Assert.All(
                new[] { reach, -reach },
                offset => Assert.True(Raycast.Top(control.WorldRect.Center + new Vector2(0, offset))?.IsWithin(control), control.Name));
        });
    }

    private static MenuScreen Parts()
    {
        // One bar is partly filled and one full, while a third, built in the row below, keeps its
        // starting value.
        var (bar, done) = (Kit.ProgressBar(), Kit.ProgressBar(Palette.Success));
        (bar.Value, done.Value) = (0.6f, 1);
        var countdown = Kit.Countdown(Kit.Caption());
        // Counts from the game's own clock: 7.2 hours is 7 hours and 12 minutes ahead of it.
        countdown.UpdateManualTime(GameData.GameTime.AddHours(7.2));
        return Kit.Page(
            new MenuScreen(),
            Kit.TopBar("ui_continue", () => { }, Kit.Counter(Kit.Coin(), Kit.Number(TextSize.Body).Saying("1 250"))),
            Kit.Content(
                Space.Large,
                Kit.Logo(),
                Kit.Card(
                    Kit.Row(0, Kit.Title().Saying("Today's goals"), Kit.Spacer(), countdown),
                    Kit.Row(Space.Small, done.Grow(), bar.Grow(), Kit.ProgressBar().Grow()),
                    Kit.Row(
                        Space.Small,
                        Kit.Chip(Palette.Highlight, Kit.Star(Space.Large), Kit.Caption().Saying("12")),
                        Kit.Spacer(),
                        Kit.SmallButton("ui_next"))),
                Kit.PrimaryButton().SetCaption("ui_continue", subtext: "Medium · 02:41")
                    .SetupButton(Art.Load("icons/restart"), () => { }),
                Kit.SecondaryButton("ui_quit_stay"),
                Kit.TonalButton("ui_close"),
                Kit.TextButton("ui_cancel"),
                Kit.Row(
                    Space.Large,
                    Kit.Heart(),
                    Kit.Picture("inline/heart_empty", Sizes.Icon),
                    Kit.RoundButton(Kit.Hint(Space.Huge)).Containing(Kit.Badge(Kit.Number().Saying("3"))),
                    Kit.IconButton("settings"))));
    }

    private static MenuScreen Lists()
    {
        var on = Kit.Switch();
        // Sets the state directly, as no getter or setter is configured here. The list then shows
        // this switch beside one in its initial state.
        on.SetState(true);
        return Kit.Page(
            new MenuScreen(),
            Kit.TopBar("ui_continue", () => { }, Kit.IconButton("settings")),
            Kit.ScrollColumn(
                Space.Medium,
                Kit.SectionHeader("ui_offline_title"),
                Kit.ListCard(
                    Kit.ListRow(Kit.IconTile("sound", Palette.Coral), Kit.RowLabel().Saying("Sound"), on),
                    Kit.ListRow(Kit.IconTile("vibration", Palette.Violet), Kit.RowLabel("ui_offline_text"), Kit.Switch()),
                    Kit.LinkRow(Kit.IconTile("language", Palette.Success), Kit.RowLabel().Saying("Language"), null)),
                Kit.Card(
                    Kit.Headline("ui_quit_title"),
                    Kit.Heading("ui_quit_text"),
                    Kit.Body("ui_offline_text"),
                    Kit.Checkbox(Kit.Body("ui_quit_stay")))));
    }

    private static MenuScreen Pictures()
    {
        // Reads the folder, so a new icon file joins the picture without an edit here. GetFiles
        // promises no order, and sorting keeps the grid's arrangement the same from run to run.
        var icons = Directory.GetFiles(Art.PathOf("icons")).Order()
            .Select(file => Kit.Icon(Path.GetFileNameWithoutExtension(file), Color.White).Node);
        var grid = new GridGroup { CellSize = new Vector2(Sizes.Icon), Spacing = new Vector2(Space.Medium) }
            .Containing([.. icons]);
        return Kit.HeroPage(
            new MenuScreen(),
            Kit.Confetti(),
            Kit.TopBarWith(Kit.Headline().Saying("Level completed!").Colored(Color.White), null),
            Kit.Content(
                Space.Large,
                Kit.Row(Space.Small, Kit.Coin(), Kit.Heart(), Kit.Hint(), Kit.Star(), Kit.Picture("common/gift")),
                grid,
                Kit.SecondaryButton("ui_continue"),
                Kit.TextButton("ui_close", color: Color.White)));
    }
}
