/*
 * Describes failures as data. Each concrete class passes its fixed reason to the base class and
 * adds the details of that kind of failure, so a caller can branch on Code and then cast, or log
 * the whole through ToString.
 */
using Newtonsoft.Json;

namespace Lumigrid;

public enum FallbackReason
{
    None = 0,
    Storage = 10001,
    Network = 10002,
    Exception = 10003,
    Message = 10004,
    Server = 10005,
}

/// <summary>Says why an operation failed.</summary>
public interface IFallbackData
{
    FallbackReason Code { get; }
}

public abstract class FallbackData(FallbackReason code) : IFallbackData
{
    public FallbackReason Code => code;

    /// <summary>
    /// Serializes the runtime type, so the details of the derived class are included: a
    /// MessageFallbackData made with "x" yields its Message and, by default, Code as the number
    /// 10004.
    /// </summary>
    public override string ToString() => JsonConvert.SerializeObject(this);
}

public sealed class StorageFallbackData() : FallbackData(FallbackReason.Storage)
{
    public long RequiredStorageSpace { get; init; }
    public long AvailableSpace { get; init; }
}

public sealed class NetworkFallbackData() : FallbackData(FallbackReason.Network);

public sealed class ExceptionFallbackData(Exception? exception = null) : FallbackData(FallbackReason.Exception)
{
    /// <summary>
    /// An object initializer runs after the constructor, so a value set there replaces the
    /// constructor's argument.
    /// </summary>
    public Exception? Exception { get; init; } = exception;
}

public sealed class MessageFallbackData(string? message = null) : FallbackData(FallbackReason.Message)
{
    public string? Message { get; init; } = message;
}

public sealed class ServerFallbackData() : FallbackData(FallbackReason.Server)
{
    public string? Url { get; init; }
    public int ServerCode { get; init; }
    public string? Message { get; init; }
    public int Time1s { get; init; }
}
