/*
 * Checks the player's balance, hints, lives, hearts and settings as Model reports them. Each test
 * first builds a game with TestGame.PastTutorial, giving it stored values or test groups, because
 * Model is static and reads from the game that is running. Where a value must outlive the session,
 * the game is relaunched before it is read again.
 */
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

public sealed class ModelTests
{
    [Fact]
    public void The_balance_stops_at_zero_and_announces_real_changes_only()
    {
        using var game = TestGame.PastTutorial();
        Model.CoinsAmount = 10;
        List<int> announced = [];
        // Subscribed after the balance is set to 10, so that first change is not listed. The
        // handler reads the balance back, so the event has to follow the change.
        Model.OnCoinsChanged += () => announced.Add(Model.CoinsAmount);
        var (grant, spend) = (CoinsBalanceData.CreateSimpleData("test"), CoinsBalanceData.CreateSimpleData("test"));

        // Setting 10 again and both negative amounts must leave the balance alone and announce
        // nothing. Then 10 + 5 gives 15, and 15 - 99 stops at 0, hence [15, 0].
        Model.CoinsAmount = 10;
        Model.AddCoins(-5, grant);
        Model.SubstractCoins(-5, spend);
        Model.AddCoins(5, grant);
        Model.SubstractCoins(99, spend);

        Assert.Equal([15, 0], announced);
        // Both records were made by the same call, so the differing actions come from AddCoins and
        // SubstractCoins.
        Assert.Equal(("get", "spent"), (grant.action, spend.action));
    }

    [Fact]
    public void Unlimited_hints_are_forgotten_once_they_end()
    {
        using var game = TestGame.PastTutorial(new() { Tracked = { ["unlimHints"] = "junk" } });
        Assert.Equal(DateTime.MinValue, Model.UnlimitedHintsEnd);

        // An assignment yields the value assigned, not what the getter returns, so end is
        // independent of how the property stores it.
        var end = Model.UnlimitedHintsEnd = GameTime.AddHours(1);
        game.Relaunch();
        Assert.Equal(end, Model.UnlimitedHintsEnd);

        game.SetDate(end.AddSeconds(1));
        Assert.Equal(DateTime.MinValue, Model.UnlimitedHintsEnd);
        Assert.False(Prefs.HasKey("__td_param_unlimHints"));
    }

    [Theory]
    [InlineData("ab_inapps_new", "", 0, 3, 2)]
    [InlineData("ab_inapps_new", "ab_free_start_hints_new", 0, 6, 2)]
    [InlineData("ab_inapps_new_off", "", 3, 0, 0)]
    [InlineData("ab_inapps_new_off", "ab_free_hints1_new", 1, 0, 0)]
    [InlineData("ab_inapps_new_off", "ab_free_start_hints_new", 0, 3, 0)]
    public void The_test_groups_decide_hints_and_bonus_lives(
        string economy, string hints, int perGame, int bonusHints, int bonusLives)
    {
        // Two bonus lives are stored in every row, yet the rows with ab_inapps_new_off expect 0.
        // The free start hints add 3 to the bonus: 3 + 3 = 6 in one economy, 0 + 3 = 3 in the
        // other.
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = $$"""{ "groups": { "ab_inapps_new": "{{economy}}", "ab_free_hints_new": "{{hints}}" } }""",
            Tracked = { ["bonusLives"] = 2 },
        });

        Assert.Equal((perGame, bonusHints, bonusLives), (Model.HintCountForNewGame, Model.BonusHints, Model.BonusLives));
    }

    [Theory]
    [InlineData("ab_hearts_mode1_on", "6 5 4 3 3 6")]
    [InlineData("ab_hearts_mode2_on", "5 4 3 2 3 5")]
    [InlineData("ab_hearts_mode3_on", "3 3 4 5 3 3")]
    [InlineData("ab_hearts_mode_off", "3 3 3 3 3 3")]
    public void Hearts_follow_the_group_and_the_level_in_play(string group, string hearts)
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = $$"""{ "groups": { "ab_hearts_mode": "{{group}}" } }""" });
        Difficulty[] played =
            [Difficulty.easy, Difficulty.medium, Difficulty.hard, Difficulty.expert, Difficulty.multicolor, Difficulty.one_line];

        // Join takes the items one at a time, so each count is made just after its own difficulty
        // is set. The numbers in a row follow the order of played.
        Assert.Equal(hearts, string.Join(' ', played.Select(difficulty =>
        {
            Model.CurrentDifficulty = difficulty;
            return Model.CountHeartsForNewGame();
        })));
    }

    [Fact]
    public void Settings_that_are_on_by_default_are_stored_inverted()
    {
        using var game = TestGame.PastTutorial(new() { Tracked = { ["zoom_enabled"] = 2 } });
        Assert.True(Model is { IsSoundEnabled: true, IsVibrationEnabled: true, IsAutoCrosses: true, IsZoomActive: true });

        Model.IsSoundEnabled = Model.IsVibrationEnabled = Model.IsAutoCrosses = Model.IsZoomActive = false;
        game.Relaunch();

        Assert.True(Model is { IsSoundEnabled: false, IsVibrationEnabled: false, IsAutoCrosses: false, IsZoomActive: false });
        // A stored 1 means off, even under "autocrosses" and "zoom_enabled", whose names suggest
        // the opposite. The 2 given to zoom_enabled at the start reads as on.
        Assert.All(
            ["disablesound", "disablehaptic", "autocrosses", "zoom_enabled"],
            key => Assert.Equal(1, Prefs.GetInt("__td_param_" + key)));
    }
}
