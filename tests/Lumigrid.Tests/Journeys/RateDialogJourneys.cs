/*
 * Walks through the dialogs that ask for a rating and checks what the player sees, what is sent
 * and what is stored. The device's configuration picks the form: a yes-or-no question, stars once
 * that is disabled, and the device's own prompt with both off. Most tests go through Ask, which
 * reports whether a dialog came up and counts completions; the language test opens the screens
 * directly.
 */
namespace Lumigrid.Tests.Rating;

public class RateDialogJourneys
{
    private const string WithStars = """{"customConfig":{"custom_rate_dialog_simple":{"enabled":0}}}""";

    /// <summary>
    /// Starts at zero for each test, as xUnit creates a new instance of the class for every one.
    /// </summary>
    private int completions;

    [Fact]
    public void A_yes_leads_to_the_store_and_only_an_answer_closes_the_dialog()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Tracked = { ["levelfinished"] = 12 } });
        // Unforced, the request is refused until ShowRateUs is set, and the answer clears that
        // flag again.
        Assert.False(Ask(force: false));
        Marketing.Instance.ShowRateUs = true;
        Assert.True(Ask(force: false));

        // The second See proves that Back left the dialog open.
        game.See("Do you like Lumigrid?").Settle().Back().See("Do you like Lumigrid?").Tap("Yes").Tap("Close");

        Assert.Equal((1, false), (completions, Marketing.Instance.ShowRateUs));
        Assert.Equal(
            """{"popup_count":"1","level_count":"12","action":"yes","nbo":"none"}""",
            game.LastEvent("rateus_custom_close").Json);
        // Compared as text, so the order of the properties counts as well as their values.
        Assert.Equal(
            """{"WasShown":true,"LastCompletedAmount":12,"IsRated":true,"ShownCount":1}""",
            Prefs.GetString("ANROID_RATE_DIALOG_RATE_PARAMS"));
    }

    [Fact]
    public void Four_stars_end_the_dialog_and_five_lead_on_to_the_store_after_which_it_never_returns()
    {
        using var game = TestGame.PastTutorial(new GameSetup { DeviceJson = WithStars });
        Assert.True(Ask());
        game.Tap("Star 4").Tap("Rate").Tap("Close");
        Assert.Equal(
            """{"level_count":"0","action":"rate","stars":"4","nbo":"none"}""",
            game.LastEvent("rate_stars_choose").Json);
        // Even a forced request is refused right after an answer; 30 finished levels bring the
        // dialog back.
        Assert.False(Ask());

        Marketing.Instance.LevelsFinished = 30;
        Assert.True(Ask());
        // Slides across the stars instead of tapping. Settle runs before the two positions are
        // looked up.
        game.Settle().Drag(game.Find("Star 1").WorldRect.Center, game.Find("Star 5").WorldRect.Center);
        game.Tap("Rate").See("Thank you! Would you rate it in the store too?").Tap("Rate").Tap("Close");
        // One completion for each dialog shown; the refused request in between added none.
        Assert.Equal((2, "rate_google"), (completions, game.LastEvent("rate_on_store")["action"]));

        Marketing.Instance.LevelsFinished = 100;
        Assert.False(Ask());
    }

    [Fact]
    public void With_both_dialogs_off_the_device_asks_and_its_closing_completes()
    {
        using var game = TestGame.PastTutorial(new GameSetup
        {
            DeviceJson = """{"customConfig":{"custom_rate_dialog_simple":{"enabled":0},"custom_rate_dialog":{"enabled":0}}}""",
        });
        Assert.True(Ask());

        game.Tap("Not now").Frames(3);

        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData("en-CA", "phone")]
    [InlineData("fr-CA", "phone")]
    [InlineData("de", "phone")]
    [InlineData("zh-TW", "phone")]
    [InlineData("en-CA", "tablet")]
    [InlineData("en-CA", "landscape")]
    [InlineData("de", "tablet")]
    public void The_dialogs_fit_in_every_language(string locale, string device)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale));
        var form = Devices.Form(device, locale);
        Assert.True(SimpleRateScreen.TryToShow(null));
        Check("simple");
        // Tapped through the screen's own field, since the caption differs between languages.
        game.Tap(Scene.Find<SimpleRateScreen>()!.No);

        Marketing.Instance.LevelsFinished = 30;
        Assert.True(AndroidRateScreen.TryToShow(null));
        game.Tap("Star 3");
        Check("stars");
        // Five stars lead on to the store's question, the last form to check.
        game.Tap("Star 5").Tap(Scene.Find<AndroidRateScreen>()!.FirstScreenOk);
        Check("store");

        void Check(string name) => Assert.Empty(game.Settle().Screenshot($"rate-{name}-{form}").BrokenTexts());
    }

    private bool Ask(bool force = true) => Marketing.Instance.TryToShowRateDialog(force, () => completions++);
}
