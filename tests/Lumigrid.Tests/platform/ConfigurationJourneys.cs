/*
 * Runs the game on configurations from the device file or the native module and checks which
 * features, values and stored preferences result. The "groups" of DeviceJson select feature
 * variants, "config" is read through LumigridConfigController.GetConfigValue, and "customConfig"
 * through ConfigObject, GetCustomConfigValue or the benchmark provider. Relaunch starts the game
 * again on the same data, which shows what was kept, while LeaveFor sends it to the background for
 * a time. Errors that a test provokes are announced with ExpectError beforehand. The last test
 * asks FeatureConfig directly, without a game.
 */
using Controllers.Feature.Goals;
using Controllers.Feature.Rates.Config;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmora;
using Velmora.VelApp;

namespace Lumigrid.Tests.Platform;

public class ConfigurationJourneys
{
    [Fact]
    public void The_first_session_runs_on_the_shipped_configuration()
    {
        using var game = TestGame.FirstRun().WaitForStartUp();
        game.Tap("Accept");

        // The filter keeps the order of the calls, so this proves that each of the three modules
        // is started once and in this sequence.
        Assert.Equal(
            ["EngineInit", "ConsentInit", "LifecycleInit"],
            game.NativeCalls.Select(call => call.Method).Where(method => method is "EngineInit" or "ConsentInit" or "LifecycleInit"));
        Feature[] on =
        [
            Feature.Tournaments, Feature.InApps, Feature.Zoom, Feature.LevelSize20, Feature.Multicolor, Feature.MyCollection,
            Feature.KwadrinoDemo, Feature.CrossPromoV3InTabBar, Feature.ShowLivesBought, Feature.SeasonalEvent, Feature.TodayGoals,
        ];
        Assert.All(on, feature => Assert.True(feature.Enabled()));
        Assert.All([Feature.Cursor, Feature.HeartsMode, Feature.NoInternetPopup], feature => Assert.False(feature.Enabled()));
    }

    /// <summary>
    /// Each case turns round what the shipped configuration gives: the first three features are off
    /// there and the last three on. An empty group or a null value is enough to turn a feature off.
    /// </summary>
    [Theory]
    [InlineData("""{"groups":{"ab_difficulty":"ab_difficulty_20x20cursor"}}""", Feature.Cursor, true)]
    [InlineData("""{"groups":{"ab_hearts_mode":"ab_hearts_mode3_on"}}""", Feature.HeartsMode, true)]
    [InlineData("""{"groups":{"ab_internet_new":"ab_internet_progress_new"}}""", Feature.NoInternetPopup, true)]
    [InlineData("""{"groups":{"ab_inapps_new":""}}""", Feature.InApps, false)]
    [InlineData("""{"groups":{"ab_event_old_users":"ab_event_old_users_off"}}""", Feature.SeasonalEvent, false)]
    [InlineData("""{"config":{"tnts_request":null}}""", Feature.Tournaments, false)]
    public void The_device_file_selects_a_variant(string deviceJson, Feature feature, bool isOn)
    {
        using var game = TestGame.PastTutorial(new GameSetup { DeviceJson = deviceJson });
        Assert.Equal(isOn, feature.Enabled());
    }

    // Remote values that the preferences file takes far more room for than the device file: a letter such as U+0085,
    // escaped in six bytes, and weights of "1", written as "1.0". Two of them within what the game reads of the device
    // file would take the preferences past it, and the next start would lose them, coins and all. A value so long is
    // used, but not kept for the next start.
    [Theory]
    [InlineData("config", RatesData.ConfigKey, LMDataLoader.OneLineConfigKey)]
    [InlineData("customConfig", "dc_easy", DCBenchmarkProvider.UnknownBenchmarkName)]
    public void Configuration_values_past_their_room_are_used_but_not_kept_and_the_coins_stay(string part, string first, string second)
    {
        // Five million letters at six bytes each would take 30 MB in the preferences, against 10
        // MB in the device file. The weights grow from two bytes with their comma to four.
        var huge = part == "config" ? $"\"{new string('\u0085', 5_000_000)}\"" : $"[{string.Join(',', Enumerable.Repeat('1', 5_000_000))}]";
        // Three dollar signs make three braces the mark of an inserted value, so the single braces
        // stay part of the JSON.
        var device = $$$"""{"{{{part}}}":{"{{{first}}}":{{{huge}}},"{{{second}}}":{{{huge}}}}}""";
        using var game = TestGame.PastTutorial(new GameSetup { DeviceJson = device });
        var benchmark = Assets.FindAll<DCBenchmarkProvider>().First().GetBenchmark([0, 0, 0]);
        // The purchase changes the coins, so a loss of the preferences would be seen in the
        // amount.
        game.OpenBank().Tap("bank_pack3").Pay().CollectPurchase().Tap("back");
        var coins = GameData.Instance.CoinsAmount;
        // The full length proves that the running game uses the value, although it will not be
        // stored.
        var used = part == "config" ? LumigridConfigController.GetConfigValue(first, "").Length : benchmark.DifficultyProbabilities.Length;
        Assert.Equal(5_000_000, used);

        // Two starts are needed: the second one reads what the first has saved.
        game.Relaunch().Relaunch();
        Assert.Equal((coins, false), (GameData.Instance.CoinsAmount, Prefs.WereLost));
        // The file must exist, not be empty and stay within 1,048,576 bytes.
        Assert.InRange(new FileInfo(game.PathOf(Prefs.FileName)).Length, 1, 1 << 20);
    }

    // The configuration server may send any number, and goes on sending it: a goal day's hours past what a time can hold
    // stopped every start, and ten million levels counted for the rating made a stored list of as many numbers.
    [Theory]
    [InlineData("tdg_start_time", int.MaxValue)]
    [InlineData("tdg_start_time", int.MinValue)]
    [InlineData("tdg_allotted_time", int.MaxValue)]
    [InlineData("tdg_allotted_time", int.MinValue)]
    [InlineData("rate_us_prev_level_counted", 10_000_000)]
    public void A_number_past_what_the_game_can_use_gives_way_to_its_default_at_every_start(string key, int value)
    {
        using var game = TestGame.PastTutorial(new GameSetup { DeviceJson = $$$"""{"config":{"{{{key}}}":{{{value}}}}}""" });
        game.Relaunch();

        // The raw value is still answered as it was sent. It is GoalsData that replaces it, with a
        // start at zero and 24 hours allotted.
        Assert.Equal(value, LumigridConfigController.GetConfigValue(key, 0));
        Assert.Equal((TimeSpan.Zero, TimeSpan.FromHours(24)), (GoalsData.StartTime, GoalsData.AllottedTime));
        // This limit is what tests the rating case, where a stored list of ten million numbers
        // would go far past it.
        Assert.InRange(new FileInfo(game.PathOf(Prefs.FileName)).Length, 1, 1 << 20);
    }

    [Fact]
    public void Every_launch_starts_one_session_that_the_game_hears_of()
    {
        using var game = TestGame.PastTutorial();
        // Time passing within one launch must not start a second session.
        game.Advance(45);
        Assert.Single(game.Events, sent => sent.Name == "event_status");

        game.Relaunch();
        // The recorded events outlast the relaunch, so 2 means one for each launch.
        Assert.Equal(2, game.Events.Count(sent => sent.Name == "event_status"));
        Assert.Equal(2, GameData.Instance.customParams["session_cross_promo"]);
    }

    [Fact]
    public void A_changed_value_holds_until_the_next_session()
    {
        using var game = TestGame.PastTutorial(new GameSetup { DeviceJson = """{"config":{"speed":1}}""" });
        Assert.Equal(1, LumigridConfigController.GetConfigValue("speed", 0));

        game.WriteDeviceJson("""{"config":{"speed":2}}""");
        // Four minutes away still belong to the same session, so the changed file has no effect.
        // Six minutes, below, start a new one, which reads it.
        game.LeaveFor(TimeSpan.FromMinutes(4));
        Assert.Equal(1, LumigridConfigController.GetConfigValue("speed", 0));

        game.LeaveFor(TimeSpan.FromMinutes(6));
        Assert.Equal(2, LumigridConfigController.GetConfigValue("speed", 0));
    }

    [Fact]
    public void A_configuration_that_arrives_late_on_another_thread_is_stored_plainly()
    {
        const string Stored = "LUMIGRID_CONFIG_CONTROLLER_KEY_pack_server_version";
        // With the configuration module absent, no configuration arrives by itself, and the
        // messages sent below are the only source.
        using var game = TestGame.FirstRun(new GameSetup
        {
            Boot = () => Native.Register(VelNativeAndroid.GetModuleType(AndroidModule.Config), new AbsentModule()),
        });
        // The answer is not needed. Asking with a text as default tells the controller to store
        // this key, and as which type.
        LumigridConfigController.GetConfigValue("pack_server_version", "");

        FakeModules.OffMainThread(() =>
        {
            VelDispatcherAndroid.OnMessage("VConfigReceived", JsonConvert.SerializeObject(new { config = """{"pack_server_version":"0.9"}""" }));
            VelDispatcherAndroid.OnMessage("VConfigUpdated", "");
        });
        // Nothing may be stored from the other thread; the value is written when start-up goes on
        // in WaitForStartUp.
        Assert.False(Prefs.HasKey(Stored));

        game.WaitForStartUp();
        Assert.Equal("0.9", Prefs.GetString(Stored));
    }

    [Fact]
    public void A_custom_configuration_is_read_by_path()
    {
        using var game = TestGame.FirstRun(new GameSetup { DeviceJson = """{"customConfig":{"doc":{"on":0,"text":{"en":"Hi"},"n":5}}}""" });
        game.ExpectError("Couldn't find value text.fr.");
        game.ExpectError("Couldn't parse parameter: doc.");
        var document = new ConfigObject("doc");

        // The 0 of "on" is a real value and must not be taken for a missing one, so the default 1
        // is not used. The number 5 is answered as "5" when a text is asked for.
        Assert.Equal((0, "Hi", "5"), (document.GetParam(1, "on"), document.GetParam("", "text", "en"), document.GetParam("", "n")));
        Assert.Equal(7, document.GetParam(7, "text", "fr"));

        // Only a text is answered as written; any other type is read from it.
        Assert.Equal("Hi", Assert.IsType<JObject>(document.GetParam<object>("", "text"))["en"]);
        // The document is an object and cannot be read as an array, so the default comes back and
        // the second expected error is logged.
        Assert.Equal([1f], LumigridConfigController.GetCustomConfigValue<float[]>("doc", [1f]));
    }

    // The documents come from outside: a member that does not read as the game asks answers the default.
    [Fact]
    public void A_custom_configuration_member_that_does_not_read_as_asked_answers_the_default()
    {
        using var game = TestGame.PastTutorial(new GameSetup
        {
            DeviceJson = """{"customConfig":{"custom_rate_dialog_simple":{"enabled":"yes","start":1e30},"doc":{"n":5,"list":[1]}}}""",
        });
        game.ExpectError("Couldn't read value");
        var document = new ConfigObject("doc");

        // "yes" does not read as the type asked for, so the default decides and the simple dialog
        // is still chosen.
        Assert.Equal(Utils.ExtendedUtils.AndroidExtendedUtils.RateDialogType.CustomSimple, Utils.ExtendedUtils.AndroidExtendedUtils.RateType);
        // 1e30 is too large for an int, a number has no member "en", and a list is not an int:
        // each answers the default given with it.
        Assert.Equal((1, "", 3), (SimpleRateScreen.Config.GetParam(1, "start"), document.GetParam("", "n", "en"), document.GetParam(3, "list")));
    }

    [Fact]
    public void A_text_that_looks_like_a_date_comes_back_as_it_was_written()
    {
        // Json.NET by default parses a text of this form as a date, and would write it back in
        // another form.
        const string At = "2027-03-10T12:00:00Z";
        using var game = TestGame.FirstRun(
            new GameSetup { DeviceJson = JsonConvert.SerializeObject(new { customConfig = new { doc = new { at = At, @in = new { at = At } }, flat = new { at = At } } }) });
        var document = new ConfigObject("doc");

        // Covers a member at the top and one inside another object; the line below covers reading
        // into a dictionary.
        Assert.Equal((At, At), (document.GetParam("", "at"), document.GetParam("", "in", "at")));
        Assert.Equal(At, LumigridConfigController.GetCustomConfigValue("flat", new Dictionary<string, string>())["at"]);
    }

    [Fact]
    public void The_first_entry_of_a_feature_holds_however_it_is_spelt()
    {
        using var app = new TestApp();
        // "30" and "tournaments" both name Feature.Tournaments, and the earlier entry wins, so it
        // is Configurable. "Bonus" answers for InApps. Zoom has no entry, which counts as
        // AlwaysDisabled.
        var config = new FeatureConfig(
            [new("30", FeatureState.Configurable), new("tournaments", FeatureState.AlwaysEnabled), new("Bonus", FeatureState.AlwaysEnabled)]);

        Assert.Equal(
            [FeatureState.Configurable, FeatureState.AlwaysEnabled, FeatureState.AlwaysDisabled],
            new[] { Feature.Tournaments, Feature.InApps, Feature.Zoom }.Select(config.GetState));
    }
}
