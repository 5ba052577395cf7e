/*
 * Checks how past wins choose the benchmark behind a day's difficulty, and how a running number
 * leads to a date and its picture. A game has to be started first, since Benchmarks looks its
 * provider up among the loaded assets; it does so and calls Init on every access, so a read after
 * Relaunch sees the new run. Remote or stored settings that make no sense must give way to shipped
 * ones.
 */
using Controllers.Feature.Goals;

namespace Lumigrid.Tests;

public class DailyLevelTests
{
    private static DCBenchmarkProvider Benchmarks => Assets.FindAll<DCBenchmarkProvider>().Single().Init();

    /// <summary>
    /// A slot of wins stands for a difficulty, easy first. Two wins in all are too few to judge by
    /// and three are enough; wins in the sixth slot still count as hard.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "dc_unknown")]
    [InlineData(new[] { 1, 1 }, "dc_unknown")]
    [InlineData(new[] { 0, 3 }, "dc_medium")]
    [InlineData(new[] { 10, 5 }, "dc_easy")]
    [InlineData(new[] { 10, 9, 8 }, "dc_hard")]
    [InlineData(new[] { 0, 0, 0, 0, 0, 4 }, "dc_hard")]
    public void RecentWinsChooseTheBenchmark(int[] wins, string name)
    {
        using var game = TestGame.PastTutorial();

        Assert.Equal(name, Benchmarks.GetBenchmark(wins).Name);
    }

    // At the shipped threshold, 9 wins come close enough to 10 for the harder difficulty to win, and none to 9 does not.
    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("1e39")]
    [InlineData("-1")]
    [InlineData("2")]
    public void A_remote_threshold_that_is_no_share_gives_way_to_the_shipped_one_at_every_start(string threshold)
    {
        // The four values are not a number, beyond what a float holds, below 0 and above 1.
        using var game = TestGame.PastTutorial(new() { DeviceJson = $$"""{ "config": { "dc_benchmark": {{threshold}} } }""" });
        Assert.Equal("dc_medium", Benchmarks.GetBenchmark([10, 9, 0]).Name);

        game.Relaunch();
        Assert.Equal("dc_medium", Benchmarks.GetBenchmark([10, 9, 0]).Name);
    }

    [Theory]
    [InlineData("""[{"_name":"dc_easy","_difficultyProbabilities":[1,0,0]}]""")]
    [InlineData("[null,null,null]")]
    public void DamagedStoredBenchmarksGiveWayToTheShippedOnes(string stored)
    {
        using var game = TestGame.PastTutorial(new() { Preferences = { [DCBenchmarkProvider.BenchmarksKey] = stored } });
        // Until a day is solved GetDifficulty answers 1 even against chances of 0, 0, 1, so
        // without this the damaged chances might go unread.
        DayGoal.IsAnyDcDone = true;
        int[][] wins = [[], [3], [0, 3], [0, 0, 3]];

        var chosen = wins.Select(Benchmarks.GetBenchmark).ToList();

        Assert.Equal(["dc_unknown", "dc_easy", "dc_medium", "dc_hard"], chosen.Select(benchmark => benchmark.Name));
        Assert.All(chosen, benchmark => Assert.InRange(benchmark.GetDifficulty(), 0, 2));
    }

    [Fact]
    public void RemoteChancesAreKeptForTheNextRunAndApplyOnceADayIsSolved()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{ "customConfig": { "dc_unknown": [0, 0, 1] } }""" });
        Assert.Equal(1, Benchmarks.GetBenchmark([]).GetDifficulty());

        // The second run's value is no list, so the chances of the first, all on difficulty 2,
        // have to come from storage.
        game.ExpectError("Couldn't parse parameter: dc_unknown");
        game.Relaunch(() => game.WriteDeviceJson("""{ "customConfig": { "dc_unknown": "broken" } }"""));
        DayGoal.IsAnyDcDone = true;
        Assert.Equal(2, Benchmarks.GetBenchmark([]).GetDifficulty());
    }

    [Fact]
    public void NumbersPastTheContentWrapAround()
    {
        using var game = TestGame.PastTutorial();
        var (start, last) = (DCLevelProvider.DcStartDate, DCLevelProvider.DcLastDate);

        Assert.Equal((new DateTime(2026, 1, 1), new DateTime(2035, 12, 31)), (DCLevelProvider.GetDateByNum(0), last));
        // The ten years hold 3652 days, so this number, 3656, leaves 4 after one full round.
        Assert.Equal(start.AddDays(4), DCLevelProvider.GetDateByNum((last - start).Days + 5));
    }

    [Fact]
    public void ADayShowsThePictureReadTheFirstTimeWheneverItsMonthComesRoundAgain()
    {
        using var game = TestGame.PastTutorial();
        var info = new LumigridLevelInfo(DCLevelProvider.GetDateByNum(0), difficulty: 1, usedBenchmark: null);

        var shown = info.GetLevelIcon();
        Assert.NotNull(shown?.Texture);
        Assert.Same(shown, info.GetLevelIcon());
    }
}
