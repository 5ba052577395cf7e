using BackendModule;
using DataManagament;
using Newtonsoft.Json.Linq;
using Velmora.BackendModule;
using Velmora.Data;

namespace Lumigrid.Tests.Events;

/// <summary>Tournament answers whose times no real server sends, and what they may not make the game do.</summary>
public sealed class OutsideNumbersTests
{
    private const long Day = 86400;
    private const long Least = int.MinValue;
    private const long Most = long.MaxValue;

    // Times are from now, but for the least and the most; the servers give no time of theirs when it is null.
    [Theory]
    [InlineData(-10, Day, null)]
    [InlineData(-100, -10, null)]
    [InlineData(Least, Least, null)]
    [InlineData(Least, Least, Least)]
    [InlineData(Day, Least, null)]
    [InlineData(Least, Most, Least)]
    public void Once_the_login_has_been_answered_the_servers_are_asked_nothing_more_while_the_game_rests(
        long start, long end, long? time)
    {
        var setup = new GameSetup();
        using var server = new TableServer { Time = time };
        var now = setup.Start.ToUnixTimeSeconds();
        var (from, to) = (start is Least or Most ? start : now + start, end is Least or Most ? end : now + end);
        var window = $$"""{"id":"a","start_date":{{from}},"end_date":{{to}}}""";
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{window}}]}""";
        server.Answers["GET /tournament/active"] = window;
        server.Answers["GET /tournament/a"] = window;

        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.WaitUntil(() => server.Count("GET /tournament/a/trophies") > 0);
        game.Advance(1);
        server.Asked.Clear();
        game.Advance(30);

        Assert.Empty(server.Asked);
    }

    // A server that works out the end afresh for each answer, a second later each time.
    [Fact]
    public void A_tournament_whose_end_moves_at_every_answer_is_not_asked_for_again_at_each()
    {
        var setup = new GameSetup();
        using var server = new TableServer();
        var now = setup.Start.ToUnixTimeSeconds();
        string Window(long end) => $$"""{"id":"a","start_date":{{now - 10}},"end_date":{{end}}}""";
        var moves = 0L;
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{Window(now + Day)}}]}""";
        server.Answering = line => line == "GET /tournament/a" ? Window(now + Day + Interlocked.Increment(ref moves)) : null;

        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.WaitUntil(() => server.Count("GET /tournament/a/trophies") > 0);
        game.Advance(30);

        Assert.InRange(server.Count("GET /tournament/a"), 1, 3);
    }

    // A clock set far ahead or back and then right again, as a player does to skip a wait.
    [Theory]
    [InlineData(27.0)]
    [InlineData(-27.0)]
    [InlineData(-500000.0)]
    [InlineData(70000000.0)]
    public void A_clock_jump_and_back_during_a_tournament_asks_the_servers_again_only_at_their_own_pace(double hours)
    {
        var setup = new GameSetup();
        using var server = new TableServer();
        var now = setup.Start.ToUnixTimeSeconds();
        var window = TableServer.Running(now);
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{window}}]}""";
        server.Answers["GET /tournament/active"] = window;
        server.Answers["GET /tournament/a"] = window;

        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.WaitUntil(() => server.Count("GET /tournament/a/trophies") > 0);
        game.Advance(1);
        var day = game.Clock.UtcNow;
        server.Asked.Clear();
        game.Clock.UtcNow = new DateTimeOffset(Math.Clamp(day.UtcTicks + (long)(hours * TimeSpan.TicksPerHour), new DateTime(1970, 1, 1).Ticks, new DateTime(9999, 12, 30).Ticks), TimeSpan.Zero);
        game.Relaunch().Advance(30);
        // A start asks each of its questions once; a loop asks one again.
        Assert.Equal(server.Asked.Distinct(), server.Asked);
        server.Asked.Clear();
        game.Clock.UtcNow = day.AddSeconds(31);
        game.Relaunch().Advance(30);

        Assert.Equal(server.Asked.Distinct(), server.Asked);
    }

    // An answer within the engine's bound on a body can hold far more than the preferences file is read back to, once its
    // rows are written out with all their fields and escaped twice. Past that bound the next start would keep the file
    // and its copy aside and begin without them: every coin bought would be gone.
    [Fact]
    public void A_leaderboard_of_many_rows_leaves_the_coins_bought_before_and_after_it()
    {
        var setup = new GameSetup();
        using var server = new TableServer();
        var now = setup.Start.ToUnixTimeSeconds();
        var window = TableServer.Running(now);
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{window}}]}""";
        server.Answers["GET /tournament/a"] = window;
        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.OpenBank().Tap("bank_pack3").Pay().CollectPurchase().Tap("back");

        var rows = string.Join(',', Enumerable.Repeat("""{"v":1}""", 700_000));
        server.Answers["GET /tournament/a"] = $$"""{"id":"a","start_date":{{now - 10}},"end_date":{{now + Day}},"leaderboards":[{"data":[{{rows}}]}]}""";
        game.Backend.UpdateTournamentInfo();
        game.WaitUntil(() => game.Backend.CurrentTournamentResponse?.leaderboards.Count > 0);
        game.OpenBank().Tap("bank_pack3").Pay().CollectPurchase().Tap("back").Advance(2);
        var coins = GameData.Instance.CoinsAmount;

        game.Relaunch();
        Assert.Equal((coins, false), (GameData.Instance.CoinsAmount, Prefs.WereLost));
        Assert.InRange(new FileInfo(game.PathOf(Prefs.FileName)).Length, 0, SafeFile.LargestRead);
    }

    // A text has no bound of its own, and seven million quotes in an answer within the engine's bound take four times the
    // preferences file that the game reads back, once escaped in the store and in the file. Such an answer is not kept,
    // the store keeps what it had, and a normal answer after it is taken as ever.
    [Theory]
    [InlineData("GET /tournament/a", "name")]
    [InlineData("GET /tournament/a", "status")]
    [InlineData("POST /auth", "token")]
    [InlineData("GET /account", "username")]
    public void An_answer_of_a_huge_text_leaves_the_coins_bought_before_and_after_it_and_the_tournaments_go_on(
        string line, string field)
    {
        var setup = new GameSetup();
        using var server = new TableServer();
        var now = setup.Start.ToUnixTimeSeconds();
        string State(string extra) => $$"""{"id":"a","start_date":{{now - 10}},"end_date":{{now + Day}}{{extra}}}""";
        string Answer(string text) => line == "GET /tournament/a" ? State($$""","{{field}}":"{{text}}" """) : $$"""{"{{field}}":"{{text}}"}""";
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{State("")}}]}""";
        server.Answers["GET /tournament/a"] = State("");
        var normal = Answer(field switch { "token" => "T", "username" => "Ann", "name" => "Cup", _ => "running" });

        // The player and the account are asked for again at each login until they are answered.
        if (line != "GET /tournament/a")
        {
            server.Answers.TryRemove(line, out _);
        }

        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.WaitUntil(() => server.Count(line) > 0);
        game.Advance(1);
        game.OpenBank().Tap("bank_pack3").Pay().CollectPurchase().Tap("back");

        server.Answers[line] = Answer(string.Concat(Enumerable.Repeat("\\\"", 7_000_000)));
        var asked = server.Count(line);
        game.Backend.ForceLogin();
        game.Backend.UpdateTournamentInfo();
        game.WaitUntil(() => server.Count(line) > asked);
        game.Advance(1);
        game.OpenBank().Tap("bank_pack3").Pay().CollectPurchase().Tap("back").Advance(2);
        var coins = GameData.Instance.CoinsAmount;

        game.Relaunch();
        Assert.Equal((coins, false), (GameData.Instance.CoinsAmount, Prefs.WereLost));
        Assert.InRange(new FileInfo(game.PathOf(Prefs.FileName)).Length, 0, SafeFile.LargestRead);

        server.Answers[line] = normal;
        asked = server.Count(line);
        game.Backend.ForceLogin();
        game.Backend.UpdateTournamentInfo();
        game.WaitUntil(() => server.Count(line) > asked);
        game.WaitUntil(() => game.Tournament.HasVisibleTournament);
        game.Advance(1);
        var store = new JsonPlayerPrefsDataProvider(BackendStore.DocumentKey, new ProjectDotNetJsonProvider());
        var kept = field switch
        {
            "name" => game.Backend.CurrentTournamentResponse?.name,
            "status" => game.Backend.CurrentTournamentResponse?.status,
            "token" => store.Read<UserInfo>(BackendStore.User)?.token,
            _ => store.Read<AccountInfo>(BackendStore.Account)?.username,
        };
        Assert.Equal((string?)JObject.Parse(normal)[field], kept);
    }
}
