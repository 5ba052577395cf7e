namespace BackendModule;

// In every record of this folder the field names are the JSON keys, on the wire and in the store.
public sealed class AutorizationRequestAndroid
{
    public string? google_id;
    public string? advertising_id;
    public string? installation_id;
}

public sealed class UserInfo
{
    public string? token;
    public string? username;
}

public sealed class AccountRequest
{
    public string? username;
}

public sealed class AccountInfo
{
    public string? username;
}
