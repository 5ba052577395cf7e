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

public static class ConfigNumbers
{
    /// <summary>
    /// A number that the configuration server sent, which may be any: outside what the game can use, it is the default.
    /// The values are stored, so one beyond a clock's or an array's range would otherwise stop every later start.
    /// </summary>
    public static int GetConfigValue(this IConfigController config, string key, int defaultValue, int least, int most) =>
        Within(config.GetConfigValue(key, defaultValue), defaultValue, least, most);

    /// <inheritdoc cref="GetConfigValue(IConfigController, string, int, int, int)"/>
    public static int Within(int value, int defaultValue, int least, int most) => value >= least && value <= most ? value : defaultValue;

    /// <inheritdoc cref="GetConfigValue(IConfigController, string, int, int, int)"/>
    /// <remarks>Not a number is outside every range.</remarks>
    public static float Within(float value, float defaultValue, float least, float most) =>
        value >= least && value <= most ? value : defaultValue;
}
