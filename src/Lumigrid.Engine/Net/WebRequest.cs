using System.Text;

namespace Lumigrid.Engine;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No whole answer: unreachable, timed out, cut short or aborted.</summary>
    ConnectionError,

    /// <summary>An answer with a status of 400 or more.</summary>
    ProtocolError,
}

/// <summary>
/// One request, to the web or to a local file. It completes on the main thread in a later frame than it was sent in;
/// yield it in a routine or pass a callback to <see cref="Send"/>.
/// </summary>
public sealed partial class WebRequest(HttpMethod method, string url, byte[]? body = null) : Wait
{
    private Action<WebRequest>? completed;
    private long sentInFrame;
    private double sentAt;

    public HttpMethod Method => method;
    public string Url => url;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Real seconds; 0 waits for ever.</summary>
    public double Timeout { get; set; }

    /// <summary>Streams the answer into this file instead of memory. A failed download leaves no file.</summary>
    public string? DownloadPath { get; set; }

    /// <summary>An answer that says it is larger, or turns out so, fails as soon as that is known.</summary>
    public long LargestBody { get; set; } = 16 << 20;

    public WebResult Result { get; private set; }
    public override bool IsDone => Result != WebResult.InProgress;
    public bool Succeeded => Result == WebResult.Success;
    public string? Error { get; private set; }

    /// <summary>0 until a server has answered.</summary>
    public int StatusCode { get; private set; }

    public Dictionary<string, string> ResponseHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The body as it came; nothing is inflated.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Post(string url, byte[] body) => new(HttpMethod.Post, url, body);

    public static WebRequest Put(string url, byte[] body) => new(HttpMethod.Put, url, body);

    public WebRequest Send(Action<WebRequest>? onCompleted = null)
    {
        (completed, sentInFrame, sentAt) = (onCompleted, Time.Frame, Time.Real);
        answer = Start();
        Web.Track(this);
        return this;
    }

    /// <summary>Ends the request without running its callback.</summary>
    public void Abort()
    {
        completed = null;
        Finish(WebResult.ConnectionError, "Request aborted");
    }

    internal void Poll()
    {
        if (IsDone || Time.Frame == sentInFrame)
        {
            return;
        }

        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Finish(WebResult.ConnectionError, exception.Message);
        }

        if (Timeout > 0 && Time.Real - sentAt >= Timeout)
        {
            Finish(WebResult.ConnectionError, "Request timeout");
        }
    }

    private void Finish(WebResult result, string? error)
    {
        if (IsDone)
        {
            return;
        }

        (Result, Error) = (result, error);
        Log.Guard(Release);
        if (completed is not null)
        {
            Log.Guard(this, completed);
        }
    }
}
