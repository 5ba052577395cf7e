namespace Lumigrid.Device;

/// <summary>Ids that say nothing about the computer: each is drawn at random when first asked for, and kept.</summary>
internal sealed class IdentificationModule(DeviceState state)
{
    public string GetVuid() => Id("vuid", () => Rng.Source.GetHexString(64, lowercase: true));

    public void SetVuid(string vuid) => state.Set("vuid", vuid);

    public string GetVelAppId() => Id("appId", NewGuid);

    public string GetInstallationId() => Id("installationId", NewGuid);

    public string GetAdvertisingId() => Id("advertisingId", NewGuid);

    private static string NewGuid() => Rng.NewGuid().ToString();

    private string Id(string key, Func<string> create)
    {
        var id = state.Get<string?>(key, null) ?? create();
        state.Set(key, id);
        return id;
    }
}
