using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;

namespace Lumigrid.Tests.Events;

/// <summary>
/// Tournament servers on loopback that answer each request line from a table, with a server time when one is set, and
/// note every line asked. A line without an answer is refused.
/// </summary>
internal sealed class TableServer : IDisposable
{
    private readonly LoopbackServer server;

    public TableServer() => server = new(Answer);

    public ConcurrentDictionary<string, string> Answers { get; } = new()
    {
        ["POST /auth"] = """{"token":"T"}""",
        ["GET /account"] = """{"username":"Ann"}""",
    };

    public ConcurrentQueue<string> Asked { get; } = new();

    /// <summary>An answer made afresh for each time a line is asked, before the table is looked in; nothing to look there.</summary>
    public Func<string, string?>? Answering { get; set; }

    /// <summary>The server time that every answer carries, in Unix seconds.</summary>
    public long? Time { get; set; }

    /// <summary>Device settings that point the game here.</summary>
    public string DeviceJson => $$"""{ "settings": { "authHost": "{{server.Address}}", "backendHost": "{{server.Address}}" } }""";

    /// <summary>Tournament "a", begun ten seconds before <paramref name="now"/> (Unix seconds) and ending a day after it.</summary>
    public static string Running(long now) => $$"""{"id":"a","start_date":{{now - 10}},"end_date":{{now + 86400}}}""";

    public int Count(string line) => Asked.Count(asked => asked == line);

    public void Dispose() => server.Dispose();

    private void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        var head = Enumerable.Repeat(0, 99).Select(_ => reader.ReadLine() ?? "").TakeWhile(line => line.Length > 0).ToArray();
        var length = Array.Find(head, line => line.StartsWith("Content-Length", StringComparison.OrdinalIgnoreCase));
        reader.ReadBlock(new char[Convert.ToInt32(length?.Split(' ')[1] ?? "0", 10)]);
        var line = head[0][..head[0].LastIndexOf(' ')];
        Asked.Enqueue(line);
        var body = Answering?.Invoke(line) ?? Answers.GetValueOrDefault(line);
        var answer = Encoding.UTF8.GetBytes(body ?? "");
        var time = Time is { } seconds ? $"X-Vel-Timestamp: {seconds}\r\n" : "";
        var lines = $"HTTP/1.1 {(body is null ? "404 Not Found" : "200 OK")}\r\n{time}"
            + $"Content-Length: {answer.Length}\r\nConnection: close\r\n\r\n";
        stream.Write([.. Encoding.ASCII.GetBytes(lines), .. answer]);
    }
}
