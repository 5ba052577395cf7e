/*
 * Drags the calendar to the month before and back, comparing the window's picture with a fresh
 * drawing at the end of each drag, at the release and during the glide. KeptPictures plays and
 * draws each frame, so every step goes through Play.
 */
namespace Lumigrid.Tests;

/// <summary>The calendar as the window draws it, its days mostly from the picture it keeps of them.</summary>
public sealed class KeptCalendarJourneys
{
    private const int DraggingFrames = 15;

    [Fact]
    public void A_calendar_drawn_from_its_kept_days_looks_as_one_drawn_afresh_through_a_turn_to_the_month_before_and_back()
    {
        using var game = TestGame.PastTutorial().OpenCalendar();
        using var window = new KeptPictures(game);

        foreach (var (towards, month) in new[] { (1, "February 2027"), (-1, "March 2027") })
        {
            var from = game.Day(10).Node.Position;
            var to = (int step) => from + new Vector2(towards * 400f * step / DraggingFrames, 0);
            window.Play(() => game.Press(from));
            // Steps 1 to 14 bring the finger 373 of the 400 units; the release at step 15 covers
            // the rest.
            Enumerable.Range(1, DraggingFrames - 1).ToList().ForEach(step => window.Play(() => game.MoveTo(to(step))));
            window.AssertAsAfresh($"at the end of a drag towards {month}");

            window.Play(() => game.Release(to(DraggingFrames)));
            window.AssertAsAfresh($"as {month} is turned to");
            for (var frame = 1; frame < 45; frame++)
            {
                window.Play(() => { });
                // The first frames, one midway and the last are compared.
                if (frame is 1 or 2 or 20 or 44)
                {
                    window.AssertAsAfresh($"{frame} frames into the glide to {month}");
                }
            }

            game.See(month);
        }
    }
}
