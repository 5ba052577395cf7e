namespace Lumigrid.Driver;

/// <summary>
/// Reaches servers on this machine only, and waits for their whole answer so that the manual clock cannot outrun them.
/// Like the host's own network, it leaves redirects to the request that gets them.
/// </summary>
internal sealed class LoopbackOnlyHandler()
    : DelegatingHandler(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is not { IsLoopback: true })
        {
            throw new HttpRequestException($"Tests stay on this machine: {request.RequestUri}");
        }

        var response = Send(request, cancellationToken);
        using var body = new MemoryStream();
        response.Content.CopyTo(body, null, cancellationToken);
        var buffered = new ByteArrayContent(body.ToArray());
        foreach (var (name, values) in response.Content.Headers)
        {
            buffered.Headers.TryAddWithoutValidation(name, values);
        }

        response.Content = buffered;
        return Task.FromResult(response);
    }
}
