using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Velmora.Extensions;
using Velmora.Utils;

namespace Velmora;

/// <summary>The texts exchanged with the native modules. They expect booleans as True and False, which is not JSON.</summary>
public static class NativeTexts
{
    public static string Logs(bool isLog) => $$"""{"logs":{{isLog}}}""";

    /// <summary>The start-up text of modules before 3.12, which answered to a named object.</summary>
    public static string ObjectAndLogs(string objectName, bool isLog) => $$"""{"engineObject": "{{objectName}}","logs":{{isLog}}}""";

    public static bool TryRead<T>(string? data, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = RecordJson.FromJson<T>(data);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            record = null;
        }

        return record is not null;
    }

    /// <summary>Reads the member named by the "state" of a message.</summary>
    public static bool TryReadState<T>(string? data, out T state)
        where T : struct, Enum => (TryRead<StateMessage>(data, out var message) ? message.state : null).TryParseToEnum(out state);
}
