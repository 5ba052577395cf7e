using System.Net;

namespace Lumigrid.Engine.Tests;

public class HostNetworkTests
{
    [Fact]
    public async Task The_hosts_own_network_sends_each_request_whether_it_is_waited_for_or_not()
    {
        using var server = new ZeroServer(16, declares: true);
        using var network = new HttpMessageInvoker(new Host { DataFolder = "unused", ContentFolder = "unused" }.Network);

        using var waited = network.Send(new HttpRequestMessage(HttpMethod.Get, server.Url), CancellationToken.None);
        using var awaited = await network.SendAsync(new HttpRequestMessage(HttpMethod.Get, server.Url), CancellationToken.None);

        Assert.Equal(
            [(HttpStatusCode.OK, 16), (HttpStatusCode.OK, 16)],
            [(waited.StatusCode, (await waited.Content.ReadAsByteArrayAsync()).Length),
                (awaited.StatusCode, (await awaited.Content.ReadAsByteArrayAsync()).Length)]);
    }
}
