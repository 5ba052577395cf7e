using BackendModule;
using DataManagament;
using Newtonsoft.Json;
using Velmora.BackendModule;
using Velmora.Data;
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
        var measured = ServerLists.StoredSize(JsonConvert.SerializeObject(trophy));
        var withIt = FileSize(game);
        var store = Store();
        store.SetValue(BackendStore.Trophies, new TournamentsTrophysData());
        var without = FileSize(game);
        output.WriteLine($"{letter}: measured {measured}, file {withIt - without}");

        Assert.InRange(withIt - without, 0, measured + 1);
    }

    // The list of tournaments is no longer held to a count, and a start asks for the trophies of each it does not know.
    [Theory]
    [InlineData(100)]
    [InlineData(3000)]
    public void A_long_list_of_ended_tournaments_asks_for_few_trophies(int ended)
    {
        var setup = new GameSetup();
        using var server = new TableServer();
        var now = setup.Start.ToUnixTimeSeconds();
        var window = $$"""{"id":"a","start_date":{{now - 10}},"end_date":{{now + Day}}}""";
        var old = Enumerable.Range(0, ended).Select(index => $$"""{"id":"{{index}}","start_date":{{now - (2 * Day)}},"end_date":{{now - Day}}}""");
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{window}},{{string.Join(',', old)}}]}""";
        server.Answers["GET /tournament/a"] = window;
        server.Answering = line => line.EndsWith("/trophies", StringComparison.Ordinal) && line != "GET /tournament/a/trophies"
            ? $$$"""{"items":[{"id":"{{{line}}}","metadata":{"tournament_id":"{{{line.Split('/')[2]}}}"}}]}"""
            : null;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.WaitUntil(() => server.Count("GET /tournament/a/trophies") > 0);
        game.Advance(5);
        var asked = server.Asked.Count(line => line.EndsWith("/trophies", StringComparison.Ordinal));
        var stored = Store().Read<TournamentsTrophysData>(BackendStore.Trophies)?.Trophies.Count;
        output.WriteLine($"{ended} ended: {asked} trophy requests, {stored} stored, {clock.Elapsed.TotalSeconds:F1} s");

        Assert.InRange(asked, 0, 101);
    }

    private static long FileSize(TestGame game)
    {
        Prefs.Save();
        return new FileInfo(game.PathOf(Prefs.FileName)).Length;
    }

    private static JsonPlayerPrefsDataProvider Store() => new(BackendStore.DocumentKey, new ProjectDotNetJsonProvider());
}
