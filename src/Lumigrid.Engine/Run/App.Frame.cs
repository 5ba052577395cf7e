namespace Lumigrid.Engine;

public sealed partial class App
{
    private int mainThread;

    /// <summary>Whether the picture has changed since it was last drawn.</summary>
    public bool NeedsDrawing { get; internal set; } = true;

    /// <summary>
    /// How long the app may rest before its next frame, unless input arrives: the time until the next timed call or timed
    /// wait, at most the given; zero while it has something to draw, to move or to run.
    /// </summary>
    public double SecondsOfRest(double most)
    {
        MakeCurrent();
        return NeedsDrawing || !posted.IsEmpty || Tweens.Any ? 0 : Scheduler.Current.SecondsUntilDue(most);
    }

    /// <summary>Advances the game by one frame. Drawing is separate, and only due when <see cref="NeedsDrawing"/>.</summary>
    public void Frame(double seconds)
    {
        MakeCurrent();
        Time.Advance(seconds);
        RunPosted();
        InputFeed.Current.Process();

        var components = ComponentLoop.Current;
        components.StartNew();
        components.Update();
        Scheduler.Current.Resume(FramePhase.Update);
        Web.Poll();
        Tweens.Update();
        components.StartNew();
        components.LateUpdate();
        Settle();

        Scheduler.Current.Resume(FramePhase.End);
        Settle();
    }

    private static void Settle()
    {
        Scene.DestroyDoomed();
        Layout.Flush();
    }

    private void RunPosted()
    {
        // What these actions post in turn belongs to the next frame.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }
    }
}
