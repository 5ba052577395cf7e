using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Text;

namespace Lumigrid.Device;

/// <summary>Stands in for the tournament servers below the web-request service, and passes on requests to other hosts.</summary>
internal sealed class LocalBackend(DesktopDevice device, HttpMessageHandler network) : DelegatingHandler(network)
{
    /// <summary>A name that can never resolve, so that nothing meant for this handler leaves the machine.</summary>
    public const string Address = "https://tournaments.lumigrid.invalid";

    /// <summary>What <c>tournaments.failure</c> may ask for; empty for none.</summary>
    public static readonly string[] Failures = ["", "error", "timeout", "truncated", "malformed"];

    private const double Latency = 0.05;

    // The leaderboard slides the player's row once it has appeared, unless a fresh answer has come first.
    private const double LeaderboardLatency = 0.8;

    // A refused save is written again every two seconds: an answer that waits on one gets two tries, within the game's
    // time-out of five.
    private const double SavedWithin = 4.5;
    private const double SavedCheck = 0.1;

    private readonly TournamentLedger ledger = new();

    private TournamentRoutes Routes => field ??= new(device.Settings, ledger);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri?.GetLeftPart(UriPartial.Authority) != Address)
        {
            return base.SendAsync(request, cancellationToken);
        }

        var answer = new TaskCompletionSource<HttpResponseMessage>();
        var failure = device.Settings.Get("tournaments.failure", "");
        if (failure != "timeout")
        {
            device.StartRoutine(Answer(BackendRequest.Read(request), failure, answer));
        }

        return answer.Task;
    }

    private static ByteArrayContent Compressed(byte[] body)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write(body);
        }

        return new ByteArrayContent(packed.ToArray()) { Headers = { { "Content-Encoding", "gzip" } } };
    }

    // Whatever goes wrong in here, the request is answered, as a real server would answer it.
    private BackendAnswer Route(BackendRequest request)
    {
        try
        {
            return Routes.Answer(request);
        }
        catch (Exception exception)
        {
            Log.Warning($"The simulated tournament servers failed on /{string.Join('/', request.Path)}: {exception.Message}");
            return new(HttpStatusCode.InternalServerError);
        }
    }

    private IEnumerator<Wait> Answer(BackendRequest request, string failure, TaskCompletionSource<HttpResponseMessage> answer)
    {
        var routed = failure == "error" ? new BackendAnswer(HttpStatusCode.InternalServerError) : Route(request);
        var body = Encoding.UTF8.GetBytes(failure switch
        {
            "truncated" => routed.Json[..(routed.Json.Length / 2)],
            "malformed" => "<html>Down for maintenance</html>",
            _ => routed.Json,
        });

        yield return Wait.RealSeconds(request.Path is ["tournament", _] ? LeaderboardLatency : Latency);

        // A change is answered once it is safe, as a server answers: the game keeps a win until it hears so, and would
        // hold it, and show the tournament without it, until its next start, long after the ledger's retry wrote it.
        for (var waited = 0.0; routed.IsUnsaved && ledger.IsWaiting && waited < SavedWithin; waited += SavedCheck)
        {
            yield return Wait.RealSeconds(SavedCheck);
        }

        var status = routed.IsUnsaved && ledger.IsWaiting ? HttpStatusCode.InternalServerError : routed.Status;
        answer.SetResult(new HttpResponseMessage(status)
        {
            Headers = { { "X-Vel-Timestamp", Week.Now.ToString(CultureInfo.InvariantCulture) } },
            Content = request.AcceptsGzip ? Compressed(body) : new ByteArrayContent(body),
        });
    }
}
