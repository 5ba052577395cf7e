using Velmora.Json;
using Velmora.Logging;

namespace Velmora.Config;

/// <summary>Forwards to the controller that fits the version the native modules report.</summary>
public sealed class VelConfig(string moduleVersion) : IConfigController
{
    public event Action? ConfigUpdated;

    public static bool IsLog => VLog.IsLog("[config]");

    /// <summary>The version the game was built against.</summary>
    public string ModuleVersion => moduleVersion;

    public IConfigController? Implementation { get; private set; }

    public void Initialize(IJsonProvider jsonProvider, bool isLogs)
    {
        Implementation = VelDispatcherAndroid.IsAtLeast("3.16")
            ? new ConfigControllerAndroid_v3_16()
            : Scene.CreateKept(nameof(VelConfig)).Add<ConfigControllerAndroid>();

        // Before the start, because the module may answer inside it.
        Implementation.ConfigUpdated += () => ConfigUpdated?.Invoke();
        Implementation.Initialize(jsonProvider, isLogs);
    }

    public T GetConfigValue<T>(string configParamName, T defaultValue) =>
        Implementation is null ? defaultValue : Implementation.GetConfigValue(configParamName, defaultValue);
}
