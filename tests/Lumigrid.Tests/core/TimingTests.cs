/*
 * Tests repeated, posted and delayed work against time that the test moves itself. Work that has
 * to wait runs only inside app.Frames or app.Advance, and Note adds to calls when it runs, so the
 * list shows both what ran and in which order. The ticker is tested itself and also hosts the
 * animation and the delayed calls. Field initialisers run from top to bottom, so the app exists
 * before the ticker is created.
 */
using Velmora.Extensions;

namespace Lumigrid.Tests.Core;

public sealed class TimingTests : IDisposable
{
    private readonly TestApp app = new(CoreSetup.Install);
    private readonly List<string> calls = [];
    private readonly SecondTicker ticker = Scene.Create("Ticker").Add<SecondTicker>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_ticker_ticks_at_once_and_then_each_second()
    {
        ticker.Tick += Note("tick");
        app.Frames();
        Assert.Single(calls);
        app.Advance(2.5);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void Posts_run_in_order_on_the_main_thread_and_a_failure_only_delays_the_rest()
    {
        app.ExpectError("broken");
        FromAnotherThread(() => MainThreadDispatcher.EnqueueStatic(() =>
        {
            calls.Add(App.Current.IsMainThread ? "main" : "other");
            MainThreadDispatcher.EnqueueStatic(Note("nested"));
        }));
        MainThreadDispatcher.EnqueueStatic(null);
        MainThreadDispatcher.EnqueueStatic(() => throw new InvalidOperationException("broken"));
        MainThreadDispatcher.EnqueueStatic(Note("after"));

        // The throwing post ends this frame's run, so "after" waits for the next one. "nested" was
        // posted while the first post ran, when "after" was already queued, so it comes last.
        app.Frames();
        Assert.Equal(["main"], calls);
        app.Frames();
        Assert.Equal(["main", "after", "nested"], calls);
    }

    [Fact]
    public void A_destroyed_dispatcher_is_replaced_by_the_next_post_on_the_main_thread()
    {
        MainThreadDispatcher.Instance?.Node.DestroyNow();
        FromAnotherThread(() => MainThreadDispatcher.EnqueueStatic(Note("early")));
        // A post from another thread is kept but creates no dispatcher. The next post on the main
        // thread does, and "early" still runs before it.
        Assert.Null(Scene.Find<MainThreadDispatcher>());

        MainThreadDispatcher.EnqueueStatic(Note("late"));
        app.Frames();
        Assert.Equal(["early", "late"], calls);
    }

    /// <summary>
    /// Null lets the steps run to their end. Stop(true) skips the remaining steps but still reports
    /// completion, and Stop(false) skips both, leaving IsRunning true.
    /// </summary>
    [Theory]
    [InlineData(null, "end done")]
    [InlineData(true, "done")]
    [InlineData(false, "")]
    public void An_animation_completes_once_unless_it_is_dropped(bool? stopWithFinish, string expected)
    {
        var animation = new CoroutineAnimation(Steps(), ticker);
        animation.SetOnComplete(Note("done"));
        animation.Start();
        if (stopWithFinish is { } withFinish)
        {
            animation.Stop(withFinish);
        }

        app.Advance(2);
        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(stopWithFinish == false, animation.IsRunning);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            calls.Add("end");
        }
    }

    [Fact]
    public void Delayed_calls_keep_their_own_clocks()
    {
        Time.Scale = 0;
        ticker.InvokeAction(Note("game time"), 0.5f);
        ticker.InvokeAction(Note("real time"), 0.5f, isRealTime: true);
        ticker.DelayFrames(Note("third frame"), 3);
        ticker.InvokeAction(Note("next frame"), 0);
        ticker.InvokeAction(Note("at once"), -1);
        // A negative delay runs inside the call itself, while zero waits for the next frame.
        Assert.Equal(["at once"], calls);

        app.Frames(2);
        Assert.Equal(["at once", "next frame"], calls);
        // One second supplies the missing third frame and then passes 0.5 real seconds. "game
        // time" never comes, since the scale is zero.
        app.Advance(1);
        Assert.Equal(["at once", "next frame", "third frame", "real time"], calls);

        ticker.Node.SetActive(false);
        Assert.Null(ticker.DoAfterFrame(Note("never")));
    }

    private static void FromAnotherThread(ThreadStart work)
    {
        var thread = new Thread(work);
        thread.Start();
        // Waiting here ensures the post is queued before the test goes on, which fixes the order
        // that the tests assert.
        thread.Join();
    }

    private Action Note(string call) => () => calls.Add(call);
}
