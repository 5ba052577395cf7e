using System.Diagnostics;

namespace Lumigrid.Bench;

/// <summary>
/// Every screen and pop-up that the menus can open by name, each opened from the start screen and watched for a second,
/// frame by frame, before it is closed again.
/// </summary>
internal sealed class ScreenOpenings : IDisposable
{
    private const int WatchedFrames = 60;

    // Opens only with what its caller sets up first.
    private static readonly string[] NeedTheirCaller = ["TournamentsLeaderboardScreen"];

    private readonly PlayedGame game;

    public ScreenOpenings(SKCanvas canvas) => game = new PlayedGame(canvas);

    /// <summary>Each screen and pop-up by name, with its slowest frame in milliseconds.</summary>
    public List<(string Name, double Slowest)> OpenEach()
    {
        var menus = MenuController.Instance;
        var screens = ScreenSet.Shipped.Screens.Select(template => template.Name).Except(NeedTheirCaller)
            .Select(name => (name, (Action)(() => menus.OpenMenu(name))));
        var popUps = ScreenSet.Shipped.popUpsSetup.Select(row => (row.Name, (Action)(() => menus.OpenPopUp(row.Name))));
        return [.. screens.Concat(popUps).Select(visit => (visit.Item1, Watch(visit.Item2)))];
    }

    public void Dispose() => game.Dispose();

    private double Watch(Action open)
    {
        var menus = MenuController.Instance;
        var depth = menus.Stack.Count;
        var slowest = Time(() =>
        {
            Log.Guard(open);
            game.Frame();
        });
        for (var i = 1; i < WatchedFrames; i++)
        {
            slowest = Math.Max(slowest, Time(() => game.Frame()));
        }

        while (menus.Stack.Count > depth)
        {
            menus.CloseCurrentScreen(silent: true);
        }

        game.App.Advance(1);
        return slowest;
    }

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
