/*
 * Opens pop-ups, action sheets and dialogs over the probe stack, taps their buttons by the text
 * shown, and checks which callbacks ran and which screens remain. Game and StackNames come from
 * ProbeScreen through the static using. A screen that a test defines itself has to be registered
 * in ScreenSet under a name before Menus can open it by that name. StackNames lists the stack from
 * the bottom up, so "Home Row" means that Row lies over Home.
 */
using ScrollExtensions;
using static Lumigrid.Tests.ProbeScreen;

namespace Lumigrid.Tests;

public class PopUpTests
{
    private static MenuController Menus => MenuController.Instance;

    /// <summary>
    /// In the third case both flags are set and dontCloseOnAction wins: the pop-up is there during
    /// the action and after it. The last case has the same flags but uses the close button, which
    /// shuts the pop-up all the same, and does so before its event.
    /// </summary>
    [Theory]
    [InlineData(false, false, "OK", "action over Home Row", "Home")]
    [InlineData(true, false, "OK", "action over Home", "Home")]
    [InlineData(true, true, "OK", "action over Home Row", "Home Row")]
    [InlineData(false, false, "Cancel", "cancel over Home Row", "Home")]
    [InlineData(true, true, "close", "cancel over Home", "Home")]
    public void ARowDecidesWhetherItsPopUpClosesBeforeOrAfterTheEvent(
        bool before, bool stays, string button, string heard, string after)
    {
        using var game = Game();
        List<string> events = [];
        // The handlers read the stack at the moment they run, so the recorded text tells whether
        // the pop-up was still open: "action over Home Row" means that it was.
        ScreenSet.AddPopUp(new MenuPoPup.PopUpSettings
        {
            Name = "Row",
            caption = "ui_quit_title",
            action_text = "ui_ok",
            close_text = "ui_cancel",
            showCloseButton = true,
            closeBeforeAction = before,
            dontCloseOnAction = stays,
            onAction = () => events.Add($"action over {StackNames()}"),
            onClose = () => events.Add($"cancel over {StackNames()}"),
        });

        Menus.OpenPopUp("Row");
        game.Tap(button);

        Assert.Equal([heard], events);
        Assert.Equal(after, StackNames());
    }

    [Theory]
    [InlineData("common/offline", 96, 96)]
    [InlineData("rating/heart", 160, 96)]
    public void APopUpsIconTakesTheSizeItsArtWasDrawnFor(string art, float width, float height)
    {
        using var game = Game();
        ScreenSet.AddPopUp(new MenuPoPup.PopUpSettings { Name = "Pictured", caption = "ui_offline_title", icon = art, action_text = "ui_ok" });

        var popUp = Menus.OpenPopUp("Pictured")!;
        // The slash in the art's name would be taken for a folder in the screenshot's file name,
        // so it becomes a dash.
        game.Settle().Screenshot($"popup-icon-{art.Replace('/', '-')}");

        Assert.Equal(new Vector2(width, height) * Kit.Point, popUp.icon.Node.Rect.Size);
    }

    [Fact]
    public void APagedPopUpAdvancesByButtonAndByDragAndSubmitsOnItsLastPage()
    {
        using var game = Game();
        var submitted = 0;
        // Each page has its own button caption, so tapping "Next" and later "OK" also proves which
        // page is showing.
        CustomPopupPageInfo[] pages =
        [
            new("ui_offline_text", "ui_next", () => Kit.Picture("common/offline")),
            new("ui_offline_level_text", "ui_continue", () => Kit.Picture("common/gift")),
            new("ui_quit_text", "ui_ok", () => Kit.Picture("common/app_icon")),
        ];
        var parameters =
            new CustomPopupParameters { Pages = pages, Title = "ui_offline_title", Cancelable = true, CancelText = "ui_close" };
        var dots = MenuCustomPopup.OpenPopup(parameters, () => submitted++)!.Node.GetInChildren<Pagination>()!;

        // Back is pressed first to show that it leaves this pop-up open even though it is
        // cancelable: "Next" can still be tapped afterwards.
        game.Settle().Back().Tap("Next").See("Connect to the internet to open new levels.").Screenshot("popup-paged");
        Assert.Equal([false, true, false], dots.Indicators.Select(dot => dot.Color == Palette.Primary));

        var picture = game.Find("common/gift").WorldRect.Center;
        // Drags 400 units to the left across the second page's picture, which brings in the third
        // page.
        game.Drag(picture + new Vector2(200, 0), picture - new Vector2(200, 0));
        game.Settle().See("Your progress is saved.").Tap("OK");
        // A count of 1 shows that neither "Next" nor the drag submitted anything, and that "OK" on
        // the last page submitted once and closed the pop-up.
        Assert.Equal((1, "Home"), (submitted, StackNames()));
    }

    [Fact]
    public void APageTooTallForTheDisplayScrollsAndReplacesAnEarlierPopUp()
    {
        using var game = Game();
        var cancelled = false;
        // The cancel callback is here to show that being replaced by the next pop-up does not
        // count as being cancelled.
        MenuCustomPopup.OpenPopup(new() { Pages = [new("ui_quit_text", "ui_next")] }, null, () => cancelled = true);
        // The box, 2000 high, pushes the page's text out of view until the wheel has scrolled it
        // in.
        MenuCustomPopup.OpenPopup(new() { Pages = [new("ui_offline_text", "ui_ok", () => Kit.Box(Palette.Coin).High(2000))] });
        game.Settle();
        Assert.False(game.Sees("Check your internet connection and try again."));

        game.TurnWheel(Display.Size / 2, -10);
        game.Settle().See("Check your internet connection and try again.").Tap("OK");
        Assert.Equal((false, "Home"), (cancelled, StackNames()));
    }

    [Fact]
    public void ASheetStacksItsActionsUpwardsAndCanPutOneOffUntilItHasGone()
    {
        using var game = Game();
        ScreenSet.Add("Sheet", () => ActionSheetTemplate.Around(new CustomActionSheet()));
        var sheet = Menus.OpenGetMenu<CustomActionSheet>("Sheet")!;
        string[] names = ["Expert", "Hard", "Medium", "Easy"];
        List<string> chosen = [];
        sheet.ClearSheet();
        // Each action goes on top of those before it, so "Expert" ends lowest and "Easy" highest.
        // ActionAfterClose holds an action back until the sheet has finished closing.
        Array.ForEach(
            names, name => sheet.AddActionToTop(name, () => chosen.Add(name), true, null, new() { ActionAfterClose = true }));
        sheet.SetStandAloneButton("ui_cancel", null);
        sheet.Build();
        game.Settle().Screenshot("action-sheet");
        // World Y grows upwards, so ascending order reads the sheet from the bottom: the separate
        // Cancel button first, then the names in the order they were added.
        Assert.Equal(["Cancel", .. names], names.Append("Cancel").OrderBy(name => game.Find(name).WorldRect.Y));

        game.Click(game.Find("Medium").WorldRect.Center);
        // Checked before any Settle: the sheet has already left the stack, but the chosen action
        // has not run yet.
        Assert.Equal(("Home", 0), (StackNames(), chosen.Count));
        game.Settle();
        Assert.Equal(["Medium"], chosen);
    }

    // The text stays in the middle of its button whether or not an icon shows at its side, and only a given icon
    // changes what the button's image shows.
    [Fact]
    public void ASheetButtonShowsAGivenIconAtTheSideOfItsCentredTextAndChangesItOnlyForAnother()
    {
        using var game = Game();
        ScreenSet.Add("Sheet", () => ActionSheetTemplate.Around(new CustomActionSheet()));
        var sheet = Menus.OpenGetMenu<CustomActionSheet>("Sheet")!;
        var (button, locked) = (sheet._singleButton, Art.Load("icons/lock"));
        // The horizontal distance between the middle of the text and the middle of the button; 0
        // is exactly centred.
        float TextOffCentre(string text) => game.Find(text).WorldRect.Center.X - button.Node.WorldRect.Center.X;

        Show(("ui_close", null));
        Assert.Null(button._icon!.Sprite);
        Assert.InRange(TextOffCentre("Close"), -1, 1);

        Show(("ui_ok", locked));
        game.Screenshot("action-sheet-icon");
        // The icon has to end before the text begins, so that the two do not overlap.
        Assert.True(button._icon.Node.IsActive && button._icon.Node.WorldRect.Right < game.Find("OK").WorldRect.X);
        Assert.InRange(TextOffCentre("OK"), -1, 1);

        Show(("ui_close", null));
        // An action without an icon leaves the previous sprite in place instead of setting it to
        // null.
        Assert.Same(locked, button._icon.Sprite);

        void Show((string Key, Sprite? Icon) action)
        {
            // Without clearing, the actions would add up, and this test looks at the button used
            // for a single one.
            sheet.ClearSheet();
            sheet.AddActionToTop(action.Key, null, icon: action.Icon);
            sheet.Build();
            game.Settle();
        }
    }

    [Fact]
    public void ASelectDialogRemembersNotToShowAgain()
    {
        using var game = Game();
        ScreenSet.Add("Select", () => SelectTemplate.Around(new SelectPopup()));
        var answer = "";
        var question = new SelectPopup.SelectPopupParams("files")
        {
            Title = "Allow access to files?",
            Body = "It lets you attach a picture to your message.",
            DontShowAgainToggle = true,
            DontShowAgainText = "Don't ask again",
            Actions =
            [
                new() { Text = "Allow", Action = () => answer = "yes" },
                new() { Text = "Not now", Action = () => answer = "no" },
            ],
        };

        Assert.True(Menus.OpenGetMenu<SelectPopup>("Select")!.Show(question));
        game.Tap("Don't ask again").Screenshot("popup-select").Tap("Not now");
        // The default of -1 tells a stored 0 from a key that was never written. The choice is
        // remembered although the answer was "Not now".
        Assert.Equal(
            ("no", 0, true), (answer, Prefs.GetInt("SELECT_POPUP_DONT_SHOW_AGAIN_files", -1), SelectPopup.Showed("files")));

        // Show returns false for a remembered question, and the tap on "Open A" then reaches Home,
        // so no dialog is left in the way.
        Assert.False(Menus.OpenGetMenu<SelectPopup>("Select")!.Show(question));
        game.Settle().Tap("Open A");
        Assert.Equal("Home A", StackNames());
    }

    [Fact]
    public void TheAlertFollowsTheLanguageAndTheQuitQuestionIsGoneOnReturn()
    {
        using var game = Game();
        Menus.OpenGetMenu<AlertScreen>("Alert GameMode")!.SetAlert("ui_offline_text", "ui_close");
        game.Settle();
        // The language changes while the alert is open, so its button text has to be translated
        // again in place for the German tap to find it.
        VZ.LocalizationManager.SetCurrentLanguage("de");
        game.Settle().Screenshot("popup-alert").Tap("Schließen");

        Menus.OpenMenu<QuitPopup>();
        game.Settle().Screenshot("popup-quit").Tap("Verlassen").LeaveFor(TimeSpan.FromSeconds(5));
        // The game was minimised once, and after five seconds away the quit question no longer
        // lies over Home.
        Assert.Equal((1, "Home"), (game.TimesMinimised, StackNames()));
    }
}
