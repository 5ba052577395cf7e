/*
 * Checks how the hub turns parameters into JSON, which native call an event takes, and how it
 * handles screen reports, the off switch and timestamps. Events are read back from the recorded
 * native calls, so clearing NativeCalls clears Events as well. Two tests run in German, where a
 * decimal comma could slip into the numbers.
 */
using Velmora.Analytics;

namespace Lumigrid.Tests.Analytics;

public class HubTests
{
    private static Marketing Hub => Marketing.Instance;

    [Fact]
    public void Parameters_become_valid_json_in_their_order_whatever_the_language()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Locale = "de" });
        // With writes its value as text, so 1.5 becomes "1.5" in quotes. WithBare turns null into
        // an empty string and quotes the day and NaN, which JSON cannot hold as bare values. The
        // nbo key at the end is added by the hub.
        var parameters = new EventParams { ["gone"] = 0, ["int"] = 1, ["flag"] = true, ["half"] = 0.5f }.Without("gone")
            .With("text", 1.5f).With("quote", "a\"\\\n").WithBare("none", null).WithBare("day", DayOfWeek.Monday)
            .WithBare("nan", float.NaN);

        Hub.FireCustomEvent("sample", parameters);

        Assert.Equal(
            """{"int":1,"flag":true,"half":0.5,"text":"1.5","quote":"a\"\\\n","none":"","day":"Monday","nan":"NaN","nbo":"none"}""",
            game.LastEvent("sample").Json);
    }

    [Fact]
    public void The_builder_form_carries_no_purchase_status_and_the_consent_path_only_the_id()
    {
        using var game = TestGame.PastTutorial();
        VelmoraAnalytics.Create("two").AddParam("is_ready", false).AddParam("type", "popup").Send(false);
        VelmoraAnalytics.Create("bare").Send(false);
        // With true the event takes another native method that receives only its name, so the
        // parameter is lost.
        VelmoraAnalytics.Create("consented").AddParam("lost", 1).Send(true);

        Assert.Equal(["""{"is_ready":false,"type":"popup"}""", "{}"], game.Events.TakeLast(2).Select(sent => sent.Json));
        Assert.Equal(["consented"], game.NativeCalls.Last(call => call.Method == "SendEventWithConsentParams").Arguments);
    }

    [Fact]
    public void A_burst_of_screens_reports_the_last_and_a_disabled_hub_nothing()
    {
        using var game = TestGame.PastTutorial();
        game.NativeCalls.Clear();
        Hub.SetActiveScreen("Bank");
        game.Frames();
        // The second screen arrives before the first has been reported, so a single report goes
        // out, with the later name.
        Hub.SetActiveScreen("Game");
        game.Advance(0.2);

        Marketing.DisableAllActivity = true;
        Hub.SetActiveScreen("My Collection");
        Hub.FireAutoEvent("opt_terms");
        Hub.FireCustomEvent("sample");
        game.Advance(0.2);

        Assert.Equal("gamescreen", game.NativeCalls.Single(call => call.Method == "SetAppScreen").Arguments[0]);
        Assert.Empty(game.Events);
    }

    [Fact]
    public void A_timestamp_measures_game_time_until_it_is_cleared()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Locale = "de" });
        Hub.PasteTimestampForEvent("stamp");
        game.Advance(2.7);
        Assert.Equal(2.7, Hub.TimespanFromEvent("stamp", -1), 0.05);
        // The elapsed time is rounded to the given step: 2.7 becomes 3 in steps of 1 and 2.5 in
        // steps of 0.5.
        Assert.Equal(("3", "2.5"), (Hub.TimespanFromEventForStat("stamp", 1), Hub.TimespanFromEventForStat("stamp", 0.5f)));

        Hub.PasteTimestampForEvent("stamp", toRemove: true);
        // Without a stamp the caller's default comes back, while the form for statistics gives
        // "0".
        Assert.Equal((-1, "0"), (Hub.TimespanFromEvent("stamp", -1), Hub.TimespanFromEventForStat("stamp", 1)));
    }
}
