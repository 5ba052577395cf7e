namespace Velmora.Server;

/// <summary>Sends gzip-compressed requests, each as a routine of the host.</summary>
public sealed class WebRrquestServerProvider(Component host) : IServerProvider
{
    private const long NotStarted = -1;

    private long _lastKey;

    public long Put(string url, int timeout, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion) =>
        Start(HttpMethod.Put, url, timeout, headers, body, completion);

    public long PostData(
        string url, int timeout, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion) =>
        Start(HttpMethod.Post, url, timeout, headers, body, completion);

    public long Get(string url, int timeout, Dictionary<string, string> headers, ServerCompletion completion) =>
        Start(HttpMethod.Get, url, timeout, headers, body: null, completion);

    private static IEnumerator<Wait> Run(WebRequest request, ServerCompletion completion)
    {
        yield return request.Send();

        if (request.Succeeded)
        {
            completion(true, request.ResponseHeaders, BodyOf(request));
        }
        else
        {
            completion(false, null, null);
        }
    }

    private static byte[] BodyOf(WebRequest request)
    {
        try
        {
            return request.ResponseHeaders.GetValueOrDefault("Content-Encoding") == "gzip"
                && GZipUtils.DecompressWeb(request.Bytes) is { Length: > 0 } plain
                ? plain
                : request.Bytes;
        }
        catch (InvalidDataException)
        {
            // Something on the way may have inflated the body and left the header.
            return request.Bytes;
        }
    }

    private long Start(
        HttpMethod method, string url, int timeout, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion)
    {
        if (!host.IsAlive || !host.Node.IsActive)
        {
            completion(false, null, null);
            return NotStarted;
        }

        var request = new WebRequest(method, url, GZipUtils.Compress(body)) { Timeout = timeout };
        foreach (var (name, value) in headers)
        {
            request.Headers[name] = value;
        }

        request.Headers["X-VEL-VERSION"] = App.Current.Host.Version;
        if (body is not null)
        {
            request.Headers["Content-Encoding"] = "gzip";
            request.Headers["Accept-Encoding"] = "gzip, deflate";
        }

        host.StartRoutine(Run(request, completion));
        return ++_lastKey;
    }
}
