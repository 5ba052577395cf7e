/*
 * Takes a login through its steps, each started by the answer to the one before. Stored results
 * are sent first, and the login goes on whether or not that succeeds. Authorisation is skipped if
 * it is already held, and a failure there or at the account check ends the login. The two flags
 * keep a second request of the same kind from running alongside the first.
 */
using BackendModule;

namespace Velmora.BackendModule;

public sealed partial class BackendManager
{
    private readonly Queue<Action> _accountRequests = [];
    private bool _isAutorizationRequestProcessing;
    private bool _isAccountRequestProcessing;

    /// <summary>
    /// Resends stored results, authorises, checks the account, then refreshes the clock, trophies and tournaments.
    /// </summary>
    public void Login() => SendSavedGameResults(onSuccess: AutorizeOrCheckAccount, onFailure: AutorizeOrCheckAccount);

    /// <inheritdoc cref="Login"/>
    public void ForceLogin() => Login();

    private void AutorizeOrCheckAccount()
    {
        if (_autorizationController.IsAutorized)
        {
            DoAccount();
        }
        else if (!_isAutorizationRequestProcessing)
        {
            // A login that arrives meanwhile is dropped, not queued, since the pending answer
            // leads to the account check anyway.
            _isAutorizationRequestProcessing = true;
            _autorizationController.Request(gameCenterId: "", OnAutorization);
        }
    }

    private void OnAutorization(bool success)
    {
        _isAutorizationRequestProcessing = false;
        if (success)
        {
            // Results saved before authorisation have no token, so they receive the new one.
            _tournamentsGameController.OverrideEmptyTokensForSavedGameResults(Token);
            DoAccount();
        }
    }

    private void DoAccount()
    {
        if (_autorizationController.Info is not { } user)
        {
            return;
        }

        if (_isAccountRequestProcessing)
        {
            // The queued request keeps the token and name read at this moment, not those held when
            // it runs.
            _accountRequests.Enqueue(Request);
        }
        else
        {
            Request();
        }

        void Request()
        {
            _isAccountRequestProcessing = true;
            _accountController.Request(user.token, user.username, OnAccount);
        }
    }

    private void OnAccount(bool success)
    {
        // Cleared before the queue is looked at, because the next request sets it again.
        _isAccountRequestProcessing = false;

        // Of overlapping logins only the last goes on.
        if (_accountRequests.TryDequeue(out var next))
        {
            next();
            return;
        }

        if (!success)
        {
            return;
        }

        // Takes over the name from the account answer but keeps the token; an empty name changes
        // nothing.
        if (_accountController.Info?.username is { Length: > 0 } name)
        {
            _autorizationController.Info = new UserInfo { token = Token, username = name };
        }

        if (!HasServerTimeStamp)
        {
            _timeStampController.Request(Token);
        }

        UpdateTrophiesAndAchievementsInfo();
        DoTournaments();
    }
}
