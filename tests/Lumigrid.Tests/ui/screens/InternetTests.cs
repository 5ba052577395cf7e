/*
 * Checks when a missing connection refuses a level or greys out a button. Offline builds a device
 * that starts without a connection, with a test group and remote values that steer the rule. Tests
 * then ask NoInternetChecker for levels or show a button, switching Web.IsReachable or the clock
 * between steps.
 */
namespace Lumigrid.Tests;

public class InternetTests
{
    /// <summary>
    /// The raw string has three dollar signs, so just triple braces are filled in and the JSON's
    /// own braces stay as they are.
    /// </summary>
    internal static GameSetup Offline(string group, int enabled = 1, int lifetime = 0) => new()
    {
        DeviceJson = $$$"""
            {"online":false,"groups":{"ab_internet_new":"{{{group}}}"},
             "config":{"no_internet_enabled":{{{enabled}}},"no_internet_lifetime":{{{lifetime}}},"no_internet_delay":3}}
            """,
    };

    [Fact]
    public void ALevelOpenedBeforeOpensOfflineAndIsStoredOnce()
    {
        using var game = TestGame.PastTutorial(Offline("ab_internet_start_new"));

        // The fourth request repeats a level, so it opens and adds nothing to the stored list,
        // which keeps the order of first opening.
        Assert.All(["one", "two", "three", "two"], level => Assert.True(NoInternetChecker.CanLoadLevel(level)));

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
        // The stored list is unreadable JSON, and the rule must work as if no level had been
        // visited. In the start group three new levels open offline, then each is refused unless
        // online. In the progress group an online opening allows two more offline before the next
        // refusal.
        using var game =
            TestGame.PastTutorial(Offline(group, enabled, lifetime) with { Preferences = new() { ["visited_levels"] = "{broken" } });
        foreach (var (index, level) in levels.Index())
        {
            Web.IsReachable = level == 'o';
            // The index is compared too, so that a failure names the level.
            Assert.Equal((index, level != 'n'), (index, NoInternetChecker.CanLoadLevel($"level{index}")));
        }
    }

    // The install's age is a plain difference of local times: a clock set back before the install makes it no age yet.
    [Theory]
    [InlineData(-2, "yyyyy")]
    [InlineData(2, "yyynn")]
    public void AClockSetBackBeforeTheInstallLeavesTheRuleWaiting(int hours, string levels)
    {
        using var game = TestGame.PastTutorial(Offline("ab_internet_start_new"));
        // With a lifetime of 0 the rule applies from an age of zero on; two hours back makes the
        // age negative, so levels 3 and 4 still open.
        game.SetDate(Clock.Now.PlusHours(hours));

        Assert.Equal(levels, string.Concat(levels.Select((_, index) => NoInternetChecker.CanLoadLevel($"level{index}") ? 'y' : 'n')));
    }

    // The check swaps the look it was given for the offline one, and leaves the button's own state tints alone.
    [Fact]
    public void AnInternetCheckKeepsTheButtonsOwnTints()
    {
        using var game = ProbeScreen.Game(Offline("ab_internet_control"));
        var pill = Kit.PrimaryButton("ui_ok");
        var tints = pill.Button.Tints;
        game.Find("Content").Containing(pill.With(new InternetDependedButton { button = pill.Button, buttonBG = pill.Base }));
        // The look changes only once the button's check has had time to run.
        game.Advance(1.1);

        Assert.Equal((false, BaseColors.ButtonDisabledBody, tints), (pill.Button.Interactable, pill.Base?.Color, pill.Button.Tints));
    }

    [Fact]
    public void TheGiftsVideoButtonIsGreyUntilTheConnectionIsBack()
    {
        using var game = TestGame.PastTutorial(Offline("ab_internet_control"));
        MenuController.Instance.OpenMenu("PassedLevelsReward");
        game.Advance(2.2);
        var button = game.Screenshot("gift-offline").Find("Double").Require<MenuButton>();
        Assert.Equal((false, BaseColors.ButtonDisabledBody), (button.Button.Interactable, button.Base?.Color));

        // The menu stays open, so the button has to notice the connection by itself within the
        // next 1.1 s.
        Web.IsReachable = true;
        game.Advance(1.1);
        Assert.Equal((true, BaseColors.MainBlue), (button.Button.Interactable, button.Base?.Color));
    }
}
