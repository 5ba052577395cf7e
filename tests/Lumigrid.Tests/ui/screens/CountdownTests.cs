/*
 * Checks the countdown label: how remaining time is written, when the end is told, and how the
 * small clock beside it turns and is drawn. Except for the formatting test, each puts countdowns
 * on a probe screen, gives them an end time relative to the game's clock and advances that clock
 * by hand. The exact steps matter, as they decide whether a frame falls into the hand's rest or
 * its turn.
 */
using System.Globalization;
using CustomEvent;
using SkiaSharp;

namespace Lumigrid.Tests;

public class CountdownTests
{
    /// <summary>
    /// A smaller unit that would be 0 is borrowed from the one above. In 1.00:00:20 the day becomes
    /// 24 hours, then one hour becomes 60 minutes, giving 23h 60m; 01:00:05 loses its only hour and
    /// reads 60m 5s. Times below zero are written as zero.
    /// </summary>
    [Fact]
    public void RemainingTimesAreWrittenInOneOrTwoUnits()
    {
        using var game = TestGame.PastTutorial();
        (string Time, string Short, string Long)[] cases =
        [
            ("3.04:10:00", "3d", "3d 4h"),
            ("3.00:10:00", "2d", "2d 24h"),
            ("1.00:00:20", "23h", "23h 60m"),
            ("02:00:05", "1h", "1h 60m"),
            ("01:00:05", "60m", "60m 5s"),
            ("00:12:30", "12m", "12m 30s"),
            ("00:00:45", "45s", "0m 45s"),
            ("-00:05:00", "0s", "0m 0s"),
        ];

        Assert.Equal(cases, cases.Select(row => (row.Time, Write(row.Time, true), Write(row.Time, false))));

        static string Write(string time, bool shortView) =>
            LiveSeasonalEventPassport.TimeSpanToString(TimeSpan.Parse(time, CultureInfo.InvariantCulture), shortView);
    }

    [Fact]
    public void ACountdownTicksAndTellsOnceThatItHasFinished()
    {
        using var game = ProbeScreen.Game();
        var countdown = Kit.Countdown(Kit.Caption());
        var finished = 0;
        game.Find("Content").Containing(countdown);
        countdown.OnTimerFinished += () => finished++;

        countdown.UpdateManualTime(GameData.GameTime.AddSeconds(2.5));
        game.See("0m 2s").See("0m 1s");
        Assert.Equal(0, finished);
        // Goes well past the end, so a finish told on every later tick would push the count above
        // one.
        game.Advance(4);

        Assert.Equal((1, "0m 0s"), (finished, countdown._text.Text));
    }

    [Fact]
    public void AHandlerMaySubscribeAgainAndACountdownStoppedWhileHiddenShowsZero()
    {
        using var game = ProbeScreen.Game();
        var countdown = Kit.Countdown(Kit.Caption());
        game.Find("Content").Containing(countdown);
        var finished = 0;
        // The handler adds itself again while it is being called. The count of 2 holds only if a
        // finish drops the old handlers and keeps the one added during the call.
        countdown.OnTimerFinished += Again;

        // This end time is already past, and its finish counts although no time is advanced before
        // the next update.
        countdown.UpdateManualTime(GameData.GameTime.AddSeconds(-1));
        countdown.UpdateManualTime(GameData.GameTime.AddSeconds(5.5));
        game.Advance(6.2);
        Assert.Equal(2, finished);

        countdown.UpdateManualTime(GameData.GameTime.AddHours(2));
        countdown.Node.SetActive(false);
        // Stopped while its node is inactive, the label must not come back showing the two hours.
        countdown.Deactivate();
        countdown.Node.SetActive(true);
        Assert.Equal("0m 0s", countdown._text.Text);

        void Again()
        {
            finished++;
            countdown.OnTimerFinished += Again;
        }
    }

    // Whatever the label shows, the hand turns a quarter each second: 0.7 s still, then 0.3 s of turning.
    [Fact]
    public void TheClockHandTurnsAQuarterEverySecondWhateverTheLabelShows()
    {
        using var game = ProbeScreen.Game();
        var countdown = Kit.Countdown(Kit.Caption(), shortView: true);
        game.Find("Content").Containing(countdown);
        countdown.UpdateManualTime(GameData.GameTime.AddDays(3.5));
        game.See("3d");
        var hand = countdown._arrowAnim!;
        List<float> quarters = [];

        foreach (var _ in Enumerable.Range(0, 8))
        {
            game.Advance(0.65);
            // After 0.65 s the hand still stands where the last turn left it, or at 0 before the
            // first.
            Assert.Equal(quarters.Count == 0 ? 0 : quarters[^1], Mod(hand.Rotation), 0.5f);
            game.Advance(0.15);
            // At 0.8 s the hand is turning. The angle falls, so a turn of -30 reads as 330; the
            // wide range leaves room for easing.
            Assert.InRange(Mod(hand.Rotation - (quarters.Count == 0 ? 0 : quarters[^1])), 180, 355);
            game.Advance(0.2);
            quarters.Add(Mod(hand.Rotation));
        }

        // Rounding can turn 359.9 into 360, so the remainder is taken again.
        Assert.Equal([270, 180, 90, 0, 270, 180, 90, 0], quarters.Select(angle => (float)Math.Round(angle) % 360));
        Assert.Equal("3d", countdown._text.Text);

        // The remainder of a negative number is negative in C#, so 360 is added: -90 becomes 270.
        static float Mod(float angle) => ((angle % 360) + 360) % 360;
    }

    // While the hand turns only its circle is drawn again, over the last frame; between turns nothing is drawn and the app
    // rests until the next one.
    [Fact]
    public void ATurningHandRedrawsOnlyItsCircleAndTheAppRestsBetweenTurns()
    {
        using var game = ProbeScreen.Game();
        var countdown = Kit.Countdown(Kit.Caption(), shortView: true);
        game.Find("Content").Containing(countdown);
        countdown.UpdateManualTime(GameData.GameTime.AddDays(3.5));
        game.See("3d");
        game.Advance(1.05);
        game.Draw();
        var hand = countdown._arrowAnim!;

        // After 1.05 s a turn has just ended, so there must be time to rest; the next 0.75 s lead
        // into the middle of the following turn.
        Assert.True(game.App.SecondsOfRest(1) > 0);
        game.Advance(0.75);

        // A full frame, then a mark far from the hand that only a whole redraw would paint over.
        var (size, far) = (new SKSizeI((int)Display.Width, (int)Display.Height), new SKPointI(2, 2));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        // Gives the surface a full picture first, since later draws keep whatever they don't paint
        // over.
        Renderer.Draw(surface.Canvas, SKRect.Create(size.Width, size.Height), keepsLastFrame: true);
        game.Frames(1);
        Assert.True(game.App.NeedsDrawing);
        Draw();
        surface.Canvas.DrawPoint(far.X, far.Y, SKColors.Magenta);
        game.Frames(1);
        Draw();
        using var partial = surface.Snapshot();
        using var whole = Renderer.Capture();
        using var pixels = partial.PeekPixels();

        Assert.Equal(SKColors.Magenta, pixels.GetPixelColor(far.X, far.Y));
        var circle = hand.WorldRect.Center;
        // World coordinates count up from the bottom and Skia's rows down from the top, so y is
        // flipped here. The captured pixels below are indexed from the bottom and need no flip.
        var (x, y) = ((int)circle.X, size.Height - 1 - (int)circle.Y);
        Assert.Equal(whole.GetPixels()[((int)circle.Y * whole.Width) + (int)circle.X].ToHex(), Hex(pixels.GetPixelColor(x, y)));

        void Draw() => Renderer.Draw(surface.Canvas, SKRect.Create(size.Width, size.Height), keepsLastFrame: true);
        static string Hex(SKColor color) => $"{color.Red:X2}{color.Green:X2}{color.Blue:X2}";
    }

    [Fact]
    public void TheClockHasTwoHandsAtARightAngleOfUnequalLengthInEveryPosition()
    {
        const int Pixels = 96;
        using var game = ProbeScreen.Game();
        var clocks = Enumerable.Range(0, 4).Select(_ => Kit.Countdown(Kit.Title())).ToList();
        game.Find("Content").Containing(Kit.Column(Space.Medium, [.. clocks.Select(clock => clock.Node)]).Node);
        foreach (var (quarter, clock) in clocks.Index())
        {
            clock.UpdateManualTime(GameData.GameTime.AddMinutes(90.5));
            // Set after the end time, and the half second that follows is shorter than the hand's
            // 0.7 s of rest, so each clock is pictured at its own quarter.
            clock._arrowAnim!.Rotation = -90 * quarter;
        }

        game.Advance(0.5);
        game.Screenshot("countdown-clock-positions");

        // Sampled on the four half-lines from the centre: near it both hands show, further out only the longer one.
        Assert.All(clocks, clock =>
        {
            using var picture = Renderer.Capture(clock._arrowAnim!.Parent, new Vector2(Pixels));
            var pixels = picture.GetPixels();
            // Samples the way up, right, down and left in picture rows and columns. The clock is
            // taken as 24 units wide, so radius 3 lies 12 pixels from the centre and 5.5 lies 22.
            bool[] Inked(float radius) => [.. new[] { (0, -1), (1, 0), (0, 1), (-1, 0) }.Select(way =>
                pixels[(int)((Pixels / 2) + (way.Item2 * radius * Pixels / 24)) * Pixels
                    + (int)((Pixels / 2) + (way.Item1 * radius * Pixels / 24))].A > 0.5f)];
            var (near, far) = (Inked(3), Inked(5.5f));
            var hands = Enumerable.Range(0, 4).Where(way => near[way]).ToList();
            Assert.Equal(2, hands.Count);
            // Neighbouring directions differ by 1, or by 3 for the pair of first and last; 2 would
            // mean hands in one straight line.
            Assert.True(hands[1] - hands[0] is 1 or 3, $"hands on {string.Join(", ", hands)}");
            Assert.Single(far, inked => inked);
            Assert.Contains(Array.IndexOf(far, true), hands);
        });
    }
}
