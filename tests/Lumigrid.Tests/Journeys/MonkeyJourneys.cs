using System.Globalization;
using Xunit.Abstractions;

namespace Lumigrid.Tests.Journeys;

/// <summary>
/// The monkey over the shipped configuration and each variant that device.json can select, from a new installation and
/// from a player past the tutorial. LUMIGRID_MONKEY_ACTIONS sets the actions of a run, and LUMIGRID_MONKEY_SEEDS the
/// seeds, as a count from 1 or a range such as 101-200.
/// </summary>
/// <remarks>The cases of one class play one after another, so the runs are dealt out to classes that play side by side.</remarks>
[Lengthy]
public abstract class MonkeyJourneys(ITestOutputHelper output)
{
    private const int Shares = 3;
    private const int DefaultActions = 500;

    private static readonly string[] Locales = ["en-CA", "fr-CA", "de-DE", "zh-CN"];

    private static readonly Dictionary<string, (string? DeviceJson, bool FirstRun)> Variants = new()
    {
        ["shipped"] = (null, false),
        ["new installation"] = (null, true),
        ["consent not asked"] = ("""{"askConsent":false}""", true),
        ["cursor control"] = (Group("ab_difficulty", "ab_difficulty_20x20cursor"), false),
        ["multicolour"] = (Group("ab_difficulty", "ab_difficulty_multicolor"), false),
        ["no coins"] = (Group("ab_inapps_new", "ab_inapps_new_off"), false),
        ["hearts 1"] = (Group("ab_hearts_mode", "ab_hearts_mode1_on"), false),
        ["hearts 2"] = (Group("ab_hearts_mode", "ab_hearts_mode2_on"), false),
        ["hearts 3"] = (Group("ab_hearts_mode", "ab_hearts_mode3_on"), false),
        ["offline gate"] = (InternetTests.Offline("ab_internet_start_new").DeviceJson, false),
        ["offline progress gate"] = (InternetTests.Offline("ab_internet_progress_new").DeviceJson, false),
        ["offline"] = ("""{"online":false}""", true),
        ["no ad fill"] = ("""{"ads":{"fill":false}}""", false),
    };

    /// <summary>Every variant with every seed, or its own seed without a setting; each share takes every third run.</summary>
    public static TheoryData<string, int> Runs(int share)
    {
        var seeds = Seeds();
        var runs = new TheoryData<string, int>();
        var dealt = 0;
        foreach (var (index, variant) in Variants.Keys.Index())
        {
            // Without a setting each variant has a seed of its own. Every third seed plays on a tablet, and each three in another language.
            foreach (var seed in seeds ?? [index + 1])
            {
                if (dealt++ % Shares == share)
                {
                    runs.Add(variant, seed);
                }
            }
        }

        return runs;
    }

    protected void PlayRun(string variant, int seed) => Play(variant, seed, Actions());

    protected void Play(string variant, int seed, int actions)
    {
        var (deviceJson, firstRun) = Variants[variant];
        var setup = new GameSetup
        {
            DeviceJson = deviceJson,
            Seed = seed,
            Display = seed % 3 == 0 ? DisplayMetrics.Tablet : DisplayMetrics.Phone,
            Locale = Locales[seed / 3 % Locales.Length],
            EventPopUps = true,
        };
        var game = firstRun ? TestGame.FirstRun(setup).WaitForStartUp() : TestGame.PastTutorial(setup);

        var monkey = new Monkey(game, seed, variant);
        monkey.Play(actions);
        output.WriteLine($"{monkey.CoinChanges} coin changes; " + string.Join(", ", monkey.Visited.Select(entry => $"{entry.Key} {entry.Value}")));
    }

    private static string Group(string test, string group) => $$$"""{"groups":{"{{{test}}}":"{{{group}}}"}}""";

    private static int Actions() =>
        int.TryParse(Environment.GetEnvironmentVariable("LUMIGRID_MONKEY_ACTIONS"), CultureInfo.InvariantCulture, out var actions)
            ? actions
            : DefaultActions;

    private static int[]? Seeds()
    {
        var setting = Environment.GetEnvironmentVariable("LUMIGRID_MONKEY_SEEDS");
        if (string.IsNullOrEmpty(setting))
        {
            return null;
        }

        var bounds = setting.Split('-').Select(bound => int.Parse(bound, CultureInfo.InvariantCulture)).ToArray();
        var (first, last) = bounds is [var only] ? (1, only) : (bounds[0], bounds[1]);
        return [.. Enumerable.Range(first, last - first + 1)];
    }
}

public sealed class MonkeyJourneysFirstShare(ITestOutputHelper output) : MonkeyJourneys(output)
{
    [Theory]
    [MemberData(nameof(Runs), 0)]
    public void The_monkey_finds_no_error_no_stuck_screen_and_no_negative_balance(string variant, int seed) =>
        PlayRun(variant, seed);
}

public sealed class MonkeyJourneysSecondShare(ITestOutputHelper output) : MonkeyJourneys(output)
{
    [Theory]
    [MemberData(nameof(Runs), 1)]
    public void The_monkey_finds_no_error_no_stuck_screen_and_no_negative_balance(string variant, int seed) =>
        PlayRun(variant, seed);
}

public sealed class MonkeyJourneysThirdShare(ITestOutputHelper output) : MonkeyJourneys(output)
{
    [Theory]
    [MemberData(nameof(Runs), 2)]
    public void The_monkey_finds_no_error_no_stuck_screen_and_no_negative_balance(string variant, int seed) =>
        PlayRun(variant, seed);
}

public sealed class MonkeyJourneysHome(ITestOutputHelper output) : MonkeyJourneys(output)
{
    // Runs where the monkey once took its own way home for a start screen that never came back: the back key brought
    // the start screen back only after a tap had left it, or was pressed while a screen still moved and so not taken.
    [Theory]
    [InlineData("multicolour", 6, 1800)]
    [InlineData("consent not asked", 13, 750)]
    public void The_monkey_finds_its_way_home_where_it_once_lost_it(string variant, int seed, int actions) =>
        Play(variant, seed, actions);
}
