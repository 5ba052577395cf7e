/*
 * Plays the awards screen on a simulated game, from the trophy button with its badge through the
 * dated list to the enlarged preview of one award. Most tests start from a player past the
 * tutorial, then either win awards by playing events and tournaments or put trophies straight into
 * the backend's data. One fills the grid by hand and one asks the view controller for its awards
 * without opening a screen. The game, its menus and GameData are shared singletons, so each test
 * owns one TestGame and disposes of it at its end.
 */
using System.Globalization;
using BackendModule;
using Data;

namespace Lumigrid.Tests.Journeys;

public sealed class AwardsJourneys
{
    /// <summary>
    /// A negative count stands for a badge without a figure, so -1 shows "!" and 7 shows "7".
    /// </summary>
    [Theory]
    [InlineData(-1, "!")]
    [InlineData(7, "7")]
    public void Opening_the_awards_clears_the_badge(int newAwards, string badge)
    {
        using var game = TestGame.PastTutorial();
        GameData.Instance.NewAwards = newAwards;

        // The relaunch comes after the count is set, so the badge is drawn by a game that starts
        // with it. The final check looks for the same text once the screen has been opened and
        // closed.
        game.Relaunch().See(badge).Tap("trophy").Settle().See("No awards yet").Screenshot("awards-empty").ShotInTheOtherLanguages("awards-empty").Tap("close").Settle();

        Assert.False(game.Sees(badge));
    }

    [Theory]
    [InlineData("phone")]
    [InlineData("landscape")]
    public void A_medal_a_trophy_and_a_postcard_are_listed_as_they_were_won(string device)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, "en-CA")).SkipLessons().Qualify().ReportWins(500);
        game.SolveEventLevels(50).SeasonalEvent.TutorialShown = true;
        game.Tap("Medal Trail").Tap("Collect").Settle().Back().See("All done!");
        // The clock moves on as part of the relaunch. The medal is dated 10 March, so fifteen days
        // later the postcard is won on 25 March, with the tournament's trophy of 15 March between
        // them.
        game.Relaunch(() => game.Clock.UtcNow += TimeSpan.FromDays(15)).Tap("Collect");
        game.SolveEventLevels(9).SeasonalEvent.TutorialShown = true;
        game.Tap("Spring Bloom").Tap("Collect").Settle().Back().Settle();
        Assert.True(GameData.Instance.NewAwards > 0);

        game.Tap("trophy").Settle().Screenshot($"awards-won-{device}");
        var cells = Scene.FindAll<DataListCell>().ToList();
        Assert.Equal(
            [("Spring Bloom", "2027-03-25"), ("Tournament\nGold", "2027-03-15"), ("Medal Trail", "2027-03-10")],
            cells.Select(cell => (cell.texts[0].Text, cell.texts[1].Text)));
        Assert.Empty(game.BrokenTexts());
        // Back closes one preview before the next tap, which needs the list in front again.
        foreach (var (index, cell) in cells.Index())
        {
            game.Tap(cell.Node).Settle().Screenshot($"awards-won-{device}-{index}").Back().Settle();
        }

        Assert.Equal(0, GameData.Instance.NewAwards);
    }

    [Fact]
    public void Trophies_are_listed_by_date_and_a_tap_shows_one_large()
    {
        using var game = TestGame.PastTutorial().AwaitBackend();
        // The days are given out of order (2, 9, 1), so the expected 9, 2, 1 can only come from
        // sorting, newest first.
        game.Backend.TournamentsTrophiesController.AchievementsData = new()
        {
            Achievements = [Trophy("silver", day: 2), Trophy("gold", day: 9), Trophy("bronze", day: 1)],
        };

        game.Tap("trophy").Settle().Screenshot("awards");
        var cells = Scene.FindAll<DataListCell>().ToList();
        Assert.Equal(["2027-02-09", "2027-02-02", "2027-02-01"], cells.Select(cell => cell.texts[1].Text));

        game.Tap(cells[1].Node).Settle().Screenshot("awards-preview");
        Assert.Same(cells[1].frame?.Sprite, Scene.Find<PictureFrame>()?.picture.Sprite);
        game.Tap("Cancel").Settle().See("Awards");
    }

    [Theory]
    [InlineData("phone")]
    [InlineData("tablet")]
    public void A_row_is_as_high_as_its_longest_name(string device)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, "en-CA"));
        game.Tap("trophy").Settle();
        var screen = Assert.IsType<MenuAwards>(MenuController.Instance.CurrentScreen);
        var (postcard, cup) = (Art.Load("promo/com.velmora.kwadrino"), Art.Load("tournaments/trophy_gold"));
        // This player has won nothing, so the notice for an empty list is showing; it is hidden by
        // hand because the grid is filled directly.
        screen._emptyContentIndicator.SetActive(false);

        screen.RefreshGrid([.. Enumerable.Range(0, 7).Select(level => new Award(postcard, "Spring", level)),
            new Award(cup, "One\nTwo\nThree", -1)]);
        game.Settle().Screenshot($"awards-rows-{device}");

        // Distinct keeps the order of first appearance, so this also fixes which of the two
        // heights is found first among the eight cells.
        Assert.Equal([500, 410], Scene.FindAll<DataListCell>().Select(cell => cell.Node.Height).Distinct());
    }

    /// <summary>
    /// The claimed date counts seconds from the start of 1970: -86400 is one day earlier, and 1e300
    /// lies beyond what DateTime can hold, so it is held at the last day of the year 9999.
    /// </summary>
    [Theory]
    [InlineData(-86400, "1969-12-31")]
    [InlineData(5e9, "2128-06-11")]
    [InlineData(1e300, "9999-12-31")]
    public void A_trophy_is_dated_as_claimed_however_far_off(double claimed, string date)
    {
        using var game = TestGame.PastTutorial().AwaitBackend();
        game.Backend.TournamentsTrophiesController.AchievementsData = new()
        {
            Achievements = [new() { trophy = new() { metadata = new() { medal = "gold" } }, claimed_date = claimed }],
        };

        var award = Assert.Single(new Tournaments.TournamentsAchievementsViewController().GetAwardsView());
        Assert.Equal(date, award.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Noon UTC keeps the calendar day for any time zone less than twelve hours away, so the tests
    /// can compare plain dates. The day must exist in February 2027, that is 1 to 28.
    /// </summary>
    private static TournamentsAchievementsInfo Trophy(string medal, int day) => new()
    {
        trophy = new() { metadata = new() { medal = medal } },
        claimed_date = new DateTimeOffset(2027, 2, day, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(),
    };

    /// <summary>
    /// An award for filling the grid without a backend. A level below zero makes it use its frame
    /// as the image, and the one fixed date leaves the order of the rows out of the test.
    /// </summary>
    private sealed record Award(Sprite? Image, string EventName, int Level) : IAwardViewData
    {
        public DateTime Date => new(2027, 3, 9);
        public GifAsset? Animation => null;
        public bool UseFrameAsImage => Level < 0;
    }

    [Theory]
    [InlineData("fr-CA")]
    [InlineData("de")]
    [InlineData("zh-TW")]
    public void A_medal_a_trophy_and_a_postcard_fit_in_every_language(string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup("phone", locale)).SkipLessons().Qualify().ReportWins(500);
        game.SolveEventLevels(50).SeasonalEvent.TutorialShown = true;
        game.Tap(TestGame.Said("liveops_title_map")).Tap(TestGame.Said("ce_collect")).Settle().Back().See(TestGame.Said("ce_completed"));
        game.Relaunch(() => game.Clock.UtcNow += TimeSpan.FromDays(15)).See(TestGame.Said("tnts_completed_collect"));

        // The medal's pop-up comes in silence; the trophy sound belongs to a solved event card.
        Assert.DoesNotContain("GetTrophy", game.Sounds);
        game.Tap(TestGame.Said("tnts_completed_collect"));
        game.SolveEventLevels(9).SeasonalEvent.TutorialShown = true;
        game.Tap(TestGame.Said("liveops_title_spring")).Tap(TestGame.Said("ce_collect")).Settle().Back().Settle();

        game.Tap("trophy").ShotFits("awards-won");
        // ToList takes the cells before the first tap, so the loop does not walk the scene while
        // previews open and close in it.
        foreach (var (index, cell) in Scene.FindAll<DataListCell>().ToList().Index())
        {
            game.Tap(cell.Node).ShotFits($"awards-won-{index}").Back().Settle();
        }
    }

    [Theory]
    [InlineData("fr-CA")]
    [InlineData("de")]
    [InlineData("zh-TW")]
    public void Medals_fit_in_every_language(string locale)
    {
        using var game = TestGame.PastTutorial(new() { Locale = locale }).AwaitBackend();
        game.Backend.TournamentsTrophiesController.AchievementsData = new()
        {
            Achievements = [Trophy("silver", day: 2), Trophy("gold", day: 9), Trophy("bronze", day: 1)],
        };

        game.Tap("trophy").ShotFits("awards");
        game.Tap(Scene.FindAll<DataListCell>().First().Node).ShotFits("awards-preview");
    }
}
