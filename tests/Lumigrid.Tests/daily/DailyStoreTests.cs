/*
 * Checks the store of daily progress: the JSON it is read from and written to, what survives a
 * damaged document, and the counts made from it. Most tests put a document into the preferences
 * through Holding, start a game on it and look at the store, its light model LiteData or the
 * calendar on screen. The harness starts on 10 March 2027, and the earliest playable month is the
 * one before the install.
 */
namespace Lumigrid.Tests;

public class DailyStoreTests
{
    private const string Key = LumigridDCController.ProgressKey;

    /// <summary>
    /// 10 March stands before 2 March, so a writer that sorted its days would be caught; its saved
    /// board cannot be parsed, while 2 March is solved. The line breaks are for reading only, and
    /// the store writes none.
    /// </summary>
    private const string Document = """
        {"_installDate":"2027-03-01T00:30:00.25+00:00","_assignedLevels":{"2027-03-10T00:00:00":{"Date":"2027-03-10T00:00:00",
        "Difficulty":2,"UsedBenchmark":{"_difficultyProbabilities":[0.25,0.75],"_name":"dc_hard","Name":"dc_hard"}},
        "2027-03-02T00:00:00":null},"_openedLevels":{"2027-03-10T00:00:00":{"_progress":0.5,"_complete":0,"ProgressData":"{oops"},
        "2027-03-02T00:00:00":{"_progress":0.0,"_complete":1,"ProgressData":null}},"_completedMonths":["2027-02-01T00:00:00"],
        "isTutorialShown":true,"installDate":"2027-03-01T00:30:00.25+00:00"}
        """;

    private static StoreData Store => LumigridDCController.DailyProgress;

    [Theory]
    [InlineData("")]
    [InlineData("+13:00")]
    [InlineData("-08:00")]
    public void TheDocumentKeepsItsFormItsOrderAndItsDaysWhateverTheirOffset(string offset)
    {
        // The install date is left alone here, since its time is 00:30.
        using var game = Holding(Document.Replace("T00:00:00\"", $"T00:00:00{offset}\"", StringComparison.Ordinal));

        Assert.Equal([new DateTime(2027, 3, 2)], Store.GetCompletedLevels());
        Assert.Equal(Document.ReplaceLineEndings(""), Store.ToJson());
    }

    [Theory]
    [InlineData(-10)]
    [InlineData(13)]
    public void TheInstallDateKeepsItsDayAndItsMonthsInAnotherZone(int hours)
    {
        using var game = Holding(Document);
        game.Relaunch(() => game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(hours), "Away", "Away"));

        // Moved to the zone ten hours behind, 00:30 on 1 March would be 28 February, and the
        // earliest month would slip to January.
        Assert.Equal(new DateTime(2027, 3, 1, 0, 30, 0, 250), Store.installDate);
        Assert.Equal(new DateTime(2027, 2, 1), LumigridDCController.LiteData.earliestMonthDate);
    }

    [Fact]
    public void ADamagedSavedGameCostsOnlyItsBoard()
    {
        using var game = Holding(Document).SkipLessons().OpenCalendar();
        game.See("1/31").Tap("Play").Tap("Continue").Advance(2);

        Assert.Equal((15, 0), (game.Board.Record.size.X, game.Board.FilledCount));
    }

    [Theory]
    [InlineData("{\"_openedLevels\":{\"20")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"_openedLevels\":{\"soon\":null}}")]
    [InlineData("{\"_completedMonths\":[null]}")]
    public void ADamagedDocumentStartsANewStoreThatKeepsItsInstallDate(string text)
    {
        using var game = Holding(text);
        Assert.Equal((new DateTime(2027, 3, 10), true), (Store.installDate.Date, Store.IsTutorialNeeded()));

        // Had the install date not been saved, this start would take its own day in April and make
        // March the earliest month.
        game.Relaunch(() => game.SetDate(new DateTime(2027, 4, 2, 12, 0, 0)));

        Assert.Equal(new DateTime(2027, 2, 1), LumigridDCController.LiteData.earliestMonthDate);
        game.OpenCalendar().See("0/30").Tap("Earlier month").Tap("Earlier month").See("February 2027");
    }

    [Fact]
    public void TheModelTakesOnlyGreaterProgressOfPlayableDates()
    {
        using var game = TestGame.PastTutorial().WithSolvedDays(Enumerable.Range(1, 5).Select(day => new DateTime(2027, 2, day)));
        var (data, today) = (LumigridDCController.LiteData, DateUtils.Today);
        data.SetLevelProgress(today, new LumigridLevelProgress(0.5f), needSave: false);
        data.SetLevelProgress(today, new LumigridLevelProgress(0.2f), needSave: false);
        data.SetLevelProgress(today.AddDays(1), new LumigridLevelProgress(1), needSave: false);
        data.SetLevelProgress(new DateTime(2027, 1, 31), new LumigridLevelProgress(1), needSave: false);

        // 1 February to 10 March is 38 days; less the 5 solved leaves 33, as today at one half is
        // still open. The later 0.2 changes nothing, and tomorrow and 31 January are not playable.
        Assert.Equal((0.5f, 33, 2), (Store.GetLevelProgress(today)?.GetProgress(), data.CountAvailableLevels, data.totalMonths));
    }

    [Fact]
    public void AMonthCountsItsOwnSolvedDaysFromTheFirstToTheLast()
    {
        // Days on either side of both ends of February catch a count that is off by one; the
        // half-done 14th must not count.
        var solved = new[] { new DateTime(2027, 1, 31), new DateTime(2027, 2, 1), new DateTime(2027, 2, 28), new DateTime(2027, 3, 1) };
        using var game = TestGame.PastTutorial().WithSolvedDays(solved);
        LumigridDCController.LiteData.SetLevelProgress(new DateTime(2027, 2, 14), new LumigridLevelProgress(0.5f), needSave: false);

        var months = new[] { new DateTime(2027, 1, 1), new DateTime(2027, 2, 1), new DateTime(2027, 3, 1), new DateTime(2027, 4, 1) };
        Assert.Equal([1, 2, 1, 0], months.Select(Store.CountCompletedByMonth));
        Assert.Equal(months.Select(month => Store.GetCompletedByMonth(month).Length), months.Select(Store.CountCompletedByMonth));
    }

    /// <summary>
    /// The document lies in the preferences before the game starts, so the store is first read from
    /// it.
    /// </summary>
    private static TestGame Holding(string document) => TestGame.PastTutorial(new() { Preferences = { [Key] = document } });
}
