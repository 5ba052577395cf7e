/*
 * Checks at which launches the list of other games opens by itself, and when the house card is
 * shown in its place. The test groups or the schedule in DeviceJson choose the promo controller.
 * ListAtLaunches then relaunches the game and writes one sign per launch, # for an open list and .
 * for none, so a whole schedule is compared as one text. Sessions are kept across launches, so the
 * order of the launches matters.
 */
namespace Lumigrid.Tests.Advertising;

public sealed class PromoPolicyTests
{
    /// <summary>
    /// Fetched at each use, so that after a relaunch the controller of the running game is asked.
    /// </summary>
    private static IPromoController Promo => GameData.Instance.VelGamesCrossPromoController;

    private static bool IsListOpen => MenuController.Instance.CurrentScreen is VelCrossPromoScreen;

    /// <summary>
    /// Where both groups have a say, the old one decides: session_main by itself closes at the
    /// fourth launch, as a test below shows, but together with all_main the list opens at all four.
    /// </summary>
    [Theory]
    [InlineData("main_only", "off", "....")]
    [InlineData("off", "start1_main", "#...")]
    [InlineData("session_main", "all_main", "####")]
    [InlineData("control", "off", "....")]
    public void TheFirstMatchingGroupSaysAtWhichLaunchesTheListOpens(string newGroup, string oldGroup, string launches)
    {
        using var game = TestGame.PastTutorial(InGroups(newGroup, oldGroup));

        Assert.Equal(launches, ListAtLaunches(game, launches.Length));
        Assert.Equal(newGroup != "control", Promo.CanShowPromo(PromoPlacement.StartScreen));
        Assert.False(Promo.CanShowPromo(PromoPlacement.ShortNewSession));
    }

    /// <summary>
    /// "2, soon ,+4" opens the list at sessions 2 and 4; spaces and the plus sign are accepted and
    /// "soon" is skipped. The count stops at the first session past the schedule: 5 after six
    /// launches, and 1 where no number is left.
    /// </summary>
    [Theory]
    [InlineData("2, soon ,+4", ".#.#..", 5)]
    [InlineData("never", "...", 1)]
    public void TheShippedVariantCountsOneSessionALaunchUntilItsScheduleEnds(string schedule, string launches, int lastCount)
    {
        using var game = TestGame.PastTutorial(
            new() { DeviceJson = $$$"""{"config":{"session_cross_promo_show_levels":"{{{schedule}}}"}}""" });

        Assert.Equal(launches, ListAtLaunches(game, launches.Length));
        Assert.Equal(lastCount, Assert.IsType<CrossPromoV3Controller>(Promo).CrossPromoSession);
    }

    [Fact]
    public void TheOlderSessionVariantCountsALaterLaunchTwice()
    {
        using var game = TestGame.PastTutorial(InGroups("session_main", "out"));

        // Sessions 1, 3, 5 and 7 against a threshold of 6.
        Assert.Equal("###.", ListAtLaunches(game, 4));
    }

    [Fact]
    public void TheAdsVariantShowsTheHouseCardAfterTwoPictures()
    {
        using var game = TestGame.PastTutorial(InGroups("control", "out"));
        Marketing.Instance.LevelsFinished = 1;
        Assert.False(Promo.TryShowPromo(PromoPlacement.ShortNewSession));

        Marketing.Instance.LevelsFinished = 2;
        // Two pictures are enough, but the card belongs to one placement: asking for NewSession
        // still shows nothing.
        Assert.False(Promo.TryShowPromo(PromoPlacement.NewSession));
        Assert.True(Promo.TryShowPromo(PromoPlacement.ShortNewSession));

        Assert.False(Marketing.ShouldShowCrossPromo);
        Assert.False(game.See("House card").Tap("Close").Sees("House card"));
    }

    /// <summary>
    /// The values repeat the name of their test as a prefix, so "main_only" becomes
    /// "ab_velgames_new_main_only".
    /// </summary>
    private static GameSetup InGroups(string newGroup, string oldGroup) => new()
    {
        DeviceJson = $$$"""
            {"groups":{"ab_velgames_v3_new":"",
             "ab_velgames_new":"ab_velgames_new_{{{newGroup}}}","ab_velgames_old":"ab_velgames_old_{{{oldGroup}}}"}}
            """,
    };

    /// <summary>
    /// The caller has already launched the game once, so the first sign needs no relaunch and a
    /// count of 4 makes three. Concat reads the signs in order and at once, which leaves the game
    /// in its last launch.
    /// </summary>
    private static string ListAtLaunches(TestGame game, int count) => string.Concat(Enumerable.Range(0, count).Select(launch =>
    {
        if (launch > 0)
        {
            game.Relaunch();
        }

        return IsListOpen ? '#' : '.';
    }));
}
