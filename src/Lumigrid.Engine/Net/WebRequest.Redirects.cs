using System.Net;

namespace Lumigrid.Engine;

// No handler follows a redirect by itself: each address the answer names is sent by hand through the check the first
// one met, so a server on this machine cannot pass the request, with its ids, over plain http to another. A hop to
// another origin carries none of the request's own headers (its token, ids and test group) and never its body.
public sealed partial class WebRequest
{
    /// <summary>More redirects than any of the game's servers makes in a row; a loop fails here.</summary>
    public const int LargestRedirects = 5;

    private int redirects;

    /// <summary>Where the request now goes: its own address, or the last one it was redirected to.</summary>
    private Uri? address;

    private HttpMethod hopMethod = HttpMethod.Get;
    private byte[]? hopBody;

    /// <summary>Where the request was first sent; only a hop to the same scheme, host and port carries its headers.</summary>
    private Uri? origin;

    private bool IsAtOrigin(Uri uri) =>
        origin is null || Uri.Compare(uri, origin, UriComponents.SchemeAndServer, UriFormat.SafeUnescaped, StringComparison.OrdinalIgnoreCase) == 0;

    // True when the answer sent the request on, which has then been sent to the named address.
    private bool FollowRedirect(HttpResponseMessage message)
    {
        if (!IsRedirect(message.StatusCode) || message.Headers.Location is not { } location || address is null)
        {
            return false;
        }

        if (++redirects > LargestRedirects)
        {
            throw new HttpRequestException($"More than {LargestRedirects} redirects from {url}");
        }

        // As browsers do: "see other" asks again with a GET, and so do the two older codes after a POST.
        if (message.StatusCode == HttpStatusCode.SeeOther && hopMethod != HttpMethod.Head
            || message.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found && hopMethod == HttpMethod.Post)
        {
            (hopMethod, hopBody) = (HttpMethod.Get, null);
        }

        // A redirect leads only to the web: never to a file of this machine.
        var next = location.IsAbsoluteUri ? location : new Uri(address, location);
        if (next.Scheme != Uri.UriSchemeHttp && next.Scheme != Uri.UriSchemeHttps)
        {
            throw new HttpRequestException($"A redirect to {next.Scheme} is refused");
        }

        if (hopBody is not null && !IsAtOrigin(next))
        {
            throw new HttpRequestException($"A redirect to {next.Host} would carry the request's body to another host");
        }

        message.Dispose();
        answer = SendTo(next);
        return true;
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
}
