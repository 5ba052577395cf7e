using System.IO.Compression;
using System.Net;
using System.Web;
using Newtonsoft.Json;

namespace Lumigrid.Device;

internal sealed record BackendRequest(
    string Method, string[] Path, int Page, string Body, string Token, string Hash, bool AcceptsGzip)
{
    public static BackendRequest Read(HttpRequestMessage message)
    {
        var address = message.RequestUri ?? new Uri(LocalBackend.Address);
        return new BackendRequest(
            message.Method.Method,
            [.. address.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.UnescapeDataString)],
            int.TryParse(HttpUtility.ParseQueryString(address.Query)["page"], out var page) ? Math.Max(1, page) : 1,
            ReadBody(message.Content),
            Header("X-VEL-AUTH-TOKEN"),
            Header("X-VEL-HASH"),
            Header("Accept-Encoding").Contains("gzip"));

        string Header(string name) => message.Headers.TryGetValues(name, out var values) ? string.Join(",", values) : "";
    }

    /// <summary>Reads the body into the shape of the example.</summary>
    /// <exception cref="JsonException">The body has another shape.</exception>
    public T BodyLike<T>(T example) => JsonConvert.DeserializeAnonymousType(Body, example) ?? throw new JsonException("No body.");

    private static string ReadBody(HttpContent? content)
    {
        if (content is null)
        {
            return "";
        }

        var sent = content.ReadAsStream();
        using var reader = new StreamReader(content.Headers.ContentEncoding.Contains("gzip")
            ? new GZipStream(sent, CompressionMode.Decompress)
            : sent);
        return reader.ReadToEnd();
    }
}

internal sealed record BackendAnswer(HttpStatusCode Status, string Json = "{}")
{
    /// <summary>
    /// Whether it answers a change that the disk refused to save: it stands once a later write of the ledger has reached
    /// the disk, and is an error if none does in time.
    /// </summary>
    public bool IsUnsaved { get; init; }

    public static BackendAnswer Ok(object? record) => new(HttpStatusCode.OK, JsonConvert.SerializeObject(record));
}
