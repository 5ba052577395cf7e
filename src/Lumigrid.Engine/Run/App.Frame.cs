namespace Lumigrid.Engine;

public sealed partial class App
{
    private int mainThread;

    private Rect? turned;
    private bool isWholeChanged = true;

    /// <summary>Whether the picture has changed since it was last drawn.</summary>
    public bool NeedsDrawing { get; private set; } = true;

    /// <summary>
    /// How long the app may rest before its next frame, unless input arrives: the time until the next timed call, timed
    /// wait or change of a tween, at most the given; zero while it has something to draw, to move or to run.
    /// </summary>
    public double SecondsOfRest(double most)
    {
        MakeCurrent();
        return NeedsDrawing || !posted.IsEmpty ? 0 : Scheduler.Current.SecondsUntilDue(Tweens.SecondsOfStillness(most));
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

    /// <summary>Something changed its look: only within the area, when given, or anywhere.</summary>
    internal void Changed(Rect? area)
    {
        NeedsDrawing = true;
        if (area is { } within && !isWholeChanged)
        {
            turned = turned is { } known ? Rect.FromCorners(Vector2.Min(known.Min, within.Min), Vector2.Max(known.Max, within.Max)) : within;
        }
        else
        {
            (isWholeChanged, turned) = (true, null);
        }
    }

    /// <summary>The area that alone changed since the last drawing, none when more did; the picture counts as drawn.</summary>
    internal Rect? TakeChanges()
    {
        var area = isWholeChanged ? null : turned;
        (NeedsDrawing, isWholeChanged, turned) = (false, false, null);
        return area;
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
