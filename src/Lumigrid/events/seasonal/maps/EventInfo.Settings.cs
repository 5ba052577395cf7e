namespace CustomEvent;

public sealed partial class UniversalSeasonalEventController
{
    public sealed partial class EventInfo
    {
        // Far beyond any real id. The id is part of the names of the map's stored progress, some more than once, and each
        // is escaped in the preferences file: one of millions of letters would take it past what a start reads.
        private const int MostIdLength = 256;

        private static void ReportDates(string code, Exception? exception = null) =>
            D.LogError($"Couldn't parse event dates.\nCode {code}.", exception);

        /// <summary>From "label:DDMMYYYY".</summary>
        private static DateTime? ParseDate(string section)
        {
            if (section.Split(':') is not [_, { Length: >= 8 } digits, ..])
            {
                ReportDates("-2");
                return null;
            }

            if ((Number(digits[..2]), Number(digits[2..4]), Number(digits[4..8])) is not ({ } day, { } month, { } year))
            {
                ReportDates("-3");
                return null;
            }

            try
            {
                return new DateTime(year, month, day);
            }
            catch (ArgumentOutOfRangeException exception)
            {
                ReportDates("-4", exception);
                return null;
            }
        }

        private void ParseSettings()
        {
            (Id, StartDate, EndDate) = ("0", DateTime.MinValue, DateTime.MinValue);
            var sections = _dates.Split(';');
            if (sections.Length < 3 || sections[0].Split(':') is not [_, var id, ..])
            {
                ReportDates(sections.Length < 3 ? "-1" : "-1.6");
                return;
            }

            if (id.Length > MostIdLength)
            {
                D.LogError($"The event's id of {id.Length} letters is longer than {MostIdLength}: it gives no map.");
                return;
            }

            Id = id;
            var named = sections is [_, _, _, var medal, ..] && medal.StartsWith(Medals.Prefix, StringComparison.Ordinal)
                ? UniversalSeasonalEventPassport.GetMedalIdByName(medal.Split(':')[^1])
                : 0;
            Medal = named > 0 ? named : UniversalSeasonalEventPassport.ParseMedalIdFromEventId(Id);

            // Noon to noon, so that one event can end on the day the next begins.
            if (ParseDate(sections[1]) is { } start && ParseDate(sections[2]) is { } end)
            {
                (StartDate, EndDate) = (start.PlusHours(12), end.PlusHours(12).PlusSeconds(-1));
            }
        }
    }
}
