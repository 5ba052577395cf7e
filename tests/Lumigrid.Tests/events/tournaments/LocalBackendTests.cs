using System.Text;
using BackendModule;
using DataManagament;
using Lumigrid.Device;
using Newtonsoft.Json.Linq;
using Velmora.BackendModule;
using Velmora.Data;

namespace Lumigrid.Tests.Events;

public sealed class LocalBackendTests
{
    [Theory]
    [InlineData("error")]
    [InlineData("timeout")]
    [InlineData("truncated")]
    [InlineData("malformed")]
    public void Wins_during_an_outage_count_once_each_after_a_restart(string failure)
    {
        using var game = TestGame.PastTutorial().Qualify();
        game.FailBackend(failure).ReportWins(5).LogIn().Relaunch().LogIn().ReportWins(3);
        game.Advance(6);

        // The wins of a run that has not heard the servers' time wait for the next login.
        game.FailBackend("").ReportWins(4).LogIn();
        Assert.Equal(12, game.Tournament.TotalStarsCount);

        Assert.Equal(12, game.Relaunch().LogIn().Tournament.TotalStarsCount);
    }

    [Fact]
    public void A_win_whose_answer_was_lost_counts_once()
    {
        using var game = TestGame.PastTutorial().Qualify();
        game.Tournament.SaveGameResult(5);

        Assert.Equal(5, game.Relaunch().LogIn().Tournament.TotalStarsCount);
    }

    // The servers answer a win once it is safe: when a retry writes the refused save in time, the run counts the win; while
    // the disk refuses, the game keeps it, and the next start counts it once.
    [Theory]
    [InlineData(Refusal.Once, 5, 0)]
    [InlineData(Refusal.Always, 0, 1)]
    public void A_win_whose_save_the_disk_refused_counts_once_the_disk_takes_it(Refusal refusal, int stars, int waiting)
    {
        var refusing = (int)Refusal.None;
        using var game = TestGame.PastTutorial(new()
        {
            ExpectedErrors = ["Could not write"],
            FileChanges = (change, path) =>
            {
                if (change == FileChange.Write && path.EndsWith("tournaments.json.tmp", StringComparison.Ordinal)
                    && (refusing == (int)Refusal.Always || Interlocked.CompareExchange(ref refusing, 0, (int)Refusal.Once) == (int)Refusal.Once))
                {
                    throw new IOException("No space left on device");
                }
            },
        }).Qualify();

        refusing = (int)refusal;
        game.ReportWins(5).AwaitBackend();
        game.App.MakeCurrent();
        var store = new JsonPlayerPrefsDataProvider(BackendStore.DocumentKey, new ProjectDotNetJsonProvider());
        var kept = store.Read<TournamentsSavedGameResultsData>(BackendStore.SavedResults)?.Results.Count;
        Assert.Equal((stars, waiting), (game.Tournament.TotalStarsCount, kept));

        refusing = (int)Refusal.None;
        Assert.Equal(5, game.Relaunch().LogIn().Tournament.TotalStarsCount);
    }

    [Fact]
    public void With_signing_off_wins_count_without_a_hash()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{ "config": { "silent_tournaments_encrypt": 0 } }""" });

        Assert.Equal(("", 5), (BackendManager.GetHash("token", "{}"), game.Qualify().ReportWins(5).Tournament.TotalStarsCount));
    }

    [Fact]
    public void Calibration_wins_score_nothing_and_open_a_room_of_rivals_who_keep_playing()
    {
        using var game = TestGame.PastTutorial().LogIn().ReportWins(7, 7);
        Assert.Equal(1, game.Backend.CurrentTournamentCalibrationInfo?.levels_left);

        var first = Rows(game.ReportWins(7));
        Assert.Equal((50, 0), (first.DistinctBy(row => row.u).Count(), first.Single(row => row.p).v));

        game.Skip(TimeSpan.FromDays(3));
        var later = Rows(game.LogIn());
        Assert.All(first, row => Assert.InRange(later.Single(same => same.u == row.u).v, row.v, 170));
        Assert.True(later[0].v > first[0].v + 40);

        static List<LeaderboardUserData> Rows(TestGame game) => game.Backend.CurrentTournamentResponse!.leaderboards[0].data;
    }

    // A document that does not parse would stop every start. It starts empty instead, and the start screen's login signs
    // the player in again to the same token, as it follows from the installation, and so to the same standing. The
    // damaged text, with the wins it held unsent, is kept aside.
    [Fact]
    public void A_damaged_store_is_kept_aside_and_starts_empty_and_the_login_finds_the_player_and_the_wins_again()
    {
        using var game = TestGame.PastTutorial(new() { ExpectedErrors = ["Unterminated string"] }).Qualify().ReportWins(4);
        var token = Assert.IsType<string>(Store().Read<UserInfo>(BackendStore.User)?.token);
        var damaged = """{"TournamentsSavedGameResultsData":"{\"Results\":[{\"ResultId\":1}]}","BackendUserInfo":"{\"token\":""";
        GameData.Instance.customParams[BackendStore.DocumentKey, 1] = damaged;

        game.Relaunch();
        Assert.Contains(game.Logged, line => line.Message.Contains($"{BackendStore.DocumentKey} is damaged"));
        Assert.Equal(damaged, File.ReadAllText(game.PathOf($"{BackendStore.DocumentKey}.json{SafeFile.DamagedEnding}")));
        Assert.Equal((token, 4), (Store().Read<UserInfo>(BackendStore.User)?.token, game.LogIn().Tournament.TotalStarsCount));
    }

    // A stored entry without a result, as an edited or damaged document may hold, stops neither the start nor the results
    // beside it: the store reads it as no entry, or as one with the result's defaults.
    [Fact]
    public void Stored_entries_without_a_result_stop_nothing_and_the_others_are_sent()
    {
        using var game = TestGame.PastTutorial().Qualify();
        var (token, now) = (Store().Read<UserInfo>(BackendStore.User)?.token, game.Clock.UtcNow);
        var won = new TournamentsSavedGameResult
        {
            ResultId = now.Ticks,
            Token = token,
            Result = new() { score = 5, score_group = "2", time = now.ToUnixTimeSeconds(), hasServerTimeStamp = true },
        };
        Store().SetValue(
            BackendStore.SavedResults, new TournamentsSavedGameResultsData { Results = [null!, new() { ResultId = 1, Token = token }, won] });

        Assert.Equal(5, game.Relaunch().LogIn().Tournament.TotalStarsCount);
    }

    // Refused results are kept without bound: a long outage's worth is read and written, and the save around it with it.
    [Fact]
    public void Many_refused_results_are_all_kept_and_so_is_the_rest_of_the_save()
    {
        using var game = TestGame.PastTutorial().Qualify();
        var (token, now) = (Store().Read<UserInfo>(BackendStore.User)?.token, game.Clock.UtcNow);
        var refused = Enumerable.Range(1, 20_000).Select(i => new TournamentsSavedGameResult
        {
            ResultId = now.Ticks - i,
            Token = token,
            Result = new() { score = 1, score_group = "2", time = now.ToUnixTimeSeconds(), hasServerTimeStamp = true },
        });
        game.FailBackend("error");
        Store().SetValue(BackendStore.SavedResults, new TournamentsSavedGameResultsData { Results = [.. refused.Reverse()] });
        GameData.Instance.CoinsAmount = 1234;

        game.Relaunch().ReportWins(3).Relaunch();
        var kept = Store().Read<TournamentsSavedGameResultsData>(BackendStore.SavedResults)?.Results;
        Assert.Equal((20_001, 3, 1234), (kept?.Count, kept?[^1].Result.score, GameData.Instance.CoinsAmount));
    }

    // Past what the preferences file is read back to, the next start would keep the file and its copy aside and begin
    // without them, coins and all. The refused results that fit are kept, the first ones, and so is the rest of the save.
    [Fact]
    public void Refused_results_past_their_room_leave_those_that_fit_and_the_coins()
    {
        using var game = TestGame.PastTutorial().Qualify();
        var (token, now) = (Store().Read<UserInfo>(BackendStore.User)?.token, game.Clock.UtcNow);
        var refused = Enumerable.Range(1, 110_000).Select(i => new TournamentsSavedGameResult
        {
            ResultId = now.Ticks - 110_000 + i,
            Token = token,
            Result = new() { score = 1, score_group = "2", time = now.ToUnixTimeSeconds(), hasServerTimeStamp = true },
        });
        game.FailBackend("error");

        // As a long outage left them under a version that kept them all; the store keeps no more than their room.
        Store().SetValue(BackendStore.SavedResults, new TournamentsSavedGameResultsData { Results = [.. refused] });
        game.Relaunch();
        Assert.Equal(110_000, Store().Read<TournamentsSavedGameResultsData>(BackendStore.SavedResults)?.Results.Count);
        game.OpenBank().Tap("bank_pack3").Pay().CollectPurchase().Tap("back").ReportWins(3);
        var coins = GameData.Instance.CoinsAmount;

        game.Relaunch();
        var kept = Store().Read<TournamentsSavedGameResultsData>(BackendStore.SavedResults)?.Results ?? [];
        Assert.Equal((coins, false), (GameData.Instance.CoinsAmount, Prefs.WereLost));
        Assert.Equal(Enumerable.Range(1, kept.Count).Select(i => now.Ticks - 110_000 + i), kept.Select(saved => saved.ResultId));
        Assert.InRange(kept.Count, 60_000, 109_999);
    }

    [Fact]
    public void Tokens_and_hashes_are_checked_and_a_token_outlives_the_file()
    {
        using var game = TestGame.PastTutorial();
        var token = (string)JObject.Parse(Ask(HttpMethod.Post, "/auth", "", """{"installation_id":"i"}""").Text)["token"]!;
        const string Rename = """{"username":"Ann"}""";

        Assert.Equal(401, Ask(HttpMethod.Get, "/account", "x" + token).StatusCode);
        Assert.Equal(403, Ask(HttpMethod.Put, "/account", token, Rename, "wrong").StatusCode);
        Assert.Equal(200, Ask(HttpMethod.Put, "/account", token, Rename, BackendManager.GetHash(token, Rename)).StatusCode);
        game.Relaunch();
        Assert.Equal(Rename, Ask(HttpMethod.Get, "/account", token).Text);

        game.Relaunch(() => File.Delete(game.PathOf("tournaments.json")));
        Assert.Contains("week-2027-03-08", Ask(HttpMethod.Get, "/tournament/active", token).Text);
        Assert.Equal(404, Ask(HttpMethod.Get, "/tournament/week-1999-01-04", token).StatusCode);

        WebRequest Ask(HttpMethod method, string path, string token, string? body = null, string hash = "") =>
            LocalBackendTests.Ask(game, method, path, token, body, hash);
    }

    [Fact]
    public void Scores_past_what_a_number_holds_make_the_largest_board_and_the_wins_still_count()
    {
        using var game = TestGame.PastTutorial().Qualify().ReportWins(5, 5);
        var path = game.PathOf("tournaments.json");

        game.Relaunch(() =>
        {
            var ledger = JObject.Parse(File.ReadAllText(path));
            foreach (var win in ledger["Weeks"]!.Children<JProperty>().SelectMany(week => week.Value.Skip(3)))
            {
                win["score"] = int.MaxValue;
            }

            File.WriteAllText(path, ledger.ToString());
        }).LogIn();

        var calibration = game.Backend.CurrentTournamentCalibrationInfo;
        Assert.Equal((0, int.MaxValue), (calibration?.levels_left, game.Tournament.TotalStarsCount));
    }

    // A ledger edited by hand: a win that is not there, and a week without its list. Neither is counted as a win, nor
    // drops a win that comes, which its answer would report as taken.
    [Fact]
    public void A_ledger_with_gaps_counts_only_the_wins_there_are_and_records_new_ones()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{ "config": { "silent_tournaments_encrypt": 0 } }""" });
        var signIn = Ask(game, HttpMethod.Post, "/auth", "", """{"installation_id":"i"}""");
        var token = (string)JObject.Parse(signIn.Text)["token"]!;
        var path = game.PathOf("tournaments.json");
        var (now, next) = (Week.Now, Week.Current.Number + 1);
        game.Relaunch(() =>
        {
            var ledger = JObject.Parse(File.ReadAllText(path));
            ledger["Weeks"] = new JObject { [$"{next - 1}"] = new JArray(JValue.CreateNull()), [$"{next}"] = JValue.CreateNull() };
            File.WriteAllText(path, ledger.ToString());
        });

        var wins = string.Join(',', new[] { now, now + Week.Length }.Select(time => $$"""{"time":{{time}},"score":1,"score_group":"2","timezone":0}"""));
        Assert.Equal(200, Ask(game, HttpMethod.Post, "/game/result", token, $$"""{"data":[{{wins}}]}""").StatusCode);
        var active = JObject.Parse(Ask(game, HttpMethod.Get, "/tournament/active", token).Text);

        Assert.Equal(2, (int)active["calibration"]!["levels_left"]!);
        Assert.Single(JObject.Parse(File.ReadAllText(path))["Weeks"]![$"{next}"]!);
    }

    private static JsonPlayerPrefsDataProvider Store() => new(BackendStore.DocumentKey, new ProjectDotNetJsonProvider());

    private static WebRequest Ask(
        TestGame game, HttpMethod method, string path, string token, string? body = null, string hash = "")
    {
        var bytes = body is null ? null : Encoding.UTF8.GetBytes(body);
        var request = new WebRequest(method, LocalBackend.Address + path, bytes)
        {
            Headers = { ["X-VEL-AUTH-TOKEN"] = token, ["X-VEL-HASH"] = hash },
        }.Send();
        game.WaitUntil(() => request.IsDone);
        return request;
    }

    public enum Refusal
    {
        None,
        Once,
        Always,
    }
}
