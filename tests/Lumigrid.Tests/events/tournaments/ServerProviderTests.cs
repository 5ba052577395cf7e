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
}
