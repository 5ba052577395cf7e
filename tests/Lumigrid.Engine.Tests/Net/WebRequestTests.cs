/*
 * Covers how a WebRequest ends: its result, its file, its size limit, the rules for plain http and
 * redirects, and offline use. Most tests put a fake handler in Web.Handler that records what it
 * was asked, while the size test uses real sockets against a ZeroServer. Requests finish only as
 * frames run, so each test sends first, then runs frames, then reads the result.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;

namespace Lumigrid.Engine.Tests;

public class WebRequestTests
{
    [Theory]
    [InlineData(200, WebResult.Success, true)]
    [InlineData(404, WebResult.ProtocolError, false)]
    [InlineData(0, WebResult.ConnectionError, false)]
    public void A_download_ends_in_a_later_frame_and_leaves_a_file_only_on_success(int status, WebResult result, bool hasFile)
    {
        using var app = new TestApp();
        // With status 0 the handler never answers, so that case can only end through the timeout
        // of 5 seconds, which the advance of 6 passes.
        Web.Handler = new Server(status);
        var (path, completions) = (Path.Combine(app.DataFolder, "pack"), 0);
        // The fake server echoes the body, so a PUT gives the download something to store.
        var request = WebRequest.Put("https://example.test/pack", [1, 2]);
        (request.DownloadPath, request.Timeout) = (path, 5);

        request.Send(_ => completions++);
        // The handler's task is complete at once for 200 and 404, yet the request must not be done
        // before a frame has run.
        Assert.False(request.IsDone);
        app.Advance(6);

        Assert.Equal((result, 1, hasFile), (request.Result, completions, File.Exists(path)));
    }

    [Theory]
    [InlineData(true, 1 << 20, true)]
    [InlineData(true, (1 << 20) + 1, false)]
    [InlineData(false, 1 << 20, true)]
    [InlineData(false, 64 << 20, false)]
    public void An_answer_past_its_largest_body_fails_as_soon_as_that_is_known_and_leaves_no_file(
        bool declares, long length, bool fits)
    {
        using var app = new TestApp();
        using var server = new ZeroServer(length, declares);
        // A proxy set on the machine must not come between the client and the loopback server.
        using var network = new SocketsHttpHandler { UseProxy = false };
        Web.Handler = network;
        var folder = Path.Combine(app.DataFolder, "downloads");
        // The two requests run one after the other to the same server, so its Sent covers both.
        var (download, inMemory) = (Get(Path.Combine(folder, "pack")), Get(null));

        var result = fits ? WebResult.Success : WebResult.ConnectionError;
        var kept = File.Exists(download.DownloadPath) ? new FileInfo(download.DownloadPath).Length : 0;
        var body = fits ? length : 0;
        Assert.Equal((result, result, body, body), (download.Result, inMemory.Result, kept, inMemory.Bytes.Length));

        // Refused on its word, a download has not even made its folder.
        Assert.Equal(fits || !declares, Directory.Exists(folder));
        // The refused case of 64 MiB would send 128 MiB over two requests if it were read to the
        // end. The bound of 16 MiB leaves room for data that sits in socket buffers beyond the
        // limit of 1 MiB.
        Assert.InRange(server.Sent, 0, fits ? 2 * length : 16 << 20);

        WebRequest Get(string? path)
        {
            var request = new WebRequest(HttpMethod.Get, server.Url) { DownloadPath = path, LargestBody = 1 << 20 }.Send();
            // Real sockets need real time, so frames run until the request is done, for at most 20
            // seconds by the clock.
            for (var clock = Stopwatch.StartNew(); !request.IsDone && clock.Elapsed < TimeSpan.FromSeconds(20);)
            {
                app.Frames();
            }

            return request;
        }
    }

    [Fact]
    public void Plain_http_is_sent_only_to_this_machine_and_each_refused_host_is_logged_once()
    {
        using var app = new TestApp();
        // An error logged without being expected would fail the test.
        app.ExpectError("Plain http to");
        var server = new Server(200);
        Web.Handler = server;
        string[] taken = ["http://127.0.0.1:9/a", "http://localhost/b", "http://[::1]/c", "https://example.test/d"];
        // The first two are one host in different case and so share one log line. The last only
        // begins like a loopback address and is a different host.
        string[] refused = ["http://example.test/e", "http://EXAMPLE.test/f", "http://127.0.0.1.example.test/g"];

        // ToList sends each request once; a lazy query would send them again whenever it was read.
        var requests = taken.Concat(refused).Select(url => WebRequest.Get(url).Send()).ToList();
        app.Frames(2);

        Assert.Equal(
            [.. taken.Select(_ => WebResult.Success), .. refused.Select(_ => WebResult.ConnectionError)],
            requests.Select(request => request.Result));
        // Refused requests must not reach the handler at all.
        Assert.Equal(taken.Select(url => new Uri(url)), server.Asked);
        Assert.Equal(
            ["Plain http to example.test is refused", "Plain http to 127.0.0.1.example.test is refused"],
            app.Logged.Where(line => line.Kind == LogKind.Error).Select(line => line.Message.Split(':')[0]));
    }

    /// <summary>
    /// Each row holds the redirect as status and address, the result, and the requests made as
    /// method, address and body length. 307 and 308 repeat the PUT with its 2 bytes, so they may
    /// not leave the first server, while 303 turns it into a GET without a body, which may go on to
    /// loopback. A 302 keeps the PUT here, so /go sends itself on until the limit: the first
    /// request plus LargestRedirects more.
    /// </summary>
    public static TheoryData<string, WebResult, string[]> Redirects => new()
    {
        { "307 /end", WebResult.Success, ["PUT https://a.test/go 2", "PUT https://a.test/end 2"] },
        { "307 https://b.test/end", WebResult.ConnectionError, ["PUT https://a.test/go 2"] },
        { "303 /end", WebResult.Success, ["PUT https://a.test/go 2", "GET https://a.test/end 0"] },
        { "303 http://127.0.0.1/end", WebResult.Success, ["PUT https://a.test/go 2", "GET http://127.0.0.1/end 0"] },
        { "308 http://127.0.0.1/end", WebResult.ConnectionError, ["PUT https://a.test/go 2"] },
        { "307 http://b.test/end", WebResult.ConnectionError, ["PUT https://a.test/go 2"] },
        { "303 http://b.test/end", WebResult.ConnectionError, ["PUT https://a.test/go 2"] },
        { "307 file:///etc/hostname", WebResult.ConnectionError, ["PUT https://a.test/go 2"] },
        { "302 /go", WebResult.ConnectionError, [.. Enumerable.Repeat("PUT https://a.test/go 2", WebRequest.LargestRedirects + 1)] },
    };

    [Theory]
    [MemberData(nameof(Redirects))]
    public void Each_redirect_is_followed_under_the_rule_of_the_first_address_and_a_loop_ends(
        string redirect, WebResult result, string[] asked)
    {
        using var app = new TestApp();
        // Both errors are declared for every row, though a row such as 307 /end refuses nothing.
        app.ExpectError("Plain http to b.test");
        app.ExpectError("would carry the request's body");
        var server = new Redirecting(redirect);
        Web.Handler = server;

        var request = WebRequest.Put("https://a.test/go", [1, 2]).Send();
        // The longest row makes LargestRedirects + 1 requests, which leaves two frames to spare.
        app.Frames(WebRequest.LargestRedirects + 3);

        Assert.Equal(asked, server.Asked);
        Assert.Equal(result, request.Result);
    }

    // The token and ids of a request stay with its own server, wherever that server sends it on.
    [Theory]
    [InlineData("302 /end", "GET https://a.test/end 0 id")]
    [InlineData("302 https://b.test/end", "GET https://b.test/end 0")]
    [InlineData("302 https://a.test:8443/end", "GET https://a.test:8443/end 0")]
    public void A_request_s_own_headers_go_only_to_its_own_origin(string redirect, string hop)
    {
        using var app = new TestApp();
        var server = new Redirecting(redirect);
        Web.Handler = server;

        var request = WebRequest.Get("https://a.test/go");
        request.Headers["x-id"] = "secret";
        request.Send();
        app.Frames(3);

        Assert.Equal(["GET https://a.test/go 0 id", hop], server.Asked);
        Assert.Equal(WebResult.Success, request.Result);
    }

    [Fact]
    public void Offline_only_local_addresses_answer()
    {
        using var app = new TestApp();
        (Web.Handler, Web.IsReachable) = (new Server(200), false);
        // The handler would answer 200, so the failure comes from IsReachable alone. The path into
        // the streaming folder is read all the same.
        var remote = WebRequest.Get("https://example.test/").Send();
        var local = WebRequest.Get(Path.Combine(Folders.Streaming, "version.txt")).Send();
        app.Frames();

        Assert.Equal(WebResult.ConnectionError, remote.Result);
        Assert.Equal(app.App.Host.Version, local.Text.Trim());
    }

    [Fact]
    public void Only_web_addresses_are_handed_to_the_system()
    {
        using var app = new TestApp();
        // The file address and the bare path are dropped without an exception, so only the https
        // link is recorded.
        Array.ForEach(["file:///bin/sh", "/bin/sh", "https://example.test/"], Links.Open);
        Assert.Equal([new Uri("https://example.test/")], app.OpenedLinks);
    }

    /// <summary>Sends /go on with a status and an address, and answers anything else. It is never on the network.</summary>
    private sealed class Redirecting(string redirect) : HttpMessageHandler
    {
        public ConcurrentQueue<string> Asked { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // A request without content counts as 0 bytes, which is how a PUT turned into a GET
            // shows in the record.
            var length = request.Content?.ReadAsByteArrayAsync(cancellationToken).Result.Length ?? 0;
            var id = request.Headers.Contains("x-id") ? " id" : "";
            Asked.Enqueue($"{request.Method} {request.RequestUri} {length}{id}");
            var (status, location) = (redirect.Split(' ')[0], redirect.Split(' ')[1]);
            // Only the path decides, so /go on any host is sent on and other paths end the chain
            // with 200.
            return Task.FromResult(request.RequestUri?.AbsolutePath == "/go"
                ? new HttpResponseMessage((HttpStatusCode)int.Parse(status, null)) { Headers = { Location = new(location, UriKind.RelativeOrAbsolute) } }
                : new HttpResponseMessage(HttpStatusCode.OK));
        }
    }

    /// <summary>Echoes the body with a status, or with status 0 never answers. It is never on the network.</summary>
    private sealed class Server(int status) : HttpMessageHandler
    {
        public ConcurrentQueue<Uri?> Asked { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Asked.Enqueue(request.RequestUri);
            // The task for status 0 also ignores the cancellation token, so the request has to end
            // the wait by itself. A GET has no content to echo, so its answer is empty.
            return status == 0
                ? new TaskCompletionSource<HttpResponseMessage>().Task
                : Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = request.Content });
        }
    }
}
