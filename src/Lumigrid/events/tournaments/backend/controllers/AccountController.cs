/*
 * Chooses between fetching, sending and doing nothing by comparing the given name with the stored
 * account. An empty name fetches the account, a name that differs from the stored one is put to
 * the server, and a matching one completes at once. Both kinds of answer go through the same
 * storing callback.
 */
using BackendModule;

namespace Velmora.BackendModule;

/// <summary>Brings the player's name and the account's into agreement.</summary>
public sealed class AccountController(BackendServices services) : TimeStampController(services)
{
    private const string Path = "/account";

    private bool _isUserNameRequestSent;

    public AccountInfo? Info => DataProvider.Read<AccountInfo>(BackendStore.Account);

    public void Request(string? token, string? userName, Action<bool> completion)
    {
        var store = Applying<AccountInfo>(account => DataProvider.SetValue(BackendStore.Account, account), completion);
        if (string.IsNullOrEmpty(userName) && !_isUserNameRequestSent)
        {
            _isUserNameRequestSent = true;
            Get(Path, token, (success, headers, body) =>
            {
                // Cleared before the answer is passed on, so a Request made from the completion
                // can fetch again.
                _isUserNameRequestSent = false;
                store(success, headers, body);
            });
        }
        else if (userName != Info?.username)
        {
            Put(Path, token, new AccountRequest { username = userName }, store);
        }
        else
        {
            completion(true);
        }
    }
}
