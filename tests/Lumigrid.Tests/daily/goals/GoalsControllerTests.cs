/*
 * Checks the daily goals from the file up to the player. ProgressInfo is tested alone first: the
 * bytes of a record, writes that the disk refuses, and damage at a year's path. The rest starts a
 * game and goes through GoalsController: when the goal day turns, what is counted, reported and
 * reminded of, and how secret pictures are handed out. Goals reads the controller's instance anew
 * each time, so it stays right after a relaunch.
 */
using System.Globalization;
using Controllers.Feature.Goals;
using Lumigrid.Tests.Content;
using Lumigrid.Tests.Journeys;
using static Controllers.Feature.Goals.GoalType;

namespace Lumigrid.Tests.Goals;

public sealed class GoalsControllerTests
{
    private static IGoalsController Goals => GoalsController.Instance;

    [Fact]
    public void A_record_lies_at_its_day_of_the_year_with_target_before_progress()
    {
        using var app = new TestApp();
        using var file = new ProgressInfo();
        var date = new DateTime(2028, 12, 31);
        var goal = new DayGoal(1 + 4 + 64, [new(tg_hints, 1, 258), new(tg_fill_blocks, 2, 70000), new((GoalType)200, 0, 0)], -2);
        Assert.False(file.GetDayGoal(date).Inited || Directory.Exists(ProgressInfo.DirPath));
        Directory.CreateDirectory(ProgressInfo.DirPath);
        // This one byte is a file cut short: 3 marks 1 January as both made and done, and the days
        // past its end read as empty.
        File.WriteAllBytes(ProgressInfo.PathForYear(2028), [3]);

        file.UpdateDayGoal(date, goal);

        var read = file.GetDayGoal(date);
        Assert.True(read.Same(goal) && read.IsTaskAlt(1) && read.Tasks[2].Task() == NONE);
        // The order matters: reading a done day sets the static IsAnyDcDone, so it is checked
        // before 1 January is read and again after.
        Assert.Equal((false, false), (read.Done, DayGoal.IsAnyDcDone));
        Assert.Equal((true, true), (file.GetDayGoal(new(2028, 1, 1)).Done, DayGoal.IsAnyDcDone));
        file.CloseFile();
        // A record takes 20 bytes, low byte first: flags in one, three tasks with kind, target and
        // progress in 1, 2 and 2, and a last number in 4. 31 December 2028 is day 366, so it
        // begins at 365 times 20, or 7300. The target 258 is written 0201, 70000 is held down to
        // FFFF, and the unknown kind 200 keeps its byte, C8.
        Assert.Equal(
            "450602010100" + "04FFFF0200" + "C800000000" + "FEFFFFFF" + new string('0', 40),
            Convert.ToHexString(File.ReadAllBytes(Path.Combine(app.DataFolder, "tdg/tdg28.data"))[7300..]));
    }

    [RefusingDiskFact(Refusal.Frozen)]
    public void A_refused_write_is_answered_at_once_and_held_until_the_disk_takes_it()
    {
        using var disk = new RefusingDisk(Refusal.Frozen);
        using var app = new TestApp(new TestSetup { DataFolder = disk.Folder, ExpectedErrors = ["Could not write"] });
        using var file = new ProgressInfo();
        var date = new DateTime(2028, 5, 1);
        var (stored, later) = (Goal(1), Goal(5));
        Assert.True(file.UpdateDayGoal(date, stored));

        disk.Refuse();
        Assert.False(file.UpdateDayGoal(date, later));
        file.CloseFile();
        Assert.True(file.GetDayGoal(date).Same(later));
        Assert.False(file.UpdateDayGoal(date.AddYears(1), stored));

        // The next write that the disk takes brings the refused ones with it.
        disk.Accept();
        Assert.True(file.UpdateDayGoal(date.AddDays(1), stored));
        // Disposed by hand so that the reopened one has to read from the disk; the using then
        // disposes it a second time.
        file.Dispose();
        using var reopened = new ProgressInfo();
        Assert.True(reopened.GetDayGoal(date).Same(later));
        Assert.All((DateTime[])[date.AddDays(1), date.AddYears(1)], day => Assert.True(reopened.GetDayGoal(day).Same(stored)));

        // The number becomes the progress of each task, its second argument, so the goals differ
        // in that alone.
        static DayGoal Goal(int target) => new(1, [new(tg_hints, target, 0), new(tg_fill_blocks, target, 1), new(tg_hints, target, 2)], 0);
    }

    // A folder at a year's name, as a damaged disk may leave, is kept aside as a damaged file is, and the year is written.
    [Fact]
    public void A_folder_at_a_years_name_is_kept_aside_and_the_day_is_written()
    {
        using var app = new TestApp();
        var date = new DateTime(2028, 5, 1);
        Directory.CreateDirectory(ProgressInfo.PathForYear(date.Year));
        var goal = new DayGoal(1, [new(tg_hints, 3, 0), new(tg_fill_blocks, 3, 1), new(tg_hints, 3, 2)], 0);

        using (var file = new ProgressInfo())
        {
            Assert.True(file.UpdateDayGoal(date, goal));
        }

        using var reopened = new ProgressInfo();
        Assert.True(reopened.GetDayGoal(date).Same(goal));
        Assert.True(Directory.Exists(ProgressInfo.PathForYear(date.Year) + SafeFile.DamagedEnding));
    }

    // A kind that no task has reads as none: such a task has no name and can never be done, so the day is made anew.
    [Fact]
    public void A_stored_day_with_a_task_of_no_known_kind_is_made_anew()
    {
        using var game = TestGame.PastTutorial();
        // The running game still holds its own goal, so it takes a relaunch to read this one.
        using (var file = new ProgressInfo())
        {
            file.UpdateDayGoal(
                Goals.CurrentDate(), new(DayGoal.FlagInit, [new(tg_hints, 0, 2), new((GoalType)200, 0, 5), new(tg_any_lvls, 0, 3)], 0));
        }

        game.Relaunch();

        Assert.DoesNotContain(Goals.CurrentGoal()!.Tasks, task => task.Task() == NONE);
        using var reopened = new ProgressInfo();
        Assert.True(reopened.GetDayGoal(Goals.CurrentDate()).Same(Goals.CurrentGoal()));
    }

    /// <summary>
    /// With a start at 3, 02:30 on the 5th still belongs to the 4th, which ends at 03:00. With a
    /// start at 22, 23:00 on the 4th already belongs to the 5th.
    /// </summary>
    [Theory]
    [InlineData(3, "05-05 02:30", 4, "05-05 03:00")]
    [InlineData(22, "05-04 23:00", 5, "05-05 22:00")]
    public void The_goal_day_turns_at_its_start_hour(int hour, string now, int day, string timerEnd)
    {
        using var game = Configured($"\"tdg_start_time\":{hour}");

        game.SetDate(At(now));

        Assert.Equal((new DateTime(2027, 5, day), At(timerEnd)), (Goals.CurrentDate(), Goals.GetTimerFinish()));
    }

    [Fact]
    public void Silent_goals_are_counted_and_reported_once_but_neither_shown_nor_announced()
    {
        using var game = Configured("\"tdg_silent\":1");
        var generated = Goals.CurrentGoal()!.Created();
        game.SetDate(generated.AddSeconds(90));

        Goals.OnGoalTaskProgress(tg_any_lvls, 1);
        // The 5 is cut at the target of 3, so the second call finishes the task and the third must
        // not report it again.
        Array.ForEach([1, 5, 1], count => Goals.OnGoalTaskProgress(tg_regular_lvls, count));

        Assert.Equal(
            "g_tg_done task_id=tg_regular_lvls value=3 is_alt=0 tg_segment=3 time_1s=90 tg_day=0",
            game.Events.Single(sent => sent.Name == "g_tg_done").ToString());
        game.Relaunch();
        Assert.Equal([3, 0, 0], Goals.CurrentGoal()!.Tasks.Select(task => (int)task.progress));
        Assert.Equal(3, game.Events.Count(sent => sent.Name == "g_tg_get"));
        Assert.False(game.Sees("Goals banner"));
        Assert.Empty(Reminders(game));
    }

    /// <summary>
    /// At 08:00 the 10800 seconds lead to 11:00, and at 15:00 the 3600 lead to 16:00; 21:30 gets no
    /// reminder. Stage 1 is unlocked, and stage 2 is done as well.
    /// </summary>
    [Theory]
    [InlineData("03-10 21:30", 0, null)]
    [InlineData("03-10 08:00", 0, "10800 Today’s goals are waiting")]
    [InlineData("03-10 15:00", 1, "3600 Your secret level is open")]
    [InlineData("03-10 15:00", 2, null)]
    public void The_reminder_names_what_is_left_and_spares_the_night(string now, int stage, string? expected)
    {
        using var game = TestGame.PastTutorial();
        game.SetDate(At(now));
        Goals.CurrentGoal()!.Unlocked = stage > 0;
        Goals.CurrentGoal()!.Done = stage > 1;

        Assert.Equal(expected, Reminders(game).SingleOrDefault());
    }

    [Fact]
    public void Without_a_balance_the_game_starts_and_plays_and_stores_no_goals()
    {
        // The pack is damaged in a copy, so other tests keep the build they share.
        var build = StartUpTests.CopyOfBuild();
        File.WriteAllText(Path.Combine(build, GoalsBalance.PackName), "damaged");
        using var game = TestGame.PastTutorial(new() { ContentFolder = build });
        var calledBack = false;

        GoalsController.LoadConfigData(() => calledBack = true);
        game.OpenGame(GameData.Difficulty.one_line).Board.Solve();

        Assert.True(calledBack);
        Assert.False(game.AwaitWinButtons().Sees("Goals banner") || Directory.Exists(ProgressInfo.DirPath));
        Assert.Empty(Reminders(game));
        Directory.Delete(build, recursive: true);
    }

    [Fact]
    public void Secret_pictures_come_in_turn_and_an_unfinished_one_returns_only_when_there_are_two()
    {
        using var game = TestGame.PastTutorial(new() { Preferences = { [SecretLevelsData.StoreKey] = "{damaged" } });
        var (secret, first) = (SecretLevelsData.Data, new DateTime(2027, 3, 10));
        secret.MarkLevelStarted(1);

        Assert.Equal(0.75f, secret.AssignLevelIfEmpty(first)!.GetPictureData().Crosses);
        // The date is the earlier one, yet it gets index 1: the index follows the order of asking,
        // not the calendar.
        var second = secret.AssignLevelIfEmpty(first.AddDays(-1))!;
        Assert.Equal(
            (1, 2, GameData.Difficulty.medium, 0f), (second.Idx, second.Level, second.Dif, second.GetPictureData().Crosses));
        Assert.Equal(15, secret.SecretLevel(2, GameData.Difficulty.hard).size.X);

        game.Relaunch();
        secret = SecretLevelsData.Data;
        Assert.Equal(second.GetPictureName(), secret.Level(1).Name);
        // Levels 1 and 9 are both started and both left out of this run, so 9 comes back. Once 9
        // is appended too, the turn goes on to 10 and not back to 1.
        Enumerable.Range(0, 20).Except([1, 9]).ToList().ForEach(level => secret.AppendLevel(level, 0));
        secret.MarkLevelStarted(9);
        Assert.Equal(9, secret.GetNextAssignedLevel());
        secret.AppendLevel(9, 0);
        Assert.Equal(10, secret.GetNextAssignedLevel());
    }

    private static TestGame Configured(string values) =>
        TestGame.PastTutorial(new() { DeviceJson = $"{{\"config\":{{{values}}}}}" });

    private static DateTime At(string dayAndTime) => DateTime.Parse($"2027-{dayAndTime}", CultureInfo.InvariantCulture);

    /// <summary>
    /// The log is cleared first, so calls made earlier in the test do not count. A reminder is a
    /// call that begins with its delay in seconds and its text.
    /// </summary>
    private static IEnumerable<string> Reminders(TestGame game)
    {
        game.NativeCalls.Clear();
        Goals.RenewNotifications(0);
        return game.NativeCalls.Where(call => call.Arguments is [int, string, ..])
            .Select(call => $"{call.Arguments[0]} {call.Arguments[1]}");
    }
}
