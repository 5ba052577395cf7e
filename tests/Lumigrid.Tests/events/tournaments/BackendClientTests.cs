/*
 * Drives the tournament client against a scripted server and checks what it sends, stores and
 * reports. A test sets answers by request line in server.Answers, may fill server.Store as an
 * earlier run would have left it, and then logs in or calls the client. Requests can wait until
 * the server is told to answer, which lets tests overlap logins or move the clock between a
 * question and its answer. A game result has no answer until a test gives one, so it is refused
 * and stays queued. Some later tests run a single controller built over ServicesOver, one of them
 * with OneAnswer, which answers inside the call.
 */
using System.Globalization;
using BackendModule;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmora.BackendModule;
using Velmora.Data;
using Velmora.Server;

namespace Lumigrid.Tests.Events;

public sealed class BackendClientTests : IDisposable
{
    /// <summary>
    /// In seconds, the unit of the server's stamps and of the offsets given to server.Window.
    /// </summary>
    private const long Day = 86400;

    /// <summary>
    /// xUnit makes a new instance of the class for each test and each theory row, so each has a
    /// server of its own, which Dispose ends.
    /// </summary>
    private readonly ScriptedBackend server = new();

    private BackendManager Client => server.Client;

    public void Dispose() => server.Dispose();

    // Each record as the store first writes it, and the attempts as they are stored.
    [Fact]
    public void A_result_saved_before_authorisation_has_an_empty_token_and_the_attempts_read_by_key()
    {
        Assert.Contains("\"Token\":\"\"", JsonConvert.SerializeObject(new TournamentsSavedGameResult()), StringComparison.Ordinal);

        server.Store.SetValue(BackendStore.Attempts, new AttemptsInfo { attemptsInfo = { ["weekly"] = 2 } });
        Assert.Equal(2, server.Store.GetValue(BackendStore.Attempts, new AttemptsInfo()).attemptsInfo["weekly"]);
    }

    /// <summary>
    /// Besides a missing token, the rows hold text that is cut short, a token of the wrong type,
    /// single quotes, a trailing comma and a name in another case. Newtonsoft.Json by default takes
    /// single quotes and ignores the case of names, so the rows hold the client to a stricter
    /// reading than that.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"token":"T""")]
    [InlineData("""{"token":[1]}""")]
    [InlineData("""{'token':'T'}""")]
    [InlineData("""{"token":"T",}""")]
    [InlineData("""{"TOKEN":"T"}""")]
    public void A_bad_authorisation_is_tried_again_by_the_next_login(string answer)
    {
        server.Answers["POST /auth"] = answer;
        server.LogIn();
        server.Answers["POST /auth"] = new { token = "T" };
        server.LogIn();
        server.LogIn();

        // Three logins make two authorisations: the first one fails, the second brings the token,
        // and the third finds it stored. The account is asked for once, as the failed login never
        // came that far.
        Assert.Equal((2, 1), (server.Count("POST /auth"), server.Count("GET /account")));
        Assert.Equal("Ann", server.Store.Read<UserInfo>(BackendStore.User)?.username);
    }

    // Such an entry would send every request without a token, for good, as an answer without one would.
    [Theory]
    [InlineData("""{"username":"Bo"}""")]
    [InlineData("""{"token":"","username":"Bo"}""")]
    public void A_stored_player_without_a_token_is_authorised_again(string stored)
    {
        // JRaw is written as the text it holds, so the stored entry can lack its token or have it
        // empty, whatever UserInfo would write.
        server.Store.SetValue(BackendStore.User, new JRaw(stored));
        server.LogIn();

        Assert.Equal(1, server.Count("POST /auth"));
        Assert.Equal("T", server.Sent.Last(request => request.Line == "GET /account").Headers["X-VEL-AUTH-TOKEN"]);
    }

    /// <summary>
    /// A win saved before the first login has neither a token nor the server's time. Both are
    /// filled in later, and the result stays in the store through a refusal.
    /// </summary>
    [Fact]
    public void An_early_win_gets_the_token_and_the_servers_time_and_stays_until_accepted()
    {
        // The server is two minutes behind the device, so a result left with the device's time
        // would be 120 too high in the body checked below.
        server.ServerLead = -120;
        var wonAt = server.Now;
        Client.SaveGameResult(4, "2");
        server.LogIn();
        server.LogIn();

        // From here the server accepts. The login begun by Client.Login is still unanswered when
        // the next one starts, yet the two must not both send the result.
        server.Answers["POST /game/result"] = "";
        Client.Login();
        server.LogIn();
        server.LogIn();

        // One send that was refused and one that was accepted; the last login finds nothing left
        // to send.
        Assert.Equal(2, server.Count("POST /game/result"));
        var (_, headers, body) = server.Sent.Last(request => request.Line == "POST /game/result");
        Assert.Equal(
            $$"""{"data":[{"timezone":0,"score_group":"2","score":4,"time":{{wonAt}},"hasServerTimeStamp":true}]}""", body);
        // Joins the names in the order they were added, so the test holds the client to that order
        // as well as to the set of headers.
        Assert.Equal("Content-Type X-VEL-VERSION X-VEL-AUTH-TOKEN X-VEL-VLID X-VEL-HASH", string.Join(' ', headers.Keys));
    }

    [Fact]
    public void The_servers_time_is_kept_as_it_last_came_and_a_header_that_does_not_read_leaves_it()
    {
        // The controller's state is static, so this also checks that nothing is left of a time
        // that another test set.
        Assert.Equal((false, 0L), (TimeStampController.HasServerTimeStamp, TimeStampController.LastServerTimeStamp));
        server.ServerLead = 120;
        server.LogIn();
        var came = server.Now;

        // The last stamp stays as it came, while the running time follows the device's clock: 30
        // seconds later ServerTimeStamp is 30 more than LastServerTimeStamp. The header that does
        // not read must change neither.
        server.Game.Clock.UtcNow = server.Game.Clock.UtcNow.AddSeconds(30);
        TimeStampController.ProceedHeaders(new Dictionary<string, string> { ["X-Vel-Timestamp"] = "soon" });

        Assert.Equal(came, TimeStampController.LastServerTimeStamp);
        Assert.Equal(server.Now, TimeStampController.ServerTimeStamp);
    }

    // Taken, such a time would stamp every win, and correct those won before it, past any tournament.
    [Theory]
    [InlineData("-1", false)]
    [InlineData("-9223372036854775808", false)]
    [InlineData("253402300800", false)]
    [InlineData("9223372036854775807", false)]
    [InlineData("0", true)]
    [InlineData("253402300799", true)]
    public void A_servers_time_that_no_date_can_be_leaves_the_clock_as_it_was(string stamp, bool isTaken)
    {
        // One win comes before the stamp and one after it, so the test sees both the correction of
        // a stored result and the stamping of a new one.
        Client.SaveGameResult(3, "2");
        server.Timestamp = stamp;
        server.LogIn();
        Client.SaveGameResult(4, "2");

        var saved = server.Store.Read<TournamentsSavedGameResultsData>(BackendStore.SavedResults)!.Results.Select(won => won.Result);
        // The clock stands still in this test, so a taken stamp is the exact time of both wins.
        // With the stamp refused, both keep the device's time, which server.Now equals as long as
        // no lead is set.
        var time = isTaken ? long.Parse(stamp, CultureInfo.InvariantCulture) : server.Now;
        Assert.All(saved, result => Assert.Equal((isTaken, time), (result.hasServerTimeStamp, result.time)));
    }

    // However many and however old, refused results stay in their order, to be sent again at the next login.
    [Fact]
    public void Results_that_the_server_refuses_are_all_kept_in_the_order_saved()
    {
        var now = server.Game.Clock.UtcNow.UtcDateTime;
        // The id is the moment of the win in ticks. Adding i keeps ids apart among results of one
        // moment, such as the 1500 won exactly 20 days ago.
        TournamentsSavedGameResult Won(double daysAgo, int i) =>
            new() { ResultId = now.AddDays(-daysAgo).Ticks + i, Token = "T", Result = new() { score = i, hasServerTimeStamp = true } };
        // The second half spreads from one day ago to about a quarter of a day ago, as 1 - 1499 /
        // 2000.0 is 0.2505. The divisor is a double because whole-number division would put them
        // all at one day.
        List<TournamentsSavedGameResult> stored =
            [.. Enumerable.Range(0, 1500).Select(i => Won(20, i)), .. Enumerable.Range(0, 1500).Select(i => Won(1 - (i / 2000.0), i))];
        server.Store.SetValue(BackendStore.SavedResults, new TournamentsSavedGameResultsData { Results = stored });
        server.LogIn();

        Client.SaveGameResult(7, "2");
        server.AnswerAll();

        var kept = server.Store.Read<TournamentsSavedGameResultsData>(BackendStore.SavedResults)!.Results;
        // The new win goes to the end of the queue, so everything before the last entry must be
        // the stored list, unchanged and in order.
        Assert.Equal([.. stored.Select(saved => saved.ResultId)], kept.SkipLast(1).Select(saved => saved.ResultId));
        Assert.Equal(7, kept[^1].Result.score);
    }

    // Each answer's write reads and writes the whole queue of nearly a thousand, so two hundred take several frames' time.
    [Fact]
    public void The_writes_of_many_answers_that_came_together_are_spread_over_frames_at_least_one_a_frame()
    {
        // The 790 earlier results and the 200 new ones make a queue of 990, so each write has much
        // to read and write.
        var now = server.Game.Clock.UtcNow.UtcDateTime;
        var earlier = Enumerable.Range(0, 790).Select(i =>
            new TournamentsSavedGameResult { ResultId = now.AddDays(-1).Ticks + i, Token = "T", Result = new() { hasServerTimeStamp = true } });
        server.Store.SetValue(BackendStore.SavedResults, new TournamentsSavedGameResultsData { Results = [.. earlier] });
        server.LogIn();
        server.Answers["POST /game/result"] = "";
        for (var won = 0; won < 200; won++)
        {
            // Moves the clock because a result is kept under its moment: without this step each
            // win would replace the one before it, and one would be left instead of 200.
            server.Game.Clock.UtcNow = server.Game.Clock.UtcNow.AddSeconds(1);
            Client.SaveGameResult(won, "2");
        }

        Assert.Equal(200, server.Count("POST /game/result"));
        server.AnswerWaiting();
        server.Game.Frames();
        // After the first frames some answers are written and some still wait. Finding 0 would
        // mean that the writes were done in one go, and more than 199 that hardly anything was
        // written, as the 790 earlier results have to be gone by then too.
        Assert.InRange(Left(), 1, 199);

        // Two hundred rounds are enough if a frame writes at least one answer. The queue must end
        // empty, so the sends carried the earlier results as well as the new ones.
        for (var frames = 0; frames < 200 && Left() > 0; frames++)
        {
            server.Game.Frames();
        }

        Assert.Equal(0, Left());

        // Reads the store and not the client, so it counts only what has really been written.
        int Left() => server.Store.Read<TournamentsSavedGameResultsData>(BackendStore.SavedResults)!.Results.Count;
    }

    // A result that came into the store under a sent one's moment was not sent, and stays for the next send.
    [Fact]
    public void An_accepted_send_removes_one_stored_result_for_each_that_it_sent()
    {
        server.LogIn();
        server.Answers["POST /game/result"] = "";
        Client.SaveGameResult(3, "2");
        var sent = Assert.Single(server.Store.Read<TournamentsSavedGameResultsData>(BackendStore.SavedResults)!.Results);
        // The twin has the id of the sent result and another score. Removing by id alone would
        // take both; one removal for one sent result takes the first and leaves the 8.
        var twin = new TournamentsSavedGameResult { ResultId = sent.ResultId, Token = "T", Result = new() { score = 8 } };
        server.Store.SetValue(BackendStore.SavedResults, new TournamentsSavedGameResultsData { Results = [sent, twin] });
        server.AnswerAll();

        var left = server.Store.Read<TournamentsSavedGameResultsData>(BackendStore.SavedResults)!.Results;
        Assert.Equal(8, Assert.Single(left).Result.score);
    }

    /// <summary>
    /// The third win falls on the first one's moment, so it replaces the 3 where that stands. The
    /// queue goes from 3, 4 to 5, 4, not to 4, 5.
    /// </summary>
    [Fact]
    public void A_result_saved_again_under_its_moment_keeps_its_place_in_the_queue()
    {
        var first = server.Game.Clock.UtcNow;
        Client.SaveGameResult(3, "2");
        server.Game.Clock.UtcNow = first.AddSeconds(1);
        Client.SaveGameResult(4, "2");
        server.Game.Clock.UtcNow = first;
        Client.SaveGameResult(5, "2");
        server.LogIn();
        server.LogIn();

        var sent = JsonConvert.DeserializeObject<TournamentsGameRequest>(
            server.Sent.Single(request => request.Line == "POST /game/result").Body);
        Assert.Equal([5, 4], sent?.data?.Select(result => result.score));
    }

    /// <summary>
    /// The account's answer has another name than the stored Bo, so the client puts its own name
    /// there. The second half changes the stored token between two wins, and each result must still
    /// go under the token it was won with.
    /// </summary>
    [Fact]
    public void A_name_that_the_account_lacks_is_put_and_results_go_under_the_token_they_were_won_with()
    {
        server.Answers["PUT /account"] = new { username = "Bo" };
        server.Store.SetValue(BackendStore.User, new UserInfo { token = "old", username = "Bo" });
        server.LogIn();
        Assert.Equal("""{"username":"Bo"}""", Assert.Single(server.Sent, request => request.Line == "PUT /account").Body);

        Client.SaveGameResult(3, "2");
        // The result has no scripted answer, so it is refused here and is still queued when the
        // next win comes.
        server.AnswerAll();
        server.Store.SetValue(BackendStore.User, new UserInfo { token = "new", username = "Bo" });
        server.Sent.Clear();
        Client.SaveGameResult(4, "2");
        // Two tokens are waiting now, but only the first one's request is out. The second goes
        // once that is answered, which is why both show up only after the next AnswerAll.
        Assert.Single(server.Sent);
        server.AnswerAll();

        Assert.Equal(["old", "new"], server.Sent.Select(request => request.Headers["X-VEL-AUTH-TOKEN"]));
    }

    // The tokens go in the order they first appear, each once; the first answer neither ends the send nor decides its report.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Results_under_two_tokens_go_in_turn_and_the_last_answer_is_the_report(bool firstAccepted, bool lastAccepted)
    {
        // The score repeats the id, so the bodies show which results went in which send.
        TournamentsSavedGameResult Won(long id, string token) =>
            new() { ResultId = id, Token = token, Result = new() { score = (int)id, hasServerTimeStamp = true } };
        // B is the player's current token, yet A is sent first, because the order comes from the
        // queue and not from the player.
        server.Store.SetValue(BackendStore.User, new UserInfo { token = "B", username = "Ann" });
        server.Store.SetValue(
            BackendStore.SavedResults,
            new TournamentsSavedGameResultsData { Results = [Won(1, "A"), Won(2, "B"), Won(3, "A")] });
        // Null means that neither callback has run yet, which sets a missing report apart from a
        // failed one.
        bool? reported = null;

        // Results 1 and 3 are under A and go together, although 2 stands between them; B's 2 goes
        // next, even when A's send was refused.
        Client.SendSavedGameResults(() => reported = true, () => reported = false);
        Answer(firstAccepted);
        Answer(lastAccepted);

        Assert.Equal(lastAccepted, reported);
        Assert.Equal(
            ["A: 1 3", "B: 2"],
            server.Sent.Select(request => request.Headers["X-VEL-AUTH-TOKEN"] + ": " + string.Join(' ',
                JsonConvert.DeserializeObject<TournamentsGameRequest>(request.Body)!.data!.Select(result => result.score))));

        void Answer(bool accepted)
        {
            // Checked before either answer is given, so the second call proves that the first
            // answer brought no report.
            Assert.Null(reported);
            // Without an entry for its line a result is refused, so removing the entry also undoes
            // what an accepted first answer set up.
            server.Answers.Remove("POST /game/result");
            if (accepted)
            {
                server.Answers["POST /game/result"] = "";
            }

            // The answer is delivered first and the frames run after it, as the client may handle
            // an answer in a later frame.
            server.AnswerWaiting();
            server.Game.Frames();
        }
    }

    /// <summary>
    /// Follows one tournament from waiting to its result. The window a/../x runs from 100 seconds
    /// to one day, b from one day to two, and old is over before the login.
    /// </summary>
    [Fact]
    public void The_schedule_wakes_at_the_start_and_the_end_and_waits_for_the_server_to_agree()
    {
        var results = 0;
        Client.OnTournamentResultEvent += _ => results++;
        server.List(server.Window("b", Day, 2 * Day), server.Window("old", -2 * Day, -Day), server.Window("a/../x", 100, Day));
        // The id holds slashes and dots, so it must be escaped in the path; unescaped, a/../x
        // could be shortened to x and ask for another tournament.
        server.Answers["GET /tournament/a%2F..%2Fx"] = server.Window("a/../x", 100, Day, "running");
        server.Answers["GET /tournament/a%2F..%2Fx/result"] = new { id = "a/../x" };
        server.LogIn();
        Assert.Null(Client.CurrentTournamentInfo);

        // One second after the start at 100, so the client must have woken by itself, without a
        // login.
        Pass(101);
        Assert.True(Client.IsTournamentActive);

        // The clock is now past the end of a/../x, but the server still answers running, so no
        // result may be announced.
        Pass(Day);
        Assert.Equal(0, results);

        server.Answers["GET /tournament/a%2F..%2Fx"] = """{"id":"a/../x","status":"over","calibration":[]}""";
        server.LogIn();
        Assert.Equal(1, results);

        // Finishing moves on to b from the list already held, so the list has been asked for just
        // once so far.
        Client.FinishCurrentTournament();
        Assert.Equal(("b", 1), (Client.CurrentTournamentInfo?.id, server.Count("GET /tournaments")));

        server.AnswerAll();
        // With the time already passed, the list is now more than a week old, and that makes the
        // client ask for it again.
        Pass(7 * Day);
        Assert.Equal(2, server.Count("GET /tournaments"));
    }

    // Two logins that overlap each ask for the result; the game finishes the tournament on the first answer, and the
    // second, coming late, must not be taken as the end of the tournament that followed.
    [Fact]
    public void A_late_second_answer_with_the_result_does_not_finish_the_tournament_that_followed()
    {
        var finished = new List<string?>();
        Client.OnTournamentResultEvent += result =>
        {
            finished.Add(result.id);
            Client.FinishCurrentTournament();
        };
        // The two windows overlap, so b is already running when a is finished. A second finish by
        // mistake would therefore hit b at once, and the last check would no longer find it.
        server.List(server.Window("a", -10, 100), server.Window("b", 50, Day));
        server.LogIn();
        // One second past the end of a at 100 and well past the start of b at 50.
        server.Game.Skip(TimeSpan.FromSeconds(101));
        server.Answers["GET /tournament/a"] = """{"id":"a","status":"over","calibration":[]}""";
        server.Answers["GET /tournament/a/result"] = new { id = "a" };
        // Both logins start before an answer is given, so each has its own request for the result
        // on the way.
        Client.Login();
        Client.Login();
        server.AnswerAll();

        Assert.Equal(["a"], finished);
        Assert.Equal("b", Client.CurrentTournamentInfo?.id);
    }

    // A waiter that fails, as a screen closed under it, must not keep the refresh from the others and from later callers.
    [Fact]
    public void A_refresh_waiter_that_fails_leaves_the_others_answered_and_the_next_refresh_asked()
    {
        server.List(server.Window("a", -10, Day));
        server.Answers["GET /tournament/a"] = server.Window("a", -10, Day);
        server.LogIn();
        // Stays null if the second waiter is never called, which sets that apart from a refresh
        // that failed.
        bool? second = null;
        Client.UpdateTournamentInfo(_ => throw new InvalidOperationException("gone"));
        Client.UpdateTournamentInfo(success => second = success);
        // Whether the waiter's exception comes out of AnswerAll is not what is tested, so it is
        // caught here without a check.
        Record.Exception(server.AnswerAll);
        // Counted after the first refresh has ended, so the next one must add exactly one request.
        // A refresh still marked as running would add none.
        var asked = server.Count("GET /tournament/a");
        Client.UpdateTournamentInfo();
        Record.Exception(server.AnswerAll);

        Assert.Equal((true, asked + 1), (second, server.Count("GET /tournament/a")));
    }

    /// <summary>
    /// The only listed tournament is over, so the client asks for the active one. That answer gives
    /// an end in one day, the tournament's own answer gives three, and the later word must win.
    /// </summary>
    [Fact]
    public void With_nothing_to_play_the_active_tournament_is_taken_and_follows_a_moved_end()
    {
        server.List(server.Window("old", -2 * Day, -Day));
        server.Answers["GET /tournament/active"] = server.Window("new", -10, Day);
        server.Answers["GET /tournament/new"] = server.Window("new", -10, 3 * Day);
        var end = server.Now + (3 * Day);
        server.LogIn();

        Assert.Equal(("new", end), (Client.CurrentTournamentInfo?.id, Client.CurrentTournamentEndDateInfo));
    }

    // An edited store: nulls where its readers expect a list or an entry, which no answer brings, as answers lose theirs.
    [Theory]
    [InlineData(BackendStore.Tournaments, """{"tournaments":null}""")]
    [InlineData(BackendStore.Tournaments, """{"tournaments":[null,{"id":"old","end_date":1}]}""")]
    [InlineData(BackendStore.Trophies, """{"Trophies":null}""")]
    [InlineData(BackendStore.Trophies, """{"Trophies":[null]}""")]
    public void A_stored_entry_holding_nulls_reads_as_an_answer_would_and_the_login_goes_on(string entry, string stored)
    {
        server.Store.SetValue(entry, new JRaw(stored));
        server.List(server.Window("now", -10, Day));
        server.LogIn();

        Assert.Equal("now", Client.CurrentTournamentInfo?.id);
    }

    // A missing first entry stands level with anything; a missing second one goes first.
    [Theory]
    [InlineData(1L, 2L, -1)]
    [InlineData(2L, 2L, 0)]
    [InlineData(9L, 2L, 1)]
    [InlineData(null, 2L, 0)]
    [InlineData(2L, null, 1)]
    [InlineData(null, null, 0)]
    public void Tournaments_are_ordered_by_their_start(long? first, long? second, int order)
    {
        static TournamentInfo? At(long? start) => start is { } date ? new() { start_date = date } : null;

        Assert.Equal(order, new TournamentInfoStartTimeComparer().Compare(At(first), At(second)));
    }

    [Fact]
    public void Rows_are_ranked_by_stars_then_time_with_the_player_first_among_equals()
    {
        // These are the positions before a leaderboard has been read; afterwards both become the
        // place found in the list, counted from 1.
        Assert.Equal((98, 99), (Client.PlayerPositions.Current, Client.PlayerPositions.Previous));
        server.List(server.Window("a", -10, Day));
        // The row with 12 leads. Of the three with 10, those with 400 come before d with 500, and
        // b goes ahead of c although c came first in the answer. The null row is dropped, so four
        // rows remain and b stands second.
        server.Answers["GET /tournament/a"] = """
            {"leaderboards":[{"data":[{"u":"d","v":10,"t":500},null,{"u":"c","v":10,"t":400},
            {"u":"b","v":10,"t":400,"p":true},{"u":"a","v":12,"t":900}]}]}
            """;
        server.LogIn();

        Assert.Equal("abcd", string.Concat(Client.CurrentTournamentResponse!.leaderboards[0].data.Select(row => row.u)));
        Assert.Equal((2, 2), (Client.PlayerPositions.Current, Client.PlayerPositions.Previous));
    }

    /// <summary>
    /// Page 3 of the trophies has no answer, so the gathering fails there and the first two pages
    /// must still be kept. No trophy of b is among them, so b is asked for by itself, while a is
    /// already known and is not.
    /// </summary>
    [Fact]
    public void Overlapping_logins_store_each_trophy_once_and_keep_the_pages_that_came()
    {
        server.Store.SetValue(BackendStore.User, new UserInfo { token = "T", username = "Ann" });
        server.Store.SetValue(BackendStore.Account, new AccountInfo { username = "Ann" });
        server.List(server.Window("a", -10, Day), server.Window("b", Day, 2 * Day));
        server.Answers["GET /trophies?page=1"] = Page(1, 3, "a-gold");
        server.Answers["GET /trophies?page=2"] = Page(2, 3, "a-silver");
        server.Answers["GET /tournament/b/trophies"] = Page(1, 1, "b-gold");
        // This login is still open when the next begins, so both could ask for the same pages. The
        // count of page 1 shows that they were asked for once over all three logins.
        Client.Login();
        server.LogIn();
        server.LogIn();

        var trophies = Client.TournamentsTrophiesController;
        Assert.Equal(["a-gold", "a-silver", "b-gold"], trophies.TrophysData.Trophies.Select(trophy => trophy.id));
        Assert.Equal((1, 0), (server.Count("GET /trophies?page=1"), server.Count("GET /tournament/a/trophies")));

        // An id that matches no trophy still adds an achievement, only without a trophy. The
        // second result names b-gold again and moves the date of the entry there is from 5 to 9
        // instead of adding another.
        trophies.HandleNewAchievements(new() { achievements = ["b-gold", "unknown"], end_date = 5 });
        trophies.HandleNewAchievements(new() { achievements = ["b-gold"], end_date = 9 });
        Assert.Equal(
            [("b-gold", 9), (null, 5)], trophies.AchievementsData.Achievements.Select(won => (won.trophy?.id, won.claimed_date)));

        // The tournament's id is the first letter of the trophy's, so a-gold belongs to a.
        static object Page(int current_page, int total_pages, string id) =>
            new { current_page, total_pages, items = new[] { new { id, metadata = new { tournament_id = id[..1] } } } };
    }

    [Fact]
    public void A_first_login_stores_the_empty_lists_it_read_and_a_refresh_that_gathers_nothing_writes_the_saved_list_back()
    {
        server.LogIn();

        // The whole store is one string in the preferences: a dictionary from an entry's name to
        // that entry's own JSON text. Reading it directly shows what was really written, where the
        // store's reader could hide a missing entry behind a default.
        var document = JsonConvert.DeserializeObject<Dictionary<string, string>>(
            GameData.Instance.customParams[BackendStore.DocumentKey, 1]) ?? [];
        Assert.Equal(
            ("""{"Trophies":[]}""", """{"Achievements":[]}"""),
            (document.GetValueOrDefault(BackendStore.Trophies), document.GetValueOrDefault(BackendStore.Achievements)));

        // The trophy is stored in full, and the achievement beside it holds only the trophy's id.
        var gold = new TournamentsTrophyInfo { id = "gold", metadata = new() { tournament_id = "a" } };
        server.Store.SetValue(BackendStore.Trophies, new TournamentsTrophysData { Trophies = [gold] });
        server.Store.SetValue(
            BackendStore.Achievements, new TournamentsAchievementsData { Achievements = [new() { trophy = new() { id = "gold" } }] });
        var trophies = Client.TournamentsTrophiesController;
        // No page is answered, so nothing is gathered. The saved list is still written back, and
        // in that write the achievement takes the trophy's details, which is where the tournament
        // a comes from.
        trophies.AchievementsRequest("T", () => { });
        server.AnswerAll();

        Assert.Equal("a", Assert.Single(trophies.AchievementsData.Achievements).trophy?.metadata?.tournament_id);
    }

    [Fact]
    public void A_tournament_new_to_the_list_has_its_trophies_asked_for_in_the_same_run()
    {
        server.Store.SetValue(BackendStore.User, new UserInfo { token = "T", username = "Ann" });
        server.Store.SetValue(BackendStore.Account, new AccountInfo { username = "Ann" });
        server.Store.SetValue(BackendStore.Trophies, new TournamentsTrophysData { Trophies = [Trophy("a"), Trophy("b")] });
        server.Store.SetValue(BackendStore.Achievements, new TournamentsAchievementsData { Achievements = [new()] });
        server.List(server.Window("a", -10, Day), server.Window("b", Day, 2 * Day));
        server.LogIn();

        server.List(server.Window("b", -10, Day), server.Window("c", Day, 2 * Day));
        server.Answers["GET /tournament/c/trophies"] = new { current_page = 1, total_pages = 1, items = new[] { Trophy("c") } };
        // Without the time of the last request the list's age is unknown, so the next login asks
        // for the list again; otherwise it would go on with the one it just got.
        server.Store.Delete(BackendManager.LastTournamentsRequestTime);
        server.LogIn();

        // The login that brings c into the list must also ask for its trophies, without waiting
        // for another login.
        Assert.Equal(1, server.Count("GET /tournament/c/trophies"));
        Assert.Contains("c-gold", Client.TournamentsTrophiesController.TrophysData.Trophies.Select(trophy => trophy.id));

        static TournamentsTrophyInfo Trophy(string tournament) =>
            new() { id = $"{tournament}-gold", metadata = new() { tournament_id = tournament } };
    }

    // Trophies stored for a tournament that the list did not hold at the first check do not count it as known.
    [Fact]
    public void The_tournaments_with_known_trophies_are_those_of_the_list_at_the_first_check()
    {
        server.Store.SetValue(BackendStore.User, new UserInfo { token = "T", username = "Ann" });
        server.Store.SetValue(BackendStore.Account, new AccountInfo { username = "Ann" });
        server.Store.SetValue(BackendStore.Trophies, new TournamentsTrophysData { Trophies = [Trophy("a"), Trophy("c")] });
        server.Store.SetValue(BackendStore.Achievements, new TournamentsAchievementsData { Achievements = [new()] });
        // Trophies of c are already in the store, but the list at this first check holds only a,
        // so only a becomes known.
        server.List(server.Window("a", -10, Day));
        server.LogIn();

        server.List(server.Window("a", -10, Day), server.Window("c", Day, 2 * Day));
        server.Answers["GET /tournament/c/trophies"] = new { current_page = 1, total_pages = 1, items = new[] { Trophy("c") } };
        server.Store.Delete(BackendManager.LastTournamentsRequestTime);
        server.LogIn();
        server.LogIn();

        // a is never asked for, as its trophies were stored when it was first checked. c is asked
        // for once over the two later logins: its stored trophy does not count at first, but the
        // answer does.
        Assert.Equal((0, 1), (server.Count("GET /tournament/a/trophies"), server.Count("GET /tournament/c/trophies")));

        static TournamentsTrophyInfo Trophy(string tournament) =>
            new() { id = $"{tournament}-gold", metadata = new() { tournament_id = tournament } };
    }

    // Ended tournaments fill the list's room; the active one that the server then gives must still find a place in it.
    [Fact]
    public void A_list_of_ended_tournaments_at_its_room_still_takes_the_active_one_and_loses_the_oldest()
    {
        // The end moves back by a second with each index, so e0 ended last and e99 first, which
        // makes e99 the one to give way.
        var ended = Enumerable.Range(0, 100).Select(index => new TournamentInfo
        {
            id = $"e{index}",
            start_date = server.Now - (2 * Day),
            end_date = server.Now - Day - index,
            status = new string('s', 20_000),
        }).ToList();
        // Fills the last entry up so that the sizes add up to exactly the room. Each added letter
        // needs no escaping and counts as one, so even a small newcomer no longer fits unless
        // something leaves.
        ended[^1].status += new string('s', (int)(ServerLists.MostStoredSize - ended.Sum(Size)));
        server.List([.. ended]);
        server.Answers["GET /tournament/active"] = server.Window("new", -10, Day);
        server.LogIn();

        var listed = Client.AllTournaments.tournaments.Select(entry => entry.id).ToList();
        Assert.Equal(("new", true, false), (Client.CurrentTournamentInfo?.id, listed.Contains("e0"), listed.Contains("e99")));

        // The stored size of an entry's JSON, and one more for the entry's place in the list.
        static long Size(TournamentInfo entry) => ServerLists.StoredSize(JsonConvert.SerializeObject(entry)) + 1;
    }

    // The current tournament's trophies fill their room, and an ended one's come after them: they find no place, so they
    // are not counted as known, and the next check asks for them again.
    [Fact]
    public void Trophies_that_find_no_room_are_not_taken_as_known()
    {
        server.Store.SetValue(BackendStore.User, new UserInfo { token = "T", username = "Ann" });
        server.Store.SetValue(BackendStore.Account, new AccountInfo { username = "Ann" });
        var current = Enumerable.Range(0, 100).Select(index => new TournamentsTrophyInfo
        {
            id = $"a{index}",
            description = new string('d', 20_000),
            metadata = new() { tournament_id = "a" },
        }).ToList();
        // Brings the current tournament's hundred trophies to exactly the size of the room, so not
        // even the small b-gold fits after them.
        current[^1].description += new string('d', (int)(ServerLists.MostStoredSize - current.Sum(Size)));
        server.Store.SetValue(BackendStore.Trophies, new TournamentsTrophysData { Trophies = current });
        server.Store.SetValue(BackendStore.Achievements, new TournamentsAchievementsData { Achievements = [new()] });
        server.List(server.Window("a", -10, Day), server.Window("b", -2 * Day, -Day));
        var late = new TournamentsTrophyInfo { id = "b-gold", metadata = new() { tournament_id = "b" } };
        server.Answers["GET /tournament/b/trophies"] = new { items = new[] { late } };
        server.LogIn();
        server.LogIn();

        var stored = Client.TournamentsTrophiesController.TrophysData.Trophies.Select(trophy => trophy.id).ToList();
        // b is asked for at both logins because its trophy could not be kept. The hundred trophies
        // of a stay in their order and lose nothing to it.
        Assert.Equal((2, 100, "a99"), (server.Count("GET /tournament/b/trophies"), stored.Count, stored[^1]));

        static long Size(TournamentsTrophyInfo trophy) => ServerLists.StoredSize(JsonConvert.SerializeObject(trophy)) + 1;
    }

    // An achievement listed with only its trophy's id, before that trophy is known; then the next write of the achievements,
    // as they are stored again or as a result adds one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_achievement_keeps_the_id_of_a_trophy_not_known_yet_and_takes_its_details_once_it_is(bool byResult)
    {
        // The achievement is set first, so its trophy cannot be looked up yet and the id is all
        // that there is to keep.
        var trophies = Client.TournamentsTrophiesController;
        trophies.AchievementsData = new() { Achievements = [new() { trophy = new() { id = "late" }, claimed_date = 5 }] };
        trophies.TrophysData = new() { Trophies = [new() { id = "late", metadata = new() { medal = "gold" } }] };
        if (byResult)
        {
            // The result names a trophy that is not known either, so it adds an entry of its own
            // and reaches the first one only through the write of the whole list.
            trophies.HandleNewAchievements(new() { achievements = ["other"], end_date = 9 });
        }
        else
        {
            // This does something although it looks idle: the getter reads the stored list and the
            // setter writes it again, and the write fills in the trophy that has become known.
            trophies.AchievementsData = trophies.AchievementsData;
        }

        var won = trophies.AchievementsData.Achievements[0];
        Assert.Equal(("late", "gold"), (won.trophy?.id, won.trophy?.metadata?.medal));
    }

    // A trophy that takes its list's whole room, won: its achievement, a few bytes longer, cannot keep it whole.
    [Fact]
    public void A_medal_won_whose_trophy_alone_fills_the_room_is_kept_with_its_medal()
    {
        var trophies = Client.TournamentsTrophiesController;
        // The description starts empty and not null, so its quotes are already counted when the
        // length that is still missing is worked out.
        var longest = new TournamentsTrophyInfo { id = "g", description = "", metadata = new() { medal = "gold", tournament_id = "a" } };
        // The last 1 is what an entry counts beyond its own JSON, so the trophy takes the room to
        // the last character.
        longest.description = new string('d', (int)(ServerLists.MostStoredSize - ServerLists.StoredSize(JsonConvert.SerializeObject(longest)) - 1));
        trophies.TrophysData = new() { Trophies = [longest] };
        // Shows that the trophy does fit whole in its own list, so what is lost below is lost only
        // by the achievement around it.
        Assert.Single(trophies.TrophysData.Trophies);

        trophies.HandleNewAchievements(new() { achievements = ["g"], end_date = 9 });

        var won = Assert.Single(trophies.AchievementsData.Achievements);
        Assert.Equal(("g", "gold", "a", 9.0), (won.trophy?.id, won.trophy?.metadata?.medal, won.trophy?.metadata?.tournament_id, won.claimed_date));
    }

    // An achievement whose trophy is unknown matches no id, not even a missing one.
    [Fact]
    public void A_result_without_a_trophy_id_adds_an_achievement_beside_one_without_a_trophy()
    {
        // The stored entry has no trophy and the result brings a null id. Compared plainly the two
        // nulls would match, and the entry's date would change from 5 to 9; instead a second entry
        // is added.
        var trophies = Client.TournamentsTrophiesController;
        trophies.AchievementsData = new() { Achievements = [new() { claimed_date = 5 }] };

        trophies.HandleNewAchievements(new() { achievements = [null!], end_date = 9 });

        Assert.Equal([(null, 5.0), (null, 9.0)], trophies.AchievementsData.Achievements.Select(won => (won.trophy?.id, won.claimed_date)));
    }

    /// <summary>
    /// The next page is one after the page that the answer names, and it is asked for only if that
    /// moves on. Answers that say 0 stop after page 1; answers that say 1 lead to page 2 and stop
    /// there. With a lead of 2, page 1 calls itself 3, so 4 follows, and its 6 is past the end of
    /// 5. With no real end, the client's own limit stops at 100.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 5, "1-5")]
    [InlineData(0, 0, 5, "1")]
    [InlineData(1, 0, 5, "1 2")]
    [InlineData(null, 2, 5, "1 4")]
    [InlineData(null, 0, int.MaxValue, "1-100")]
    public void Trophy_pages_are_asked_for_while_the_count_moves_on_and_within_its_end_and_ours(
        int? samePage, int lead, int totalPages, string asked)
    {
        // Goes five pages past the limit, so that a client asking for too many would get answers
        // and be caught by the list of pages.
        for (var page = 1; page <= TournamentsTrophysController.MostPages + 5; page++)
        {
            var items = new[] { new { id = $"t{page}" } };
            var current_page = samePage ?? (page + lead);
            server.Answers[$"GET /trophies?page={page}"] = new { current_page, total_pages = totalPages, items };
        }

        // The count shows that completion is called once for the whole run and not once for each
        // page.
        var (trophies, completions) = (Client.TournamentsTrophiesController, 0);
        trophies.TrophiesRequest("T", () => completions++);
        server.AnswerAll();

        const string Path = "GET /trophies?page=";
        var pages = server.Sent.Select(sent => sent.Line).Where(line => line.StartsWith(Path, StringComparison.Ordinal))
            .Select(line => line[Path.Length..]).ToList();
        Assert.Equal(asked.Split(' ').SelectMany(Range).Select(page => $"{page}"), pages);
        Assert.Equal(1, completions);
        Assert.Equal(pages.Select(page => "t" + page), trophies.TrophysData.Trophies.Select(trophy => trophy.id));

        // Reads one piece of the expected text: 1-5 gives the pages 1 to 5, and a single 4 gives
        // just that page.
        static IEnumerable<int> Range(string part) => part.Split('-').Select(number => Convert.ToInt32(number, 10)).ToList() is
            [var first, var last] ? Enumerable.Range(first, last - first + 1) : [Convert.ToInt32(part, 10)];
    }

    // A refresh that fails after its first page must not cost the player the awards that later pages held.
    [Theory]
    [InlineData("/trophies")]
    [InlineData("/achievements")]
    public void A_page_that_fails_leaves_the_stored_items_that_it_would_have_brought(string path)
    {
        // The first page brings t4 and t2, and the second is never answered. What came goes first,
        // in the server's order, and the stored items that it did not bring follow, so t2 is there
        // once and t1 and t3 are kept.
        var trophies = Client.TournamentsTrophiesController;
        var stored = new[] { "t1", "t2", "t3" };
        trophies.TrophysData = new() { Trophies = [.. stored.Select(id => new TournamentsTrophyInfo { id = id, metadata = new() })] };
        trophies.AchievementsData = new()
        {
            Achievements = [.. stored.Select((id, index) => new TournamentsAchievementsInfo { id = index, trophy = new() { id = id, metadata = new() } })],
        };
        // The achievement with t2 has the id 1, the same as the stored one with t2, so the two
        // stand for the same item; the one with t4 has the new id 7.
        server.Answers[$"GET {path}?page=1"] = path == "/trophies"
            ? """{"current_page":1,"total_pages":2,"items":[{"id":"t4"},{"id":"t2"}]}"""
            : """{"current_page":1,"total_pages":2,"items":[{"id":7,"trophy":{"id":"t4","metadata":{}}},{"id":1,"trophy":{"id":"t2","metadata":{}}}]}""";

        (path == "/trophies" ? (Action<string, Action, int>)trophies.TrophiesRequest : trophies.AchievementsRequest)("T", () => { }, 1);
        server.AnswerAll();

        // The failed page is asked for once and not tried again within the run.
        Assert.Equal(1, server.Count($"GET {path}?page=2"));
        Assert.Equal(
            ["t4", "t2", "t1", "t3"],
            path == "/trophies"
                ? trophies.TrophysData.Trophies.Select(trophy => trophy.id)
                : trophies.AchievementsData.Achievements.Select(achievement => achievement.trophy?.id));
    }

    // Pages as large as an answer may be: many small items, or a few long ones. Each list is kept as far as its room in
    // the preferences file, and a page that goes past it ends the gathering.
    [Theory]
    [InlineData("/trophies", 10_000, 0, 2)]
    [InlineData("/achievements", 10_000, 0, 1)]
    [InlineData("/trophies", 1, 400_000, 6)]
    [InlineData("/achievements", 1, 400_000, 6)]
    public void A_list_of_trophies_is_gathered_and_kept_as_far_as_its_room_in_the_preferences(
        string path, int perPage, int textLength, int pagesAsked)
    {
        var text = new string('x', textLength);
        // The spaces between the closing braces are needed: in a string that begins with two
        // dollar signs, two braces together would be read as the end of an inserted value.
        var items = string.Join(',', Enumerable.Range(0, perPage).Select(index => path == "/trophies"
            ? $$"""{"id":"t{{index}}","description":"{{text}}"}"""
            : $$"""{"id":{{index}},"trophy":{"id":"t{{index}}","name":"{{text}}","metadata":{} } }"""));
        for (var page = 1; page <= TournamentsTrophysController.MostPages; page++)
        {
            // The pages all bring the same ids, and the gathered copies are kept beside each
            // other. Merged, they would never fill the room in the rows with one item to a page.
            server.Answers[$"GET {path}?page={page}"] =
                $$"""{"current_page":{{page}},"total_pages":100,"items":[{{items}}]}""";
        }

        var trophies = Client.TournamentsTrophiesController;
        var isTrophies = path == "/trophies";
        (isTrophies ? (Action<string, Action, int>)trophies.TrophiesRequest : trophies.AchievementsRequest)("T", () => { }, 1);
        server.AnswerAll();

        var stored = isTrophies ? trophies.TrophysData.Trophies.Cast<object>() : trophies.AchievementsData.Achievements;
        var sizes = stored.Select(item => ServerLists.StoredSize(JsonConvert.SerializeObject(item)) + 1).ToList();
        var asked = server.Sent.Count(sent => sent.Line.StartsWith($"GET {path}", StringComparison.Ordinal));
        Assert.Equal(pagesAsked, asked);
        // The sum stays within the room, and what is left of it is no larger than the largest
        // item, so the list was not cut shorter than it had to be.
        Assert.InRange(sizes.Sum(), ServerLists.MostStoredSize - sizes.Max(), ServerLists.MostStoredSize);
        // The lists are stored as text inside another JSON text, where quotes are escaped and take
        // more space, so the document may be up to twice the size of the room.
        Assert.InRange(GameData.Instance.customParams[BackendStore.DocumentKey, 1].Length, 0, 2 * ServerLists.MostStoredSize);
    }

    // However many tournaments, leaderboards and rows the server lists, all are kept while they fit their room.
    [Fact]
    public void Every_tournament_leaderboard_and_row_that_fits_is_kept_and_a_longestanswer_is_read()
    {
        var ended = Enumerable.Range(0, 200).Select(index => server.Window($"{index}", -Day, -10));
        server.List([server.Window("a", -10, Day), .. ended]);
        // The values rise with the index, so the ranking has to turn the rows round: 1999 comes
        // last in the answer and first in the list.
        var rows = Enumerable.Range(0, 2000).Select(index => new { u = $"{index}", v = index });
        server.Answers["GET /tournament/a"] = new { id = "a", leaderboards = Enumerable.Repeat(new { data = rows }, 5) };
        server.LogIn();

        var boards = Client.CurrentTournamentResponse?.leaderboards;
        Assert.Equal((201, 5, 2000), (Client.AllTournaments.tournaments.Count, boards?.Count, boards?[4].data.Count));
        Assert.Equal("1999", boards?[0].data[0].u);

        // The engine bounds an answer's bytes; within that, a long answer is read like any other.
        server.Answers["GET /tournament/a"] = new { id = "a", name = new string('x', 1 << 20) };
        Client.UpdateTournamentInfo();
        server.AnswerAll();
        // The new answer takes the place of the earlier one as a whole. It names no leaderboards,
        // so the list is empty and not null, and the five from before are gone.
        Assert.Equal((1 << 20, 0), (Client.CurrentTournamentResponse?.name?.Length, Client.CurrentTournamentResponse?.leaderboards.Count));
    }

    /// <summary>
    /// A finish is announced when the status is passed, the result is not silent, and the player
    /// has stars or an achievement. The third row has neither, and the 9 in the other leaderboard
    /// row must not count for the player.
    /// </summary>
    [Theory]
    [InlineData("passed", 3, "[]", false, true)]
    [InlineData("passed", 0, """["gold"]""", false, true)]
    [InlineData("passed", 0, "[]", false, false)]
    [InlineData("passed", 3, "[]", true, false)]
    [InlineData("going", 3, "[]", false, false)]
    public void The_finish_is_announced_to_a_player_who_took_part(
        string status, int stars, string won, bool silent, bool announced)
    {
        var result = new TournamentResultResponse
        {
            silent = silent,
            calibration = new() { status = status },
            achievements = JsonConvert.DeserializeObject<List<string>>(won),
            leaderboards = [new() { data = [new() { v = 9 }, new() { p = true, v = stars }] }],
        };
        Assert.Equal(announced, BackendManager.NeedShowFinishPopUp(result));
    }

    /// <summary>
    /// A null stored text means that the time is worked out from secondsAgo, where a negative
    /// number lies ahead of the clock. One second ahead is let pass, while a day and three hours
    /// ahead is not, since a time far in the future would otherwise keep the list from growing old
    /// for as long.
    /// </summary>
    [Theory]
    [InlineData("0", 0, true)]
    [InlineData("soon", 0, true)]
    [InlineData(null, (7 * Day) + 1, true)]
    [InlineData(null, 6 * Day, false)]
    [InlineData(null, -1, false)]
    [InlineData(null, -(Day + (3 * 3600)), true)]
    [InlineData(null, -70 * 365 * Day, true)]
    public void The_list_is_asked_for_again_when_its_age_is_unknown_over_a_week_or_far_ahead_of_the_clock(
        string? stored, long secondsAgo, bool isAskedFor)
    {
        server.List(server.Window("a", -Day, Day));
        server.LogIn();
        // The time is stored as the binary form of a UTC date, written as a number, which is why 0
        // and soon stand for times that are not known.
        var fetched = server.Game.Clock.UtcNow.UtcDateTime.AddSeconds(-secondsAgo);
        server.Store.SetValue(BackendManager.LastTournamentsRequestTime, stored ?? fetched.ToBinary().ToString(CultureInfo.InvariantCulture));

        // Finishing makes the client look for the next tournament, and there it checks the list's
        // age. The login accounts for one request, so a second one means that the list was found
        // outdated.
        Client.FinishCurrentTournament();
        server.AnswerAll();

        Assert.Equal(isAskedFor ? 2 : 1, server.Count("GET /tournaments"));
    }

    [Fact]
    public void A_list_marked_outdated_is_asked_for_again_however_recently_it_came()
    {
        server.List(server.Window("a", -Day, Day));
        server.LogIn();
        // This controller is not the client's own; the two share only the store. The mark must
        // therefore be written there for the client to notice it.
        new TournamentsController(ServicesOver(server)).MarkListOutdated();
        Assert.Equal("0", server.Store.Read(BackendManager.LastTournamentsRequestTime, ""));
        Client.FinishCurrentTournament();
        server.AnswerAll();

        Assert.Equal(2, server.Count("GET /tournaments"));
        // The new list brings its own time and overwrites the mark; if the mark stayed, the list
        // would be asked for at each check.
        Assert.NotEqual("0", server.Store.Read(BackendManager.LastTournamentsRequestTime, "0"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_timestamp_request_that_came_through_sets_the_clock(bool succeeded, bool isKnown)
    {
        // The header is there in both rows, so only the success flag can decide whether it is
        // used.
        var stub = new OneAnswer(succeeded, new() { ["X-Vel-Timestamp"] = "1000000" });
        new TimeStampController(ServicesOver(stub)).Request("T");

        Assert.Equal("/timestamp", new Uri(stub.Url!).AbsolutePath);
        Assert.Equal(isKnown, TimeStampController.HasServerTimeStamp);
        // The time runs on with the clock after it was taken, so ten seconds are allowed for the
        // test itself. In the failed row the time must lie outside that span.
        Assert.Equal(isKnown, BackendManager.ServerTimeStamp is >= 1_000_000 and <= 1_000_010);
    }

    [Fact]
    public void A_body_is_signed_by_the_hash_function_the_controller_was_given()
    {
        // The function joins its two arguments, so the header shows that it got the token first
        // and then the body exactly as sent.
        var account = new AccountController(ServicesOver(server, (token, json) => $"{token}|{json}"));

        account.Request("T", "Bob", _ => { });

        Assert.Equal("""T|{"username":"Bob"}""", server.Sent.Single().Headers["X-VEL-HASH"]);
    }

    /// <summary>
    /// Gives a controller the same kind of services as the client's, with the provider and hash
    /// left to the test. The store is the scripted server's even when the provider is not, so what
    /// a controller writes can be read there.
    /// </summary>
    private BackendServices ServicesOver(IServerProvider provider, Func<string?, string, string>? hash = null) => new(
        provider,
        server.Store,
        new ProjectBinarySerializer(),
        new ProjectDotNetJsonProvider(),
        GameLoader.LumiUtils,
        hash ?? BackendManager.GetHash,
        ("ab", ""));

    /// <summary>
    /// Moves the clock first and answers afterwards, so the requests that the passing time sets off
    /// are answered too.
    /// </summary>
    private void Pass(long seconds)
    {
        server.Game.Skip(TimeSpan.FromSeconds(seconds));
        server.AnswerAll();
    }
}

/// <summary>A server that gives every request the same answer at once.</summary>
internal sealed class OneAnswer(bool succeeded, Dictionary<string, string> headers) : Velmora.Server.IServerProvider
{
    /// <summary>
    /// Holds the address of the latest request, and null until one is made.
    /// </summary>
    public string? Url { get; private set; }

    public long Get(string url, int timeout, Dictionary<string, string> sent, Velmora.Server.ServerCompletion completion) =>
        Answer(url, completion);

    public long Put(string url, int timeout, Dictionary<string, string> sent, byte[]? body, Velmora.Server.ServerCompletion completion) =>
        Answer(url, completion);

    public long PostData(
        string url, int timeout, Dictionary<string, string> sent, byte[]? body, Velmora.Server.ServerCompletion completion) =>
        Answer(url, completion);

    /// <summary>
    /// Keeps the address before calling completion, which may already look at it or send another
    /// request. Completion runs inside the call, so the caller gets its number only after its
    /// answer, and the number is 1 for every request. The body is empty, so an answer says
    /// something only through its flag and headers.
    /// </summary>
    private long Answer(string url, Velmora.Server.ServerCompletion completion)
    {
        Url = url;
        completion(succeeded, headers, []);
        return 1;
    }
}
