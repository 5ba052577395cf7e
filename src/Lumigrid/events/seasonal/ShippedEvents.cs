/*
 * Makes the events that ship with the game. CardEvents reads the calendar file and crosses its
 * years with its seasons, making one passport for each pair through CardEvent. Maps gives the
 * shared settings of the map events. Both take their colours and icon from Look and their
 * reminders from the notification helpers, so a theme's name ties together its colours, texts,
 * postcards and icon.
 */
using Newtonsoft.Json;
using static CustomEvent.SeasonalEventNotification;
using static Lumigrid.GameData;

namespace CustomEvent;

/// <summary>The events that come with the game. The calendar is in assets/config/events/seasons.json.</summary>
public static class ShippedEvents
{
    private const int DaysToSayItIsOver = 3;
    private const float PopupsDelay = 0.6f;

    // White small text holds its contrast from the top of each to its bottom.
    private static readonly Dictionary<string, (Color Top, Color Bottom)> Colors = new()
    {
        ["spring"] = (Color.Hex(0xC9407A), Color.Hex(0xB8336E)),
        ["summer"] = (Color.Hex(0x1F808C), Color.Hex(0x147BB4)),
        ["autumn"] = (Palette.Warm.Evaluate(0), Color.Hex(0xD0451D)),
        ["winter"] = (Color.Hex(0x2F74C8), Color.Hex(0x3A4BA8)),
        ["map"] = (Palette.Fresh.Evaluate(0), Palette.Fresh.Evaluate(1)),
    };

    // A theme's pictures run from easier to harder across its two cards.
    private static readonly Difficulty[][] Cards =
    [
        [.. Enumerable.Repeat(Difficulty.easy, 6), .. Enumerable.Repeat(Difficulty.medium, 3)],
        [.. Enumerable.Repeat(Difficulty.medium, 9)],
    ];

    public static SeasonalEventPassport[] CardEvents()
    {
        // A missing file throws from the read, and a file that holds only null throws here, so
        // neither passes for a calendar without events.
        var calendar = JsonConvert.DeserializeObject<Calendar>(File.ReadAllText(Path.Combine(Folders.Streaming, "config", "events", "seasons.json")))
            ?? throw new InvalidDataException("The events' calendar is empty.");
        // Both years count: 2030 to 2032 gives 2032 - 2030 + 1 = 3 years. Events come out year by
        // year, with the seasons in file order.
        return
        [
            .. from year in Enumerable.Range(calendar.FirstYear, calendar.LastYear - calendar.FirstYear + 1)
               from season in calendar.Seasons
               select CardEvent(season, year, calendar.ComingSoonDays),
        ];
    }

    /// <summary>
    /// "map" must be a key of Colors, as Look reads it.
    /// </summary>
    public static UniversalSeasonalEventController.CommonData Maps() => new()
    {
        _eventId = "universal",
        _prefix = "map",
        _customizer = Look("map"),
        _popups = EventPopups.ForMaps,
        _notifications = new(LastDay("liveops_map_notification_end")),
    };

    /// <summary>
    /// The season's month and day must exist in every year of the calendar, or the DateTime
    /// constructor throws: 29 February would fail in most years.
    /// </summary>
    private static SeasonalEventPassport CardEvent(Season season, int year, int comingSoonDays)
    {
        // Noon to noon, like the map events between them.
        var start = new DateTime(year, season.Month, season.Day, 12, 0, 0);
        // For a start at noon on 10 March and 3 coming-soon days, the announcement begins on 7
        // March at 11:59:59. The end is at noon too, season.Days later. The year in the id keeps
        // apart the runs of one theme, since awards find their event by id.
        return new SeasonalEventPassport
        {
            _eventId = FormattableString.Invariant($"{season.Theme}{year}"),
            _localizationPrefix = season.Theme,
            _comingSoonStart = start.PlusDays(-comingSoonDays).PlusSeconds(-1),
            _startDate = start,
            _endDate = start.PlusDays(season.Days),
            _completionDate = DateTime.MinValue,
            _corridorEnabled = false,
            _intervalAfterExpiration = new(DaysToSayItIsOver),
            _popupsDelay = PopupsDelay,
            _reminderPopupEnabled = true,
            _winScreenCustomizer = Look(season.Theme),
            _cards = [.. Cards.Select((levels, index) => new SeasonalEventCard($"events/postcards/{season.Theme}_{index + 1}", 3, levels))],
            _notifications = new(FirstDay(season.Theme), LastDay("liveops_notification_end")),
        };
    }

    /// <summary>
    /// A theme without an entry in Colors throws here, so a new season in the calendar file needs
    /// its colours first.
    /// </summary>
    private static EventWinScreenCustomizer Look(string theme)
    {
        Color[] gradient = [Colors[theme].Top, Colors[theme].Bottom];
        return new() { MainGradient = gradient, BackGradient = gradient, BadgeColor = Palette.Ink.WithAlpha(0.22f), IconArt = $"events/icons/{theme}" };
    }

    // A day late, so that the event has begun in every time zone.
    private static SeasonalEventNotification FirstDay(string theme) => new()
    {
        Title = "liveops_title_" + theme,
        Body = "liveops_notification_start",
        Type = SeasonalEventNotificationType.AfterStart,
        _timeInterval = new(days: 1),
        _hour = 11,
    };

    /// <summary>
    /// Set for a day before the end, at 17:30. Card events and maps share it and differ only in the
    /// body's key.
    /// </summary>
    private static SeasonalEventNotification LastDay(string body) => new()
    {
        Title = "liveops_notification_end_title",
        Body = body,
        Type = SeasonalEventNotificationType.BeforeExpiration,
        _timeInterval = new(days: 1),
        _hour = 17,
        _minute = 30,
    };

    /// <summary>
    /// FirstYear and LastYear are both included.
    /// </summary>
    private sealed record Calendar(int FirstYear, int LastYear, int ComingSoonDays, Season[] Seasons);

    private sealed record Season(string Theme, int Month, int Day, int Days);
}
