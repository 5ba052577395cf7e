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
}
