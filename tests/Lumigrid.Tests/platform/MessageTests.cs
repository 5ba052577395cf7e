/*
 * Tests what happens to messages and answers from the native modules: session states, the rate
 * dialog, A/B groups and the mock app controller. The fake module sends a message or answers a
 * call, and the test collects what the listeners hear in a list. Some news is delivered only in a
 * later frame, so those tests run frames before they compare. Listeners are added before the
 * controller is initialised, because the mock's first "started" comes with its initialisation.
 */
using Velmora;
using Velmora.Utils;
using Velmora.VelAb;
using Velmora.VelApp;

namespace Lumigrid.Tests.Platform;

public class MessageTests
{
    /// <summary>
    /// The module's version decides which message name is listened to. The other name, sent with a
    /// valid state, must change nothing.
    /// </summary>
    [Theory]
    [InlineData("3.27.0", "VLSessionStateChanged", "Lifecycle_SessionStateChanged")]
    [InlineData("3.11", "Lifecycle_SessionStateChanged", "VLSessionStateChanged")]
    public void Leaving_is_told_at_once_and_returning_in_the_next_frame(string version, string message, string foreignMessage)
    {
        using var app = new FakeModules(version);
        var controller = new VelAppController();
        var states = new List<VelSessionState>();
        controller.SessionStateChanged += states.Add;
        controller.Initialize(version, false);

        // Only "merged" and "stopped" count, as a state must be spelt exactly. Enum.TryParse alone
        // would also take "0", " started" and "started,merged".
        Array.ForEach(["merged", "stopped", "Started", "0", "9", " started", "started,merged"], state => FakeModules.SendState(message, state));
        FakeModules.SendState(foreignMessage, "started");
        VelDispatcherAndroid.OnMessage(message, "not json");

        // "merged" was sent first, yet only "stopped" has been heard, since a return waits for the
        // next frame.
        Assert.Equal([VelSessionState.stopped], states);
        app.Frames(2);
        Assert.Equal([VelSessionState.stopped, VelSessionState.merged], states);
    }

    [Fact]
    public void A_rate_state_from_another_thread_reaches_the_main_thread()
    {
        using var app = new FakeModules();
        var utils = new VelUtils();
        var heard = new List<(RateDialogState, bool)>();
        utils.RateDialogStateChanged += state => heard.Add((state, App.Current.IsMainThread));
        utils.Initialize(false);

        // The state is sent from a worker thread, and the listener notes which thread it is called
        // on.
        FakeModules.OffMainThread(() => FakeModules.SendState("VRDialogStateChanged", "rated"));
        app.Frames(2);

        Assert.Equal([(RateDialogState.rated, true)], heard);
    }

    [Fact]
    public void The_mock_controller_starts_a_session_after_ten_seconds_away()
    {
        using var app = new FakeModules();
        var mock = Scene.Create("Mock").Add<VelAppControllerMock>();
        var states = new List<VelSessionState>();
        mock.SessionStateChanged += states.Add;
        mock.Initialize("", false);

        app.LeaveFor(TimeSpan.FromSeconds(9));
        app.LeaveFor(TimeSpan.FromSeconds(10));

        // Nine seconds away merges, and ten exactly starts a new session, so the limit itself
        // counts as long enough. With the first "started" that makes two sessions.
        Assert.Equal(("started may_stop merged may_stop started", 2), (string.Join(" ", states), mock.SessionNumber));
    }

    // Ten seconds by the clock as it stands: a return under a clock set back while away is less, and merges.
    [Fact]
    public void The_mock_controller_merges_a_return_under_a_clock_set_back_while_away()
    {
        using var app = new FakeModules();
        var mock = Scene.Create("Mock").Add<VelAppControllerMock>();
        var states = new List<VelSessionState>();
        mock.SessionStateChanged += states.Add;
        mock.Initialize("", false);

        // Focus is taken and given back by hand so that the clock can be changed in between.
        app.SetFocus(false);
        app.SetDate(Clock.Now.PlusHours(-30));
        app.SetFocus(true);

        Assert.Equal("started may_stop merged", string.Join(" ", states));
    }

    [Fact]
    public void The_mock_controller_counts_a_removal_only_while_someone_listens()
    {
        using var app = new FakeModules();
        var mock = Scene.Create("Mock").Add<VelAppControllerMock>();
        var callbacks = new List<Action>();
        // The listener only stores the completion callback, so the removal stays pending until the
        // test calls it.
        RemoveUserDataEvent slow = callbacks.Add;
        mock.RemoveUserData += slow;

        mock.DeleteUserData();
        mock.RemoveUserData -= slow;
        mock.DeleteUserData();

        // The second request had no listener, so it added nothing to the pending count.
        Assert.Equal((1, 1), (callbacks.Count, mock.PendingRemovals));
        callbacks[0]();
        Assert.Equal(0, mock.PendingRemovals);
    }

    [Fact]
    public void A_group_is_kept_once_known_and_must_be_spelt_exactly()
    {
        using var app = new FakeModules();
        // "AB_FUNNEL_NEW" differs from the member's name in case alone, and is read as outside the
        // test.
        var groups = new Dictionary<object, string> { ["ab_difficulty"] = "ab_difficulty_20x20zoom", ["ab_funnel"] = "AB_FUNNEL_NEW" };
        app.Answers["GetAbTestGroup"] = arguments => groups.GetValueOrDefault(arguments[0]!, "");
        var ab = new LumiAbController();
        // Asking for a group before Initialize throws.
        Assert.Throws<VelAbInitializationException>(() => ab.GetGroup("ab_language"));
        ab.Initialize();

        Assert.Equal(AB.ab_difficulty.ab_difficulty_20x20zoom, ab.GetGroup<AB.ab_difficulty>());
        Assert.Equal(AB.ab_funnel.ab_funnel_new_out, ab.GetGroup<AB.ab_funnel>());
        Assert.Equal(AB.ab_tourney.ab_tourney_out, ab.GetGroup<AB.ab_tourney>());

        (groups["ab_difficulty"], groups["ab_tourney"]) = ("ab_difficulty_control", "2");
        // The known difficulty group stays although the module now answers otherwise. The tourney
        // had an empty answer before, which was not kept, so the new "2" is taken up.
        Assert.Equal(AB.ab_difficulty.ab_difficulty_20x20zoom, ab.GetGroup<AB.ab_difficulty>());
        Assert.Equal(AB.ab_tourney.ab_tourney2, ab.GetGroup<AB.ab_tourney>());
    }

    [Fact]
    public void Started_tests_that_the_module_leaves_out_get_an_empty_group()
    {
        using var app = new FakeModules();
        var heard = new List<string>();
        var provider = new VelAbProviderAndroid
        {
            GroupUpdated = (test, group) => heard.Add($"{test}={group}"),
            AllTestsStarted = () => heard.Add("started"),
        };
        provider.StartAbTests(["t1", "t2"]);

        VelDispatcherAndroid.OnMessage("VABTestUpdated", """{"t1":"g1"}""");
        VelDispatcherAndroid.OnMessage("VABTestUpdated", """{"t1":"g2"}""");

        // The first message leaves out t2, which gets an empty group before the start is told. The
        // second message tells only the change of t1, and the start is not told again.
        Assert.Equal(["t1=g1", "t2=", "started", "t1=g2"], heard);
    }
}
