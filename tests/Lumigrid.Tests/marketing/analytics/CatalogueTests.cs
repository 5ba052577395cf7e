/*
 * Fires named events through the marketing catalogue and compares what is sent, written as the
 * name followed by its parameters in order. Fire takes an event name and a link, the object from
 * which that event reads its values, and returns the events sent as a result: none, one or
 * several. The tests also cover what outlives a single event, such as counters, the level attempt,
 * the coin balance and queued follow-ups.
 */
using BackendModule;

namespace Lumigrid.Tests.Analytics;

public class CatalogueTests
{
    /// <summary>
    /// The score of 40 in the expected event comes from the row marked p, not from the leading 90.
    /// Its group joins the name, timezone, score group and room: cup_-5_3_r7.
    /// </summary>
    private static readonly TournamentResultResponse Result = new()
    {
        name = "cup",
        calibration = new CalibrationInfo { timezone = -5, score_group = "3", room_id = "r7" },
        leaderboards = [new LeaderboardInfo { data = [new() { v = 90 }, new() { v = 40, p = true }] }],
    };

    [Fact]
    public void Events_of_the_menus_carry_their_parameters_in_order()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Tracked = { ["levelfinished"] = 7, ["tutuvariant"] = 1 } });
        Marketing.Instance.ScreenFrom = "My Collection";
        (string Event, object? Link, string Sent)[] cases =
        [
            ("g_tutorial_1_10", null, "g_howtoplay time_1s=0 step=1-10_picturedone"),
            ("g_tutorial_completed", null, "g_howtoplay_completed"),
            ("opt_off", "vibro", "opt_setting_changed setting=vibro state=off change_count=1,0 game_number_complete=7"),
            ("opt_on", "vibro", "opt_setting_changed setting=vibro state=on change_count=2,0 game_number_complete=7"),
            ("g_startscreen", null, "g_startscreen game_number_complete=7 from=mycollection"),
            ("g_startscreen", null, ""),
            ("g_starter_pack_action_buy", true, "g_starter_pack_action_buy type=first_view placement=startscreen"),
            ("ad_velgames_impression", PromoPlacement.ShortNewSession, "ad_velgames_impression from=newsession"),
            ("g_pop_doulikethislevel", "", "g_pop_doulikethislevel"),
            ("award_open", ("spring_1", "postcard"), "award_open type=postcard award_id=spring_1"),
            ("g_screen_action", null, "g_screen_action screen=no_connection action=ok"),
            ("5Solved", null, "solved_5; 5Solved"),
        ];

        // The rows share one game and run in order, which they depend on: opt_on reports change 2
        // because opt_off was change 1, and the second g_startscreen sends nothing. 5Solved sends
        // two events.
        Assert.All(cases, row => Assert.Equal(row.Sent, string.Join("; ", game.Fire(row.Event, row.Link))));
        Assert.Matches(
            "^g_tournament_completed total_score=40 group=cup_-5_3_r7 skill_group=hard tnt_mode_id=.* type=no_reward$",
            $"{game.Fire("g_tournament_completed", Result)[0]}");
    }

    [Fact]
    public void A_start_is_sent_also_before_the_ads_can_hear_of_the_attempt()
    {
        using var game = TestGame.FirstRun();

        Assert.Null(Marketing.Ads);
        Assert.Equal("g_game_start", Assert.Single(game.Fire("g_game_start")).Name);

        game.WaitUntil(() => Marketing.Ads is not null);
        game.Fire("g_game_start");
        // The first start came before the ads existed and made no native call, but it was counted,
        // so the single call carries attempt 2.
        Assert.Equal(2, Assert.Single(game.NativeCalls, call => call.Method == "SetLevelAttempt").Arguments[0]);
    }

    [Fact]
    public void A_coin_event_reports_the_balance_before_the_change()
    {
        using var game = TestGame.PastTutorial();
        GameData.Instance.CoinsAmount = 100;

        // Spending 30 of 100 reports 100 with coins=-30. Only the later event shows the remaining
        // 70.
        GameData.Instance.SubstractCoins(30, CoinsBalanceData.CreateSimpleData("hints"));

        Assert.Equal(
            "g_coins_balance coins_balance=100 game_number_complete=0 coins=-30 action=spent "
            + "status=success placement=hints offer=default",
            $"{game.Events[^1]}");
        Assert.Equal("g_coins_balance coins_balance=70 game_number_complete=0 offer=default", $"{game.Fire("g_coins_balance")[0]}");
    }

    [Fact]
    public void An_unknown_name_or_a_wrong_link_is_logged_and_follow_ups_wait_for_the_next_event_sent()
    {
        using var game = TestGame.PastTutorial();
        D.Filter = (type, _) => type != D.LogType.Log;
        game.ExpectError("Redundant EVENT is trying to be sent <b>'g_happyhour_end'</b>");
        game.ExpectError("Issue occured with sending event: g_gamescreen");
        Marketing.Instance.AddExtraEvent("Every30game");

        // Neither of these two calls sends anything, so the follow-up stays queued and goes out
        // right after the next event that is sent.
        Assert.Empty(game.Fire("g_happyhour_end"));
        Assert.Empty(game.Fire("g_gamescreen", "no game"));

        var errors = game.Logged.Where(line => line.Kind == LogKind.Error);
        Assert.Equal(2, errors.Count(line => !line.Message.StartsWith(TestGame.CultureDateRefused, StringComparison.Ordinal)));
        // The same wrong link that stops g_gamescreen only leaves this event without its
        // parameters.
        Assert.Equal(
            ["g_gamescreen_mistake", "Every30game"],
            game.Fire("g_gamescreen_mistake", "no game").Select(sent => $"{sent}"));
    }
}
