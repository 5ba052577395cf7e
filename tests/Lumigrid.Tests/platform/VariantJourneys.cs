/*
 * Plays the game with A/B groups set through the device JSON. One test checks how a group's text
 * is read, and the other finishes a level under variants that are not shipped. The groups must be
 * in the options when the game is made.
 */
using AB;

namespace Lumigrid.Tests.Platform;

public class VariantJourneys
{
    /// <summary>
    /// "2" is read as the member with that value, while "99" has no member. Enum.TryParse would
    /// accept a list of two names, but here it counts as outside the test.
    /// </summary>
    [Theory]
    [InlineData("ab_difficulty_20x20zoom", ab_difficulty.ab_difficulty_20x20zoom)]
    [InlineData("2", ab_difficulty.ab_difficulty_20x20zoom)]
    [InlineData("99", ab_difficulty.ab_difficulty_out)]
    [InlineData("ab_difficulty_20x20zoom, ab_difficulty_control", ab_difficulty.ab_difficulty_out)]
    public void A_group_is_named_or_numbered_and_anything_else_is_outside_the_test(string group, ab_difficulty read)
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = $$"""{ "groups": { "ab_difficulty": "{{group}}" } }""" });

        Assert.Equal(read, AbTestLumi<ab_difficulty>.Group);
    }

    [Theory]
    [InlineData("ab_difficulty", "ab_difficulty_20x20cursor")]
    [InlineData("ab_inapps_new", "ab_inapps_new_off")]
    [InlineData("ab_hearts_mode", "ab_hearts_mode1_on")]
    [InlineData("ab_hearts_mode", "ab_hearts_mode2_on")]
    [InlineData("ab_hearts_mode", "ab_hearts_mode3_on")]
    [InlineData("ab_internet_new", "ab_internet_progress_new")]
    public void A_variant_that_is_not_shipped_plays_through_a_level(string test, string group)
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = $$"""{ "groups": { "{{test}}": "{{group}}" } }""" }).OpenGame();

        // Mistakes come before the solution, so the variant's handling of them is played through
        // as well.
        game.Board.MakeMistakes().Solve();
        game.LeaveWinForMenu();

        Assert.Equal(1, Marketing.Instance.LevelsFinished);
    }
}
