/*
 * Checks that a redirect to another server is refused before any request reaches it. A
 * LoopbackServer answers the game's every request through Redirect, which points at a second
 * listener; Answer runs behind that listener and queues the head of whatever arrives. The test
 * passes when the queue is still empty after the login.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumigrid.Tests.Events;

/// <summary>Tournament servers on this machine that send every request on to another server, here or elsewhere.</summary>
public sealed class RedirectTests
{
    [ElsewhereTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_redirect_takes_the_ids_to_no_other_server(bool staysHere)
    {
        var elsewhere = staysHere ? IPAddress.Loopback : ElsewhereTheoryAttribute.Address!;
        using var listener = new TcpListener(elsewhere, 0);
        var reached = new ConcurrentQueue<string>();
        listener.Start();
        // The second server must be running before the game logs in, and must answer properly, or
        // an empty queue would prove nothing.
        _ = Task.Factory.StartNew(() => Answer(listener, reached), TaskCreationOptions.LongRunning);
        // The loopback case names the host as localhost; the other gives the listener's numeric
        // address and port.
        var to = staysHere ? $"http://localhost:{((IPEndPoint)listener.LocalEndpoint).Port}" : $"http://{listener.LocalEndpoint}";
        using var server = new LoopbackServer(stream => Redirect(stream, to));

        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = $$"""{ "settings": { "authHost": "{{server.Address}}", "backendHost": "{{server.Address}}" } }""",
            ExpectedErrors = [$"Plain http to {elsewhere} is refused", "would carry the request's body to another host"],
        });
        game.LogIn();

        Assert.Empty(reached);
    }

    private static void Redirect(NetworkStream stream, string to)
    {
        var path = ReadHead(stream).Split(' ')[1];
        // Status 307 keeps the method and the body, so a client that followed it would send its
        // POST again in full. "POST /auth HTTP/1.1" gives the path "/auth", which is put after the
        // new host.
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 307 Temporary Redirect\r\nLocation: {to}{path}\r\nContent-Length: 0\r\n\r\n"));
    }

    private static void Answer(TcpListener listener, ConcurrentQueue<string> reached)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                var head = ReadHead(client.GetStream());
                reached.Enqueue(head);
                var answer = head.StartsWith("POST /auth", StringComparison.Ordinal)
                    ? """{"token":"T"}"""u8.ToArray()
                    : """{"username":"Ann"}"""u8.ToArray();
                client.GetStream().Write([.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {answer.Length}\r\n\r\n"), .. answer]);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // The listener has been disposed of.
        }
    }

    // The request line and headers, one a line. The body is read too, so that closing does not cut the client off.
    private static string ReadHead(NetworkStream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        // Reading ends at the blank line after the headers, at the end of the stream, which also
        // reads as "", or after 99 lines.
        var head = Enumerable.Repeat(0, 99).Select(_ => reader.ReadLine() ?? "").TakeWhile(line => line.Length > 0).ToArray();
        var length = Array.Find(head, line => line.StartsWith("Content-Length", StringComparison.Ordinal));
        // A request without a Content-Length gives a length of 0, so nothing is waited for.
        reader.ReadBlock(new char[Convert.ToInt32(length?.Split(' ')[1], null)]);
        return string.Join('\n', head);
    }
}
