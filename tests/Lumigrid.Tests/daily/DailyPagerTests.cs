namespace Lumigrid.Tests;

public class DailyPagerTests
{
    [Fact]
    public void ASecondGlideReplacesTheFirstAndNeverOvershoots()
    {
        using var game = TestGame.PastTutorial().OpenCalendar();
        var (pager, february, march) = (game.Calendar.scroller, game.Calendar.calendarMonth[0], game.Calendar.calendarMonth[1]);
        var arrivals = 0;
        pager.OnScrollFinished += () => arrivals++;

        pager.MoveTo(february);
        game.Frames(3);

        // At this speed one frame is as long as a third of a second at the usual one.
        pager.MoveTo(march, speed: 200);
        game.Advance(3);

        Assert.Equal(Display.Width / 2f, march.Node.WorldRect.Center.X, 1f);
        Assert.Equal(1, arrivals);
    }
}
