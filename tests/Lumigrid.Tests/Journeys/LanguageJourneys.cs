/*
 * Changes the language in the settings and compares what the screens then say. Reading collects
 * the visible labels with their weight and font before the change, after it and after a relaunch,
 * and the last two must be equal, so a label that kept its old words or font is caught.
 */
namespace Lumigrid.Tests.Journeys;

public sealed class LanguageJourneys
{
    // Whatever was on the stack during the change must read exactly as it does when it is built in that language.
    [Theory]
    [InlineData("Deutsch", null)]
    [InlineData("繁體中文", null)]
    [InlineData("Français", "Play level 1")]
    [InlineData("繁體中文", "Play level 1")]
    public void A_new_language_reaches_every_open_screen_and_survives_a_relaunch(string language, string? door)
    {
        using var game = TestGame.PastTutorial();
        // Without a door the start screen is read, otherwise the puzzle behind it.
        var english = Reading(door is null ? game : game.Tap(door));

        game.Tap("settings").Tap("Language").Tap(language).Tap("close").Advance(1);
        var changed = Reading(game.Screenshot($"language-{language}-{door}"));
        Assert.Empty(game.BrokenTexts());
        Assert.NotEqual(english, changed);
        // Compared in order, so the number of labels must match as well.
        Assert.Equal(english.Select(label => label.Weight), changed.Select(label => label.Weight));

        game.Relaunch();
        // A relaunch comes up on the start screen, so the puzzle has to be entered again.
        Assert.Equal(Reading(door is null ? game : game.ContinueGame()), changed);
    }

    [Fact]
    public void The_video_pop_up_speaks_the_new_language_and_the_back_key_closes_it_alone()
    {
        // With no fill there is no video to show, which brings up the message awaited below.
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{"ads":{"fill":false}}""" });
        game.Tap("settings").Tap("Language").Tap("Deutsch").Tap("close");

        game.Tap("Coins").Tap("Gratis").See("Gerade kein Video verfügbar").Back();

        Assert.False(game.Sees("Rewarded OK"));
        Assert.IsType<MenuBank>(MenuController.Instance.CurrentScreen);
    }

    [Fact]
    public void A_system_language_that_is_not_offered_gives_English()
    {
        using var game = TestGame.PastTutorial(new() { Locale = "ja-JP" });

        game.See("Play level 1").Tap("settings").See("English");
    }

    private static List<(string Text, FontWeight Weight, string? Font)> Reading(TestGame game)
    {
        // Long enough for the notes that greet a puzzle to go.
        game.Advance(8);
        // Labels without a letter, such as bare numbers, are left out; Chinese characters count as
        // letters.
        return [.. game.VisibleLabels.Where(label => label.PlainText.Any(char.IsLetter))
            .Select(label => (label.PlainText, label.Font.Weight, label.Font.Name))];
    }
}
