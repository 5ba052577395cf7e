namespace Lumigrid;

public sealed class MonthData(DCData data, DateTime date)
{
    public DateTime firstDate { get; } = DateUtils.GetFirstDayOfMonth(date);

    public DateTime lastDate => DateUtils.GetLastDayOfMonth(firstDate);

    public int daysInMonth => DateUtils.DaysInMonth(firstDate);

    /// <summary>The trophy has been collected; solving every day is not enough.</summary>
    public bool isComplete => data.dailyProgress.CheckMonthOpenning(firstDate);

    public int levelsCompletes => data.dailyProgress.CountCompletedByMonth(firstDate);

    public int levelsTotal => daysInMonth;
}
