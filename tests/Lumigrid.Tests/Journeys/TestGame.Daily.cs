using Controllers.Feature.Goals;
using Velmora.DailyChallenge.View;

namespace Lumigrid.Tests;

public sealed partial class TestGame
{
    /// <summary>The calendar on the screen.</summary>
    public DCController Calendar => Scene.FindAll<DCController>().Single();

    public DateTime SelectedDay => Calendar.Master.calendarController.selectedDay;

    /// <summary>The cell of a day of the shown month.</summary>
    public CalendarDay Day(int day) => Calendar.Master.calendarController.daysArray
        .Where(cell => cell.Node.ActiveSelf && cell.state != CalendarDayState.Incorrect).ElementAt(day - 1);

    /// <summary>Opens the calendar by its tab, for a player who has seen its tutorial.</summary>
    public TestGame OpenCalendar()
    {
        App.MakeCurrent();
        LumigridDCController.DailyProgress.SwitchTutorial(isNeeded: false);
        this.Tap("Tab daily").Advance(0.7);
        Assert.IsType<MenuDCScreen>(MenuController.Instance.CurrentScreen);
        return this;
    }

    /// <summary>Stores the dates as solved, without playing them.</summary>
    public TestGame WithSolvedDays(params IEnumerable<DateTime> dates)
    {
        App.MakeCurrent();
        foreach (var date in dates)
        {
            var progress = new LumigridLevelProgress();
            progress.SaveLevelProgress(null, 1);
            LumigridDCController.DailyProgress.AssignLevel(date, new LumigridLevelInfo(date, 1, null));
            LumigridDCController.DailyProgress.SetLevelProgress(date, progress);
        }

        LumigridDCController.SaveDCProgress();
        return this;
    }

    /// <summary>Completes today's three tasks, without playing for them.</summary>
    public TestGame WithGoalsReached()
    {
        App.MakeCurrent();
        var goals = GoalsController.Instance;
        goals.CurrentGoal()!.Tasks.ToList().ForEach(task => goals.OnGoalTaskProgress(task.Task(), task.target));
        return this;
    }
}
