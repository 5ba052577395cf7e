/*
 * Carries a request from its address to a finished body, in memory or in a file. Start yields a
 * task for the answer, and each call of Advance goes only as far as completed tasks allow,
 * following redirects before it settles on a response and begins the transfer. The fields hold the
 * progress between calls, and Release cancels what is left and removes an unsuccessful download.
 */
using System.Net;

namespace Lumigrid.Engine;

// The tasks are polled rather than awaited, so a handler that answers at once takes the same frames in every run.
public sealed partial class WebRequest
{
    /// <summary>What a download from the web leaves free on the disk, for the game's own saves.</summary>
    public const long RoomKeptFree = 16 << 20;

    private readonly CancellationTokenSource cancellation = new();
    private Task<HttpResponseMessage>? answer;
    private HttpResponseMessage? response;
    private Task? transfer;
    /// <summary>
    /// Stays null unless a download file was created, which is how the other methods tell a
    /// download from a body kept in memory.
    /// </summary>
    private FileStream? file;
    private bool isFromFile;

    /// <summary>From 0 to 1. Only a download to a file, of a known length, moves in between.</summary>
    public float Progress => IsDone ? 1
        : file is not null && response?.Content.Headers.ContentLength is > 0 and var length ? (float)file.Position / length : 0;

    /// <summary>
    /// Failures come back as a faulted task, so a bad address or unreadable file surfaces where the
    /// answer is read, just as a network failure does.
    /// </summary>
    private Task<HttpResponseMessage> Start()
    {
        try
        {
            var uri = new Uri(url, UriKind.Absolute);
            isFromFile = uri.IsFile;
            if (isFromFile)
            {
                var content = new ByteArrayContent(SafeFile.ReadAll(Path.IsPathRooted(url) ? url : uri.LocalPath));
                return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content });
            }

            (hopMethod, hopBody, origin) = (method, body, uri);
            return SendTo(uri);
        }
        catch (Exception exception)
        {
            return Task.FromException<HttpResponseMessage>(exception);
        }
    }

    // The one road to the web: the first address and every one it is redirected to.
    private Task<HttpResponseMessage> SendTo(Uri uri)
    {
        address = uri;
        // The handler is shared by all requests, so disposing of the invoker must leave it open.
        using var invoker = new HttpMessageInvoker(Web.Handler, disposeHandler: false);
        return !Web.IsReachable ? throw new HttpRequestException("Cannot connect to destination host")
            : Web.Refuses(uri) ? throw new HttpRequestException($"Plain http to {uri.Host} is refused")
            : invoker.SendAsync(BuildMessage(uri), cancellation.Token);
    }

    private HttpRequestMessage BuildMessage(Uri uri)
    {
        var message = new HttpRequestMessage(hopMethod, uri) { Content = hopBody is null ? null : new ByteArrayContent(hopBody) };
        if (!IsAtOrigin(uri))
        {
            return message;
        }

        foreach (var (name, value) in Headers)
        {
            // Headers that describe a body, such as Content-Type, are refused here and go on the
            // content instead; without a body they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private void Advance()
    {
        if (answer is not { IsCompleted: true })
        {
            return;
        }

        // Once a response is kept, later calls skip the redirect check and only wait for the
        // transfer.
        if (response is null)
        {
            // The task is complete, so this does not block; it rethrows the request's own
            // exception if it failed.
            var answered = answer.GetAwaiter().GetResult();
            if (FollowRedirect(answered))
            {
                // The answer is now the next hop's task, which a later call examines.
                return;
            }

            response = answered;
        }

        transfer ??= BeginTransfer(response);
        if (!transfer.IsCompleted)
        {
            return;
        }

        transfer.GetAwaiter().GetResult();
        file?.Flush(flushToDisk: true);
        // The body was already buffered by the transfer, so reading it does not wait.
        Bytes = file is null ? response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult() : [];
        var isRefused = StatusCode >= 400;
        Finish(isRefused ? WebResult.ProtocolError : WebResult.Success, isRefused ? $"HTTP/1.1 {StatusCode} {response.ReasonPhrase}" : null);
    }

    private Task BeginTransfer(HttpResponseMessage message)
    {
        StatusCode = (int)message.StatusCode;
        foreach (var (name, values) in message.Headers.Concat(message.Content.Headers))
        {
            ResponseHeaders[name] = string.Join(",", values);
        }

        var declared = message.Content.Headers.ContentLength;
        // An undeclared length is null and passes this test; the limits on the buffer and the
        // bounded stream then catch an excess while copying.
        if (declared > LargestBody)
        {
            throw new HttpRequestException($"The answer of {declared} bytes is larger than the {LargestBody} allowed");
        }

        // An error answer is kept in memory even for a download, so a 404 page never becomes the
        // file.
        if (DownloadPath is null || StatusCode >= 400)
        {
            return message.Content.LoadIntoBufferAsync(LargestBody, cancellation.Token);
        }

        // With no declared length, room is required for the largest body allowed.
        file = CreateDownload(DownloadPath, isFromWeb: !isFromFile, declared ?? LargestBody);
        var bounded = new BoundedStream(file, LargestBody);
        if (message.Content is not ByteArrayContent)
        {
            return message.Content.CopyToAsync(bounded, cancellation.Token);
        }

        // Content already in memory is copied at once, so the transfer completes within the same
        // call.
        message.Content.CopyTo(bounded, null, cancellation.Token);
        return Task.CompletedTask;
    }

    // A copy of the build's own file may take the room; an answer from the web leaves enough for the saves.
    private static FileStream CreateDownload(string path, bool isFromWeb, long expected)
    {
        var folder = SafeFile.CreateFolderFor(path).FullName;
        // For example, a web download of 10 MiB needs at least 26 MiB free, as 16 MiB must remain.
        if (isFromWeb && SafeFile.RoomLeft(folder) - expected < RoomKeptFree)
        {
            throw new IOException($"There is no room for {expected} bytes beside the {RoomKeptFree} kept free for saving");
        }

        return SafeFile.CreateNew(path);
    }

    private void Release()
    {
        // Cancelling comes first to stop a copy under way, and the file is closed before deletion
        // because an open one may refuse it.
        cancellation.Cancel();
        response?.Dispose();
        file?.Dispose();
        if (file is not null && !Succeeded)
        {
            File.Delete(file.Name);
        }
    }
}
