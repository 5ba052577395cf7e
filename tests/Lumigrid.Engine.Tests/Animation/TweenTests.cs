/*
 * Lets game time pass by hand and checks what tweens, sequences and clips made of one float and a
 * list of callback names. To builds a linear tween on that float, Note makes a callback that adds
 * its name to the list, and Pass hands a whole span to a single Skip, so a test decides exactly
 * where each animation stands. xUnit makes a new instance for each test, so the float starts at 0,
 * the list empty and the stage fresh.
 */
namespace Lumigrid.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> calls = [];
    private float value;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// InOutQuart at 0.75 is 1 - 0.5^4 / 2 = 0.96875. OutBack overshoots before it settles, hence a
    /// value above 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5, 0.25)]
    [InlineData(Ease.OutCubic, 0.5, 0.875)]
    [InlineData(Ease.InOutQuart, 0.75, 0.96875)]
    [InlineData(Ease.InOutSine, 0.25, 0.1464)]
    [InlineData(Ease.OutExpo, 0.1, 0.5)]
    [InlineData(Ease.InCirc, 0.6, 0.2)]
    [InlineData(Ease.OutBack, 0.5, 1.0877)]
    public void Eases_have_their_usual_values(Ease ease, float time, float expected) => Assert.Equal(expected, ease.Evaluate(time), 0.0001);

    [Fact]
    public void Forced_completion_runs_the_start_callback_that_the_delay_held_back()
    {
        To(1, 1).WithDelay(5).WithId("cell").OnStart(Note("start")).OnComplete(Note("complete")).OnKill(Note("kill"));
        // One second is still within the delay of five, so not even the start callback may have
        // run.
        Pass(1);
        Assert.Empty(calls);

        Tweens.Kill("cell", complete: true);

        Assert.Equal(["start", "complete", "kill"], calls);
        Assert.Equal(1, value);
    }

    [Fact]
    public void Killing_a_key_ends_the_tweens_it_had_and_leaves_those_its_callbacks_start()
    {
        var secondKilled = false;
        // Kill may end only what bore the key when it was called; the tween that this callback
        // starts under the same key has to live on.
        To(1, 1).WithId("cell").OnKill(() => To(2, 1).WithId("cell").OnKill(() => secondKilled = true));
        To(3, 1).WithId("other");
        Tweens.Kill("cell");
        Assert.Equal((false, true, true), (secondKilled, Tweens.IsPlaying("cell"), Tweens.IsPlaying("other")));

        // A key killed every frame, as a board's cells are, borrows the list of its tweens.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Ends the replacement, whose callback sets the flag, without allocating. The first kill
        // came before the measurement, so what it set up is not counted.
        Tweens.Kill("cell");
        Tweens.Kill("none");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((true, false, true), (secondKilled, Tweens.IsPlaying("cell"), Tweens.IsPlaying("other")));
    }

    [Fact]
    public void A_nested_sequence_plays_in_order_even_in_one_long_frame()
    {
        var inner = Tween.Sequence().AppendCallback(Note("b")).Append(To(30, 1).OnComplete(Note("c")));
        // The parts take seconds 0 to 1, 1 to 2 and 2 to 3. The joined wait starts with inner at 2
        // and ends at 4, so the whole lasts 4 and "d" follows "c".
        var outer = Tween.Sequence().Append(To(10, 1).OnComplete(Note("a"))).AppendInterval(1).Append(inner)
            .Join(Tween.After(2, Note("d"))).Paused();
        Pass(1);
        outer.Play();

        Pass(2.5);
        // At 2.5 s the inner tween is halfway from 10 to 30. Had it taken its start value when it
        // was built, at 0, it would stand at 15.
        Assert.Equal(20, value, 0.01);
        Pass(9);

        Assert.Equal(["a", "b", "c", "d"], calls);
        Assert.Equal((4, false), (outer.Duration, inner.IsAlive));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5, 2)]
    [InlineData(LoopMode.Yoyo, 7.5, 1)]
    public void A_looping_sequence_starts_over_or_runs_back(LoopMode mode, float expected, int callbacks)
    {
        // After 1.25 s the second pass is a quarter through: a restart stands at 2.5 and has run
        // its callback twice, while a yoyo has come back from 10 to 7.5, short of the callback at
        // the beginning.
        Tween.Sequence().AppendCallback(Note("pass")).Append(To(10, 1)).WithLoops(Tween.Forever, mode);
        Pass(0.5);
        Pass(0.75);

        Assert.Equal(expected, value, 0.01);
        Assert.Equal(callbacks, calls.Count);
    }

    [Fact]
    public void From_jumps_at_once_and_a_punch_settles_where_it_began()
    {
        var node = stage.Show(new Node("Cell"));
        // The value jumps to 8 before the delay is over, then runs back to the 0 it had; the 2.1 s
        // passed below cover both delay and run.
        To(8, 1).From().WithDelay(1);
        node.PunchScale(new Vector2(0.5f), 1, vibrato: 4);
        Assert.Equal(8, value);

        Pass(0.1);
        Assert.Equal(1.5f, node.Scale.X, 0.01);
        Pass(2);
        Assert.Equal((0, Vector2.One), (value, node.Scale));
    }

    [Fact]
    public void A_tween_ends_with_its_target_or_its_first_failure()
    {
        stage.ExpectError("broken");
        var node = stage.Show(new Node("Gone"));
        node.TweenScale(2, 1).OnComplete(Note("complete"));
        // Would last nine seconds, so being dead after two shows that the exception ended it.
        var failing = To(1, 9).OnUpdate(() => throw new InvalidOperationException("broken"));

        node.DestroyNow();
        Pass(2);

        Assert.Empty(calls);
        Assert.False(failing.IsAlive);
    }

    [Fact]
    public void A_triggered_clip_fires_its_events_and_hands_over_to_the_next()
    {
        var open = new Clip("Open") { Trigger = "show", Next = "Idle" }.Track(v => value = v, (0, 2), (1, 4)).Event(0.5f, Note("half"));
        var player = stage.Show(new ClipPlayer { Clips = [open, new Clip("Idle")] });

        player.SetTrigger("show");
        // The first key applies with the trigger itself, before any frame.
        Assert.Equal(2, value);
        Pass(1.1);

        Assert.Equal((4, "Idle"), (value, player.Current?.Name));
        Assert.Equal(["half"], calls);
    }

    [Fact]
    public void A_trigger_set_while_the_player_is_switched_off_plays_once_it_is_switched_on()
    {
        var open = new Clip("Open") { Trigger = "show" }.Track(v => value = v, (0, 2), (1, 4));
        var player = stage.Show(new ClipPlayer { Clips = [open] });
        player.Enabled = false;

        player.SetTrigger("show");
        Pass(0.5);
        Assert.Equal((0f, null), (value, player.Current?.Name));

        player.Enabled = true;
        Pass(1.1);
        // With no Next, the clip stays current after its end.
        Assert.Equal((4f, "Open"), (value, player.Current?.Name));
    }

    private ValueTween<float> To(float end, double seconds) => Tween.To(() => value, v => value = v, end, seconds).WithEase(Ease.Linear);

    private Action Note(string call) => () => calls.Add(call);

    private void Pass(double seconds) => stage.Skip(TimeSpan.FromSeconds(seconds));
}
