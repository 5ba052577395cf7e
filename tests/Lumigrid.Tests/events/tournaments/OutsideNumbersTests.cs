namespace Lumigrid.Tests.Events;

public sealed class OutsideNumbersTests
{
    private const long Day = 86400;
    private const long Least = int.MinValue;

    // Times are from now, but for the least.
    [Theory]
    [InlineData(-10, Day, null, 0)]
    [InlineData(-10, Day, Least, 0)]
    [InlineData(-10, Day, -5L, 0)]
    [InlineData(-100, -10, null, 1)]
    [InlineData(Least, Least, null, 1)]
    [InlineData(Least, Least, Least, 1)]
    [InlineData(Day, Least, null, 1)]
    public void A_tournament_answer_never_has_the_servers_asked_again_at_once(long start, long end, long? time, int asked)
    {
        var setup = new GameSetup();
        using var server = new TableServer { Time = time };
        var now = setup.Start.ToUnixTimeSeconds();
        var (from, to) = (start == Least ? start : now + start, end == Least ? end : now + end);
        var window = $$"""{"id":"a","start_date":{{from}},"end_date":{{to}}}""";
        server.Answers["GET /tournaments"] = $$"""{"tournaments":[{{window}}]}""";
        server.Answers["GET /tournament/active"] = window;
        server.Answers["GET /tournament/a"] = window;

        using var game = TestGame.PastTutorial(setup with { DeviceJson = server.DeviceJson });
        game.Advance(30);

        Assert.Equal(asked, server.Count("GET /tournament/active"));
    }
}
