/*
 * Feeds the tournaments client answers at and past the bounds in ServerLists, numbers at their
 * edges and damaged stored documents, then checks what the preferences keep. Server answers are
 * set before the game starts, and a test waits for them to be asked for or stored before it looks.
 * The client's data is JSON text inside a JSON document that is itself a value in the preferences
 * file, so quotes and backslashes grow at each level. Two tests buy coins first, because coins
 * live in the same file and show whether it was lost. What goes to the output decides nothing.
 */
using System.Reflection;
using BackendModule;
using DataManagament;
using Newtonsoft.Json;
using Tournaments;
using Velmora.BackendModule;
using Velmora.Data;
using Velmora.DataManagement;
using Xunit.Abstractions;

namespace Lumigrid.Tests.Events;

/// <summary>Server answers made to sit at and past the store's bounds, and what they cost the preferences file.</summary>
public sealed class StoreBoundAttackTests(ITestOutputHelper output)
{
    private const long Day = 86400;

    // A description of many copies of one letter, as the server writes it, measured against the bytes the file gains.
    [Theory]
    [InlineData("x")]
    [InlineData("\\u00e9")]
    [InlineData("\\u4e2d")]
    [InlineData("\\ud83d\\ude00")]
    [InlineData("\\\"")]
    [InlineData("\\\\")]
    [InlineData("\\n")]
    [InlineData("\\u0001")]
    [InlineData("\\u2028")]
    [InlineData("\\ud800")]
    [InlineData("\\udfff")]
    public void A_trophy_takes_in_the_file_no_more_than_its_measure(string letter)
    {
        using var server = new TableServer();
        var description = string.Concat(Enumerable.Repeat(letter, 100_000));
        server.Answers["GET /trophies?page=1"] =
            $$"""{"current_page":1,"total_pages":1,"items":[{"id":"g","description":"{{description}}"}]}""";
        using var game = TestGame.PastTutorial(new() { DeviceJson = server.DeviceJson });
        game.WaitUntil(() => Store().Read<TournamentsTrophysData>(BackendStore.Trophies)?.Trophies.Count > 0);
        game.Advance(1);

        var trophy = Assert.Single(Store().Read<TournamentsTrophysData>(BackendStore.Trophies)!.Trophies);
        // The trophy is measured as the client writes it, with all its fields, and not as the
        // server sent it.
        var measured = ServerLists.StoredSize(JsonConvert.SerializeObject(trophy));
        var withIt = FileSize(game);
        var store = Store();
        // Only the trophies change between the two file sizes, so their difference is what this
        // one trophy costs on disk.
        store.SetValue(BackendStore.Trophies, new TournamentsTrophysData());
        var without = FileSize(game);
        output.WriteLine($"{letter}: measured {measured}, file {withIt - without}");

        // One byte over the measure is allowed, the same byte that other tests here add for each
        // item when they sum up a list.
        Assert.InRange(withIt - without, 0, measured + 1);
    }

    // The list of tournaments is no longer held to a count, and a start asks for the trophies of each it does not know.
    [Theory]
    [InlineData(100, true)]
    [InlineData(3000, true)]
    [InlineData(3000, false)]
    public void A_long_list_of_ended_tournaments_asks_for_few_trophies(int ended, bool answered)
    {
        var setup = new GameSetup();
        using var server = new TableServer();
        var now = setup.Start.ToUnixTimeSeconds();
        var window = TableServer.Running(now);
        // These ran from two days ago until one day ago, so only "a" is still running.
        var old = Enumerable.Range(0, ended).Select(index => $$"""{"id":"{{index}}","start_date":{{now - (2 * Day)}},"end_date":{{now - Day}}}""");
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{window}},{{string.Join(',', old)}}]}""";
        server.Answers["GET /tournament/a"] = window;
        // Each ended tournament gets one trophy, with the request line as an id that no other
        // shares. Splitting "GET /tournament/7/trophies" at the slashes gives "7" as the third
        // part, which ties the trophy to its tournament. Without answers the client learns nothing
        // about any of them, which is the case where it might go on asking.
        server.Answering = line => answered && line.EndsWith("/trophies", StringComparison.Ordinal) && line != "GET /tournament/a/trophies"
            ? $$$"""{"items":[{"id":"{{{line}}}","metadata":{"tournament_id":"{{{line.Split('/')[2]}}}"}}]}"""
            : null;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.WaitUntil(() => server.Count("GET /tournament/a/trophies") > 0);
        var waited = clock.Elapsed;
        var frames = System.Diagnostics.Stopwatch.StartNew();
        game.Advance(5);
        output.WriteLine($"started in {waited.TotalSeconds:F1} s; 5 s of play took {frames.Elapsed.TotalSeconds:F1} s");
        // The request for a's own trophies is counted too, so the limit of 101 below leaves 100
        // for the ended tournaments, even when 3000 are listed.
        var asked = server.Asked.Count(line => line.EndsWith("/trophies", StringComparison.Ordinal));
        var stored = Store().Read<TournamentsTrophysData>(BackendStore.Trophies)?.Trophies.Count;
        output.WriteLine($"{ended} ended: {asked} trophy requests, {stored} stored, {clock.Elapsed.TotalSeconds:F1} s");

        Assert.InRange(asked, 0, 101);
    }

    // The known trophies fill their room; the current tournament's trophies come after them.
    [Fact]
    public void The_trophies_of_the_current_tournament_are_kept_when_the_known_ones_fill_their_room()
    {
        var setup = new GameSetup();
        using var server = new TableServer();
        var now = setup.Start.ToUnixTimeSeconds();
        var window = TableServer.Running(now);
        // Counting from 10,000 gives every id five digits, so all these trophies take the same
        // room.
        var known = Enumerable.Range(10_000, 12_000).Select(index => $$$"""{"id":"old{{{index}}}","metadata":{"tournament_id":"old"}}""");
        server.Answers["GET /trophies?page=1"] = $$"""{"current_page":1,"total_pages":1,"items":[{{string.Join(',', known)}}]}""";
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{window}}]}""";
        server.Answers["GET /tournament/a"] = window;
        // The long description makes this trophy larger than any known one, so a gap too small for
        // one more of those is too small for it too. It can be kept only if room is made for it.
        server.Answers["GET /tournament/a/trophies"] = $$$"""{"items":[{"id":"a-gold","description":"{{{new string('d', 300)}}}","metadata":{"tournament_id":"a","medal":"gold"}}]}""";
        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.WaitUntil(() => server.Count("GET /tournament/a/trophies") > 0);
        game.Advance(2);
        // The second start works from what the first one stored, so the trophy has to last through
        // a full store being read back and filled again.
        game.Relaunch().Advance(5);

        var trophies = Store().Read<TournamentsTrophysData>(BackendStore.Trophies)!.Trophies;
        output.WriteLine($"{trophies.Count} stored, asked for a's {server.Count("GET /tournament/a/trophies")} times");
        Assert.Contains(trophies, trophy => trophy.id == "a-gold");
    }

    // The achievements the servers list fill their room; then the player wins a medal.
    [Fact]
    public void A_medal_won_is_kept_when_the_achievements_fill_their_room()
    {
        using var server = new TableServer();
        var won = Enumerable.Range(10_000, 15_000).Select(index => $$$"""{"id":{{{index}}},"trophy":{"id":"old{{{index}}}","metadata":{"medal":"gold"}},"claimed_date":1}""");
        // The call below names the medal by its id alone; this list is the one place where the
        // trophy's description and medal are given.
        server.Answers["GET /trophies?page=1"] = $$$"""{"current_page":1,"total_pages":1,"items":[{"id":"a-gold","description":"{{{new string('d', 300)}}}","metadata":{"tournament_id":"a","medal":"gold"}}]}""";
        server.Answers["GET /achievements?page=1"] = $$"""{"current_page":1,"total_pages":1,"items":[{{string.Join(',', won)}}]}""";
        using var game = TestGame.PastTutorial(new() { DeviceJson = server.DeviceJson });
        // The full list must be in the store before the medal is won, or there would be nothing
        // for the medal to compete with.
        game.WaitUntil(() => Store().Read<TournamentsAchievementsData>(BackendStore.Achievements)?.Achievements.Count > 0);
        game.Advance(1);

        game.Backend.TournamentsTrophiesController.HandleNewAchievements(new() { achievements = ["a-gold"], end_date = 2 });
        // The game is started again at once, with no time played in between, so the medal must
        // already have been stored when the call returned.
        game.Relaunch();

        var kept = Store().Read<TournamentsAchievementsData>(BackendStore.Achievements)!.Achievements;
        // One byte is added for each achievement, as for the trophies in the page test below.
        var size = kept.Sum(achievement => ServerLists.StoredSize(JsonConvert.SerializeObject(achievement)) + 1);
        output.WriteLine($"{kept.Count} achievements kept, {size} bytes, a-gold at {kept.FindIndex(achievement => achievement.trophy?.id == "a-gold")}");
        Assert.Contains(kept, achievement => achievement.trophy?.id == "a-gold");
    }

    // Damaged documents of several kinds, left in the preferences as a crash or an editor would.
    [Theory]
    [InlineData("{\"BackendUserInfo\":\"{\\\"token\\\":")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    [InlineData("{\"BackendUserInfo\":{\"token\":1}}")]
    [InlineData("{\"BackendUserInfo\":null,\"TournamentsTrophysData\":7}")]
    [InlineData("{\"TournamentsTrophysData\":\"{\\\"Trophies\\\":7}\",\"TournamentsSavedGameResultsData\":\"[null]\"}")]
    [InlineData("deep")]
    [InlineData("deepvalue")]
    public void A_damaged_tournaments_document_leaves_the_coins_and_the_start(string damaged)
    {
        // The two names stand for 100,000 brackets that are opened and never closed. "deep" nests
        // them in the document itself; "deepvalue" hides them in a string, so the document parses
        // and the trouble comes only when that entry is read.
        var document = damaged switch
        {
            "deep" => "{\"a\":" + new string('[', 100_000),
            "deepvalue" => $$"""{"TournamentsTrophysData":"{{new string('[', 100_000)}}"}""",
            _ => damaged,
        };
        using var game = TestGame.PastTutorial(new() { ExpectedErrors = [""] });
        game.OpenBank().Tap("bank_pack3").Pay().CollectPurchase().Tap("back").Advance(2);
        var coins = GameData.Instance.CoinsAmount;
        // The text is written straight into the parameter that holds the document, past the
        // provider, so nothing checks or rewrites it on the way in.
        GameData.Instance.customParams[BackendStore.DocumentKey, 1] = document;

        // The first start meets the damaged document, and the second meets whatever the first one
        // left in its place.
        game.Relaunch().Advance(3);
        game.Relaunch().Advance(3);
        output.WriteLine($"{damaged}: coins {coins} -> {GameData.Instance.CoinsAmount}, lost {Prefs.WereLost}");
        Assert.Equal((coins, false), (GameData.Instance.CoinsAmount, Prefs.WereLost));
    }

    // Numbers at the edges in every numeric field of a tournament's state, through the banner and the leaderboard.
    [Theory]
    [InlineData("-2147483648", "0", "0", "-9223372036854775808", "1e400")]
    [InlineData("2147483647", "2147483647", "\"NaN\"", "9223372036854775807", "\"NaN\"")]
    [InlineData("2147483648", "1", "1e39", "1", "-1e400")]
    [InlineData("2.5", "-1", "\"Infinity\"", "1.5", "1")]
    [InlineData("\"NaN\"", "\"5\"", "-1e39", "-1", "-1")]
    [InlineData("-5", "-2147483648", "-0.0", "0", "1e308")]
    public void Numbers_at_their_edges_leave_the_tournament_screens_working(
        string levelsLeft, string levelsNeeded, string value, string time, string claimed)
    {
        var setup = new GameSetup();
        using var server = new TableServer();
        var now = setup.Start.ToUnixTimeSeconds();
        var window = TableServer.Running(now);
        // The values go in as raw JSON, so they can be numbers that no field holds: 2147483648 is
        // one past the largest int and 1e400 is beyond a double, while "NaN" arrives as a string.
        // The same few values also serve as the timezone here and as the scores in the rows.
        var calibration = $$"""{"levels_left":{{levelsLeft}},"levels_needed":{{levelsNeeded}},"value":{{value}},"timezone":{{levelsNeeded}},"status":"passed"}""";
        var rows = $$"""[{"u":"Ann","p":true,"v":{{levelsLeft}},"t":{{time}}},{"u":"Bo","v":{{levelsNeeded}},"t":{{time}}}]""";
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{window}}]}""";
        server.Answers["GET /tournament/a"] = $$"""{"id":"a","start_date":{{now - 10}},"end_date":{{now + Day}},"calibration":{{calibration}},"leaderboards":[{"data":{{rows}}}]}""";
        server.Answers["GET /trophies?page=1"] = """{"current_page":1,"total_pages":1,"items":[{"id":"g","metadata":{"medal":"gold"}}]}""";
        server.Answers["GET /achievements?page=1"] = $$"""{"current_page":1,"total_pages":1,"items":[{"id":1,"trophy":{"id":"g"},"claimed_date":{{claimed}}}]}""";
        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.WaitUntil(() => server.Count("GET /tournament/a") > 0);
        game.Advance(3);
        var state = game.Backend.CurrentTournamentResponse;
        // The state may be null here, since the test does not require that such an answer is kept,
        // only that the game goes on working.
        output.WriteLine($"left {levelsLeft}: state {(state is null ? "none" : $"{state.calibration?.levels_left} {state.calibration?.value} rows {state.leaderboards.FirstOrDefault()?.data.Count}")}, achievements {Store().Read<TournamentsAchievementsData>(BackendStore.Achievements)?.Achievements.Count}");

        // Single also demands that exactly one banner is in the scene, whatever the numbers were.
        Assert.Single(Scene.FindAll<TournamentsBanner>()).OnBannerClick();
        game.Settle();
        // The leaderboard is opened directly as well, so its rows are drawn no matter which screen
        // the banner led to.
        MenuController.Instance.OpenGetMenu<TournamentLeaderboardScreen>(TournamentLeaderboardScreen.LeaderboardId)!.ConfigureMenu(0);
        game.AwaitBackend().Settle();
        game.Relaunch().Advance(3);
        Assert.False(Prefs.WereLost);
    }

    // Every list the servers fill past its room at once, and the refused results at theirs: the file must stay readable.
    [Fact]
    public void Every_list_at_its_room_and_the_results_at_their_share_leave_a_file_the_game_reads_back()
    {
        var setup = new GameSetup();
        using var server = new TableServer();
        var now = setup.Start.ToUnixTimeSeconds();
        var window = TableServer.Running(now);
        // A hundred tournaments with a status of 25,000 letters each come to 2.5 million
        // characters before anything is escaped.
        var ended = Enumerable.Range(0, 100).Select(index => $$"""{"id":"e{{index}}","status":"{{new string('s', 25_000)}}","start_date":{{now - (2 * Day)}},"end_date":{{now - Day}}}""");
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{window}},{{string.Join(',', ended)}}]}""";
        // A quote doubles to \" in the entry's text and doubles again to \\\" in the document, so
        // these 20 take 80 characters there, before the file adds its own escaping.
        var quoted = string.Concat(Enumerable.Repeat("\\\"", 20));
        var rows = string.Join(',', Enumerable.Range(0, 20_000).Select(index => $$"""{"u":"{{index}}{{quoted}}","v":{{index}}}"""));
        server.Answers["GET /tournament/a"] = $$"""{"id":"a","start_date":{{now - 10}},"end_date":{{now + Day}},"calibration":{"status":"passed"},"leaderboards":[{"data":[{{rows}}]},{"data":[{{rows}}]},{"data":[{{rows}}]}]}""";
        // The C# literal is a single backslash, so this is 500 of them, which JSON reads as 250
        // escaped ones. The number must stay even, or the last one would escape the closing quote
        // and spoil the answer.
        var description = string.Concat(Enumerable.Repeat("\\", 500));
        var trophies = Enumerable.Range(0, 3_000).Select(index => $$$"""{"id":"t{{{index}}}","description":"{{{description}}}","metadata":{"medal":"gold"}}""");
        server.Answers["GET /trophies?page=1"] = $$"""{"current_page":1,"total_pages":1,"items":[{{string.Join(',', trophies)}}]}""";
        var won = Enumerable.Range(0, 3_000).Select(index => $$$"""{"id":{{{index}}},"trophy":{"id":"w{{{index}}}","description":"{{{description}}}","metadata":{"medal":"gold"}},"claimed_date":1}""");
        server.Answers["GET /achievements?page=1"] = $$"""{"current_page":1,"total_pages":1,"items":[{{string.Join(',', won)}}]}""";
        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.OpenBank().Tap("bank_pack3").Pay().CollectPurchase().Tap("back");
        // Both must have arrived before the results are added, so that the size taken below has
        // every list in it.
        game.WaitUntil(() => Store().Read<TournamentsAchievementsData>(BackendStore.Achievements)?.Achievements.Count > 0
            && game.Backend.CurrentTournamentResponse?.leaderboards.Count > 0);
        game.Advance(3);

        var token = Store().Read<UserInfo>(BackendStore.User)?.token;
        // Far more results are made than needed and Bounded cuts them to their share, so the list
        // sits at its limit whatever that limit is. They carry the token of the user who is logged
        // in.
        var refused = Enumerable.Range(1, 300_000).Select(i => new TournamentsSavedGameResult
        {
            ResultId = i,
            Token = token,
            Result = new() { score = 1, score_group = "\"\"\"\"", time = now, hasServerTimeStamp = true },
        }).Bounded(new ProjectDotNetJsonProvider(), ServerLists.MostResultsSize);
        // The results go in through the client's own provider and not a second one from Store().
        // The field is found by its name, so renaming it still compiles and fails only when this
        // test runs.
        var store = (IDataProvider)typeof(BackendManager)
            .GetField("_dataProvider", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(game.Backend)!;
        store.SetValue(BackendStore.SavedResults, new TournamentsSavedGameResultsData { Results = refused });
        var coins = GameData.Instance.CoinsAmount;
        // Taken before the game starts again, so it is the size of the very file that the next
        // start has to read.
        var size = FileSize(game);
        var document = GameData.Instance.customParams[BackendStore.DocumentKey, 1];
        // Each entry of the document is itself JSON text held in a string, which is why this reads
        // as a map from string to string.
        var entries = JsonConvert.DeserializeObject<Dictionary<string, string>>(document)!;
        output.WriteLine($"file {size} of {SafeFile.LargestRead}; " + string.Join(", ", entries.Select(entry => $"{entry.Key} {ServerLists.StoredSize(entry.Value)}")));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        game.Relaunch();
        output.WriteLine($"relaunched in {clock.Elapsed.TotalSeconds:F1} s");
        clock.Restart();
        game.Advance(3);
        output.WriteLine($"3 s of play after it took {clock.Elapsed.TotalSeconds:F1} s");
        clock.Restart();
        // A changed value gives the save something new to write, so the time printed is that of
        // writing the whole file.
        Prefs.SetInt("attack", 1);
        Prefs.Save();
        output.WriteLine($"one save of a changed preference took {clock.Elapsed.TotalMilliseconds:F0} ms");
        Assert.Equal((coins, false), (GameData.Instance.CoinsAmount, Prefs.WereLost));
        Assert.InRange(size, 0, SafeFile.LargestRead);
    }

    // A first page whose trophies take exactly the room, and a second one; then the same at one byte past the room.
    [Theory]
    [InlineData(0, 1000, 2)]
    [InlineData(1, 999, 1)]
    public void A_page_that_ends_exactly_at_the_room_is_kept_whole(int past, int kept, int pages)
    {
        // Four digits in every id keep the trophies from t0000 to t0998 equal in size.
        static TournamentsTrophyInfo Trophy(int index, int length) => new() { id = $"t{index:D4}", description = new string('d', length) };
        long Size(TournamentsTrophyInfo trophy) => ServerLists.StoredSize(JsonConvert.SerializeObject(trophy)) + 1;
        var first = Enumerable.Range(0, 999).Select(index => Trophy(index, 1900)).ToList();
        var last = Trophy(999, 0);
        // The last description fills what is left of the room: with 5000 bytes left and 100 taken
        // by the trophy when empty, it is 4900 letters long, each a single byte when stored. With
        // past at 1 the trophy is one byte too large, so 999 are kept and page two is not asked
        // for. The 999 before it must leave room for an empty one, or the length is negative and
        // the string cannot be made.
        last.description = new string('d', (int)(ServerLists.MostStoredSize - first.Sum(Size) - Size(last)) + past);
        first.Add(last);
        using var server = new TableServer();
        server.Answers["GET /trophies?page=1"] = $$"""{"current_page":1,"total_pages":2,"items":{{JsonConvert.SerializeObject(first)}}}""";
        // When page one fits exactly, page two is asked for, but its trophy finds no room and the
        // count stays at 1000.
        server.Answers["GET /trophies?page=2"] = """{"current_page":2,"total_pages":2,"items":[{"id":"late"}]}""";
        using var game = TestGame.PastTutorial(new() { DeviceJson = server.DeviceJson });
        game.WaitUntil(() => Store().Read<TournamentsTrophysData>(BackendStore.Trophies)?.Trophies.Count > 0);
        game.Advance(2);

        var stored = Store().Read<TournamentsTrophysData>(BackendStore.Trophies)!.Trophies;
        output.WriteLine($"{stored.Count} kept, {stored.Sum(Size)} of {ServerLists.MostStoredSize}, pages {server.Asked.Count(line => line.StartsWith("GET /trophies", StringComparison.Ordinal))}");
        Assert.Equal((kept, pages), (stored.Count, server.Asked.Count(line => line.StartsWith("GET /trophies", StringComparison.Ordinal))));
    }

    private static long FileSize(TestGame game)
    {
        // Without saving first, the length would be that of an earlier save and miss what has
        // changed since.
        Prefs.Save();
        return new FileInfo(game.PathOf(Prefs.FileName)).Length;
    }

    /// <summary>
    /// A provider of the test's own under the client's document key, so it shows what has been
    /// stored and not what the client holds in memory.
    /// </summary>
    private static JsonPlayerPrefsDataProvider Store() => new(BackendStore.DocumentKey, new ProjectDotNetJsonProvider());
}
