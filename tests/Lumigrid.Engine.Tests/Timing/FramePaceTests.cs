namespace Lumigrid.Engine.Tests;

public class FramePaceTests
{
    private const double Period = 1.0 / 60;

    [Theory]
    [InlineData(0.003)] // input wakes the loop soon after each frame
    [InlineData(0.0)] // something moves and the loop never rests
    public void Frames_woken_early_keep_to_the_rate(double wake)
    {
        var pace = new FramePace();
        var (now, frames) = (0.0, 0);
        while (now < 2)
        {
            frames++;
            var due = pace.Next(now, Period);

            // A frame begun up to a millisecond early waits no more than that longer.
            Assert.True(due - now <= Period + 0.001, $"a wait of {due - now} s");

            // Woken early, the loop sleeps in whole milliseconds rounded down and wakes a little late.
            now = Math.Max(now + wake, now + (Math.Floor((due - now) * 1000) / 1000) + 0.0003);
        }

        Assert.InRange(frames, 119, 121);
    }

    [Fact]
    public void After_a_rest_the_next_frame_is_a_period_on_and_a_late_one_keeps_the_count()
    {
        var pace = new FramePace();
        pace.Next(0, Period);

        Assert.Equal(5 + Period, pace.Next(5, Period), 9);
        Assert.Equal(5 + (2 * Period), pace.Next(5 + Period + 0.005, Period), 9);
    }
}
