using System.Globalization;
using Newtonsoft.Json;
using Velmora.Config;
using Velmora.Data;
using Velmora.DataManagement;

namespace Lumigrid;

/// <summary>Keeps what the module answered, so that the next run has its values before the module has delivered any.</summary>
internal sealed class StoredConfig(IConfigController module)
{
    private readonly PlayerPrefsDataProvider savedData = new(new LumiConfigJsonProvider());

    // Each entry fetches one key with the type it was asked for, so that it is stored the way it will be read.
    private readonly Queue<Action> waitingForConfig = new();
    private bool isConfigLoaded;

    public IConfigController Module => module;

    public T Read<T>(string key, T defaultValue)
    {
        if (isConfigLoaded)
        {
            return GetValueAndStoreIt(key, defaultValue);
        }

        waitingForConfig.Enqueue(() => GetValueAndStoreIt(key, defaultValue));
        try
        {
            return savedData.GetValue(LumigridConfigController.GetSaveDataKey(key), defaultValue);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException or JsonException)
        {
            return defaultValue;
        }
    }

    public void Renew()
    {
        D.Log(D.Tag.Config, $"[Config] Config updated, waiting to renew {waitingForConfig.Count} ");
        isConfigLoaded = true;
        while (waitingForConfig.TryDequeue(out var fetch))
        {
            fetch();
        }
    }

    private T GetValueAndStoreIt<T>(string key, T defaultValue)
    {
        if (module.GetConfigValue(key, defaultValue) is not { } value)
        {
            return defaultValue;
        }

        D.Log(D.Tag.Config, string.Create(CultureInfo.InvariantCulture, $"[Config] Data saved '{key}' => '{value}' "));
        savedData.SetValue<T>(LumigridConfigController.GetSaveDataKey(key), value);
        return value;
    }
}
