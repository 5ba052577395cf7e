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

    private readonly TournamentRoutes routes = new(device.Settings, new TournamentLedger());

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
            return routes.Answer(request);
        }
        catch (Exception exception)
        {
            Log.Warning($"The simulated tournament servers failed on /{string.Join('/', request.Path)}: {exception.Message}");
            return new(HttpStatusCode.InternalServerError);
        }
    }

    private IEnumerator<Wait> Answer(BackendRequest request, string failure, TaskCompletionSource<HttpResponseMessage> answer)
    {
        var (status, json) = failure == "error" ? new BackendAnswer(HttpStatusCode.InternalServerError) : Route(request);
        var body = Encoding.UTF8.GetBytes(failure switch
        {
            "truncated" => json[..(json.Length / 2)],
            "malformed" => "<html>Down for maintenance</html>",
            _ => json,
        });

        yield return Wait.RealSeconds(request.Path is ["tournament", _] ? LeaderboardLatency : Latency);

        answer.SetResult(new HttpResponseMessage(status)
        {
            Headers = { { "X-Vel-Timestamp", Week.Now.ToString(CultureInfo.InvariantCulture) } },
            Content = request.AcceptsGzip ? Compressed(body) : new ByteArrayContent(body),
        });
    }
}
