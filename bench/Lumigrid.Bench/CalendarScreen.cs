using Velmora.DailyChallenge.View;

namespace Lumigrid.Bench;

/// <summary>The daily calendar, swiped from this month to the one before and back, over and over.</summary>
internal sealed class CalendarScreen : IDisposable
{
    private const int FramesASwipe = 60;
    private const int DraggingFrames = 15;
    private const float Travel = 400;

    private readonly PlayedGame game;
    private readonly Vector2 day;

    public CalendarScreen(SKCanvas canvas)
    {
        game = new PlayedGame(canvas);
        LumigridDCController.DailyProgress.SwitchTutorial(isNeeded: false);
        game.App.Tap("Tab daily").Advance(1);
        var calendar = Scene.FindAll<DCController>().Single();
        day = calendar.Master.calendarController.daysArray
            .Where(cell => cell.Node.ActiveSelf && cell.state != CalendarDayState.Incorrect).ElementAt(9).Node.Position;
    }

    /// <summary>A quarter of a second of dragging, and the rest of a second for the month to come to rest.</summary>
    public ReplayedFrames MeasureSwipe() => game.Measure(frame =>
    {
        var (step, towards) = (frame % FramesASwipe, frame / FramesASwipe % 2 == 0 ? 1 : -1);
        var feed = game.App.Feed;
        var to = day + new Vector2(towards * Travel * Math.Min(step, DraggingFrames) / DraggingFrames, 0);
        if (step == 0)
        {
            feed.Press(InputFeed.Mouse, to);
        }
        else if (step < DraggingFrames)
        {
            feed.Move(InputFeed.Mouse, to);
        }
        else if (step == DraggingFrames)
        {
            feed.Release(InputFeed.Mouse, to);
        }
    });

    public void Dispose() => game.Dispose();
}
