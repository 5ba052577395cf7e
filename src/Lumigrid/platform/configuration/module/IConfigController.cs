using Velmora.Json;

namespace Velmora.Config;

/// <summary>The native module's values as they are now. Game rules read through <see cref="LumigridConfigController"/>.</summary>
public interface IConfigController
{
    /// <summary>May be raised on the module's thread.</summary>
    event Action? ConfigUpdated;

    void Initialize(IJsonProvider jsonProvider, bool isLogs);

    T GetConfigValue<T>(string configParamName, T defaultValue);
}
