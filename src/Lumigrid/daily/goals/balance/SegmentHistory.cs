/*
 * Records from which day each segment applies and stores the list in Prefs as JSON. The list is
 * read at first use and seeded with the default segment when there is none. Updates are appended
 * and saved at once, and lookups rely on the entries being in day order.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Controllers.Feature.Goals;

/// <summary>Every assignment of a segment, so that the segment of a past date can be told.</summary>
public sealed class SegmentHistory(int defaultSegment)
{
    public const string HistoryKey = "SEGMENT_HISTORY";

    private HistoryList? _changesHistory;

    public HistoryList ChangesHistory => _changesHistory ?? ReadHistory();

    private List<HistoryList.SegmentUpdate> Entries => ChangesHistory.history;

    public static int GetDayNumForDate(DateTime date) => (date - GoalsController.BeginOfTime).Days;

    public int UpdatesCount() => Entries.Count;

    public int GetSegmentForDate(DateTime date)
    {
        var day = GetDayNumForDate(date);
        // With entries (0, 2), (4, 5) and (9, 1), day 0 gives 2, day 6 gives 5 and day 9 gives 1.
        // Days up to the first entry's take its segment, and of several later entries for one day
        // the last wins.
        return Entries is [var first, ..] && first.d >= day
            ? first.s
            : Entries.TakeWhile(entry => entry.d <= day).LastOrDefault().s;
    }

    public void OnSegmentUpdated(int newSegment)
    {
        // The first entry is only the seed.
        var old = Entries is [_, .., var last] ? (last.s + 1).ToString(CultureInfo.InvariantCulture) : "";
        Entries.Add(new() { d = (ushort)GetDayNumForDate(GoalsController.Instance.CurrentDate()), s = (ushort)newSegment });
        SaveHistory();
        // Segments are reported from 1. The count leaves out the seed and the entry just added, so
        // the first update reports 0.
        Marketing.Instance.FireCustomEvent(
            "g_get_segment",
            new EventParams { ["new_seg"] = newSegment + 1, ["old_seg"] = old, ["recalc_count"] = Entries.Count - 2 });
    }

    public HistoryList ReadHistory()
    {
        _changesHistory = Stored();
        if (_changesHistory is null)
        {
            // The field must be set before saving: SaveHistory goes through ChangesHistory, which
            // would otherwise call this method again without end. A default below 0 is stored as
            // 0.
            _changesHistory = new HistoryList { history = [new() { s = ushort.CreateSaturating(defaultSegment) }] };
            SaveHistory();
        }

        return _changesHistory;
    }

    public void SaveHistory() => Prefs.SetString(HistoryKey, RecordJson.ToJson(ChangesHistory));

    private static HistoryList? Stored()
    {
        try
        {
            return RecordJson.FromJson<HistoryList>(Prefs.GetString(HistoryKey));
        }
        catch (JsonException exception)
        {
            D.LogWarning($"{HistoryKey} is damaged, so it starts anew: {exception.Message}");
            // Null makes ReadHistory seed a new list, as it does when nothing is stored.
            return null;
        }
    }

    public sealed class HistoryList
    {
        public List<SegmentUpdate> history = [];

        public struct SegmentUpdate
        {
            /// <summary>The day number of the change.</summary>
            public ushort d;

            /// <summary>The segment from that day on.</summary>
            public ushort s;
        }
    }
}
