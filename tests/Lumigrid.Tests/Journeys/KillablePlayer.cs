using System.Globalization;

namespace Lumigrid.Tests.Journeys;

/// <summary>
/// The real game on the desktop device, without a window, in a process of its own that plays until it is killed. It tells
/// whoever started it, a line at a time on standard output, what it found stored, what it holds once started, each change
/// of the balance, each moment a write is about to happen, and what it holds after each completed save.
/// </summary>
internal static class KillablePlayer
{
    public const string Command = "play-until-killed";

    private const string CoinsKey = "__td_param_coinsAmount";

    // The balance is saved a second after a change; this much quiet leaves no doubt.
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(1.5);

    private const string TournamentNews = "Let’s go";

    /// <summary>The test assembly is also this program.</summary>
    private static int Main(string[] args)
    {
        if (args is not [Command, var folder, var seed, var start])
        {
            Console.Error.WriteLine($"usage: {Command} FOLDER SEED START");
            return 2;
        }

        try
        {
            Play(folder, int.Parse(seed, CultureInfo.InvariantCulture), DateTimeOffset.Parse(start, CultureInfo.InvariantCulture));
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }

    /// <summary>The coins, whether the ads are gone, and the solved pictures, as one line.</summary>
    private static string Holding(int coins, bool noAds, IEnumerable<string> solved) =>
        FormattableString.Invariant($"{coins} {noAds} {string.Join(',', solved)}");

    private static void Play(string folder, int seed, DateTimeOffset start)
    {
        var random = new Random(seed);
        using var game = TestGame.PastTutorial(new GameSetup
        {
            DataFolder = folder,
            Start = start,
            Seed = seed,
            Tracked = { ["TournamentTutorShown"] = 1 },
            Boot = () => Say($"stored {Prefs.GetInt(CoinsKey)}"),
        }).SkipLessons();
        Say($"started {Holding(game)}");

        var lastChange = game.Clock.UtcNow;
        GameData.Instance.OnCoinsChanged += () =>
        {
            lastChange = game.Clock.UtcNow;
            Say($"coins {GameData.Instance.CoinsAmount}");
        };
        while (true)
        {
            GoHome(game);
            Act(game, random.Next(10));
            GoHome(game);
            game.WaitUntil(() => game.Clock.UtcNow - lastChange > Quiet);
            Say($"saved {Holding(game)}");
        }
    }

    private static void Act(TestGame game, int roll)
    {
        switch (roll)
        {
            case < 5:
                game.OpenGame().Board.Solve(leave: 1);
                Say("saving");
                game.Board.Solve();
                game.AwaitReveal().Advance(3);
                break;
            case < 7:
                game.OpenBank().Tap(roll == 5 ? "bank_pack1" : "bank_pack3").See("Simulated purchase");
                Say("saving");
                game.Pay().CollectPurchase();
                break;
            case < 9:
                game.OpenGame().Tap("Hint");
                Say("saving");
                game.Board.Click(game.Board.FirstSolidCell);
                game.Settle();
                break;
            default:
                game.OpenGame().Board.Fill(game.Board.FirstSolidCell);
                Say("saving");
                game.LeaveFor(TimeSpan.FromMinutes(5));
                break;
        }
    }

    // The back key, but never on the start screen, where it quits. The win, the question whether to rate the game, and the
    // tournament's news and results close by their buttons.
    private static void GoHome(TestGame game)
    {
        for (var presses = 0; ; presses++)
        {
            // A gift comes up a moment after the screen under it, and the tournament's news once its backend has answered.
            game.AwaitBackend().Settle();
            var button = MenuController.Instance.CurrentScreen switch
            {
                _ when game.Sees(TournamentNews) => TournamentNews,
                _ when game.Sees("No store here") => "Close",
                { Name: Tournaments.TournamentPopUps.Finish } => game.Sees("Collect") ? "Collect" : "Continue",
                { Name: "Simple Rate" } => "Yes",
                Quiltor.MenuGameFinished => "Win menu",
                _ => null,
            };
            if (button is null && MenuController.Instance.CurrentScreen is MenuMain)
            {
                return;
            }

            if (presses == 10)
            {
                throw new DriverException($"No way back to the start screen from {MenuController.Instance.CurrentScreen?.Name}.");
            }

            if (button is null)
            {
                game.Back();
            }
            else
            {
                game.Tap(button);
            }
        }
    }

    private static string Holding(TestGame game)
    {
        game.App.MakeCurrent();
        return Holding(GameData.Instance.CoinsAmount, Marketing.IsAdsRemoved, game.SolvedPictures());
    }

    private static void Say(string line) => Console.Out.WriteLine(line);
}
