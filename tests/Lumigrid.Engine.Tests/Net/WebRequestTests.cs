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
        Web.Handler = new Server(status);
        var (path, completions) = (Path.Combine(app.DataFolder, "pack"), 0);
        var request = WebRequest.Put("https://example.test/pack", [1, 2]);
        (request.DownloadPath, request.Timeout) = (path, 5);

        request.Send(_ => completions++);
        Assert.False(request.IsDone);
        app.Advance(6);

        Assert.Equal((result, 1, hasFile), (request.Result, completions, File.Exists(path)));
    }

    [Fact]
    public void Offline_only_local_addresses_answer()
    {
        using var app = new TestApp();
        (Web.Handler, Web.IsReachable) = (new Server(200), false);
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
        Array.ForEach(["file:///bin/sh", "/bin/sh", "https://example.test/"], Links.Open);
        Assert.Equal([new Uri("https://example.test/")], app.OpenedLinks);
    }

    /// <summary>Echoes the body with a status, or with status 0 never answers.</summary>
    private sealed class Server(int status) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            status == 0
                ? new TaskCompletionSource<HttpResponseMessage>().Task
                : Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = request.Content });
    }
}
