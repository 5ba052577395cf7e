/*
 * Assembles the settings screens in code. Main, Kwadrino and Sub each create a screen with its row
 * templates and icons, then wrap it in a page whose scrolling column holds the screen's groups
 * node. That node is still empty here: the screen fills it later, in OnStart or in Setup. Main
 * alone adds fixed content below the groups, and both main variants carry the blocker that covers
 * store operations.
 */
namespace Lumigrid;

public static class SettingsTemplate
{
    public static MenuSettings Main()
    {
        // The rating, restore and legal buttons are laid out here and not generated, so they stay
        // below whatever groups the screen builds.
        var screen = NewScreen(forKwadrino: false);
        return Page(
            screen,
            screen.CloseSettings,
            FixedCard(
                FixedRow("star", BaseColors.Indigo, "settings_rate_us", screen.OnClickRateUs),
                FixedRow("restart", BaseColors.Orange, "settings_restore_purchases", screen.OnClickRestorePurchases)),
            Kit.Row(Space.Small, SmallPrint("settings_terms", screen.OnClickTerms),
                SmallPrint("settings_privacy", screen.OnClickPrivacy)));
    }

    public static MenuSettings Kwadrino()
    {
        var screen = NewScreen(forKwadrino: true);
        // Closes just this menu, where CloseSettings would go on to the open puzzle or the main
        // menu.
        return Page(screen, screen.CloseMenu);
    }

    public static MenuSettingsSub Sub()
    {
        // The title is put into the top bar below, and SetTitle later writes to that same label.
        // The bar has two ways out: back closes this page, and the cross leaves the settings
        // altogether.
        var screen = new MenuSettingsSub
        {
            title = Kit.Title(),
            optionsTemplates = OptionTemplates.Rows(),
            groupTemplate = OptionTemplates.Group(),
            startingChildCount = OptionTemplates.FirstRowPlace,
            iconsSet = OptionTemplates.Icons("settings_gm_easy", "settings_gm_classic"),
            AppearAnimation = MenuScreen.ScreenAnimation.Slide,
            dontAddSoundsForEveryButton = true,
        };
        return Kit.Page(
            screen.With(screen.aligner),
            Kit.TopBarWith(screen.title, screen.CloseMenu, Kit.IconButton("close", screen.CloseSettings)),
            Kit.ScrollColumn(0, screen.groups));
    }

    /// <summary>
    /// The icons are matched to rows by key, so a new row needs its key here to get a tile, and in
    /// FillColors to get a colour of its own. The starting count must fit the group template, or
    /// the first row would show a line above it. Automatic button sounds are off because FinishList
    /// adds the click itself, also to rows made later than the screen.
    /// </summary>
    private static MenuSettings NewScreen(bool forKwadrino) => new()
    {
        forKwadrino = forKwadrino,
        storeProcessingBlocker = ShopParts.Blocker(),
        optionsTemplates = OptionTemplates.Rows(),
        groupTemplate = OptionTemplates.Group(),
        startingChildCount = OptionTemplates.FirstRowPlace,
        iconsSet = OptionTemplates.Icons(
            "settings_settings",
            "language_selector_title",
            "settings_how_to_play",
            "settings_help",
            "settings_new_message",
            "settings_about",
            "settings_remove_ads",
            "settings_sound"),
        AppearAnimation = MenuScreen.ScreenAnimation.SlideUp,
        dontAddSoundsForEveryButton = true,
    };

    /// <summary>
    /// The footer may be empty, as for Kwadrino; the column then holds the groups alone. The
    /// blocker is added after the page is built, and has to be in it for
    /// SetStoreOperationIsProcessing to show anything.
    /// </summary>
    private static MenuSettings Page(MenuSettings screen, Action onClose, params ReadOnlySpan<Node?> footer) => Kit.Page(
            screen.With(screen.aligner),
            Kit.TopBar("settings_title", onBack: null, Kit.IconButton("close", onClose)),
            Kit.ScrollColumn(Space.Large, [screen.groups, .. footer]))
        .Containing(screen.storeProcessingBlocker);

    // A card as the groups above it are, whose corners stand above and below their rows.
    private static Shape FixedCard(Button first, Button second) =>
        Kit.Surface().With(new VerticalGroup { Padding = new Insets(0, Sizes.CardRadius) }).Containing(first, Kit.Divider(), second);

    /// <summary>
    /// These rows bypass GenOptionItem, so their icon and colour are passed in directly and need no
    /// entry in the icon set or in FillColors.
    /// </summary>
    private static Button FixedRow(string icon, Color color, string key, Action onClick)
    {
        var row = Kit.ListRow(Kit.IconTile(icon, color), Kit.RowLabel(key)).Padded(new Insets(Space.Medium, Space.Small));
        return Kit.Ghost(Palette.Muted, 0, onClick).With(new VerticalGroup()).Containing(row);
    }

    /// <summary>
    /// The inset belongs to the caption, not to the button, so the tap area reaches past the text
    /// on both sides.
    /// </summary>
    private static Button SmallPrint(string key, Action onClick) =>
        Kit.Ghost(Palette.Muted, Shape.Round, onClick).High(Sizes.Target).Grow()
            .Containing(Kit.Caption(key).Fill(new Insets(Space.Small, 0)));
}
