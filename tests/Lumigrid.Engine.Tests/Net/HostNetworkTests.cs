/*
 * Sends requests through the handler that a Host supplies by default, against servers on loopback.
 * HttpMessageInvoker passes each request straight to that handler, so what comes back is the
 * handler's own behaviour, with nothing from HttpClient in between.
 */
using System.Net;
using System.Text;

namespace Lumigrid.Engine.Tests;

public class HostNetworkTests
{
    [Fact]
    public async Task The_hosts_own_network_sends_each_request_whether_it_is_waited_for_or_not()
    {
        using var server = new ZeroServer(16, declares: true);
        using var network = new HttpMessageInvoker(new Host { DataFolder = "unused", ContentFolder = "unused" }.Network);

        // Send and SendAsync are separate methods of a handler, and the base Send throws unless it
        // is overridden, so both are tried.
        using var waited = network.Send(new HttpRequestMessage(HttpMethod.Get, server.Url), CancellationToken.None);
        using var awaited = await network.SendAsync(new HttpRequestMessage(HttpMethod.Get, server.Url), CancellationToken.None);

        Assert.Equal(
            [(HttpStatusCode.OK, 16), (HttpStatusCode.OK, 16)],
            [(waited.StatusCode, (await waited.Content.ReadAsByteArrayAsync()).Length),
                (awaited.StatusCode, (await awaited.Content.ReadAsByteArrayAsync()).Length)]);
    }

    [Fact]
    public void The_hosts_own_network_hands_back_a_redirect_for_the_request_to_follow()
    {
        using var server = new LoopbackServer(stream =>
        {
            var reader = new StreamReader(stream, Encoding.Latin1);
            var isFirst = reader.ReadLine()?.Contains("/pack", StringComparison.Ordinal) == true;
            // Reads the headers up to the blank line that ends them, so the whole request is taken
            // in before the answer is written.
            while (reader.ReadLine() is { Length: > 0 })
            {
            }

            // A handler that followed the redirect would ask for /elsewhere and end with 200, so
            // the status alone tells the two behaviours apart.
            stream.Write(isFirst
                ? "HTTP/1.1 307 Temporary Redirect\r\nLocation: /elsewhere\r\nContent-Length: 0\r\n\r\n"u8
                : "HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n"u8);
        });
        using var network = new HttpMessageInvoker(new Host { DataFolder = "unused", ContentFolder = "unused" }.Network);

        using var answer = network.Send(new HttpRequestMessage(HttpMethod.Get, server.Address + "/pack"), CancellationToken.None);

        Assert.Equal(HttpStatusCode.TemporaryRedirect, answer.StatusCode);
    }
}
