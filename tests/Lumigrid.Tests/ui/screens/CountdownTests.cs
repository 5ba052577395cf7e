using System.Globalization;
using CustomEvent;

namespace Lumigrid.Tests;

public class CountdownTests
{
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
        countdown.OnTimerFinished += Again;

        countdown.UpdateManualTime(GameData.GameTime.AddSeconds(-1));
        countdown.UpdateManualTime(GameData.GameTime.AddSeconds(5.5));
        game.Advance(6.2);
        Assert.Equal(2, finished);

        countdown.UpdateManualTime(GameData.GameTime.AddHours(2));
        countdown.Node.SetActive(false);
        countdown.Deactivate();
        countdown.Node.SetActive(true);
        Assert.Equal("0m 0s", countdown._text.Text);

        void Again()
        {
            finished++;
            countdown.OnTimerFinished += Again;
        }
    }

    [Fact]
    public void TheClockHandRestsUntilTheShownTimeChangesAndThenStepsOnAQuarter()
    {
        using var game = ProbeScreen.Game();
        var countdown = Kit.Countdown(Kit.Caption());
        game.Find("Content").Containing(countdown);
        countdown.UpdateManualTime(GameData.GameTime.AddMinutes(90.5));
        game.See("1h 30m").Advance(1);
        var hand = countdown._arrowAnim!;
        var rest = hand.Rotation;
        game.Draw();

        // Frames alone draw nothing, so whatever asks for a picture in them shows.
        game.Frames(20 * 60);
        Assert.False(game.App.NeedsDrawing);
        Assert.Equal(rest, hand.Rotation);

        game.Advance(20);
        game.See("1h 29m");
        Assert.Equal(rest - 90, hand.Rotation, 0.01f);

        // Each step turns in 0.3 s, and then the hand rests.
        var before = hand.Rotation;
        countdown.UpdateManualTime(GameData.GameTime.AddMinutes(180.5));
        game.Advance(0.15);
        Assert.InRange(hand.Rotation, before - 89, before - 1);
        game.Advance(0.2);
        Assert.Equal((before - 90) % 360, hand.Rotation, 0.01f);
        game.Frames(20);
        Assert.False(game.App.NeedsDrawing);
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
            clock._arrowAnim!.Rotation = -90 * quarter;
        }

        game.Advance(0.5);
        game.Screenshot("countdown-clock-positions");

        // Sampled on the four half-lines from the centre: near it both hands show, further out only the longer one.
        Assert.All(clocks, clock =>
        {
            using var picture = Renderer.Capture(clock._arrowAnim!.Parent, new Vector2(Pixels));
            var pixels = picture.GetPixels();
            bool[] Inked(float radius) => [.. new[] { (0, -1), (1, 0), (0, 1), (-1, 0) }.Select(way =>
                pixels[(int)((Pixels / 2) + (way.Item2 * radius * Pixels / 24)) * Pixels
                    + (int)((Pixels / 2) + (way.Item1 * radius * Pixels / 24))].A > 0.5f)];
            var (near, far) = (Inked(3), Inked(5.5f));
            var hands = Enumerable.Range(0, 4).Where(way => near[way]).ToList();
            Assert.Equal(2, hands.Count);
            Assert.True(hands[1] - hands[0] is 1 or 3, $"hands on {string.Join(", ", hands)}");
            Assert.Single(far, inked => inked);
            Assert.Contains(Array.IndexOf(far, true), hands);
        });
    }
}
