namespace Velmora.Server;

/// <summary>Sends gzip-compressed requests, each as a routine of the host.</summary>
public sealed class WebRrquestServerProvider(Component host) : IServerProvider
{
    private const long NotStarted = -1;

    private static readonly RunLocal<ActiveRequests> Active = new(() => new());

    /// <summary>The requests of this run that have not yet handed their answer over, by key.</summary>
    internal static IReadOnlyDictionary<long, WebRequestEntry> ActiveRequestEntries => Active.Value.Entries;

    public long Put(string url, int timeout, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion) =>
        Request(RequestType.Put, url, timeout, headers, body, completion);

    public long PostData(
        string url, int timeout, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion) =>
        Request(RequestType.PostData, url, timeout, headers, body, completion);

    public long Get(string url, int timeout, Dictionary<string, string> headers, ServerCompletion completion) =>
        Request(RequestType.Get, url, timeout, headers, body: null, completion);

    private static IEnumerator<Wait> Run(
        WebRequestEntry entry,
        long key,
        (RequestType Type, string Url, int Timeout, Dictionary<string, string> Headers, byte[]? Body) asked,
        ServerCompletion completion)
    {
        var request = entry.Request = Make(asked.Type, asked.Url, GZipUtils.Compress(asked.Body), asked.Headers);
        request.Timeout = asked.Timeout;
        yield return request.Send();

        try
        {
            if (request.Succeeded)
            {
                completion(true, request.ResponseHeaders, BodyOf(request));
            }
            else
            {
                completion(false, null, null);
            }
        }
        finally
        {
            Active.Value.Entries.Remove(key);
        }
    }

    private static WebRequest Make(RequestType type, string url, byte[]? compressed, Dictionary<string, string> headers)
    {
        var request = type switch
        {
            RequestType.Put => WebRequest.Put(url, compressed ?? []),
            RequestType.PostData => WebRequest.Post(url, compressed ?? []),
            RequestType.Get => WebRequest.Get(url),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only posts of raw bytes, gets and puts are sent."),
        };
        foreach (var (name, value) in headers)
        {
            request.Headers[name] = value;
        }

        request.Headers["X-VEL-VERSION"] = App.Current.Host.Version;
        if (compressed is not null)
        {
            request.Headers["Content-Encoding"] = "gzip";
            request.Headers["Accept-Encoding"] = "gzip, deflate";
        }

        return request;
    }

    private static byte[] BodyOf(WebRequest request)
    {
        try
        {
            // The engine hands a known header over under its usual spelling, whatever the server wrote.
            return request.ResponseHeaders.Any(header => header is { Key: "Content-Encoding", Value: "gzip" })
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

    private long Request(
        RequestType type, string url, int timeout, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion)
    {
        var active = Active.Value;
        var key = active.NextKey();
        if (active.Entries.ContainsKey(key) || !host.IsAlive || !host.Node.IsActive)
        {
            completion(false, null, null);
            return NotStarted;
        }

        var entry = new WebRequestEntry();
        entry.Routine = host.StartRoutine(Run(entry, key, (type, url, timeout, headers, body), completion));
        if (entry.Routine.IsDone)
        {
            // The first step failed, and its error is logged; nothing was sent.
            completion(false, null, null);
            return NotStarted;
        }

        active.Entries.Add(key, entry);
        return key;
    }

    private sealed class ActiveRequests
    {
        private long _lastKey;

        public Dictionary<long, WebRequestEntry> Entries { get; } = [];

        /// <summary>
        /// The local clock's ticks, or one more than the last key when that is larger: requests started within one tick,
        /// or after the clock went back, each have a key of their own.
        /// </summary>
        public long NextKey() => _lastKey = Math.Max(Clock.Now.Ticks, _lastKey + 1);
    }
}
