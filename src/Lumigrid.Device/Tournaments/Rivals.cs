namespace Lumigrid.Device;

/// <summary>
/// The simulated players of a room. Each plays in sittings at a pace of its own, the same whenever it is asked.
/// </summary>
internal static class Rivals
{
    private const int Count = 49;

    /// <summary>Each rival's pace as a share of the one before.</summary>
    private const double PaceStep = 0.94;

    private static readonly int[] StarsOfPictures = [3, 3, 3, 4, 4, 4, 5, 5, 7];

    public static IEnumerable<BoardRow> Rows(Week week, GameResult qualifier, long until) =>
        PlayerNames.OfRivals(Count, seed: week.Number).Select((name, index) =>
        {
            var random = new Random((week.Number * Count) + index);

            // A room is made of players who qualified at about the same time, so a late start is no handicap.
            var joined = Math.Max(week.Start, qualifier.time - random.NextInt64(5 * Week.Hour));
            var pace = FastestPace(qualifier.score_group) * Math.Pow(PaceStep, index);
            var wins = Wins(random, joined, pace).TakeWhile(win => win.Time <= until).ToList();
            return new BoardRow(name, false, wins.Sum(win => win.Stars), wins.Count > 0 ? wins[^1].Time : joined);
        });

    /// <summary>Stars a day, within reach of a keen player of that skill group.</summary>
    private static double FastestPace(string? skillGroup) => skillGroup switch
    {
        "1" => 16,
        "3" => 60,
        "4" => 100,
        _ => 28,
    };

    private static IEnumerable<(long Time, int Stars)> Wins(Random random, long time, double starsADay)
    {
        // A picture is played on credit, so that even the slowest rival wins one on joining.
        for (var owed = starsADay * random.NextDouble(); ;)
        {
            while (owed > 0)
            {
                var stars = StarsOfPictures[random.Next(StarsOfPictures.Length)];
                owed -= stars;
                time += stars * random.Next(50, 130);
                yield return (time, stars);
            }

            var hoursAway = 5 + (random.NextDouble() * 22);
            time += (long)(hoursAway * Week.Hour);
            owed += starsADay * hoursAway / 24 * (0.5 + random.NextDouble());
        }
    }
}
