/*
 * Runs the game's tournament client against a small hand-written HTTP server on a loopback socket
 * and checks what really goes over the wire. The first test starts a listener, leaves it to Serve
 * on a thread of its own, and names it as both hosts in the device's settings. Serve files each
 * request under its method and path, and the test looks it up there once the game has logged in
 * and reported its wins. The second test needs no server.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Velmora.BackendModule;

namespace Lumigrid.Tests.Events;

public sealed class RealServerTests
{
    [Fact]
    public void With_hosts_set_the_client_sends_compressed_signed_requests_over_a_socket()
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint gives only after Start.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        var requests = new ConcurrentDictionary<string, (string[] Head, string Body)>();
        listener.Start();
        _ = Serve(listener, requests);

        var host = $"http://{listener.LocalEndpoint}";
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = $$"""{ "settings": { "authHost": "{{host}}", "backendHost": "{{host}}", "signingConstant": "salt" } }""",
        });
        game.LogIn().ReportWins(3);

        var (head, body) = requests["POST /game/result"];
        // The hash covers the plain body, not the compressed one: salt, body and token joined in
        // that order, in lower-case hex.
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"salt{body}secret-token")));
        Assert.Contains("\"score\":0", body);
        Assert.All(
            [$"X-VEL-HASH: {hash}", "X-VEL-AUTH-TOKEN: secret-token", "Content-Encoding: gzip", "X-Vel-Ab-Group: ab_tourney_out"],
            header => Assert.Contains(header, head));
        Assert.DoesNotContain(requests["GET /account"].Head, line => line.Contains("Encoding"));
        Assert.InRange(BackendManager.ServerTimeStamp, 1_000_000, 1_000_020);
        Assert.False(BuildSettings.AreRivalsSimulated);
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("secret-token"));
    }

    /// <summary>
    /// 17 &lt;&lt; 20 is 17 MiB of zeros, which compress to very little, so only the inflated size
    /// can be what is refused.
    /// </summary>
    [Fact]
    public void An_answer_cannot_inflate_without_bound() =>
        Assert.Throws<InvalidDataException>(() => GZipUtils.DecompressWeb(GZipUtils.Compress(new byte[17 << 20])));

    private static Task Serve(TcpListener listener, IDictionary<string, (string[], string)> requests) => Task.Factory.StartNew(
        () =>
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                // Latin1 maps each byte to one character and back, so a gzip body survives being
                // read as text.
                var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
                var head =
                    Enumerable.Repeat(0, 99).Select(_ => reader.ReadLine() ?? "").TakeWhile(line => line.Length > 0).ToArray();
                var length = Array.Find(head, line => line.StartsWith("Content-Length", StringComparison.Ordinal));
                // Without a Content-Length the text is null, which converts to 0 and gives an
                // empty body.
                var body = new char[Convert.ToInt32(length?.Split(' ')[1], null)];
                _ = body.Length > 0 ? reader.ReadBlock(body) : 0;
                var plain = GZipUtils.DecompressWeb(Encoding.Latin1.GetBytes(body)) ?? [];
                // "POST /auth HTTP/1.1" is cut at its last space to the key "POST /auth"; a
                // repeated request replaces the earlier one.
                requests[head[0][..head[0].LastIndexOf(' ')]] = (head, Encoding.UTF8.GetString(plain));

                // Only the token is compressed, although every answer claims to be.
                var answer = head[0].Contains("/auth")
                    ? GZipUtils.Compress("""{"token":"secret-token"}"""u8.ToArray())
                    : """{"username":"Ann"}"""u8.ToArray();
                var status = head[0].Contains("/tournament") ? "404 Not Found" : "200 OK";
                var lines = $"HTTP/1.1 {status}\r\nContent-Encoding: gzip\r\nX-Vel-Timestamp: 1000000\r\n"
                    + $"Content-Length: {answer.Length}\r\nConnection: close\r\n\r\n";
                client.GetStream().Write([.. Encoding.ASCII.GetBytes(lines), .. answer]);
            }
        },
        TaskCreationOptions.LongRunning);
}
