namespace Velmora.Server;

/// <summary>A failure brings neither headers nor a body.</summary>
public delegate void ServerCompletion(bool success, IReadOnlyDictionary<string, string>? headers, byte[]? body);

/// <summary>Each operation answers the request's key, or -1 when it could not start. Time-outs are in seconds.</summary>
public interface IServerProvider
{
    long Put(string url, int timeout, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion);

    long PostData(string url, int timeout, Dictionary<string, string> headers, byte[]? body, ServerCompletion completion);

    long Get(string url, int timeout, Dictionary<string, string> headers, ServerCompletion completion);
}
