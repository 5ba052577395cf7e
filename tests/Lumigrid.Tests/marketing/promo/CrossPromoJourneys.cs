/*
 * Walks through the list of other games as a player does: opening it, starting the built-in demo,
 * getting a game and leaving the list again. The list's content and the moment it opens come from
 * the DeviceJson of each test. OpenList finds the entry for either menu layout, and Rows reads the
 * rows on screen as short texts to compare. Web requests and the check for installed games are
 * answered by the two small classes at the end.
 */
using Velmora.VelApp;

namespace Lumigrid.Tests.Advertising;

public sealed class CrossPromoJourneys
{
    private const string Kwadrino = VelCrossPromoScriptableConfig.KwadrinoScheme;

    /// <summary>
    /// A query that runs anew whenever it is read, so the same name gives the rows before and after
    /// a change. A row reads like "game1 Get"; one without a model starts with the space.
    /// </summary>
    private static IEnumerable<string> Rows =>
        Scene.FindAll<VelGameItem>().Select(row => $"{row.Model?.ApplicationScheme} {row.ButtonText.Text}");

    [Theory]
    [InlineData("en-CA", false)]
    [InlineData("fr-CA", false)]
    [InlineData("zh-TW", false)]
    [InlineData("de", true)]
    public void TheListStartsTheDemoAndEndsIt(string locale, bool isTablet)
    {
        using var game = TestGame.PastTutorial(
            new() { Locale = locale, Display = isTablet ? DisplayMetrics.Tablet.Turned() : DisplayMetrics.Phone });

        Assert.Empty(OpenList(game).Screenshot($"promo-{locale}").BrokenTexts());
        game.Tap($"Game {Kwadrino}").Tap("tutorial_skip");
        // The name of the main menu is not fixed: while the demo runs it is the demo's own.
        Assert.Equal(Kwadrino, ScreenName.MainMenu);
        game.Tap(Scene.FindAll<MenuMainKwadrino>().Single().velGamesButton.Node).Tap("Game com.velmora.lumigrid");

        // Coming back through the demo's list must clear the demo's model, or the game would go on
        // with the demo's rules.
        Assert.Null(GameData.CustomGameplayModel);
        Assert.IsType<MenuMain>(MenuController.Instance.CurrentScreen);
        Assert.False(MenuController.Instance.IsScreenOpened(VelCrossPromoScreen.TemplateName));
    }

    [Fact]
    public void GettingAGameSpinsItsRowUntilTheStoreNoticeCloses()
    {
        using var game = TestGame.PastTutorial(
            new() { DeviceJson = """{"groups":{"ab_velgames_v3_new":"ab_velgames_v3_new_classic_bar"}}""" });

        OpenList(game).Screenshot("promo-tab-bar").Tap("Get").See("No store here").Screenshot("promo-store-notice");
        Assert.Contains(Scene.FindAll<VelGameItem>(), row => row.Loader.IsActive);
        game.Tap("Close");
        Assert.DoesNotContain(Scene.FindAll<VelGameItem>(), row => row.Loader.IsActive);

        // Without a connection the same button opens the notice about the internet, and closing
        // that brings the list back.
        Web.IsReachable = false;
        game.Tap("Get");
        Assert.Equal("No Internet", MenuController.Instance.CurrentScreen?.Name);
        game.Tap("OK").See("Get");
    }

    [Fact]
    public void ARemoteListIsSortedAndItsGamesAreTrackedOnceAsTheyComeIntoView()
    {
        // Eight games whose priority equals their number. The second has a file address for its
        // tracking, which must not be requested.
        var apps = Enumerable.Range(1, 8).Select(number => $$"""
            {"nameKey":"cross_promo_kwadrino","appScheme":"game{{number}}","priority":{{number}},
             "impressionUrl":"{{(number == 2 ? "file:///" : "https://track.test/")}}{{number}}"}
            """);
        var json = $$$"""{"customConfig":{"vel_cross_promo":{"apps":[{{{string.Join(',', apps)}}},{"appScheme":"{{{Kwadrino}}}","priority":9}]} }}""";
        using var game = TestGame.PastTutorial(new() { DeviceJson = json });
        var tracker = new Tracker();
        Web.Handler = tracker;

        OpenList(game);
        // The demo comes first in spite of its priority of 9 and its last place in the list, since
        // it can be played at once. The games still to be fetched follow by priority.
        Assert.Equal([$"{Kwadrino} Play", "game1 Get"], Rows.Take(2));
        // Just the rows in view are tracked so far; /2 is missing because of its file address.
        Assert.Equal(["/1", "/3"], tracker.Paths);
        // Scrolls there, back and there again, so rows come into view more than once. The list of
        // paths below must still hold each one a single time.
        foreach (var notches in (int[])[-20, 20, -20])
        {
            game.TurnWheel(Display.Size / 2, notches);
            game.Settle();
        }

        Assert.Equal(["/1", "/3", "/4", "/5", "/6", "/7", "/8"], tracker.Paths);

        Native.Register(NativeClasses.Helper, new WithInstalledGame("game5"));
        // Losing and regaining focus is what happens when a player returns from installing a game.
        // The list then asks again, and game5 moves ahead of the games not installed.
        game.SetFocus(false);
        game.SetFocus(true);
        Assert.Equal([$"{Kwadrino} Play", "game5 Open", "game1 Get"], Rows.Take(3));
    }

    // The list opens over the splash, which stays under it until the list gives way to the start screen.
    [Theory]
    [InlineData("")]
    [InlineData("close")]
    [InlineData("Game com.velmora.lumigrid")]
    [InlineData("Tab main")]
    public void EveryWayOutOfAListThatOpenedAtStartUpLeavesTheSplashBehind(string button)
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{"config":{"session_cross_promo_show_levels":"1"}}""" });
        game.See("Our games");
        Assert.Equal(["Splash Screen", VelCrossPromoScreen.TemplateName], MenuController.Instance.Stack.Select(screen => screen.Name));

        (button.Length == 0 ? game.Back() : game.Tap(button)).Settle();

        // The whole stack is compared, as a splash left under the start screen would not show in
        // the current screen alone.
        Assert.Equal([ScreenName.MainMenu], MenuController.Instance.Stack.Select(screen => screen.Name));
        Assert.False(game.Sees("Our games"));
    }

    /// <summary>
    /// The menu has either a tab bar or a plain button, depending on the test group.
    /// </summary>
    private static TestGame OpenList(TestGame game) => game.Tap(game.Sees("Tab games") ? "Tab games" : "games");

    private sealed class WithInstalledGame(string scheme) : INativeClass
    {
        /// <summary>
        /// Answers the check for one scheme and gives null for other methods. Contains is enough
        /// here, as the argument may hold more than the scheme.
        /// </summary>
        public object? Call(string method, object?[] arguments) =>
            method == "isAppInstalled" ? $"{arguments[0]}".Contains(scheme, StringComparison.Ordinal) : null;
    }

    private sealed class Tracker : HttpMessageHandler
    {
        public List<string?> Paths { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Notes the path and answers at once with an empty 200, so nothing goes out to the
            // network.
            Paths.Add(request.RequestUri?.AbsolutePath);
            return Task.FromResult(new HttpResponseMessage());
        }
    }
}
