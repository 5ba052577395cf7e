/*
 * Publishes byte arrays under a path made of version and name, and gives the code under test its
 * address through the settings text of Announcing. Each request is logged, then answered from the
 * published files or with a 404. The collections are concurrent, so a test can add files and read
 * the log while requests are being answered.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;

namespace Lumigrid.Tests.Content;

/// <summary>A real HTTP server on loopback that serves versions of the data files.</summary>
internal sealed class ContentServer : IDisposable
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();
    private readonly LoopbackServer server;

    public ContentServer() => server = new(Answer);

    public ConcurrentQueue<string> Requests { get; } = new();

    public void Serve(string version, string name, byte[] body) => files[$"/com.velmora.lumigrid/{version}/{name}"] = body;

    /// <summary>Device settings that point here and announce a version.</summary>
    public string Announcing(string key, string version) =>
        $$"""{ "settings": { "contentHost": "{{server.Address}}" }, "config": { "{{key}}": "{{version}}" } }""";

    public void Dispose() => server.Dispose();

    private void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream);
        var path = reader.ReadLine()?.Split(' ')[1] ?? "";
        // Skips the request headers up to the blank line that ends them; a closed connection
        // yields null and ends the loop too.
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        // Logged before the reply goes out, so a client holding its answer, even a 404, is already
        // listed.
        Requests.Enqueue(path);
        var (status, body) = files.TryGetValue(path, out var file) ? ("200 OK", file) : ("404 Not Found", []);
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        stream.Write([.. Encoding.ASCII.GetBytes(head), .. body]);
    }
}
