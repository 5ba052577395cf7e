/*
 * Checks the life of nodes and components: the order of their hooks, switching, quitting, failing
 * hooks, cloning and scene loads. Most tests attach a Probe, which writes down each hook as it
 * runs and can then run an action given by the test. Creation and enabling happen at once on
 * activation, while start, update and destruction wait for frames, so the number of frames run
 * between steps matters.
 */
namespace Lumigrid.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// One static field, but each run sees its own value in it, starting at 0.
    /// </summary>
    private static readonly RunLocal<int> Counter = new();

    [Fact]
    public void Hooks_run_in_order_and_creation_waits_for_the_first_activation()
    {
        using var stage = new Stage();
        var probe = new Probe().Sized(10).Hidden();
        // The probe is attached while hidden, so not even OnCreate runs until the node is
        // activated.
        probe.Node.SetParent(stage.Root);
        Assert.Empty(probe.Calls);

        probe.Node.SetActive(true);
        Assert.Equal(["create", "enable"], probe.Calls);

        stage.Frames();
        probe.Node.Destroy();
        // Destroy only marks the node. Of the two frames that follow, one still brings an update
        // before disable and destroy.
        Assert.True(probe.Exists());
        stage.Frames(2);

        Assert.Equal(["create", "enable", "rect", "start", "update", "update", "disable", "destroy"], probe.Calls);
        Assert.False(probe.Exists());
    }

    [Fact]
    public void Switching_a_node_off_and_on_again_allocates_nothing()
    {
        using var stage = new Stage();
        var node = stage.Show(new Shape().Sized(10)).Node;
        // The first round may allocate what later rounds reuse, so only the second is measured.
        node.SetActive(false);
        node.SetActive(true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        node.SetActive(false);
        node.SetActive(true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Quitting_pauses_first_and_keeps_what_the_last_hooks_stored()
    {
        using var stage = new Stage();
        // Each hook overwrites the same key, so the value left is that of the last hook. Reading
        // "destroy" after the restart shows that even a write from OnDestroy was kept.
        var probe = stage.Show(new Probe { Does = hook => Prefs.SetString("last", hook) });

        stage.Restart();

        Assert.Equal(["pause", "quit", "disable", "destroy"], probe.Calls[^4..]);
        Assert.Equal("destroy", Prefs.GetString("last"));
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_place_and_stops_nothing_else()
    {
        using var stage = new Stage();
        stage.ExpectError("broken");
        // The action throws in every hook of this probe, and the second probe must still get as
        // far as its update, which Show already reaches.
        stage.Show(new Probe { Does = _ => throw new InvalidOperationException("broken") });

        Assert.Contains("update", stage.Show(new Probe()).Calls);
        // OnCreate is the first hook to fail, so the first logged stack names it with its source
        // file and line.
        Assert.Matches(@"Probe\.OnCreate \(\) in .*LifecycleTests\.cs:\d+", stage.Logged[0].Stack);
    }

    [Fact]
    public void An_unexpected_error_fails_the_test()
    {
        using var stage = new Stage();
        Log.Error("unexpected");
        Assert.Throws<DriverException>(() => stage.Frames());
    }

    [Fact]
    public async Task Runs_share_no_state_and_threads_inherit_their_run()
    {
        using var first = new TestApp();
        Counter.Value = 1;
        using var second = new TestApp();
        // Creating the second app made it the current one, so the 1 stored under the first is out
        // of sight.
        Assert.Equal(0, Counter.Value);

        first.App.MakeCurrent();
        // The pool thread sees the run that was current where the task was started.
        Assert.Equal(1, await Task.Run(() => Counter.Value));
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_and_keeps_only_bound_handlers()
    {
        using var stage = new Stage();
        var original = new Probe { Caption = new Label { Text = "first" } };
        // The lambda names original, yet the clone's handler must change the clone's own label: a
        // handler set with OnClick is bound again to the copied parts. A listener added through
        // Clicked.Add stays behind, and would fail the test if it came along.
        var button = original.Node.Add(new Button()).OnClick(() => original.Caption.Text = "clicked");
        button.Clicked.Add(() => Assert.Fail("A listener was cloned."));
        stage.Show(original.Containing(original.Caption));

        var copy = original.Node.Clone(stage.Root);
        copy.Require<Button>().Clicked.Invoke();

        Assert.Equal("clicked", copy.GetInChildren<Label>()?.Text);
        Assert.Equal("first", original.Caption.Text);
        // The copy has a call list of its own, and no frame has run since it was made, so start
        // and update are missing.
        Assert.Equal(["create", "enable"], copy.Require<Probe>().Calls);
    }

    [Fact]
    public void A_load_replaces_all_but_kept_nodes_and_an_additive_one_replaces_nothing()
    {
        using var app = new TestApp();
        Scene.Register("Extra", () => new Node("Extra").With(new Probe()));
        var (kept, plain) = (Scene.Create("Kept"), Scene.Create("Plain"));
        Scene.KeepAcrossLoads(kept);

        var probe = Scene.Load("Extra", additive: true).Require<Probe>();
        // Send finds the probe's private method Note by its name, so renaming that method breaks
        // this test without a compile error.
        Scene.Send("Extra", "Note", "hello");
        Assert.True(plain.IsAlive);
        Assert.Contains("hello", probe.Calls);

        Scene.Load("Extra");
        // The plain load drops nodes at once, without a frame, and spares only the one marked to
        // be kept.
        Assert.Equal((true, false), (kept.IsAlive, plain.IsAlive));
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];
        public Action<string>? Does { get; init; }
        public Label? Caption { get; init; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnRectChanged() => Note("rect");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnPause(bool isPaused) => Note("pause");

        protected override void OnQuit() => Note("quit");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook)
        {
            // Recorded before the action runs, so a hook whose action throws is still in the list.
            Calls.Add(hook);
            Does?.Invoke(hook);
        }
    }
}
