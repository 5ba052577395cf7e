using System.Text;
using Lumigrid.Device;
using Velmora.Server;

namespace Lumigrid.Tests.Events;

public sealed class ServerProviderTests
{
    // The game's own tournaments are off, so that only these requests are in flight.
    private static GameSetup Quiet => new() { DeviceJson = """{ "config": { "tnts_request": 0 } }""" };

    // Two started within one tick, and one after the clock went back: each has a key of its own and is answered. The
    // requests belong to their run; a game beside it sees none of them.
    [Fact]
    public void Each_request_is_active_under_a_key_of_its_own_until_its_answer_is_handed_over()
    {
        using var game = TestGame.PastTutorial(Quiet);
        var provider = new WebRrquestServerProvider(GameLoader.Coroutiner);
        var answers = new List<bool>();
        var startedAt = Clock.Now.Ticks;
        long[] keys = [SignIn(), SignIn(), 0];
        game.Clock.UtcNow -= TimeSpan.FromHours(1);
        keys[2] = SignIn();

        Assert.Equal([startedAt, startedAt + 1, startedAt + 2], keys);
        var active = WebRrquestServerProvider.ActiveRequestEntries;
        Assert.Equal(keys, active.Keys.Order());
        Assert.All(active.Values, entry => Assert.True(entry is { Request.IsDone: false, Routine.IsDone: false }));

        using (var beside = TestGame.PastTutorial(Quiet))
        {
            Assert.Empty(WebRrquestServerProvider.ActiveRequestEntries);
        }

        game.WaitUntil(() => answers.Count == keys.Length);
        Assert.Equal([true, true, true], answers);
        Assert.Empty(WebRrquestServerProvider.ActiveRequestEntries);

        long SignIn() => provider.PostData(
            LocalBackend.Address + "/auth",
            5,
            new() { ["Content-Type"] = "application/json" },
            Encoding.UTF8.GetBytes("""{"installation_id":"i"}"""),
            (success, _, _) => answers.Add(success));
    }

    // The name is matched exactly, so it must reach the provider in one spelling however a server writes it: the engine's
    // requests speak HTTP/1.1, whose names a server may write in any case.
    [Theory]
    [InlineData("Content-Encoding")]
    [InlineData("content-encoding")]
    [InlineData("CONTENT-ENCODING")]
    public void A_gzip_answer_is_inflated_however_the_server_spells_the_header(string name)
    {
        var version = "";
        using var server = new LoopbackServer(stream =>
        {
            var reader = new StreamReader(stream, Encoding.Latin1);
            version = reader.ReadLine()?.Split(' ')[^1] ?? "";
            while (reader.ReadLine() is { Length: > 0 })
            {
            }

            var answer = GZipUtils.Compress("""{"token":"T"}"""u8.ToArray())!;
            var lines = $"HTTP/1.1 200 OK\r\n{name}: gzip\r\nContent-Length: {answer.Length}\r\nConnection: close\r\n\r\n";
            stream.Write([.. Encoding.ASCII.GetBytes(lines), .. answer]);
        });
        using var game = TestGame.PastTutorial(Quiet);
        var answered = (Headers: (IReadOnlyDictionary<string, string>?)null, Body: "");

        new WebRrquestServerProvider(GameLoader.Coroutiner).Get(
            server.Address + "/account", 5, [], (_, headers, body) => answered = (headers, Encoding.UTF8.GetString(body!)));
        game.WaitUntil(() => answered.Headers is not null);

        Assert.Equal(("HTTP/1.1", """{"token":"T"}"""), (version, answered.Body));
        Assert.Contains(answered.Headers!, header => header is { Key: "Content-Encoding", Value: "gzip" });
    }
}
