namespace Lumigrid.Tests;

public class InternetTests
{
    private static GameSetup Offline(string group, int enabled = 1, int lifetime = 0) => new()
    {
        DeviceJson = $$$"""
            {"online":false,"groups":{"ab_internet_new":"{{{group}}}"},
             "config":{"no_internet_enabled":{{{enabled}}},"no_internet_lifetime":{{{lifetime}}},"no_internet_delay":3}}
            """,
    };

    [Fact]
    public void TheFourthNewLevelIsRefusedOfflineAndTheBackKeyClosesOnlyThePopUp()
    {
        using var game = ProbeScreen.Game(Offline("ab_internet_start_new"));
        game.Tap("Open A");
        Assert.All(["one", "two", "three"], level => Assert.True(NoInternetChecker.CanLoadLevel(level)));

        MenuController.Instance.ParamToOpenScreen = "New Content Game";
        MenuController.Instance.StartNewGame();
        game.Settle().See("No connection").Screenshot("popup-no-internet");
        Assert.Equal("Home A No Internet Game", ProbeScreen.StackNames());

        game.Back();
        Assert.Equal("Home A", ProbeScreen.StackNames());
        Assert.Single(game.Events, sent => sent.Name == "g_screen_action");
        Assert.True(NoInternetChecker.CanLoadLevel("two"));
        Assert.Equal("""{"visited":["one","two","three"]}""", Prefs.GetString("visited_levels"));
    }

    // Each letter is a new level: o is tried online, y opens offline, n is refused offline.
    [Theory]
    [InlineData("ab_internet_start_new", 1, 0, "yyynnon")]
    [InlineData("ab_internet_progress_new", 1, 0, "yyynnoyynoy")]
    [InlineData("ab_internet_control", 1, 0, "yyyyy")]
    [InlineData("ab_internet_start_new", 0, 0, "yyyyy")]
    [InlineData("ab_internet_start_new", 1, 2, "yyyyy")]
    public void RefusalsFollowTheGroupAndTheRemoteValues(string group, int enabled, int lifetime, string levels)
    {
        using var game =
            ProbeScreen.Game(Offline(group, enabled, lifetime) with { Preferences = new() { ["visited_levels"] = "{broken" } });
        foreach (var (index, level) in levels.Index())
        {
            Web.IsReachable = level == 'o';
            Assert.Equal((index, level != 'n'), (index, NoInternetChecker.CanLoadLevel($"level{index}")));
        }
    }

    [Fact]
    public void ADependentButtonComesBackWithTheConnection()
    {
        using var game = ProbeScreen.Game(Offline("ab_internet_control"));
        var button = InternetDependedButton.On(game.Find("Open A").GetInParents<MenuButton>()!);
        game.Frames(2);
        Assert.Equal((false, BaseColors.ButtonDisabledBody), (button.Button.Interactable, button.Base?.Color));

        Web.IsReachable = true;
        game.Advance(1.1);
        Assert.Equal((true, Palette.Primary), (button.Button.Interactable, button.Base?.Color));
    }
}
