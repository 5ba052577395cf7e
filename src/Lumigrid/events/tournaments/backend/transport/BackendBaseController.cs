using Utils.ExtendedUtils;
using Velmora.DataManagement;
using Velmora.Json;
using Velmora.Server;

namespace Velmora.BackendModule;

/// <summary>What all the client's request controllers share.</summary>
public sealed record BackendServices(
    IServerProvider ServerProvider,
    IDataProvider DataProvider,
    IBinarySerializer BinarySerializer,
    IJsonProvider JsonProvider,
    IExtendedUtils ExtendedUtils,
    Func<string?, string, string> GetHash,
    (string? Test, string? Group) Ab);

/// <summary>The steps common to every request and every answer.</summary>
public abstract class BackendBaseController(BackendServices services)
{
    protected const int Timeout = 5;

    protected readonly IServerProvider ServerProvider = services.ServerProvider;
    protected readonly IDataProvider DataProvider = services.DataProvider;
    protected readonly IBinarySerializer BinarySerializer = services.BinarySerializer;
    protected readonly IJsonProvider JsonProvider = services.JsonProvider;
    protected readonly IExtendedUtils ExtendedUtils = services.ExtendedUtils;
    protected readonly Func<string?, string, string> GetHash = services.GetHash;

    // Sent with every request to the tournaments host; the authorisation host is sent none.
    protected readonly (string? Test, string? Group) Ab = services.Ab;

    /// <summary>The id comes from the server, so it is kept from reaching beyond its own segment.</summary>
    protected static string TournamentPath(string? id) =>
        "/tournament/" + (id is "." or ".." ? id.Replace(".", "%252E") : Uri.EscapeDataString(id ?? ""));

    protected void Get(string path, string? token, ServerCompletion completion) =>
        ServerProvider.Get(BuildSettings.BackendHost + path, Timeout, Headers(token).BuildHeaders(), completion);

    protected void Put(string path, string? token, object record, ServerCompletion completion)
    {
        var (headers, body) = Signed(token, record);
        ServerProvider.Put(BuildSettings.BackendHost + path, Timeout, headers, body, completion);
    }

    protected void Post(string path, string? token, object record, ServerCompletion completion)
    {
        var (headers, body) = Signed(token, record);
        ServerProvider.PostData(BuildSettings.BackendHost + path, Timeout, headers, body, completion);
    }

    /// <summary>A completion that hands over the answer's record, or nothing when the request or the reading failed.</summary>
    protected ServerCompletion Reading<T>(Action<T?> received, Func<string, string>? mend = null)
        where T : class => (success, headers, body) =>
    {
        if (!success)
        {
            received(null);
            return;
        }

        OnHeaders(headers);
        var text = BinarySerializer.Deserialize(body, "");
        received(AnswerReader.Parse<T>(mend?.Invoke(text) ?? text));
    };

    /// <summary>A completion that applies the answer's record, and reports whether there was one.</summary>
    protected ServerCompletion Applying<T>(Action<T> apply, Action<bool> completion, Func<string, string>? mend = null)
        where T : class => Reading<T>(
        record =>
        {
            if (record is not null)
            {
                apply(record);
            }

            completion(record is not null);
        },
        mend);

    protected virtual void OnHeaders(IReadOnlyDictionary<string, string>? headers)
    {
    }

    private RequestHeadersBuilder Headers(string? token) => new(token, ExtendedUtils.Vlid, Ab);

    private (Dictionary<string, string> Headers, byte[]? Body) Signed(string? token, object record)
    {
        var json = JsonProvider.ToJson(record).Trim();
        var headers = Headers(token).AddContentType().BuildHeaders();
        if (GetHash(token, json) is { Length: > 0 } hash)
        {
            headers["X-VEL-HASH"] = hash;
        }

        return (headers, BinarySerializer.Serialize(json));
    }
}
