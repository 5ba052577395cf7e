using System.Globalization;
using Newtonsoft.Json;
using Velmora.Config;
using Velmora.Data;
using Velmora.DataManagement;

namespace Lumigrid;

/// <summary>Keeps what the module answered, so that the next run has its values before the module has delivered any.</summary>
internal sealed class StoredConfig(IConfigController module)
{
    /// <summary>
    /// The longest value kept, in letters: many times any real one. The preferences file escapes some letters in six bytes,
    /// and the game reads it back only so far, so a longer value from the device file or the server could take it past
    /// that, and the next start would lose it whole, coins and all. Such a value is used, but not kept.
    /// </summary>
    public const int MostKeptLength = SafeFile.LargestRead / 8192;

    private static readonly LumiConfigJsonProvider Json = new();

    private readonly PlayerPrefsDataProvider savedData = new(Json);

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

        if (StoredText.Write(value, Json).Length > MostKeptLength)
        {
            D.LogWarning(D.Tag.Config, $"[Config] '{key}' is not kept for the next start: it is longer than {MostKeptLength} letters");
            return value;
        }

        D.Log(D.Tag.Config, string.Create(CultureInfo.InvariantCulture, $"[Config] Data saved '{key}' => '{value}' "));
        savedData.SetValue<T>(LumigridConfigController.GetSaveDataKey(key), value);
        return value;
    }
}
