/*
 * Shared steps for the seasonal event tests: opening a game at a UTC moment with the tutorial and
 * lessons behind it, moving its clock, and writing the configuration JSON for map events. A test
 * usually passes Map entries through Seasonals into At, then chains the TestGame extensions, which
 * return the game.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Lumigrid.Tests.Seasonal;

internal static class EventSetups
{
    public const string InSpring = "2027-03-25 12:00";

    /// <summary>
    /// Text without an offset parses to an unspecified kind, which At can pair with a zero offset;
    /// a local time would throw wherever the machine is not on UTC.
    /// </summary>
    public static DateTime Utc(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    /// <summary>
    /// The errors are messages the game may log, not ones it must: a test passes even if a listed
    /// one never comes.
    /// </summary>
    public static TestGame At(
        string utc, string? deviceJson = null, string display = "phone", string[]? errors = null, string locale = "en-CA") => TestGame.PastTutorial(new GameSetup
        {
            Start = new DateTimeOffset(Utc(utc), TimeSpan.Zero),
            DeviceJson = deviceJson,
            Display = EveryScreenTests.MetricsOf(display),
            Locale = locale,
            EventPopUps = true,
            ExpectedErrors = errors ?? [],
        }).SkipLessons();

    public static void SetUtc(this TestGame game, string utc) => game.SetDate(Clock.ToLocal(Utc(utc)));

    public static string Seasonals(object? value) => JsonConvert.SerializeObject(new { customConfig = new { seasonals = value } });

    /// <summary>An entry that runs through the first half of February 2027.</summary>
    public static object Map(
        string settings = "id:5;start:01022027;end:14022027",
        string rules = "e:0:1",
        string pattern = "e;4",
        string awards = "b:1;s,uh_30:2;g,uh_60:4") => new { settings, levels_rules = rules, levels_pattern = pattern, awards };

    public static TestGame WinLevel(this TestGame game)
    {
        game.Advance(1);
        game.Board.Solve();
        game.ContinueFromWin();
        return game;
    }

    public static TestGame Shot(this TestGame game, string name)
    {
        Assert.Empty(game.BrokenTexts());
        return game.Screenshot("events-" + name);
    }

    public static string? Screen => MenuController.Instance.CurrentScreen?.Name;
}
