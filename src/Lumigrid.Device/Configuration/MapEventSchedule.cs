using Newtonsoft.Json;

namespace Lumigrid.Device;

/// <summary>
/// Generates "seasonals": map events that fill the time between the game's card events. Everything about one follows
/// from its start date, so it is the same at every launch and its id is never used again.
/// </summary>
public static class MapEventSchedule
{
    private const int UsualDays = 14;
    private const int DaysAhead = 200;

    private static readonly string[] Motifs =
    [
        "globe", "clock", "palette", "glasses", "headphones", "flowers", "letter", "clips", "compass", "apple", "typewriter", "player",
        "handlens", "books", "lamp", "cup", "phone", "calculator", "calendar", "chair", "keys", "mouse", "notes", "scissors", "watches",
        "newspaper",
    ];

    /// <summary>Those that end today or later, for longer than any run lasts.</summary>
    public static IEnumerable<object> Generate()
    {
        var today = Clock.UtcNow.Date;
        return Gaps(today.Year).SelectMany(Split).Where(map => map.End >= today && map.Start < today.PlusDays(DaysAhead)).Select(Entry);
    }

    // From the end of each card event to the day the next is announced. A year without card events is maps throughout;
    // the calendar's own first and last years have no neighbours.
    private static IEnumerable<Period> Gaps(int thisYear)
    {
        var calendar = JsonConvert.DeserializeObject<Calendar>(File.ReadAllText(Path.Combine(Folders.Streaming, "config", "events", "seasons.json")))
            ?? throw new InvalidDataException("The events' calendar is empty.");
        var taken = (
            from year in Enumerable.Range(thisYear - 1, 4)
            where year >= DateTime.MinValue.Year && year <= DateTime.MaxValue.Year
            from season in calendar.Seasons
            let start = new DateTime(year, season.Month, season.Day)
            select year >= calendar.FirstYear && year <= calendar.LastYear
                ? new Period(start.PlusDays(-calendar.ComingSoonDays), start.PlusDays(season.Days))
                : new Period(start, start)).ToList();
        return taken.Zip(taken.Skip(1), (earlier, later) => new Period(earlier.End, later.Start));
    }

    private static IEnumerable<Period> Split(Period gap)
    {
        var count = Math.Max(1, (int)Math.Round((double)gap.Days / UsualDays));
        return Enumerable.Range(0, count).Select(i => new Period(gap.Start.PlusDays(gap.Days * i / count), gap.Start.PlusDays(gap.Days * (i + 1) / count)));
    }

    private static object Entry(Period map)
    {
        var day = DateOnly.FromDateTime(map.Start).DayNumber;
        var isLong = map.Days > UsualDays;
        return new
        {
            settings = FormattableString.Invariant(
                $"id:{map.Start:yyyyMMdd};start:{map.Start:ddMMyyyy};end:{map.End:ddMMyyyy};medal:{Motifs[day / 11 % Motifs.Length]}"),

            // Strides, since the pictures of a set lie in order of difficulty.
            levels_rules = FormattableString.Invariant($"e:{day % 80}:3;m:{day % 80}:7;h:{day % 60}:7;dm:{day % 93}:4;dh:{day % 62}:5"),
            levels_pattern = "e,dm,e,m,dh,e,dm,m,dm,h;" + (isLong ? "50" : "30"),
            awards = isLong ? "b:10;s,uh_30:25;g,uh_60:50" : "b:5;s,uh_30:15;g,uh_60:30",
        };
    }

    private sealed record Period(DateTime Start, DateTime End)
    {
        public int Days => (End - Start).Days;
    }

    private sealed record Calendar(int FirstYear, int LastYear, int ComingSoonDays, Season[] Seasons);

    private sealed record Season(int Month, int Day, int Days);
}
