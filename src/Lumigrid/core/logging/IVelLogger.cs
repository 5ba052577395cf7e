/*
 * The logging contract that lets a caller write to the engine's log or to memory alike.
 */
namespace Velmora.Logging;

public interface IVelLogger
{
    void Log(object? message);

    void LogWarning(object? message);

    void LogError(object? message);

    void LogAssert(object? message);

    void LogException(Exception exception);
}
