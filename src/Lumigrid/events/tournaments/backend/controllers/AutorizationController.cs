using BackendModule;

namespace Velmora.BackendModule;

public sealed class AutorizationController(BackendServices services) : BackendBaseController(services)
{
    public UserInfo? Info
    {
        get => DataProvider.Read<UserInfo>(BackendStore.User);
        set => DataProvider.SetValue(BackendStore.User, value);
    }

    // A stored player without a token, as an edited store may hold, is asked for one again, as an answer without one is.
    public bool IsAutorized => !string.IsNullOrEmpty(Info?.token);

    public void Request(string gameCenterId, Action<bool> completion)
    {
        var json = JsonProvider.ToJson(new AutorizationRequestAndroid
        {
            google_id = gameCenterId,
            advertising_id = ExtendedUtils.AdvertisingId,
            installation_id = ExtendedUtils.InstallationId,
        });

        ServerProvider.PostData(
            BuildSettings.AuthHost + "/auth",
            Timeout,
            new() { ["Content-Type"] = "application/json" },
            BinarySerializer.Serialize(json),
            Reading<UserInfo>(user => completion(Accept(user))));
    }

    // A player is authorised only once, so an answer without a token would lock them out for good.
    private bool Accept(UserInfo? user)
    {
        if (string.IsNullOrEmpty(user?.token))
        {
            return false;
        }

        Info = user;
        return true;
    }
}
