using Newtonsoft.Json;

namespace Lumigrid.Device;

/// <summary>Serves whole JSON documents by name.</summary>
public sealed class CustomConfigModule(DeviceSettings settings)
{
    private readonly Dictionary<string, Func<object?>> generators = [];

    /// <summary>Has a document generated each time it is asked for, unless the settings hold one of that name.</summary>
    public void Provide(string name, Func<object?> generate) => generators[name] = generate;

    /// <summary>An unknown name answers the JSON null, which the game takes for "use the default".</summary>
    public string ConfigGetJson(string name) =>
        JsonConvert.SerializeObject(settings.Find("customConfig", name) ?? generators.GetValueOrDefault(name)?.Invoke());
}
