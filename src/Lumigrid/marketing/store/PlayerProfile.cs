using Newtonsoft.Json;

namespace Lumigrid;

/// <summary>The stored record of what the player has bought.</summary>
public sealed class PlayerProfile
{
    private const string Key = "PlayerProfile";

    public int Coins;

    /// <summary>A subscription was bought in this run.</summary>
    public bool Content;

    /// <summary>Some purchase turned the ads off.</summary>
    public bool NoAds;

    /// <summary>The no-ads product itself was bought.</summary>
    public bool NoAdsPurchase;

    internal static PlayerProfile Load()
    {
        try
        {
            return RecordJson.FromJson<PlayerProfile>(Prefs.GetString(Key)) ?? new();
        }
        catch (JsonException exception)
        {
            D.LogError(D.Tag.Modules, "[IAPs] The stored profile is unreadable.", exception);
            return new();
        }
    }

    internal void Store() => Prefs.SetString(Key, RecordJson.ToJson(this));
}
