/*
 * Starts the configuration module on first use and answers typed values by key. GetConfigValue
 * goes through CachedInfo to StoredConfig, which reads the saved value until the module reports an
 * update and the module's own after that. Whole documents take another way, from IJsonConfig
 * straight to the parser. A new session empties the cache, and only then do newer values show.
 */
using Newtonsoft.Json;
using Utils.Config;
using Velmora;
using Velmora.Config;
using Velmora.Data;
using Velmora.Json;

namespace Lumigrid;

/// <summary>Where every rule reads remote values. A value keeps its first answer until the next session starts.</summary>
public static class LumigridConfigController
{
    private const string KeyPrefix = "LUMIGRID_CONFIG_CONTROLLER_KEY_";

    private static readonly RunLocal<StoredConfig> Stored = new(() => new StoredConfig(new VelConfig(GameLoader.ModuleVersion)));
    private static readonly RunLocal<RateUsController?> RateUs = new();
    private static readonly RunLocal<bool> IsStarted = new();
    private static readonly IJsonConfig CustomConfigs = JsonConfigBuilder.GetJsonConfig();

    public static RateUsController RateUsController
    {
        get
        {
            Init();
            return RateUs.Value ?? throw new InvalidOperationException("The configuration has not finished starting.");
        }
    }

    public static void Init()
    {
        if (IsStarted.Value)
        {
            return;
        }

        // Set before the work, so that a config read made during the start returns here instead of
        // starting a second time.
        IsStarted.Value = true;
        var module = Stored.Value.Module;
        // Subscribed before Initialize, so that an update during the start is heard. The module
        // may raise it on another thread, and StoredConfig's queue has no lock, hence the main
        // thread.
        module.ConfigUpdated += () => MainThread.RunOrPost(RenewStoredConfig);
        module.Initialize(new LumiConfigJsonProvider(), GameLoader.DevLogEnabled);
        RateUs.Value = new RateUsController(module);
        GameLoader.OnSessionStarted += OnSessionStarted;
    }

    /// <summary>
    /// Names both the cached entry and the saved one. With another prefix, values saved by earlier
    /// runs would no longer be found.
    /// </summary>
    public static string GetSaveDataKey(string key) => KeyPrefix + key;

    public static T GetConfigValue<T>(string key, T defaultValue)
    {
        Init();
        // If 5 was saved and the module then delivers 8, callers keep getting 5 until
        // OnSessionStarted clears the cache.
        return CachedInfo.Get(GetSaveDataKey(key), () => Stored.Value.Read(key, defaultValue));
    }

    /// <inheritdoc cref="ConfigNumbers.GetConfigValue(IConfigController, string, int, int, int)"/>
    public static int GetConfigValue(string key, int defaultValue, int least, int most) =>
        ConfigNumbers.Within(GetConfigValue(key, defaultValue), defaultValue, least, most);

    /// <summary>A whole JSON document, asked for and parsed anew at every call.</summary>
    public static T GetCustomConfigValue<T>(string key, T defaultValue)
    {
        Init();
        var json = CustomConfigs.GetJson(key);
        try
        {
            // A missing document is thrown as an exception so that it is logged and answered like
            // an unreadable one.
            return StrictJson.Read<T>(json ?? throw new JsonException("There is no such document.")) ?? defaultValue;
        }
        catch (Exception exception)
        {
            D.LogError(D.Tag.Config, $"[Config] Couldn't parse parameter: {key}. Error: {exception.Message}");
            return defaultValue;
        }
    }

    public static void RenewStoredConfig() => Stored.Value.Renew();

    public static void OnSessionStarted()
    {
        // Cleared before the controllers are told, so that what they read in response is fresh.
        CachedInfo.ClearAll(KeyPrefix);
        RateUsController.OnSessionStarted();
        GameData.Instance.InAppController.OnSessionStarted();
        if (GameData.Instance.HasTournamentsController)
        {
            GameData.Instance.TournamentsController.OnSessionStarted();
        }
    }
}
