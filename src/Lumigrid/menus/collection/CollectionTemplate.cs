/*
 * Builds the collection screen and its info dialog. The parts are made from the inside out: the
 * rows and the scroll view, the list that uses them, the screen that takes the list, and finally
 * the page around it. The swipe and the new game button call the screen, so they are bound only
 * after it exists. Tabs and cells are passed as templates, from which the screen makes one tab for
 * each difficulty and the list makes its cells.
 */
using Data;
using Tool;

namespace Lumigrid;

public static class CollectionTemplate
{
    public static MenuCollection Build()
    {
        var (rows, swipe) = (new Node("Rows").Across(Anchor.Top), new SwipeCatcher());
        // The swipe catcher lies between the scroll view and the rows, so it is given the scroll
        // view as its drag handler. The same scroll view drives the recycled list.
        var scroll = swipe.TopDragHandler = new ScrollView { Content = rows };
        var list = new LevelsList
        {
            listView = new RecycledList { Scroll = scroll },
            rowTemplate = DataListRow.Template,
            cellTemplate = new Template<DataListCell>("Solved picture", Cell),
        };
        scroll.Named("Pictures").With(list).With(list.listView).Fill().Containing(swipe.With(new Mask()).Fill().Containing(rows));
        var (empty, tabs) = (EmptyNote.Build("menus/collection", "mc_empty_title", "mc_empty_text"), Tabs());
        // The empty note and the pictures share the node _contentToAnim, so a change of tab by
        // swipe slides whichever is visible while the tabs stay in place.
        var screen = new MenuCollection
        {
            _tabBar = TabBarTemplate.Build(),
            _levelsList = list,
            _newGameButton = Kit.PrimaryButton(),
            _topTabTemplate = new Template<MenuButton>("Difficulty tab", Tab),
            _topTabBar = tabs,
            _emptyContentIndicator = empty,
            _contentToAnim = new Node("Page", empty, scroll).Fill(),
            _tabBarPalette = [Palette.Primary, Palette.Muted],
            AppearAnimation = MenuScreen.ScreenAnimation.Slide,
        };
        // OnSwipe gets a step relative to the open tab and ignores one that leads past either end.
        swipe.onSelectedPageChanged.Bind(screen.OnSwipe);
        screen._newGameButton.Button.OnClick(screen.StartMainGame);

        return Kit.Page(
                screen,
                Kit.TopBar("mc_title", onBack: null, Kit.IconButton("info", screen.OnClickTutorial)),
                Kit.Column(0, tabs).Padded(new Insets(Space.Margin, 0, Space.Margin, Space.Tiny))
                    .AtMost(width: Sizes.ContentWidth),
                new Node("Grid", screen._contentToAnim).Grow(),
                Kit.Column(0, screen._newGameButton).Padded(new Insets(Space.Margin, Space.Medium, Space.Margin, Space.Large)))
            .Above(screen._tabBar);
    }

    public static MenuScreen Info()
    {
        var screen = new MenuScreen { dontTrackParamFrom = true };
        return Kit.Dialog(
            screen,
            Kit.Picture("menus/collection", Kit.Pt(128)),
            Kit.Heading("mc_info_title"),
            Kit.Body("mc_info_text"),
            Kit.Actions(Kit.PrimaryButton("ui_ok", screen.CloseMenu)));
    }

    private static Shape Tabs() =>
        Kit.Box(Palette.Track, Shape.Round).Named("Tabs").With(new HorizontalGroup { Padding = Space.Tiny }).High(Sizes.Target);

    private static MenuButton Tab()
    {
        // Caption and pill are kept apart because MarkOpenTab recolours the one and switches the
        // other on for the open tab only.
        var caption = Kit.Text(null, TextSize.Body, Font.SemiBold, Palette.Muted).OneLine().Fill(new Insets(Space.Small, 0));
        var pill = Kit.Box(Palette.Card, Shape.Round).Fill();
        // The button is silent because CreateTab adds the click sound as a handler of its own.
        var button = Kit.Ghost(Palette.Muted, Shape.Round).Silent().High(Sizes.SmallButton).Grow().Containing(pill, caption);
        return button.Node.Add(new MenuButton { Button = button, Caption = caption, Base = pill });
    }

    /// <summary>
    /// Only the picture is set, as LevelsList gives its cells a sprite without frame or texts.
    /// </summary>
    private static DataTextureListCell Cell()
    {
        var picture = new Image().Fill();
        var card = Kit.Surface().Containing(new Mask { Radius = Sizes.SmallRadius }.Fill(Space.Tiny).Containing(picture));
        // The outer radius is the inner one plus the space between them, which keeps the two
        // rounded corners concentric.
        card.Radius = Sizes.SmallRadius + Space.Tiny;
        return Kit.Pressable(card, pressedScale: 0.95f).Node.Add(new DataTextureListCell { picture = picture });
    }
}
