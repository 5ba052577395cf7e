/*
 * Drives the level statistics, the daily history and the completion counts through a test game or
 * test app with a clock the tests move. Most tests record something, restart or build a second
 * manager, and then read back, so that the answer comes from what was stored and not from memory.
 * Others plant stored text by hand, some of it old or damaged, and check what the next start makes
 * of it.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

public sealed class StatisticsTests
{
    [Fact]
    public void Attempts_and_the_first_solve_outlast_a_quit_in_a_decimal_comma_language()
    {
        // Holds both separators of the file and a trailing backslash, so an unescaped id would
        // split into extra fields or swallow the separator after it.
        const string Id = @"odd : id ; \";
        using var game = TestGame.PastTutorial();
        // German writes 73.5 as 73,5, and a comma already parts the two numbers of a statistic, so
        // the file must not follow the culture.
        game.App.Culture = CultureInfo.GetCultureInfo("de");
        Model.StatisticForLevel(Id, 1);
        game.Advance(0.6);
        // Colon, semicolon and backslash are each escaped by a backslash. The value is attempts,
        // then seconds of the first solve, here one attempt and no solve.
        Assert.Equal(@"odd \: id \; \\ : 1,0 : ls", File.ReadAllText(game.PathOf("PlayerPrefs.txt")));

        // Attempts add up, 1 + 1 + 0 = 2, while the later time of 60 does not replace the 73.5
        // already kept.
        Model.StatisticForLevel(Id, 1, 73.5f);
        Model.StatisticForLevel(Id, 0, 60);
        game.Relaunch();

        Assert.Equal(new LevelStatistic(2, 73.5f), Model.StatisticForLevel(Id));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\n\n\r\n")]
    public void The_last_entry_is_read_whatever_line_ends_close_the_file(string ends)
    {
        using var game = TestGame.PastTutorial();
        // The closing line ends touch the type tag of b, so a reader that kept them would not know
        // the type and would lose that entry.
        game.Restart(() => File.WriteAllText(game.PathOf("PlayerPrefs.txt"), "a : 7,0 : ls ; b : 3,9 : ls" + ends));

        Assert.Equal([7, 3], "ab".Select(id => Model.StatisticForLevel($"{id}").Attempts));
    }

    [Fact]
    public void An_enciphered_file_with_old_and_damaged_entries_is_read_and_then_replaced()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{ "settings": { "cipherKeyFragment": "test" } }""" });
        game.ExpectError("Unsupported type: Mystery");
        using var cipher = DES.Create();
        // Four letters of the fragment and four of the installation id make the eight bytes that a
        // DES key needs. The same bytes serve as the initialization vector below.
        cipher.Key = Encoding.ASCII.GetBytes("test" + GameLoader.LumiUtils.InstallationId![..4]);
        // Each entry tries one case: a is the older plain number, junk has no fields, the value of
        // b is no number, the type of c is unknown and logs the expected error, and d comes twice,
        // where the later 4 wins.
        var text = "a : 7 : System.Int32 ; junk ; b : x : System.Int32 ; c : 1 : Mystery ; d : 3,9 : ls ; d : 4,9 : ls\r\n"u8;
        File.WriteAllText(game.PathOf("AdvancedPlayerPrefs.txt"), Convert.ToBase64String(cipher.EncryptCbc(text, cipher.Key)));

        // The entry of b could not be read, so it counts from 0 and this attempt makes it 1.
        Model.StatisticForLevel("b", 1);
        game.Relaunch();

        Assert.Equal([7, 1, 0, 4], "abcd".Select(id => Model.StatisticForLevel($"{id}").Attempts));
        Assert.False(File.Exists(game.PathOf("AdvancedPlayerPrefs.txt")));
    }

    [Fact]
    public void The_day_history_averages_recorded_days_and_keeps_fifteen()
    {
        using var app = new TestApp();
        var stats = new LevelStatsManager();
        void PlayADay(int levels)
        {
            // The launch alone opens a record for the day, so a day with no level passed still
            // takes one of the fifteen places.
            stats.TrackLaunch();
            Enumerable.Range(0, levels).ToList().ForEach(_ => stats.TrackLevelPassed());
            app.Skip(TimeSpan.FromDays(1));
        }

        PlayADay(4);
        PlayADay(5);
        // int.MaxValue stands for no average: the history does not yet reach back three days.
        Assert.Equal(int.MaxValue, stats.GetAverageForLastDays(3));
        app.Skip(TimeSpan.FromDays(1));
        app.Restart();
        // The skipped day has no record and is left out of the divisor: (4 + 5) / 2 is 4 in whole
        // numbers, where dividing by three days would give 3.
        Assert.Equal(4, stats.GetAverageForLastDays(3));
        Assert.Equal([4, 5], stats.GetPassedLevelsByDays(Clock.Today, 20));

        var firstDay = stats.GetMinDate();
        Enumerable.Range(0, 14).ToList().ForEach(_ => PlayADay(0));
        // Two played days and fourteen idle ones make sixteen records, so the oldest is dropped.
        // -1 means that a day has no record, unlike 0.
        Assert.Equal((-1, 5), (stats.CountPassedLevels(firstDay), stats.CountPassedLevels(firstDay.AddDays(1))));
        Assert.Equal(int.MaxValue, stats.GetAverageForLastDays(15));

        var (today, ahead) = (Clock.Today, Clock.Today.AddYears(70));
        app.SetDate(ahead);
        stats.TrackLevelPassed();
        app.SetDate(today);
        stats.TrackLevelPassed();
        // A record dated decades ahead would otherwise stay the newest for good; it is gone once a
        // level is passed under the corrected date.
        Assert.Equal((-1, 1), (stats.CountPassedLevels(ahead), stats.CountPassedLevels(today)));
    }

    [Fact]
    public void Completions_are_counted_by_difficulty_and_dropped_after_a_week_or_when_dated_far_ahead_of_the_clock()
    {
        using var app = new TestApp();
        var progress = new CompletionProgress();
        foreach (var (daysAgo, difficulty) in new[] { (8, 5), (3, 0), (2, 0), (1, 2), (-70 * 365, 4) })
        {
            progress.AddRecord(new LevelCompleteRecord(GameTime.AddDays(-daysAgo), difficulty));
        }

        // The index is the difficulty and the list ends at the highest one counted: two of
        // difficulty 0, none of 1, one of 2.
        Assert.Equal([2, 0, 1], progress.GetDifficultyStats(TimeSpan.FromDays(7)));
        Assert.Empty(progress.GetDifficultyStats(TimeSpan.FromHours(1)));
        // Thirty days would take in the solve of eight days ago, so its absence shows that it was
        // dropped from the store and not just filtered out.
        Assert.Equal([2, 0, 1], new CompletionProgress().GetDifficultyStats(TimeSpan.FromDays(30)));
    }

    [Fact]
    public void Solves_dated_hours_ahead_of_a_clock_set_back_are_kept_and_counted()
    {
        using var app = new TestApp();
        var progress = new CompletionProgress();
        foreach (var (hoursAhead, difficulty) in new[] { (1, 1), (25, 1), (-30, 3) })
        {
            progress.AddRecord(new LevelCompleteRecord(GameTime.AddHours(hoursAhead), difficulty));
        }

        Assert.Equal([0, 2, 0, 1], new CompletionProgress().GetDifficultyStats(TimeSpan.FromDays(7)));
        // Solves dated ahead count even in the shortest window, while the one of thirty hours ago
        // falls outside it.
        Assert.Equal([0, 2], new CompletionProgress().GetDifficultyStats(TimeSpan.FromHours(1)));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("""[null, {"CompleteTime": "2027-03-10T00:00:00", "Difficulty": -1}]""")]
    [InlineData("""{"no date": 1}""")]
    public void Damaged_histories_start_afresh(string text)
    {
        // One text goes into both stores, and each must log its own error. The cases are broken
        // JSON, a list with a null and a negative difficulty, and an object in place of a list.
        using var game = TestGame.PastTutorial(new()
        {
            Preferences = { ["SESSION_STATS_KEY"] = text, ["COMPLETION_PROGRESS"] = text },
            ExpectedErrors = ["Couldn't read SESSION_STATS_KEY", "Couldn't read COMPLETION_PROGRESS"],
        });

        // 0 and not -1, since today already has a record in the fresh history.
        Assert.Equal(0, new LevelStatsManager().CountPassedLevels(Clock.Today));
        Assert.Empty(Model.CompletionProgress.GetDifficultyStats(TimeSpan.FromDays(7)));
    }
}
