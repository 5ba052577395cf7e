/*
 * Reads the game's C# source as text and compares the names and keys found there with the
 * registered screens, the pop-ups and the translations. Asked does the scan in two steps: one
 * pattern finds the calls and captures their argument text, a second picks the quoted literals out
 * of it. The name test joins two handwritten lists to the result, while the key test relies on the
 * scan and repeats its check for each language. The source tree must therefore be on disk when the
 * tests run.
 */
using System.Text.RegularExpressions;
using VZ;

namespace Lumigrid.Tests;

/// <summary>A name or a key that the code asks for and the data lacks fails silently when the game is played.</summary>
public partial class ShippedNamesTests
{
    /// <summary>
    /// The scan sees only literals written inside a matched call. A name that reaches the call
    /// through a constant or a variable escapes it and has to be listed here.
    /// </summary>
    private static readonly string[] Screens =
    [
        "Main Menu", "Game", "GameKwadrino", "Tutorial", "TutorialKwadrino", "Tutorial Message", "New Game", "Win Screen",
        "No Lives", "No Solution", "No Hints", "Cursor Info", "Cursor Info Settings", "DC Screen", "Alert GameMode",
        "Collection", "Collection Info", "Settings Sub", "Gdpr Screen", "Android Storage Permission", "PassedLevelsReward",
        "Starter Pack", "Starter Pack Last Chance", "InAppPurchasedReward", "Simple Rate", "Android Rate",
        "VelCrossPromoScreen", "Event Screen", "Map Screen", "TournamentsCalibrationScreen", "TournamentsLeaderboardScreen",
        "Custom Popup", VelCrossPromoScriptableConfig.KwadrinoScheme,
    ];

    private static readonly string[] PopUps =
    [
        "No Internet", "No Internet Game", "Lost Progress", "Rate Bonus Level", "Cancel Tutorial",
        "Cancel Tutorial Multicolor", "Daily Tutorial", "Daily Tutorial TDG", "Tournaments Tutorial", "Tournaments Finish",
        "Tournaments Calibration Finish",
    ];

    [Fact]
    public void EveryNameThatTheGameOpensIsRegistered()
    {
        using var game = TestGame.PastTutorial();

        // Except leaves the wanted names that are not registered, so a failure prints those
        // missing. A registered name that nothing asks for passes.
        Assert.Empty(Screens.Concat(Asked(ScreenCall(), AnyText())).Except(ScreenSet.Shipped.Screens.Select(screen => screen.Name)));
        Assert.Empty(PopUps.Concat(Asked(PopUpCall(), AnyText())).Except(ScreenSet.Shipped.popUpsSetup.Select(row => row.Name)));
        Assert.NotNull(MenuController.GetPrefab<MenuBank>());
    }

    // Keys that are put together at run time are left to the journeys, which fail on a missing one.
    [Fact]
    public void EveryKeyWrittenInTheCodeHasATextInEveryLanguage()
    {
        using var game = TestGame.PastTutorial();
        var keys = Asked(TextCall(), KeyText());

        // One key known to be in the source shows that the scan works; with an empty set the loop
        // below would pass without checking anything.
        Assert.Contains("tnts_no_internet_banner", keys);
        foreach (var language in LocalizationManager.AllLocales)
        {
            LocalizationManager.SetCurrentLanguage(language);
            Assert.Equal("", string.Join(' ', keys.Where(key => !LocalizationManager.HasTranslation(key))));
        }
    }

    /// <summary>
    /// Group 1 is the literal without its quotes, and the set drops names repeated across calls and
    /// files.
    /// </summary>
    private static HashSet<string> Asked(Regex call, Regex literal) =>
    [
        .. Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "Lumigrid"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => call.Matches(File.ReadAllText(file)))
            .SelectMany(found => literal.Matches(found.Groups["arguments"].Value), (_, text) => text.Groups[1].Value),
    ];

    /// <summary>
    /// The captured arguments may span lines but stop at the first parenthesis of either kind. In
    /// OpenMenu(Name(), "A") only Name is captured, and "A" goes unseen.
    /// </summary>
    [GeneratedRegex(@"\b(OpenMenu|OpenGetMenu<\w+>|SilentOpenScreen|OpenScreenAndCleanQueue|BackToScreen(Before)?|"
        + @"IsScreenOpened|GetActiveScreen|CloseScreensUnderCurrent)\((?<arguments>[^()]*)")]
    private static partial Regex ScreenCall();

    [GeneratedRegex(@"\bOpenPopUp\((?<arguments>[^()]*)")]
    private static partial Regex PopUpCall();

    [GeneratedRegex(@"\b(Kit\.(Headline|Heading|Title|Body|Caption|Text|RowLabel|SectionHeader|TopBar|"
        + @"(Primary|Secondary|Tonal|Text|Small)Button)|GetTranslation|GetValueByKey|Translate|SetLocalizationKey|ShowKey|"
        + @"SetCaption|SetTitle|SetAlert|AddActionToTop|SetStandAloneButton|ShopText\.Of)\((?<arguments>[^()]*)")]
    private static partial Regex TextCall();

    [GeneratedRegex("\"([^\"]+)\"")]
    private static partial Regex AnyText();

    /// <summary>
    /// A key is made of lower-case words or digits joined by underscores: "no_hints" matches,
    /// "hints" and "No Hints" do not. A literal followed by a space and a plus sign is the start of
    /// a composed key and is passed over.
    /// </summary>
    [GeneratedRegex("\"([a-z0-9]+(_[a-z0-9]+)+)\"(?! \\+)")]
    private static partial Regex KeyText();
}
