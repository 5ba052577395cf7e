namespace Lumigrid.Driver;

public partial class TestApp
{
    /// <summary>The raw feed, for several fingers or unusual timing. Follow it with <see cref="Frames"/>.</summary>
    public InputFeed Feed
    {
        get
        {
            App.MakeCurrent();
            return InputFeed.Current;
        }
    }

    /// <summary>Told of each "press", "move" and "release" with its place, so that a journey can be played again elsewhere.</summary>
    public Action<string, Vector2>? Pointing { get; set; }

    public void Press(Vector2 at, int finger = InputFeed.Mouse) => Point("press", at, feed => feed.Press(finger, at));

    public void MoveTo(Vector2 to, int finger = InputFeed.Mouse) => Point("move", to, feed => feed.Move(finger, to));

    public void Release(Vector2 at, int finger = InputFeed.Mouse) => Point("release", at, feed => feed.Release(finger, at));

    /// <summary>A click at a point of the display, taking two frames; nothing is waited for.</summary>
    public void Click(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    /// <summary>Presses, moves in a straight line over that time, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Press(from);
        var steps = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var step = 1; step <= steps; step++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        }

        Release(to);
    }

    public void TurnWheel(Vector2 at, float notches) => Do(feed => feed.TurnWheel(at, notches));

    /// <summary>The back key for one frame; nothing is waited for.</summary>
    public void PressBack() => Do(feed => feed.PressBack());

    public void Turn()
    {
        App.MakeCurrent();
        Display.Metrics = Display.Metrics.Turned();
        Frames(2);
    }

    internal void ClickWhenReachable(string textOrName) => ClickWhenStill(() => Matches(textOrName), $"\"{textOrName}\"");

    internal void ClickWhenReachable(Node node) => ClickWhenStill(() => [node], node.ToString());

    private void ClickWhenStill(Func<IEnumerable<Node>> candidates, string what)
    {
        App.MakeCurrent();
        Vector2? before = null;
        var target = Await(
            () =>
            {
                // A target that drifts for ever is fine; one that is still sliding in would slip from under the click.
                var node = candidates().LastOrDefault(IsReachable);
                var isStill = node is not null && before is { } earlier && Vector2.Distance(earlier, node.WorldRect.Center) < 4;
                before = node?.WorldRect.Center;
                return isStill ? node : null;
            },
            $"{what} to take a click");
        Click(target.WorldRect.Center);
    }

    private void Point(string action, Vector2 at, Action<InputFeed> report)
    {
        Pointing?.Invoke(action, at);
        Do(report);
    }

    private void Do(Action<InputFeed> report)
    {
        report(Feed);
        Frames();
    }
}
