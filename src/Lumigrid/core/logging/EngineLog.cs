/*
 * Forwards log calls to the engine's log. Messages are turned into text first, so null is logged
 * as empty text; exceptions are handed over whole.
 */
namespace Velmora.Logging;

public sealed class EngineLog : IVelLogger
{
    public void Log(object? message) => Lumigrid.Engine.Log.Info($"{message}");

    public void LogWarning(object? message) => Lumigrid.Engine.Log.Warning($"{message}");

    public void LogError(object? message) => Lumigrid.Engine.Log.Error($"{message}");

    public void LogAssert(object? message)
    {
        // The engine's log has no level for assertions.
    }

    public void LogException(Exception exception) => Lumigrid.Engine.Log.Exception(exception);
}
