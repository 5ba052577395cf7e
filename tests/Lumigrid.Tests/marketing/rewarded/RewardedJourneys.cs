/*
 * Sends requests for rewarded videos through a running game and checks what the requester is told,
 * which events reach analytics and whether the button is given back. Ask passes callbacks that add
 * "paid" or "failed" to outcomes, so that list holds the answers in the order they came. xUnit
 * builds a new instance for each test, so outcomes and button start fresh. DeviceJson sets the
 * state of the network and the ads, and ChangeDevice alters it while a request is open. Events
 * picks the rewarded lines out of the recorded native calls, and Status writes the line to compare
 * them with.
 */
using Velmora.Rewarded;
using static Velmora.Rewarded.RewardedState;

namespace Lumigrid.Tests.Advertising;

public sealed class RewardedJourneys
{
    private const string NoFill = """{"ads":{"fill":false}}""";

    private readonly Button button = new();
    private readonly List<string> outcomes = [];

    [Fact]
    public void OnlyAVideoWatchedToItsEndPays()
    {
        using var game = TestGame.PastTutorial();

        // Three requests follow one another on the same button: the first video is watched to its
        // end, the second is closed and the third is left with Back, which gives paid, failed,
        // failed.
        Ask("bank");
        game.Advance(2);
        game.Screenshot("ad-video");
        // The button is locked while a request is open. The check after the last failure proves
        // that it is released again.
        Assert.False(button.Interactable);
        game.WatchVideo();
        Ask("bank");
        game.CloseVideo();
        Ask("bank");
        game.Settle().Back();

        Assert.Equal(["paid", "failed", "failed"], outcomes);
        Assert.True(button.Interactable);
        Assert.Equal([Status("no_popup", 1, 1), Status("no_popup", 0, 1), Status("no_popup", 0, 1)], Events(game));
    }

    [Fact]
    public void OverAPopUpThePopUpDimsTheScreenAlone()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = NoFill });
        // The graphic that dims the screen sits on the parent of the pop-up's panel. Its alpha
        // must drop to 0 while the rewarded pop-up lies above it and return to 1 on cancel, or the
        // screen would be dimmed twice or not at all.
        var below = MenuController.Instance.OpenPopUp("No Internet")!.panel.Parent!.Require<Graphic>();
        game.Settle();

        Ask("bank");
        game.Settle().Screenshot("rewarded-over-pop-up");
        Assert.Equal(0, below.Tint.A);

        game.Tap("Rewarded cancel").Settle();
        Assert.Equal(1, below.Tint.A);
    }

    [Fact]
    public void WithNoFillARetryEndsInTheFreeGrant()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = NoFill });

        Ask("bank");
        // The retry counts down from 7. After 6 seconds it shows 1 and nothing is answered yet;
        // the seventh second pays although no ad was ever filled.
        game.Settle().Screenshot("rewarded-no-ads").Tap("Try again").See("7").Screenshot("rewarded-loading").Advance(6);
        game.See("1");
        Assert.Empty(outcomes);
        game.Advance(1);

        Assert.Equal(["paid"], outcomes);
        Assert.False(Scene.IsLoaded("Rewarded"));
        Assert.Equal(
            [
                """rewarded_popup_open {"reason":"no_ads","placement":"bank","is_ready":0,"type":"no_ads"}""",
                """rewarded_popup_action {"action":"action","reason":"no_ads","placement":"bank","is_ready":0,"type":"no_ads"}""",
                Status("no_ads", 1, 2),
            ],
            Events(game));
    }

    [Fact]
    public void CancellingTheWaitPaysNothingEvenAfterAnEarlierReward()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = NoFill });
        // With FreeAfter at 1 the first request pays without an ad. Never is set before the second
        // request, so a payment there could only be left over from the first.
        Change("bank", item => item with { FreeAfter = 1 });
        Ask("bank");
        Change("bank", item => item with { FreeAfter = RewardedItem.Never, ShowPopup = true });

        Ask("bank");
        // Two waits of 7 seconds run out and offer Watch again. The third is cancelled, and 8 more
        // seconds outlast its countdown, so a timer still running would show up as a second
        // "paid".
        game.Tap("Watch").Advance(7);
        game.Tap("Watch").Advance(7);
        game.Tap("Watch").Back().Advance(8);

        Assert.Equal(["paid", "failed"], outcomes);
        // The first request sent events of its own, so the last one is taken: state 0 for no
        // reward, attempt 3 for the three taps on Watch.
        Assert.Equal(Status("icon_based", 0, 3), Events(game)[^1]);
    }

    [Fact]
    public void ThePopUpWaitsForTheNetworkAndThenForAnAd()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{"online":false}""" });

        Ask("game_life");
        game.Settle().Screenshot("rewarded-offline");
        var ok = Scene.FindAll<RewardedPopupVc>().Single().Ok.Button;
        Assert.False(ok.Interactable);
        Assert.Contains("no_internet", Events(game)[0], StringComparison.Ordinal);

        // The network returns but ads still do not fill, so the pop-up passes from its offline
        // form to a retry.
        ChangeDevice(game, NoFill);
        game.Advance(1.1);
        game.Tap("Try again");
        // Ads become available while the retry is waiting. The video then opens without another
        // tap, which is why a single action event is expected.
        ChangeDevice(game, "{}");
        game.WatchVideo();

        Assert.Equal(["paid"], outcomes);
        Assert.Single(Events(game), line => line.StartsWith("rewarded_popup_action", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, "+1", "picture")]
    [InlineData(false, "Watch a short video to earn your reward.", "text")]
    public void AnOfferStaysOpenUntilItsVideoIsWatched(bool isGraphic, string body, string kind)
    {
        using var game = TestGame.PastTutorial();
        Change("game_hint", item => item with { ShowPopup = true, IsGraphicPopup = isGraphic });
        List<RewardedState> states = [];

        // The manager is called directly because Ask would reduce the sequence of states to paid
        // or failed.
        Marketing.Instance.RewardedManager?.GetReward("game_hint", (state, _, _, _) => states.Add(state));
        game.Settle().See(body).Screenshot($"rewarded-offer-{kind}").Tap("Watch").CloseVideo().Tap("Watch").WatchVideo();

        // The first ShownAd and ClosedAd belong to the video that was closed early, and the pop-up
        // stays open after them. ClosedPopup follows only when CompletedAd has come, and
        // FinallyDone ends the list once the scene is gone.
        Assert.Equal(
            [SceneLoaded, PopupShown, ShownAd, ClosedAd, ShownAd, CompletedAd, ClosedAd, ClosedPopup, SceneUnloaded, FinallyDone], states);
    }

    [Fact]
    public void ARequestThatCannotStartFailsAndFreesItsButton()
    {
        using var game = TestGame.FirstRun(new() { DeviceJson = """{"askConsent":false}""" });
        // This request comes before start-up has finished and the next one names an unknown
        // reward; both must answer through the failure callback and not stay silent.
        Ask("bank");
        game.WaitForStartUp();
        Ask("no such reward");

        Assert.Equal(["failed", "failed"], outcomes);
        Assert.True(button.Interactable);
    }

    [Theory]
    [InlineData("fr-CA", false)]
    [InlineData("de", false)]
    [InlineData("zh-TW", false)]
    [InlineData("de", true)]
    public void ThePopUpAndTheVideoFitEveryLanguage(string locale, bool isTablet)
    {
        var display = isTablet ? DisplayMetrics.Tablet.Turned() : DisplayMetrics.Phone;
        using var game = TestGame.PastTutorial(new() { DeviceJson = NoFill, Locale = locale, Display = display });
        var suffix = $"{locale}-{(isTablet ? "tablet" : "phone")}";

        Ask("bank");
        Assert.Empty(game.Settle().Tap("Rewarded OK").Screenshot($"rewarded-loading-{suffix}").BrokenTexts());
        ChangeDevice(game, "{}");
        Assert.Empty(game.See("Rewarded video").Settle().Screenshot($"ad-video-{suffix}").BrokenTexts());
    }

    /// <summary>
    /// Replaces the item in the settings of the running game, so the game must be started first.
    /// The key must exist: FindIndex gives -1 for an unknown one and the indexer then throws.
    /// </summary>
    private static void Change(string key, Func<RewardedItem, RewardedItem> change)
    {
        var items = Marketing.Instance.rewardedManagerSettings.RewardedItems;
        var index = items.FindIndex(item => item.Key == key);
        items[index] = change(items[index]);
    }

    /// <summary>
    /// The file is written before the focus is lost and regained, so that the game finds the new
    /// contents when it comes back.
    /// </summary>
    private static void ChangeDevice(TestGame game, string json)
    {
        game.WriteDeviceJson(json);
        game.SetFocus(false);
        game.SetFocus(true);
    }

    private static string Status(string type, int state, int attempt) =>
        $$"""rewarded_popup_status {"placement":"bank","type":"{{type}}","state":{{state}},"attempt":{{attempt}}}""";

    /// <summary>
    /// Joins the arguments of a call with a space, giving the event's name followed by its JSON,
    /// and keeps the order of sending, on which the tests' indexes rely.
    /// </summary>
    private static List<string> Events(TestGame game) =>
    [
        .. game.NativeCalls.Where(call => call.Method == "AnalyticsSendEvent")
            .Select(call => string.Join(' ', call.Arguments))
            .Where(line => line.StartsWith("rewarded_", StringComparison.Ordinal)),
    ];

    private void Ask(string key) =>
        Marketing.Instance.TryShowRewarded(key, () => outcomes.Add("paid"), () => outcomes.Add("failed"), button);
}
