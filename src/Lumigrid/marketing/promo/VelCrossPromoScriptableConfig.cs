using Newtonsoft.Json;

namespace Lumigrid;

public sealed class VelCrossPromoConfig
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<VelGameItemConfig> apps = [];
}

public sealed class VelGameItemConfig
{
    public string? nameKey;

    /// <summary>Requested when the game is first seen in the list.</summary>
    public string? impressionUrl;

    /// <summary>Requested when the game is fetched from the store.</summary>
    public string? clickUrl;

    /// <summary>The application id.</summary>
    public string? appScheme;

    /// <summary>Smaller first, among games of one status.</summary>
    public int priority;
}

/// <summary>The promoted games: the remote list, or else the shipped one.</summary>
public sealed class VelCrossPromoScriptableConfig
{
    public const string KwadrinoScheme = "com.velmora.kwadrino";

    private readonly VelCrossPromoConfig defaultConfig = new()
    {
        apps =
        [
            new() { nameKey = "cross_promo_lumigrid", appScheme = "com.velmora.lumigrid", priority = 1 },
            new() { nameKey = "cross_promo_kwadrino", appScheme = KwadrinoScheme, priority = 2 },
        ],
    };

    public VelCrossPromoConfig GetConfig()
    {
        var config = LumigridConfigController.GetCustomConfigValue("vel_cross_promo", defaultConfig);
        config.apps.RemoveAll(app => app is null);
        return config;
    }
}
