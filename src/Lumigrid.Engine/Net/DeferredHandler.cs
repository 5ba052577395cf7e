namespace Lumigrid.Engine;

/// <summary>
/// Sends through a handler made only when the first request is: a socket handler costs more than ten milliseconds to make,
/// which a boot that sends nothing yet would spend before its first frame.
/// </summary>
internal sealed class DeferredHandler(Func<HttpMessageHandler> make) : HttpMessageHandler
{
    private readonly Lazy<HttpMessageInvoker> invoker = new(() => new HttpMessageInvoker(make()));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        invoker.Value.SendAsync(request, cancellationToken);

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        invoker.Value.Send(request, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing && invoker.IsValueCreated)
        {
            invoker.Value.Dispose();
        }

        base.Dispose(disposing);
    }
}
