using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumigrid.Device;

/// <summary>What the device remembers between runs, apart from the game's preferences. Every change is written at once.</summary>
public sealed class DeviceState
{
    private readonly string path = Path.Combine(Folders.Persistent, "device-state.json");
    private readonly Lock gate = new();
    private readonly JObject values;

    internal DeviceState() => values = Read();

    /// <summary>A value that is missing or damaged answers the fallback.</summary>
    public T Get<T>(string key, T fallback)
    {
        lock (gate)
        {
            try
            {
                // A value of the very type asked for, such as the consent asked with each event, needs no serializer.
                return values[key] switch
                {
                    JValue { Value: T value } => value,
                    { } token => token.ToObject<T>() ?? fallback,
                    null => fallback,
                };
            }
            catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException or OverflowException)
            {
                return fallback;
            }
        }
    }

    public void Set(string key, object value)
    {
        lock (gate)
        {
            var token = JToken.FromObject(value);
            if (!JToken.DeepEquals(values[key], token))
            {
                values[key] = token;
                SafeFile.WriteText(path, values.ToString());
            }
        }
    }

    private JObject Read() => SafeFile.ReadDocument(path, JObject.Parse) ?? [];
}
