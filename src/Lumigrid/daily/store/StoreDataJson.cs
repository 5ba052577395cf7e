/*
 * Holds the daily progress in memory: a level and a progress record for each date, and the months
 * whose trophy was collected. The type parameters are the concrete classes behind the interfaces
 * of StoreData, which the JSON reader needs to create the records. Lookups by date compare the
 * whole DateTime, so callers must pass midnights, and first days for the trophy months.
 */
namespace Lumigrid;

public sealed partial class StoreDataJson<TInfo, TProgress> : StoreData
    where TInfo : class, IDailyLevelInfo
    where TProgress : class, IDailyLevelProgress
{
    private readonly OrderedDictionary<DateTime, TInfo?> _assignedLevels = [];
    private readonly OrderedDictionary<DateTime, TProgress?> _openedLevels = [];
    private readonly List<DateTime> _completedMonths = [];
    private DateTime _installDate = GameData.GameTime;
    /// <summary>
    /// False by default, so a new store asks for the tutorial.
    /// </summary>
    private bool isTutorialShown;

    public override DateTime installDate => _installDate;

    /// <summary>
    /// A null level still keeps the date's key, so GetAssignedKeys lists it while
    /// CheckLevelAssignment answers false. A level of another class than TInfo throws.
    /// </summary>
    public override void AssignLevel(DateTime date, IDailyLevelInfo? level) => _assignedLevels[date] = (TInfo?)level;

    public override void SetLevelProgress(DateTime date, IDailyLevelProgress? progress) =>
        _openedLevels[date] = (TProgress?)progress;

    public override IDailyLevelProgress? GetLevelProgress(DateTime date) => _openedLevels.GetValueOrDefault(date);

    public override DateTime[] GetCompletedLevels() =>
        [.. _openedLevels.Where(entry => entry.Value is { IsComplete: true }).Select(entry => entry.Key)];

    public override bool CheckLevelAssignment(DateTime date) => GetAssignedLevel(date) is not null;

    /// <summary>
    /// The count runs forward from the day it is given; started on the 10th of a 30-day month, it
    /// would run on to the 9th of the next.
    /// </summary>
    public override bool CheckMonthCompletion(DateTime date) =>
        CountCompletedByMonth(DateUtils.GetFirstDayOfMonth(date)) == DateUtils.DaysInMonth(date);

    // The month's own days are looked up, rather than every day ever played listed, as each turn of the month asks.
    public override int CountCompletedByMonth(DateTime month)
    {
        var (count, day) = (0, month.Date);
        for (var left = DateUtils.DaysInMonth(month); left > 0; left--, day = day.PlusDays(1))
        {
            count += _openedLevels.GetValueOrDefault(day) is { IsComplete: true } ? 1 : 0;
        }

        return count;
    }

    public override DateTime[] GetCompletedByMonth(DateTime month)
    {
        // The last day is included: the 1st plus 30 - 1 days is the 30th.
        var end = month.Date.PlusDays(DateUtils.DaysInMonth(month) - 1);
        return Array.FindAll(GetCompletedLevels(), date => date >= month.Date && date <= end);
    }

    public override bool CheckMonthOpenning(DateTime month) => _completedMonths.Contains(month);

    public override void OpenMonth(DateTime month) => _completedMonths.Add(month);

    public override void CloseMonth(DateTime month) => _completedMonths.Remove(month);

    public override IDailyLevelInfo? GetAssignedLevel(DateTime date) => _assignedLevels.GetValueOrDefault(date);

    public override DateTime[] GetAssignedKeys() => [.. _assignedLevels.Keys];

    public override bool IsTutorialNeeded() => !isTutorialShown;

    public override void SwitchTutorial(bool isNeeded) => isTutorialShown = !isNeeded;

    public override DateTime[] GetCompletedMonths() => [.. _completedMonths];
}
