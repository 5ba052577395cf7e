/*
 * Runs routines, tweens and timed calls on a Stage and checks when each step happens and how long
 * the app may sleep. Tests move time with Frames, Advance and Skip, then read a step counter or
 * ask SecondsOfRest, whose argument is the longest sleep it may answer with. Zero means that
 * something is due on the very next frame. Time.Scale slows or stops scaled waits but leaves
 * real-time ones running, and several steps rely on that difference.
 */
namespace Lumigrid.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void A_routine_runs_at_once_and_resumes_after_each_kind_of_wait()
    {
        using var stage = new Stage();
        var (step, isOpen) = (0, false);
        stage.Show(new HitArea()).StartRoutine(Steps());
        // The routine runs up to its first yield inside StartRoutine, before any frame has passed.
        Assert.Equal(1, step);

        stage.Frames();
        Assert.Equal(3, step);

        // At scale 0 only the real-time wait can end. The skip stops one second short of the week,
        // and the 1.1 s after it crosses the line.
        Time.Scale = 0;
        stage.Skip(TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1));
        Assert.Equal(3, step);
        stage.Advance(1.1);
        Assert.Equal(4, step);

        isOpen = true;
        stage.Advance(1);
        // Step stays at 5 although a whole second went by, since the 0.1 s wait counts scaled
        // time, which stands still.
        Assert.Equal(5, step);

        IEnumerator<Wait> Steps()
        {
            step = 1;
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
            step = 3;
            // The nested routine runs to its end, setting step to 4, before this one goes on.
            yield return Wait.For(Week());
            yield return Wait.Until(() => isOpen);
            step = 5;
            yield return Wait.Seconds(0.1);
            step = 6;
        }

        IEnumerator<Wait> Week()
        {
            yield return Wait.RealSeconds(TimeSpan.FromDays(7).TotalSeconds);
            step = 4;
        }
    }

    [Fact]
    public void A_tween_in_its_delay_or_a_sequence_in_its_pause_lets_the_app_rest_until_it_moves_again()
    {
        using var stage = new Stage();
        var node = stage.Show(new HitArea()).Node;
        stage.Draw();
        var delayed = node.TweenScale(Vector2.Zero, 1).WithDelay(0.4);
        Assert.Equal(0.4, stage.App.SecondsOfRest(1), 3);
        delayed.Kill();

        // One loop is pause to 0.7, turn to 1.0, pause to 1.7, turn to 2.0. The checks below fall
        // at 0, 0.8 (turning), 1.1 (0.6 left to pause) and 1.8 (turning).
        var turns = Tween.Sequence().WithLoops(Tween.Forever)
            .AppendInterval(0.7).Append(node.TweenRotation(-90, 0.3)).AppendInterval(0.7).Append(node.TweenRotation(-180, 0.3));
        Assert.Equal(0.7, stage.App.SecondsOfRest(1), 3);
        stage.Advance(0.8);
        Assert.Equal(0, stage.App.SecondsOfRest(1));
        stage.Advance(0.3);
        stage.Draw();
        Assert.InRange(stage.App.SecondsOfRest(1), 0.55, 0.65);
        stage.Advance(0.7);
        Assert.Equal(0, stage.App.SecondsOfRest(1));

        turns.Pause();
        Assert.Equal(1, stage.App.SecondsOfRest(1), 3);
    }

    [Fact]
    public void A_still_app_rests_until_its_next_timed_call_or_wait_and_not_while_anything_is_due_each_frame()
    {
        using var stage = new Stage();
        var (owner, label) = (stage.Show(new HitArea()), stage.Show(new Label { Text = "still" }));
        stage.Draw();
        Assert.Equal(1, stage.App.SecondsOfRest(1), 3);

        var call = owner.CallAfter(0.25, () => { });
        Assert.Equal(0.25, stage.App.SecondsOfRest(1), 3);
        // At half speed, 0.25 scaled seconds take 0.5 real ones.
        Time.Scale = 0.5f;
        Assert.Equal(0.5, stage.App.SecondsOfRest(1), 3);
        Assert.Equal(0.1, stage.App.SecondsOfRest(0.1), 3);
        call.Cancel();
        Time.Scale = 0;
        Assert.Equal(1, stage.App.SecondsOfRest(1), 3);

        // Scale is still 0, so only the real-time wait gives a wake-up time. The condition and the
        // scaled second leave the full rest of 1, and NextFrame allows none.
        var waits = new[] { Wait.RealSeconds(0.125), Wait.Until(() => false), Wait.Seconds(1), Wait.NextFrame };
        foreach (var (wait, rest) in waits.Zip([0.125, 1, 1, 0]))
        {
            var routine = owner.StartRoutine(WaitFor(wait));
            Assert.Equal(rest, stage.App.SecondsOfRest(1), 3);
            // Stopped so that the next wait is measured alone.
            routine.Stop();
        }

        Time.Scale = 1;
        var tween = Tween.Between(0, 1, 3, _ => { });
        Assert.Equal(0, stage.App.SecondsOfRest(1));
        tween.Kill();
        stage.Frames();
        stage.App.Post(() => { });
        Assert.Equal(0, stage.App.SecondsOfRest(1));
        stage.Frames();
        label.Text = "moved";
        Assert.Equal(0, stage.App.SecondsOfRest(1));
        stage.Advance(0);
        Assert.Equal(1, stage.App.SecondsOfRest(1), 3);

        static IEnumerator<Wait> WaitFor(Wait wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void Deactivation_ends_routines_and_only_destruction_ends_timed_calls()
    {
        using var stage = new Stage();
        var (owner, calls) = (stage.Show(new HitArea()), 0);
        // A 60 s wait can't run out in the 6 s played here, so IsDone can only come from the
        // deactivation.
        var routine = owner.StartRoutine(new List<Wait> { Wait.Seconds(60) }.GetEnumerator());
        // Calls fall at 0.5, 1.5 and 2.5 s while the node is inactive. The 3 s after its
        // destruction must add none.
        owner.CallRepeatedly(0.5, 1, () => calls++);
        owner.CallAfter(1, () => calls = 100).Cancel();

        owner.Node.SetActive(false);
        stage.Advance(3);
        owner.Node.DestroyNow();
        stage.Advance(3);

        Assert.True(routine.IsDone);
        Assert.Equal(3, calls);
    }
}
