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

    /// <summary>
    /// Characters of one answer's text. The longest that a real server sends, a page of trophies or a full leaderboard,
    /// takes a few per cent of it; a longer one is refused rather than kept in the store that every start reads.
    /// </summary>
    public const int LongestAnswer = 1 << 20;

    protected BackendServices Services => services;
    protected IDataProvider DataProvider => services.DataProvider;

    /// <summary>The id comes from the server, so it is kept from reaching beyond its own segment.</summary>
    protected static string TournamentPath(string? id) =>
        "/tournament/" + (id is "." or ".." ? id.Replace(".", "%252E") : Uri.EscapeDataString(id ?? ""));

    protected void Get(string path, string? token, ServerCompletion completion) =>
        services.ServerProvider.Get(BuildSettings.BackendHost + path, Timeout, Headers(token).BuildHeaders(), completion);

    protected void Put(string path, string? token, object record, ServerCompletion completion)
    {
        var (headers, body) = Signed(token, record);
        services.ServerProvider.Put(BuildSettings.BackendHost + path, Timeout, headers, body, completion);
    }

    protected void Post(string path, string? token, object record, ServerCompletion completion)
    {
        var (headers, body) = Signed(token, record);
        services.ServerProvider.PostData(BuildSettings.BackendHost + path, Timeout, headers, body, completion);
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
        var text = services.BinarySerializer.Deserialize(body, "");
        received(text.Length > LongestAnswer ? null : AnswerReader.Parse<T>(mend?.Invoke(text) ?? text));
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

    private RequestHeadersBuilder Headers(string? token) => new(token, services.ExtendedUtils.Vlid, services.Ab);

    private (Dictionary<string, string> Headers, byte[]? Body) Signed(string? token, object record)
    {
        var json = services.JsonProvider.ToJson(record).Trim();
        var headers = Headers(token).AddContentType().BuildHeaders();
        if (services.GetHash(token, json) is { Length: > 0 } hash)
        {
            headers["X-VEL-HASH"] = hash;
        }

        return (headers, services.BinarySerializer.Serialize(json));
    }
}
