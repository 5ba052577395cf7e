/*
 * Walks through the settings pages and checks what they change: the values in Model, the display,
 * the open puzzle, purchases and the events sent. Most tests reach a page by taps from the main
 * menu or a puzzle, with Settle between steps so that the next tap meets a screen at rest;
 * OpenGameMode packs the longest such path. A few call the row builders of a settings screen
 * directly and inspect the rows they return. Relaunch within a test shows that a value was kept,
 * not merely set. Tests that run in several languages find texts by key or through TestGame.Said,
 * and use BrokenTexts to check that they display properly.
 */
using Lumigrid.Device;
using Menu;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Journeys;

public sealed class SettingsJourneys
{
    [Fact]
    public void Switches_are_reported_and_survive_a_relaunch()
    {
        using var game = TestGame.PastTutorial(new() { HasHaptics = true });
        game.Tap("settings").Settle().Screenshot("settings").Tap("Settings").Settle().Screenshot("settings-game");

        // Each tap flips one switch, and Zoom is last so that the latest event is its own.
        // Sleeping starts switched off and the others on, hence the single true among the values
        // after the relaunch.
        game.Tap("Sound").Tap("Vibration").Tap("Let the screen sleep").Tap("Zoom");
        Assert.Equal(
            ("zoom", "off"), (game.LastEvent("opt_setting_changed")["setting"], game.LastEvent("opt_setting_changed")["state"]));
        // Emptied after the switches, so that only the tap on close could add a sound, and with
        // sound off it must not.
        game.Sounds.Clear();
        game.Tap("close").Settle();
        Assert.Empty(game.Sounds);
        Assert.IsType<MenuMain>(MenuController.Instance.CurrentScreen);

        game.Relaunch();
        Assert.Equal((false, false, true, false),
            (Model.IsSoundEnabled, Model.IsVibrationEnabled, Model.IsLockedScreenFade, Model.IsZoomActive));
    }

    /// <summary>
    /// Both conditions are needed: the second case takes away the haptics, the third keeps them but
    /// changes the phone for a tablet.
    /// </summary>
    [Theory]
    [InlineData(true, "phone", true)]
    [InlineData(false, "phone", false)]
    [InlineData(true, "tablet", false)]
    public void Vibration_is_offered_only_on_a_phone_that_can_vibrate(bool hasHaptics, string device, bool isOffered)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, "en-CA") with { HasHaptics = hasHaptics });
        game.Tap("settings").Tap("Settings").Settle();

        // The sleep row is expected each time, so a missing Vibration row cannot pass just because
        // the page did not open.
        Assert.Equal((isOffered, true), (game.Sees("Vibration"), game.Sees("Let the screen sleep")));
    }

    /// <summary>
    /// Switching the cursor on again raises a lesson count of 3 to 4 but leaves a count of 2 as it
    /// is. Switching it off changes neither.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(2, 2)]
    public void The_cursor_switched_off_is_put_down_and_switched_on_again_skips_a_lesson_mostly_seen(int seen, int after)
    {
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = """{"groups":{"ab_difficulty":"ab_difficulty_20x20cursor"}}""",
            Tracked = { ["cm_cursor_tutor"] = seen, ["control_mode"] = 1 },
        });
        // Checks the starting point: without an active cursor, the later false would prove nothing
        // about the switch.
        Assert.True(Model.IsCursorActivated);

        game.Tap("settings").Tap("Settings").Settle().Tap("Cursor");
        Assert.Equal((false, false, seen), (Model.IsCursorOn, Model.IsCursorActivated, Model.CursorTutorShown));

        game.Tap("Cursor");
        // Switching on makes the cursor available but does not pick it up again, so
        // IsCursorActivated stays false.
        Assert.Equal((true, false, after), (Model.IsCursorOn, Model.IsCursorActivated, Model.CursorTutorShown));
    }

    [Fact]
    public void Switches_act_on_the_open_puzzle_but_classic_mode_lasts_until_its_end()
    {
        using var game = ByDifficulty().SkipLessons().Relaunch();
        game.Tap("New Game").Tap("Hard").See("Hint").Settle();
        // Held on to across the visits to the settings, so the later checks concern the puzzle
        // that was already open and not a new one.
        var puzzle = game.Board.Controller;
        Assert.Equal((true, true, false), (Display.StaysAwake, puzzle.ZoomEnabled, puzzle.IsHeartlessMode));

        game.Tap("settings").Tap("Settings").Tap("Let the screen sleep").Tap("Zoom").Tap("Cross out solved lines");
        game.Tap("Game mode").Tap("Classic").Tap("close").Settle().Screenshot("settings-applied");
        Assert.Equal((false, false, true), (Display.StaysAwake, puzzle.ZoomEnabled, puzzle.IsHeartlessMode));
        // Takes the row with the fewest solid cells, to complete a line with few moves. Completing
        // it would normally cross out cells, so a count of 0 shows that the switch reached the
        // board.
        var row = game.Board.SolidCells.GroupBy(cell => cell.Y).MinBy(cells => cells.Count())!;
        row.ToList().ForEach(cell => game.Board.Fill(cell));
        Assert.Equal(0, game.Settle().Board.CrossedCount);

        // Standard is chosen while a classic puzzle is open. That puzzle stays heartless, and only
        // the new one begun below follows the choice.
        OpenGameMode(game).Tap("Standard").Tap("OK").Tap("close").Settle();
        Assert.True(puzzle.IsHeartlessMode);
        game.Back().Tap("New Game").Tap("Easy").See("Hint").Settle();
        Assert.False(game.Board.Controller.IsHeartlessMode);
    }

    [Fact]
    public void The_block_game_has_its_own_short_list_and_closing_returns_to_its_board()
    {
        using var game = TestGame.PastTutorial(BlockGame.SavedBlocks.Player(BlockGame.SavedBlocks.Level("##", "1", null, null)));
        game.OpenBlockGame().Tap("Continue").Tap("settings").Settle().Screenshot("settings-block").ShotInTheOtherLanguages("settings-block").See("How to play");
        Assert.False(game.Sees("Language"));

        game.Tap("Sound").Tap("close").Settle().Sounds.Clear();
        game.DragPiece(0, 4, 4);

        Assert.Empty(game.Sounds);
        // Piece 0 dropped at 4, 4 fills the fifth cell of row 4, which shows that closing the
        // settings gave back a board that can be played.
        Assert.Equal("....#....", TestGame.BlockRows[4]);
        Assert.Equal("sound_effects", game.LastEvent("opt_setting_changed")["setting"]);
    }

    [Fact]
    public void The_switch_to_difficulties_works_both_ways_and_survives_a_change_of_focus()
    {
        using var game = TestGame.PastTutorial();

        // The same row is tapped in both rounds and works as a toggle. The array holds the button
        // expected after each: New Game once difficulties are on, Play level 1 once they are off
        // again.
        foreach (var button in new[] { "New Game", "Play level 1" })
        {
            OpenGameMode(game).Tap("Choose the difficulty").Tap("close").Settle().See(button);
            game.LeaveFor(TimeSpan.FromSeconds(10));
            game.Relaunch().See(button);
        }
    }

    [Fact]
    public void Each_row_clicks_once_and_the_mode_already_chosen_changes_nothing()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("settings").Settle();
        // The order is the path through the pages. Standard is already in force when the loop
        // reaches it, so its tap may click but must report no change of mode.
        foreach (var row in new[] { "Settings", "Game mode", "Standard" })
        {
            game.Sounds.Clear();
            // Events are counted rather than cleared: with 12 sent before the tap, Skip(12) leaves
            // only those that the tap caused.
            var reported = game.Events.Count;
            game.Tap(row).Settle();
            Assert.Equal(["ButtonClick"], game.Sounds);
            Assert.DoesNotContain(game.Events.Skip(reported), sent => sent.Name.StartsWith("opt_gamemode_", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Leaving_classic_mode_warns_once_and_closing_returns_to_the_puzzle()
    {
        using var game = TestGame.PastTutorial(new() { Tracked = { ["classicmode"] = 1 } });
        OpenGameMode(game.Tap("Play level 1").Settle()).Screenshot("settings-mode").ShotInTheOtherLanguages("settings-mode");

        game.Tap("Standard").Settle().See("Standard mode begins with your next picture.").Screenshot("settings-mode-alert")
            .ShotInTheOtherLanguages("settings-mode-alert").Tap("OK").Settle();
        // Goes into classic mode and out a second time. The settings page itself must then be the
        // current screen, with no second notice over it.
        game.Tap("Classic").Tap("Standard").Settle();
        Assert.IsType<MenuSettingsSub>(MenuController.Instance.CurrentScreen);
        Assert.False(Model.IsHeartlessMode);

        // Back returns to the list, whose row now names the new mode. Close then leaves the
        // settings altogether and uncovers the puzzle.
        game.Back().Settle().See("Standard").Tap("close").Settle();
        Assert.Equal(["Main Menu", "Game"], MenuController.Instance.Stack.Select(screen => screen.Name));
    }

    [Fact]
    public void A_language_applies_at_once_and_is_kept()
    {
        using var game = TestGame.PastTutorial();

        game.Tap("settings").Settle().Tap("Language").Settle().Tap("Deutsch").See("Sprache").Screenshot("settings-language");
        // The page underneath was built before the language changed, so its texts have to be
        // renewed as well.
        game.Back().Settle().See("Deutsch").See("Spielanleitung");

        game.Relaunch().See("Sammlung");
    }

    [Fact]
    public void A_big_toggle_given_one_key_shows_its_label_unbound_and_how_to_play_hides_its_own()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("settings").Settle().Tap("How to play").Settle().Screenshot("settings-how-to-play");
        var screen = Assert.IsType<MenuSettingsSub>(MenuController.Instance.CurrentScreen);
        // The label must exist and be inactive: a missing one gives null, which Assert.False also
        // rejects.
        Assert.All(screen.Node.GetAllInChildren<OptionListItem>(), row => Assert.False(row.textOptionName?.Node.ActiveSelf));

        screen.GenGroup(screen.Node);
        // The getter has two possible states but only one key is given, so no text is bound: the
        // label stays active and empty.
        var row = screen.GetBigToggle("settings_mode", () => { }, () => true, ["settings_mode_classic"]);
        screen.ActivateScreen();

        var label = Assert.IsAssignableFrom<Label>(row.textOptionName);
        Assert.Equal((true, ""), (label.Node.ActiveSelf, label.Text));
    }

    [Fact]
    public void A_big_toggle_of_texts_binds_its_label_only_with_a_getter_and_a_dictionary()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("settings").Settle();
        var screen = Assert.IsType<MenuSettings>(MenuController.Instance.CurrentScreen);
        screen.GenGroup(screen.Node);
        // The getter below captures this variable itself, so assigning to it later changes what
        // the bound row reads on the next activation.
        var value = "en";
        var names = new Dictionary<string, string> { ["en"] = "settings_mode_classic" };
        // Without a getter there is nothing to look up in the dictionary, so the text set by hand
        // below has to outlast the activation.
        var unbound = screen.GetBigToggle("settings_mode", () => { }, null, names).textOptionName!;
        var bound = screen.GetBigToggle("settings_mode", () => { }, () => value, names).textOptionName!;
        unbound.Text = "as built";

        // No entry exists for this value. Activating the screen must hide the bound label rather
        // than fail on the lookup.
        value = "xx";
        screen.ActivateScreen();

        Assert.Equal((true, "as built"), (unbound.Node.ActiveSelf, unbound.Text));
        Assert.False(bound.Node.ActiveSelf, "A value without an entry hides its label, and building the row goes on.");
    }

    [Fact]
    public void A_row_finds_its_icon_by_name_and_a_button_is_laid_out_at_once_with_its_caption_where_it_is_set()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("settings").Settle();
        var screen = Assert.IsType<MenuSettings>(MenuController.Instance.CurrentScreen);
        var help = Art.Load("menus/settings/ico_settings_help");
        // The empty first slot checks that the search by name passes over null. The set holds a
        // sprite for settings_help but none for settings_about, whose row must therefore hide its
        // icon background too.
        screen.iconsSet = [null, Art.Load("menus/settings/ico_settings_sound"), help];
        screen.GenGroup(screen.groups);

        var found = screen.GenOptionItem(Menu_Screens.BaseMenuSettings.OptionType.Button, "settings_help");
        var none = screen.GenOptionItem(Menu_Screens.BaseMenuSettings.OptionType.Button, "settings_about");
        Assert.Equal((help, true), (found.icon.Sprite, found.iconBg.Node.ActiveSelf));
        Assert.Equal((null, false), (none.icon.Sprite, none.iconBg.Node.ActiveSelf));

        var templates = screen.optionsTemplates.ToDictionary();
        // Taken out before the entry is replaced. If the new template looked itself up in the
        // dictionary when run, it would find itself and never end.
        var plain = templates[Menu_Screens.BaseMenuSettings.OptionType.Button];
        templates[Menu_Screens.BaseMenuSettings.OptionType.Button] = new Template<OptionListItem>("Option", () =>
        {
            var item = plain.Instantiate();
            (item.repositionButtonCaption, item.buttonCaptionPosition) = (true, new Vector3(12, -3, 0));
            return item;
        });
        screen.optionsTemplates = templates;
        // Nothing advances the game between this call and the checks, so position and size must
        // already be set when GetButton returns.
        var row = screen.GetButton("settings_about", () => { });

        Assert.Equal(new Vector2(12, -3), row.text.Node.AnchoredPosition);
        Assert.True(row.Node.Size.Y > 0 && row.text.Node.Size.X > 0, "The row is laid out before the next frame.");
    }

    [Fact]
    public void Each_group_ends_in_its_corners_then_its_description_and_only_its_first_row_has_no_line()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("settings").Settle().Tap("Settings").Settle().Tap("Game mode").Settle().Advance(0.2);
        var groups = MenuController.Instance.CurrentScreen!.Node.GetAllInChildren<SettingGroupView>().ToList();

        Assert.Equal([true, true, true], groups.Select(group => group._hasDescription));
        Assert.All(groups, group =>
        {
            var rows = group.Node.Children.Select(child => child.Get<OptionListItem>()).OfType<OptionListItem>().ToList();
            // Children that are not rows were dropped above, so the index counts rows alone: three
            // rows must give false, true, true.
            Assert.Equal(rows.Select((_, index) => index > 0), rows.Select(row => row.divider.ActiveSelf));
            // The order among the children is part of the rule: bottom corner, top corner, then
            // description, after all the rows.
            Assert.Equal([group._bottomCorner, group._topCorner, group._description], group.Node.Children.TakeLast(3));
            // Y grows upwards, so the lower edge of the last row must meet the upper edge of the
            // corner, compared to one decimal place.
            Assert.Equal(rows[^1].Node.WorldRect.Min.Y, group._bottomCorner.WorldRect.Max.Y, 1);
        });
    }

    // A group is a card as every other card is, with the soft shadow, from its top corner to its bottom one: a
    // description stays under it, on the page.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_group_is_one_shadowed_card_that_ends_above_its_description(bool hasDescriptions)
    {
        using var game = TestGame.PastTutorial();
        game.Tap("settings").Settle();
        // The first settings page has groups without descriptions and the game mode page has
        // groups with them. Both show three, so the same checks serve for either.
        if (hasDescriptions)
        {
            game.Tap("Settings").Settle().Tap("Game mode").Settle().Advance(0.2);
        }

        var groups = MenuController.Instance.CurrentScreen!.Node.GetAllInChildren<SettingGroupView>().ToList();

        Assert.Equal(3, groups.Count);
        Assert.All(groups, group =>
        {
            Assert.Equal(hasDescriptions, group._hasDescription);
            // Assert.Single demands exactly one child with the card shadow, so rows or corners
            // with a shadow of their own would fail here.
            var card = Assert.Single(group.Node.Children, child => child.Get<Shape>()?.Shadow == Palette.CardShadow).WorldRect;
            Assert.Equal(group._topCorner.WorldRect.Max.Y, card.Max.Y, 1);
            Assert.Equal(group._bottomCorner.WorldRect.Min.Y, card.Min.Y, 1);
        });
    }

    [Fact]
    public void The_fixed_rows_stand_in_their_card_as_the_groups_rows_do_in_theirs()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("settings").Settle();
        var group = Scene.FindAll<SettingGroupView>().First().Node;
        var row = group.Children.First(child => child.Get<OptionListItem>() is not null);
        // The search finds the caption, so the row to be measured is the node of the button around
        // it.
        var fixedRow = game.Find("Rate the game").GetInParents<Button>()!.Node;
        var card = fixedRow.Parent!;
        // Climbs from the row to the nearest ancestor with the card shadow, and counts on there
        // being one.
        while (card.Get<Shape>()?.Shadow != Palette.CardShadow)
        {
            card = card.Parent!;
        }

        Assert.Equal(group.WorldRect.Max.Y - row.WorldRect.Max.Y, card.WorldRect.Max.Y - fixedRow.WorldRect.Max.Y, 1);
        Assert.Equal(group.WorldRect.X, card.WorldRect.X, 1);
    }

    [Fact]
    public void How_to_play_leads_to_the_colour_lesson_and_to_the_tutorial()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("settings").Settle().Tap("How to play").Settle().Tap("Colour puzzles").Settle().Screenshot("settings-lesson")
            .ShotInTheOtherLanguages("settings-lesson");
        Assert.Equal("Cursor Info Settings", MenuController.Instance.CurrentScreen?.Name);

        MenuController.Instance.CloseCurrentScreen();
        game.Settle().Tap("The basics").Advance(1);

        // The basics starts the tutorial again for a player who was past it: the settings are gone
        // from the stack and HasTutorial is true.
        Assert.Contains("Tutorial", MenuController.Instance.Stack.Select(screen => screen.Name));
        Assert.False(MenuController.Instance.IsScreenOpened("Settings"));
        Assert.True(Model.HasTutorial);
    }

    // The sheet names what is bought, and a purchase that grants nothing to show is acknowledged, once.
    [Theory]
    [InlineData("phone", "en-CA", "Buy")]
    [InlineData("phone", "fr-CA", "Acheter")]
    [InlineData("phone", "de", "Kaufen")]
    [InlineData("phone", "zh-TW", "購買")]
    [InlineData("tablet", "en-CA", "Buy")]
    [InlineData("landscape", "en-CA", "Buy")]
    public void Buying_away_the_ads_is_acknowledged_and_removes_their_row(string device, string locale, string buy)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale));
        var form = Devices.Form(device, locale);

        game.Tap("settings").Settle().Tap("settings_remove_ads").Settle().Screenshot($"settings-store-sheet-{form}");
        // The labels must come in this order, name before price. English and Chinese put the
        // dollar sign first, while French and German use a decimal comma and a no-break space
        // before the sign.
        Assert.Equal(
            [TestGame.Said("settings_remove_ads"), locale is "en-CA" or "zh-TW" ? "$3.99" : "3,99\u00a0$"],
            game.Find("Product").GetAllInChildren<Label>().Select(label => label.PlainText));
        game.Tap(buy).See(TestGame.Said("settings_remove_ads_done")).Settle().Screenshot($"settings-ads-removed-{form}");
        Assert.Empty(game.BrokenTexts());
        game.Tap("ui_ok").Settle();

        Assert.True(Marketing.IsAdsRemoved);
        Assert.False(game.Sees("settings_remove_ads") || game.Sees("Store busy"));
        // Restoring after the purchase must not bring the acknowledgement back, which is what
        // makes it appear only once.
        game.Tap(TestGame.Said("settings_restore_purchases")).Settle();
        Assert.False(game.Sees(TestGame.Said("settings_remove_ads_done")));
    }

    [Fact]
    public void Restoring_purchases_keeps_what_was_bought_and_opens_nothing()
    {
        using var game = TestGame.PastTutorial();
        // Waits for the flag itself, so that restoring starts from a purchase that has taken
        // effect.
        game.Tap("settings").Settle().Tap("Remove ads").Pay().Tap("OK").WaitUntil(() => Marketing.IsAdsRemoved);

        game.Settle().Tap("Restore purchases").Settle().Screenshot("settings-restore");
        Assert.True(Marketing.IsAdsRemoved);
        Assert.False(game.Sees("Store busy"));
        Assert.IsType<MenuSettings>(MenuController.Instance.CurrentScreen);
    }

    [Fact]
    public void An_unread_reply_badges_the_gear_and_gets_a_row()
    {
        using var game = TestGame.PastTutorial();
        // The message is addressed by object and method name and carries the count as text. The
        // same 8 must appear first on the gear and then in the settings.
        Scene.Send("VelZendesk", "OnUnreadMessagesCount", "8");

        game.See("8").Tap("settings").Settle().Screenshot("settings-unread").See("8").Tap("settings_new_message");

        Assert.Contains(game.NativeCalls, call => call.Method.Contains("ShowUserTickets"));
    }

    [Fact]
    public void On_a_phone_help_asks_for_storage_from_the_second_time_until_told_not_to()
    {
        using var game = TestGame.PastTutorial();
        PhoneStorage.Install(PhoneStorage.CanBeAsked);
        game.Tap("settings").Settle();
        var opened = 0;
        // The callback stands for opening the help, so the counter tells whether it ran at once or
        // waited for an answer.
        void Ask() => MenuSettings.OpenWithPermission(() => opened++);

        // This visit counts as the first and passes without a question, so the next Ask is the one
        // that raises it.
        game.Tap("Help").Settle();
        Assert.False(game.Sees("Attach pictures?"));
        game.Back().Settle();

        Ask();
        game.Settle().Screenshot("settings-storage").Tap("Allow").WaitUntil(() => opened == 1);
        Assert.Equal(
            ("allow", "1"), (game.LastEvent("g_allow_storage_open")["type"], game.LastEvent("g_allow_storage_open")["cnt"]));

        // Permission has been granted by now, so the callback runs within the call and no Settle
        // is needed before the check.
        Ask();
        Assert.Equal(2, opened);
    }

    [Fact]
    public void On_a_phone_a_question_not_to_be_asked_again_is_not()
    {
        using var game = TestGame.PastTutorial();
        PhoneStorage.Install(PhoneStorage.CanBeAsked);
        var opened = 0;
        void Ask() => MenuSettings.OpenWithPermission(() => opened++);

        // The first call opens at once and makes the counter 1; the second raises the question and
        // leaves it there.
        Ask();
        Ask();
        // Declining still opens the help, which brings the counter to 2. The third call then asks
        // nothing and makes it 3 at once.
        game.Settle().Tap("Don’t ask again").Tap("Not now").WaitUntil(() => opened == 2);
        Ask();
        Assert.Equal(3, opened);
    }

    // A desktop has no storage permission, so however the help is reached it opens at once.
    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void Help_opens_at_once_from_the_options_and_from_the_privacy_settings(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale));
        var form = Devices.Form(device, locale);
        var help = $"{Pages.Help.Title}";

        // Two rounds are needed because the phone's question comes only from the second time on; a
        // single visit could not show that it is absent here.
        foreach (var round in new[] { "first", "again" })
        {
            game.Tap("settings").Settle().Tap("settings_help").Settle();
            Assert.False(game.Sees(TestGame.Said("storage_permission_title")));
            game.See(help).Screenshot($"help-{round}-{form}").Tap($"{Words.Close}").Settle();

            game.Tap("settings_about").Settle().Tap(TestGame.Said("gdpr_privacy_settings")).Settle().Tap(help).Settle();
            Assert.False(game.Sees(TestGame.Said("storage_permission_title")));
            game.See(help).Screenshot($"privacy-help-{round}-{form}").Tap($"{Words.Close}").Settle();
            game.Back().Settle().Back().Settle();
        }

        Assert.DoesNotContain(game.Events, sent => sent.Name == "g_allow_storage_open");
    }

    [Theory]
    [InlineData("phone", "en-CA")]
    [InlineData("phone", "fr-CA")]
    [InlineData("phone", "de")]
    [InlineData("phone", "zh-TW")]
    [InlineData("tablet", "en-CA")]
    [InlineData("landscape", "en-CA")]
    [InlineData("landscape", "zh-TW")]
    public void Every_page_fits_and_leads_back(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale));
        var form = Devices.Form(device, locale);
        game.Tap("settings").Settle().Screenshot($"settings-{form}");
        Assert.Empty(game.BrokenTexts());

        // The rows are named by text key, so one list serves all the languages. Each Back has to
        // land on the list again, or the next row would not be found.
        foreach (var row in new[] { "settings_settings", "language_selector_title", "settings_how_to_play", "settings_about" })
        {
            game.Tap(row).Settle().Screenshot($"{row}-{form}");
            Assert.Empty(game.BrokenTexts());
            game.Back().Settle();
        }

        Assert.Equal("Settings", MenuController.Instance.CurrentScreen?.Name);
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void The_storage_question_fits_in_the_language_it_opens_in(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale));
        var phone = PhoneStorage.Install(PhoneStorage.CanBeAsked);
        // Makes the system refuse when Allow is tapped, in the way that leaves its settings as the
        // only place to grant the permission.
        phone.Answer = PhoneStorage.OnlyInSettings;
        var form = Devices.Form(device, locale);
        // Uses up the first visit, which is let through without a question, so that the call below
        // does ask.
        game.Tap("settings").Settle().Tap("settings_help").Settle().Back().Settle();

        MenuSettings.OpenWithPermission(() => { });
        Assert.Empty(game.Settle().Screenshot($"settings-storage-{form}").BrokenTexts());
        game.Tap(TestGame.Said("storage_permission_allow")).Settle();

        // Refused once by the system, the question leads to its settings instead.
        MenuSettings.OpenWithPermission(() => { });
        game.Settle().See(TestGame.Said("storage_permission_description_settings", TestGame.Said("app_name")));
        Assert.Empty(game.Screenshot($"settings-storage-refused-{form}").BrokenTexts());
        Assert.Equal("Android Storage Permission", MenuController.Instance.CurrentScreen?.Name);
    }

    [Theory]
    [InlineData("tablet")]
    [InlineData("landscape")]
    public void The_mode_notice_and_the_colour_lesson_fit_the_tablet(string device)
    {
        var setup = Devices.Setup(device, "en-CA");
        // Set before the game is built from this setup, so that it starts in classic mode and
        // tapping Standard brings up the notice.
        setup.Tracked["classicmode"] = 1;
        using var game = TestGame.PastTutorial(setup);
        var form = Devices.Form(device, "en-CA");

        Shot(OpenGameMode(game), "settings-mode").Tap("Standard").Settle().See("Standard mode begins with your next picture.");
        // The two Backs lead from the mode page through the Settings page to the list that holds
        // How to play.
        Shot(game, "settings-mode-alert").Tap("OK").Settle().Back().Settle().Back().Settle();
        Shot(game.Tap("How to play").Settle().Tap("Colour puzzles").Settle(), "settings-lesson");

        Assert.Equal("Cursor Info Settings", MenuController.Instance.CurrentScreen?.Name);

        // Returns the game it was given, so that a picture and its text check can stand in the
        // middle of a chain of taps.
        TestGame Shot(TestGame shown, string name)
        {
            Assert.Empty(shown.Screenshot($"{name}-{form}").BrokenTexts());
            return shown;
        }
    }

    /// <summary>
    /// Works from the main menu and from an open puzzle, since both show the gear. It ends at rest
    /// on the mode page and returns the game for further taps; callers must not have the settings
    /// open already.
    /// </summary>
    internal static TestGame OpenGameMode(TestGame game) =>
        game.Tap("settings").Settle().Tap("Settings").Settle().Tap("Game mode").Settle();

}
