/*
 * Fires each event of the marketing catalogue once in one open game and compares the names and
 * order of its parameter keys, not their values. Rows() is the expected table: it pairs one or
 * more event names with the link to fire them with and the keys that must come out. The test
 * unfolds it to one row per name, first makes sure that table and catalogue hold the same names,
 * and then fires them one after another. An event added, renamed or removed in the catalogue
 * therefore needs the same change in the table.
 */
using BackendModule;
using CustomEvent;

namespace Lumigrid.Tests.Analytics;

/// <summary>The reports rely on each event's name and on the order of its keys.</summary>
public class VocabularyTests
{
    /// <summary>
    /// The key lists build on one another: Picture opens with Done, Level with Picture, and
    /// OutOfLives with Level. Changing a shared constant changes what is expected of each row that
    /// uses it, directly or through another.
    /// </summary>
    private const string Done = "game_number_complete";
    private const string Open = "game_number_open";
    private const string Picture = $"{Done} difficulty attempt content_id";
    private const string Level = $"{Picture} controls cursor_mode";
    private const string Progress = "progress_dots progress_cross";
    /// <summary>
    /// Spelled out rather than built on Picture, because these events put mode and type first and
    /// carry no attempt.
    /// </summary>
    private const string Game = $"mode type {Done} difficulty content_id {Open} placement";
    private const string Gift = "next_reward_number next_reward_level_number";
    /// <summary>
    /// It ends with type, so the row for g_outoflives_action_getlives can add its live and livetype
    /// after it.
    /// </summary>
    private const string OutOfLives =
        $"{Level} popup_count {Progress} getmorelives_enabled what_was_mistake time_1s mode rules_mode zoom_mode type";

    [Fact]
    public void Every_event_carries_its_keys_in_order()
    {
        // The puzzle must be open before the rows are built, since its controller is the link for
        // many of them.
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{"config":{"tnts_request":0}}""" })
            .SkipLessons().OpenGame(GameData.Difficulty.hard);
        // A row that names several events becomes one row for each, all with the same link and
        // keys.
        var rows = Rows(game.Board.Controller)
            .SelectMany(row => row.Names.Split(' '), (row, name) => (Name: name, row.Link, row.Keys)).ToList();

        Assert.Equal(100, rows.Count);
        // Both sides are sorted, so the order of the table does not matter, but a missing, surplus
        // or repeated name fails.
        Assert.Equal(Marketing._EventsData.Keys.Order(), rows.Select(row => row.Name).Order());
        Assert.All(rows, row =>
        {
            // Set again before each event, so that no row depends on what an earlier one left
            // there.
            Marketing.Instance.ScreenFrom = "Game";
            // Each event ends with nbo. For an event without keys of its own the text would be "
            // nbo", and Trim removes that leading space. Only the first event sent is compared, as
            // some names send more than one.
            Assert.Equal($"{row.Keys} nbo".Trim(), game.Fire(row.Name, row.Link)[0].Keys);
        });
        // This one row is also checked for values: the distance of 12.6 is sent rounded, as 13.
        Assert.EndsWith("distance_pxl=13 dot_count=4", $"{game.LastEvent("g_cursor_paint")}");
    }

    /// <summary>
    /// A link has to be of the kind its event reads: the puzzle, a text, a number, or a tuple that
    /// adds details to the puzzle. Its values can decide which keys appear. An empty text would
    /// leave out the action of g_pop_doulikethislevel, an empty tournament result has no
    /// total_score, and a purchase adds the price to g_coins_balance. With a null link the event
    /// takes its values from the state of the game and the hub.
    /// </summary>
    private static (string Names, object? Link, string Keys)[] Rows(Quiltor.GameController puzzle) =>
    [
        ("g_tutorial g_tutorial_1_10 g_tutorial_1_11", "Main", "time_1s step"),
        ("g_multicolor_skip g_bank", null, "placement"),
        ("g_gamescreen", puzzle, $"{Level} mode rules_mode"),
        ("g_gamescreen_mistake", puzzle, $"{Level} {Progress} what_was_mistake"),
        ("g_gamescreen_hint_use", puzzle, $"{Level} {Progress} hint_count mode rules_mode zoom_mode type"),
        ("g_gamescreen_hint_ad", puzzle, $"{Level} {Progress} hint_ad_count mode rules_mode zoom_mode"),
        ("g_gamenewmenu_tab", "cancel", $"action_count {Done} from cursor_mode button_tap"),
        ("g_startscreen", null, $"{Done} from"),
        ("g_mycollection", null, $"{Done} {Open} from"),
        ("g_game_start", puzzle, $"{Game} is_level_line cursor_precentage zoom_mode coins_balance connection show_wr"),
        ("g_game_continue", puzzle, $"{Game} time_1s is_level_line cursor_mode zoom_mode coins_balance"),
        ("g_game_finish", puzzle, $"{Game} time_1s is_level_line hint live status cursor_precentage coins_balance connection "
            + $"cursor_mode zoom_mode {Gift} show_wr show_user"),
        ("g_game_quit", puzzle, $"{Game} time_1s is_level_line hint live progress progress_total progress_percentage "
            + $"cursor_precentage coins_balance {Gift}"),
        ("g_startscreen_newgame", puzzle, $"{Picture} controls progress"),
        ("g_startscreen_DCtoday_play g_startscreen_DCtoday_continue", puzzle,
            "level_dc_count difficulty attempt content_id dc_date progress"),
        ("g_outoflives g_outoflives_action_restart", puzzle, OutOfLives),
        ("g_outoflives_action_getlives", (puzzle, 3, "coin"), $"{OutOfLives} live livetype"),
        ("event_status", null, "id status_previous status_current user_date"),
        ("g_cursor_tap", (puzzle, 12.6f), $"{Picture} {Open} distance_pxl"),
        ("g_cursor_paint", (puzzle, 12.6f, "4"), $"{Picture} {Open} distance_pxl dot_count"),
        ("g_content_finish", (string[])["event", "spring", "1"], $"mode {Done} difficulty {Open} mode_id submode_id"),
        ("g_content_updated", null, $"difficulty {Done}"),
        ("g_solutionnotfound", puzzle, $"{Level} popup_count {Progress} mistake_count time_1s"),
        ("gift_pass_levels", puzzle, $"{Done} content_id"),
        ("gift_pass_levels_action_getit", (puzzle, 50), $"{Done} coins content_id"),
        ("gamescreen_hint_ad_spent_premium gamescreen_hint_ad_spent_premium_cancel", puzzle,
            $"{Picture} {Progress} hint_ad_count rules_mode game_mode"),
        ("g_coins_balance", (5, CoinsBalanceData.CreateInAppData("bank_pack1", "$1", success: true)),
            $"coins_balance {Done} coins action status price placement offer"),
        ("inapp_result", "bank_pack1", "pack_id coins_balance level_count placement"),
        ("g_starter_pack g_starter_pack_action_buy g_starter_pack_action_cancel", true, "type placement"),
        ("settings_screen ad_velgames_impression", PromoPlacement.Install, "from"),
        ("g_settings_language_display", null, "placement language"),
        ("g_settings_language_action", null, "language number"),
        ("opt_howtoplay opt_help", null, Done),
        ("g_gamescreen_misklick_2sec", puzzle, $"{Level} zoom_mode"),
        ("g_cursor_popup", puzzle, $"{Done} difficulty content_id"),
        ("g_cursor_popup_open", null, $"{Done} {Open} difficulty"),
        ("g_cursor_popup_closed", 4, $"slides_avertime {Done} {Open} difficulty"),
        ("g_zoom_popup_open g_multicolor_popup_open g_gamescreen_miscolor_2sec", puzzle, $"{Picture} {Open}"),
        ("g_zoom_popup_closed g_multicolor_popup_closed", (puzzle, 4), $"{Picture} {Open} slides_avertime"),
        ("g_color_switch", (puzzle, "RGBA(1, 2, 3, 255)"), $"{Picture} {Open} color"),
        ("g_zoom_use_plus", puzzle, $"{Picture} paint_count drag_used {Open}"),
        ("opt_on opt_off", "zoom", $"setting state change_count {Done}"),
        ("g_event_onboarding g_event_free_onboarding", 1, "id step"),
        ("ge_selector_started", 1, "id selector_id"),
        ("ge_screen_shown", null, "id type placement action"),
        ("g_pop_doulikethislevel g_settings_action", "yes", "action"),
        ("ad_velgames_click", (new VelGameItemModel(new()), PromoPlacement.Install, 2), "from time_1s app state"),
        ("add_award", new SeasonalEventManager.AwardAchieved("spring", 1), "id"),
        ("award_open", ("id", "type"), "type award_id"),
        ("g_tournament_calibration_action", "back", $"action {Done} tnt_mode_id"),
        ("g_tournament_activated g_tournament_onboarding", null, $"{Done} tnt_mode_id"),
        ("g_tournament_leaderboard", "internet", "status"),
        ("g_tournament_completed", new TournamentResultResponse(), "group skill_group tnt_mode_id type"),
        ("g_screen", null, "screen"),
        ("g_screen_action", null, "screen action"),
        ("g_tutorial_completed g_tutorial_skip g_basic_completed g_getmorelives g_gamemode_standard opt_terms opt_privacy "
            + "opt_gamemode opt_gamemode_standard opt_gamemode_classic show_awards push_system_show push_system_allow "
            + "push_system_cancel ad_rewarded_needed_failed day1session day2session 5Solved 10Solved 30Solved 50Solved "
            + "Every30game Every50game 5levelsDCsolved 10levelsDCsolved 1monthDCsolved 5days1sessionEach TutorialDone", null, ""),
    ];
}
