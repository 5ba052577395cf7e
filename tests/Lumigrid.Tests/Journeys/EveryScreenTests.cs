using VZ;

namespace Lumigrid.Tests;

/// <summary>Walks the screens set itself, so that a screen or a pop-up row is covered as soon as it is added.</summary>
public class EveryScreenTests
{
    /// <summary>
    /// These cannot open without what their caller sets up. They are only built here, and opened by their own journeys.
    /// </summary>
    private static readonly string[] NeedTheirCaller = ["TournamentsLeaderboardScreen"];

    /// <summary>
    /// These open here without what their caller fills in, so a picture of them would show empty boxes and blanks. Their
    /// journeys take the pictures.
    /// </summary>
    private static readonly string[] FilledByTheirCaller =
    [
        "Alert GameMode", "Android Storage Permission", "Custom Popup", "Cursor Info", "Cursor Info Settings", "Event Screen",
        "InAppPurchasedReward", "New Game", "PassedLevelsReward", "Settings Sub", "Simple Rate", "Android Rate", "Starter Pack",
        "Starter Pack Last Chance", "TournamentsCalibrationScreen", "Win Screen",
    ];

    public static TheoryData<string> Displays => ["phone", "tablet", "tablet-landscape"];

    /// <summary>The phone is shown in every language, the tablets in English alone.</summary>
    public static bool IsShown(string display, string language) => display == "phone" || language == "en-CA";

    public static DisplayMetrics MetricsOf(string display) => display switch
    {
        "phone" => DisplayMetrics.Phone,
        "tablet" => DisplayMetrics.Tablet,
        _ => DisplayMetrics.Tablet.Turned(),
    };

    [Fact]
    public void NamesAreUniqueAndEveryKeyOfATemplateHasATextInEveryLanguage()
    {
        using var game = TestGame.PastTutorial();
        var set = ScreenSet.Shipped;
        Assert.Distinct(set.Screens.Select(template => template.Name));
        Assert.Distinct(set.popUpsSetup.Select(row => row.Name));
        Assert.Subset(set.Screens.Select(template => template.Name).ToHashSet(), NeedTheirCaller.Concat(FilledByTheirCaller).ToHashSet());

        var keys = set.Screens.Select(template => template.Build().Node)
            .Concat(set.popUpsSetup.Select(row => row.prefab?.Invoke()).OfType<Node>())
            .SelectMany(root => root.GetAllInChildren<KeyedLabel>(includeInactive: true), (_, label) => label.LocalizationKey)
            .Concat(set.popUpsSetup.SelectMany(row => new[] { row.caption, row.text, row.action_text, row.close_text }))
            .OfType<string>().Where(key => key.Length > 0).ToHashSet();

        Assert.Contains("ui_ok", keys);
        foreach (var language in LocalizationManager.AllLocales)
        {
            LocalizationManager.SetCurrentLanguage(language);
            Assert.All(
                keys, key => Assert.True(LocalizationManager.HasTranslation(key.ToLowerInvariant()), $"{language} lacks {key}"));
        }
    }

    [Theory]
    [MemberData(nameof(Displays))]
    public void EveryScreenAndPopUpOpensWithWholeTextsInEveryLanguage(string display)
    {
        // Without this the block game's start screen reopens its tutorial each time that is closed.
        using var game = TestGame.PastTutorial(
            new GameSetup { Display = MetricsOf(display), Preferences = { ["kwadri_tutor_passed"] = "1" } });
        var menus = MenuController.Instance;
        var screens = ScreenSet.Shipped.Screens.Select(template => template.Name).Except(NeedTheirCaller).ToList();
        var rows = ScreenSet.Shipped.popUpsSetup.Select(row => row.Name).ToList();
        List<string> faults = [];

        foreach (var language in LocalizationManager.AllLocales)
        {
            LocalizationManager.SetCurrentLanguage(language);
            screens.ForEach(name => Visit(language, name, "screen", () => menus.OpenMenu(name)));
            rows.ForEach(name => Visit(language, name, "popup", () => menus.OpenPopUp(name)));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Visit(string language, string name, string kind, Action open)
        {
            var visit = $"{language} {name}";
            var (depth, logged) = (menus.Stack.Count, game.Logged.Count);
            Log.Guard(open);
            Pass(frames: 5);
            if (IsShown(display, language) && !FilledByTheirCaller.Contains(name))
            {
                game.Screenshot($"{kind}-{name.ToLowerInvariant().Replace(' ', '-')}-{language}-{display}");
            }

            faults.AddRange(game.BrokenTexts().Select(text => $"{visit} clips {text}"));
            while (menus.Stack.Count > depth)
            {
                menus.CloseCurrentScreen(silent: true);
            }

            Pass(frames: 1);
            var errors = game.Logged.Skip(logged).Where(line => line.Kind >= LogKind.Error);
            faults.AddRange(errors.Select(line => $"{visit} logs {line.Message}"));
        }

        void Pass(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Skip(TimeSpan.FromSeconds(0.3));
            }
        }
    }
}
