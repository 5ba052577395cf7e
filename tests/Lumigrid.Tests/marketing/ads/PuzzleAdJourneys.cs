/*
 * Follows ads around an open puzzle: interstitials on leaving, resuming and solving, the banner's
 * place and return, and the texts of each ad card. Playing() opens a game under a chosen test
 * group and settings, and SolveAClue() fills cells until one clue is done, which is the moment an
 * in-play ad may come. The tests then advance the game's time and look for the ad by name. Calls
 * on TestGame return the game, so journeys are written as chains.
 */
using Lumigrid.Device;

namespace Lumigrid.Tests.Advertising;

public sealed class PuzzleAdJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureIsLeftAndResumedThroughInterstitialsAndKeepsClearOfTheBanner(bool isTablet)
    {
        using var game = TestGame.PastTutorial(new() { Display = isTablet ? DisplayMetrics.Tablet.Turned() : DisplayMetrics.Phone });
        // One cell is filled before leaving and one after resuming, so the count of 2 below proves
        // that the picture kept its progress through both ads.
        game.OpenGame().Board.Fill(game.Board.FirstSolidCell);
        game.AllowInterstitial().Back().DismissInterstitial();
        Assert.False(game.Sees("Banner ad"));

        game.AllowInterstitial().ContinueGame().DismissInterstitial();
        game.Board.Fill(game.Board.FirstSolidCell);

        Assert.Equal(2, game.Screenshot($"ad-banner-{(isTablet ? "tablet" : "phone")}").Board.FilledCount);
        // The two rectangles may touch at this edge but not overlap.
        Assert.True(game.Find("Banner ad").WorldRect.Max.Y <= game.Find("Fill mode").WorldRect.Min.Y);
    }

    // An ad's texts are in the game's points, as its own views' are, and so of a size with them on a tablet too.
    [Theory]
    [InlineData("phone")]
    [InlineData("tablet")]
    [InlineData("landscape")]
    public void The_ads_write_their_texts_at_the_games_size(string device)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, "en-CA")).OpenGame().AllowInterstitial();
        // The game's own label gives the pixels drawn for one unit of font size, and Kit.Point
        // turns that into the pixels of one point. Each ad label must match it within one percent.
        var point = PixelsPerUnit(game.Find("Easy").Require<Label>()) * Kit.Point;
        Marketing.Instance.ShowBanner();
        var banner = game.Settle().Screenshot($"ad-banner-size-{device}").Find("Banner ad").GetAllInChildren<Label>();
        Assert.True(Marketing.Instance.TryShowInterstitial(GameLoader.Coroutiner, "game_win", null));
        var card = game.Settle().Screenshot($"ad-card-size-{device}").Find("Interstitial ad").GetAllInChildren<Label>();

        Assert.All([.. banner, .. card], label => Assert.Equal(point, PixelsPerUnit(label), 0.01f * point));
        // Dividing by the nominal size makes labels of different sizes comparable: a 20 label
        // rendered at 40 with a scale of 1 gives 2, and so does a 30 label rendered at 60.
        static float PixelsPerUnit(Label label) => label.RenderedFontSize * label.Node.WorldScale.Y / label.FontSize;
    }

    [Fact]
    public void AVideoIsNotFollowedByAnInterstitial()
    {
        using var game = TestGame.PastTutorial().OpenGame().AllowInterstitial();

        Marketing.Instance.TryShowRewarded("game_hint", null, null);

        // AllowInterstitial was called beforehand, so an interstitial would be free to come here
        // if the video did not hold it back.
        Assert.False(game.WatchVideo().Sees("Interstitial ad"));
    }

    /// <summary>
    /// The first row is the only one that shows an ad, and each later row spoils a condition: 240
    /// seconds instead of 251, one finished level instead of two, a limit of 99 instead of 5, the
    /// switch at 0, and a group under which even 999 seconds do not help.
    /// </summary>
    [Theory]
    [InlineData("ab_gsinter250_new", 1, 2, 251, 5, true)]
    [InlineData("ab_gsinter250_new", 1, 2, 240, 5, false)]
    [InlineData("ab_gsinter250_new", 1, 1, 251, 5, false)]
    [InlineData("ab_gsinter250_new", 1, 2, 251, 99, false)]
    [InlineData("ab_gsinter250_new", 0, 2, 251, 5, false)]
    [InlineData("ab_gsinter_off_new", 1, 2, 999, 5, false)]
    public void SolvingAClueInterruptsOnlyWhenEveryRuleAgrees(string group, int enable, int finished, int seconds, int limit, bool shows)
    {
        using var game = Playing(group, enable, finished, limit);
        game.Skip(TimeSpan.FromSeconds(seconds));

        SolveAClue(game);
        game.Advance(1.5);

        Assert.Equal(shows, game.Sees("Interstitial ad"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScreenComesBackWhetherTheAdShowsOrIsRefused(bool isRefused)
    {
        using var game = Playing("ab_gsinter200_new", enable: 1, finished: 2, limit: 5);
        game.Skip(TimeSpan.FromSeconds(201));
        // The flag makes the coming request fail, so both outcomes run through the same steps.
        Marketing.Instance.SkipNextInter = isRefused;

        SolveAClue(game);
        // The banner is already gone at this point, whether the ad was shown or refused, and must
        // be back after the next 1.5 seconds.
        game.Advance(0.8);
        Assert.False(game.Screenshot("ad-in-play").Sees("Banner ad"));
        if (!isRefused)
        {
            game.DismissInterstitial();
        }

        game.Advance(1.5);
        // AllowInterstitial is called again, yet the next clue brings no ad: the in-play pacing
        // counts from the last attempt, and a refused one counts too.
        game.See("Banner ad").AllowInterstitial().Tap("Cross mode");
        SolveAClue(game);
        game.Advance(1.5);
        Assert.False(game.Sees("Interstitial ad"));
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void Every_ad_card_fits_in_the_devices_language(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale)).AllowInterstitial();
        var form = Devices.Form(device, locale);

        Assert.True(Marketing.Instance.TryShowInterstitial(GameLoader.Coroutiner, "game_win", null));
        Shot("ad-interstitial").DismissInterstitial().OpenGame().Board.Fill(game.Board.FirstSolidCell);
        game.AllowInterstitial().Settle();
        Assert.True(Marketing.Instance.TryShowInterstitial(GameLoader.Coroutiner, "game_win", null));
        Shot("ad-in-play").DismissInterstitial();
        Marketing.Instance.ShowBanner();
        Shot("ad-banner").See("Banner ad");
        foreach (var ad in HouseAd.All)
        {
            // Each house ad is added to the scene directly as banner and card, then destroyed, so
            // that its texts do not appear in the next ad's screenshot.
            Node[] shown = [Scene.Add(HouseAds.Banner(ad, isAtTop: false, 0)), Scene.Add(PanelKit.Layer(PanelKit.SortingOrder, HouseAds.Card(ad, "Card", () => { })))];
            Assert.Empty(game.Settle().Screenshot($"ad-house-{ad.Tag.TrimStart('_')}-{form}").BrokenTexts());
            Array.ForEach(shown, node => node.DestroyNow());
        }

        Marketing.Instance.TryShowRewarded("game_hint", null, null);
        game.Advance(2);
        Shot("ad-video").WatchVideo();

        // Settles the game before the picture is taken, fails on any broken text, and returns the
        // game so that the journey can go on.
        TestGame Shot(string name)
        {
            Assert.Empty(game.Settle().Screenshot($"{name}-{form}").BrokenTexts());
            return game;
        }
    }

    // The pacing is a plain difference of local times: under a clock set back past the last attempt, it is not yet due.
    [Theory]
    [InlineData(-30, false)]
    [InlineData(1, true)]
    public void The_in_play_pacing_counts_from_the_last_attempt_by_the_clock_as_it_stands(int hours, bool isDue)
    {
        using var game = Playing("ab_gsinter200_new", enable: 1, finished: 5, limit: 1);
        var pacing = InPlayPacing.Current!;
        // Restart makes the present the last attempt, so the one hour in the second row is 3600
        // seconds of waiting.
        pacing.Restart();

        game.SetDate(Clock.Now.PlusHours(hours));

        Assert.Equal(isDue, pacing.IsDue);
    }

    private static TestGame Playing(string group, int enable, int finished, int limit) => TestGame.PastTutorial(new()
    {
        DeviceJson = $$"""
            { "groups": { "ab_gsinter_new": "{{group}}" },
              "config": { "gamescreen_inter_enable": {{enable}}, "gsinter_trigger_limit": {{limit}} } }
            """,
        Tracked = { ["levelfinished"] = finished },
    }).OpenGame().AllowInterstitial();

    private static void SolveAClue(TestGame game)
    {
        // The count is read before any fill, and the loop ends at the first change. It relies on
        // FirstSolidCell moving on to another cell after each fill.
        var unsolved = game.Board.Grid.UnsolvedIndicators;
        while (game.Board.Grid.UnsolvedIndicators == unsolved)
        {
            game.Board.Fill(game.Board.FirstSolidCell);
        }
    }
}
