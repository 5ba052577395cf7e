namespace Controllers.Feature.Goals;

// The segment follows how much the player finishes a day: judged daily in the first week, and weekly after that.
public sealed partial class SegmentsBalance
{
    private const string SegmentKey = "goals_currSeg";
    private const string LastUpdateKey = "goals_lastSegUpd";
    private const string UpdateDayKey = "goals_segUpdDate";
    private const int Week = 7;

    private int[] _segmentsMins = [];
    private int _defaultSegment;

    /// <summary>Stored without a time zone, so that a journey does not move it to another day.</summary>
    public static DateTime LastSegmentUpdate
    {
        get => Store[LastUpdateKey, 1].TryFromBin(out var date) ? date : DateTime.MinValue;
        set => Store[LastUpdateKey, 1] = DateTime.SpecifyKind(value, DateTimeKind.Unspecified).ToBinString();
    }

    /// <summary>The weekday of the weekly recalculation; 0 is Sunday.</summary>
    public static int SegmentUpdateDay { get => Store[UpdateDayKey]; set => Store[UpdateDayKey] = value; }

    public SegmentHistory History => field ??= new SegmentHistory(_defaultSegment);

    /// <summary>From 0. Every assignment is recorded and reported, even of the same segment.</summary>
    public int Segment
    {
        get
        {
            if (!HasSegment)
            {
                UpdateDate(Today);
                Segment = _defaultSegment;
            }

            return Store[SegmentKey];
        }

        set
        {
            Store[SegmentKey] = value;
            History.OnSegmentUpdated(value);
        }
    }

    private static bool HasSegment => Store.HasKey(SegmentKey, inPrefs: true);
    private static DateTime Today => GoalsController.Instance.CurrentDate();

    public static void UpdateDate(DateTime date)
    {
        if (!HasSegment)
        {
            SegmentUpdateDay = (int)date.DayOfWeek;
        }

        LastSegmentUpdate = date;
    }

    /// <summary>The latest recalculation weekday, which may be today.</summary>
    public static DateTime CalculateStartDate() => Today.PlusDays(-(((int)Today.DayOfWeek - SegmentUpdateDay + Week) % Week));

    public int GetSegmentForDate(DateTime date) => date == Today ? Segment : History.GetSegmentForDate(date);

    /// <summary>The segment, after recalculating it if that is due.</summary>
    public int RefreshSegment()
    {
        var current = Segment;
        var (installed, last) = (GameLoader.AppController.InstallDate.Date, LastSegmentUpdate.Date);
        var (waited, age) = ((Today - last).Days, (GameData.GameTime.Date - installed).Days);

        // From the install's day, not its hour: counted from the hour, an install after midnight would leave the first
        // weekly recalculation less than a week from the install, and the whole second week would judge that same week
        // again every day, moving the segment a step each time.
        var isDue = waited >= Week || age <= Week || (last - installed).Days < Week;
        if (waited < 1 || !isDue)
        {
            return current;
        }

        var wasAway = Marketing.Instance.DaysFromLast > Week;
        var from = age <= Week && !wasAway ? Today : CalculateStartDate();
        var next = wasAway ? Math.Max(current - 1, 0) : Step(current, DailyAverage(from, Math.Min(age, Week)));
        UpdateDate(from);
        return Segment = next;
    }

    private static int DailyAverage(DateTime before, int days) =>
        (int)Math.Ceiling(Marketing.Instance.StatsManager.GetPassedLevelsByDays(before, days).DefaultIfEmpty().Average());

    // A player falls one segment at a time, rises by one for keeping up, and jumps to any higher one earned.
    private int Step(int current, int average)
    {
        var earned = 0;
        foreach (var (segment, minimum) in _segmentsMins.Index())
        {
            earned = average >= minimum && minimum > _segmentsMins[earned] ? segment : earned;
        }

        return earned < current ? current - 1
            : earned == current ? Math.Min(current + 1, _segmentsMins.Length - 1)
            : earned;
    }
}
