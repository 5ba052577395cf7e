/*
 * Stands in for the network beneath a BackendManager, so that a test decides what is answered and
 * when. Put, PostData and Get all go through Take, which records the request in Sent and queues
 * its answer without giving it. Nothing is answered until a test calls AnswerAll, LogIn or
 * AnswerWaiting, which run the queued answers in the order of asking. The client has a store and a
 * server clock that the test can reach and change.
 */
using System.Text;
using DataManagament;
using Newtonsoft.Json;
using Velmora.BackendModule;
using Velmora.Data;
using Velmora.Server;

namespace Lumigrid.Tests.Events;

/// <summary>
/// A client whose server is a table of answers, in a game whose own tournaments are off. A path without one fails.
/// </summary>
internal sealed class ScriptedBackend : IServerProvider, IDisposable
{
    private readonly Queue<Action> inFlight = [];

    public ScriptedBackend()
    {
        // Game is set by its initialiser, which runs before this body, so GameLoader is read with
        // a game already started.
        var json = new ProjectDotNetJsonProvider();
        Store = new JsonPlayerPrefsDataProvider(BackendStore.DocumentKey, json);
        Client = new BackendManager(
            GameLoader.Coroutiner, this, Store, new ProjectBinarySerializer(), json, GameLoader.LumiUtils, ("ab", ""));
    }

    public TestGame Game { get; } = TestGame.PastTutorial(new() { DeviceJson = """{ "config": { "tnts_request": 0 } }""" });
    public JsonPlayerPrefsDataProvider Store { get; }
    public BackendManager Client { get; }
    /// <summary>
    /// Seconds by which the server's clock runs ahead of the game's; a negative number puts it
    /// behind.
    /// </summary>
    public long ServerLead { get; set; }
    public long Now => Game.Clock.UtcNow.ToUnixTimeSeconds() + ServerLead;

    /// <summary>What every answer gives as the server's time; the server's own clock unless set.</summary>
    public string? Timestamp { get; set; }
    public List<(string Line, Dictionary<string, string> Headers, string Body)> Sent { get; } = [];

    /// <summary>
    /// Keyed by method, path and query. A string is sent as it stands, and anything else is turned
    /// into JSON.
    /// </summary>
    public Dictionary<string, object> Answers { get; } = new()
    {
        ["POST /auth"] = new { token = "T" },
        ["GET /account"] = new { username = "Ann" },
    };

    public int Count(string line) => Sent.Count(request => request.Line == line);

    /// <summary>
    /// Both times are offsets in seconds from the server's clock: with -10 and 60 the tournament
    /// began ten seconds ago and ends in a minute.
    /// </summary>
    public object Window(string id, long startsIn, long endsIn, string? status = null) =>
        new { id, start_date = Now + startsIn, end_date = Now + endsIn, status };

    public void List(params object[] tournaments) => Answers["GET /tournaments"] = new { tournaments };

    public void LogIn()
    {
        Client.Login();
        AnswerAll();
    }

    /// <summary>Answers until nothing more is asked, and fails a client that goes on asking past a bound.</summary>
    public void AnswerAll()
    {
        const int MostAnswers = 1000;
        Game.Frames();
        // Frames run after each answer, so that requests the client makes in response are queued
        // before the loop looks for the next one.
        for (var answered = 1; inFlight.TryDequeue(out var answer); answered++, Game.Frames())
        {
            Assert.True(answered <= MostAnswers, $"Still asking after {MostAnswers} answers.");
            answer();
        }
    }

    /// <summary>Answers every request in flight, all within one frame.</summary>
    public void AnswerWaiting()
    {
        // The count is taken first, so a request made by one of these answers waits for a later
        // call.
        for (var waiting = inFlight.Count; waiting > 0; waiting--)
        {
            inFlight.Dequeue()();
        }
    }

    public void Dispose() => Game.Dispose();

    public long Put(string url, int timeout, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion) =>
        Take("PUT", url, headers, body, completion);

    public long PostData(
        string url, int timeout, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion) =>
        Take("POST", url, headers, body, completion);

    public long Get(string url, int timeout, Dictionary<string, string> headers, ServerCompletion completion) =>
        Take("GET", url, headers, null, completion);

    private long Take(string method, string url, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion)
    {
        var line = $"{method} {new Uri(url).PathAndQuery}";
        Sent.Add((line, headers, Encoding.UTF8.GetString(body ?? [])));
        // The table and the clock are read when the answer is given, not when it is asked for, so
        // a test can still change both while a request waits.
        inFlight.Enqueue(() =>
        {
            if (Answers.TryGetValue(line, out var answer))
            {
                var text = answer as string ?? JsonConvert.SerializeObject(answer);
                completion(true, new Dictionary<string, string> { ["X-Vel-Timestamp"] = Timestamp ?? $"{Now}" }, Encoding.UTF8.GetBytes(text));
            }
            else
            {
                completion(false, null, null);
            }
        });
        // The number of requests so far is the key: 1 for the first, 2 for the second.
        return Sent.Count;
    }
}
