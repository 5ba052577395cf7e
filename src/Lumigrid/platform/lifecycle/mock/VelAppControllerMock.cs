/*
 * Simulates sessions and consent so that the game can run without native modules. Initialize
 * starts the first session; afterwards focus changes drive the app state and the session, and
 * quitting raises stopped. A short absence merges into the running session, while a longer one
 * starts a session with the next number. That number is stored in Prefs, so the count continues
 * from run to run.
 */
using Velmora.Analytics;

namespace Velmora.VelApp;

/// <summary>Plays the consent and life-cycle modules by itself.</summary>
public sealed partial class VelAppControllerMock : VelAppControllerBase
{
    private const string SessionKey = "VelUtilsMock.Session";
    /// <summary>
    /// In seconds since leftAt: a return after 9.9 merges, a return after exactly 10 starts a new
    /// session.
    /// </summary>
    private const int TIME_TO_NEW_SESSION = 10;

    private DateTime leftAt;
    /// <summary>
    /// Null until the first read loads the stored number; the setter then keeps this copy and Prefs
    /// equal.
    /// </summary>
    private int? sessionNumber;
    private bool hasConsent;

    public override string? Vlid => "666";
    public string UserId => DefaultVuid;

    /// <summary>How many listeners have yet to remove the player's data.</summary>
    public int PendingRemovals { get; private set; }

    public int SessionNumber
    {
        get => sessionNumber ??= Prefs.GetInt(SessionKey);
        set
        {
            sessionNumber = value;
            Prefs.SetInt(SessionKey, value);
        }
    }

    public override void Initialize(string moduleVersion, bool isLog)
    {
        if (!IsInitialized)
        {
            (IsInitialized, leftAt) = (true, Clock.UtcNow);
            StartSession();
        }
    }

    /// <summary>The mock has no settings to show.</summary>
    public override void ShowPrivacySettings()
    {
    }

    public override void ShowPrivacyPolicy() => Links.Open(BuildSettings.PrivacyUrl);

    public override void ShowTerms() => Links.Open(BuildSettings.TermsUrl);

    public override void SendEventWithConsentParams(string eventId) => VelmoraAnalytics.Create(eventId).Send(false);

    public override bool IsConsentAccepted() => hasConsent;

    /// <summary>With nobody to ask, there is nothing to count: a removal still under way keeps its count.</summary>
    public void DeleteUserData()
    {
        if (RemoveUserDataListenerCount > 0)
        {
            // Set before the event, because a listener may call back at once and its decrement
            // would otherwise be overwritten. With two listeners the count goes 2, 1, 0 as each
            // calls back once.
            PendingRemovals = RemoveUserDataListenerCount;
            RaiseRemoveUserData(() => PendingRemovals--);
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Before Initialize there is no session to follow and leftAt has no meaningful time.
        if (!IsInitialized)
        {
            return;
        }

        Raise(hasFocus ? VelAppState.foreground : VelAppState.background);
        if (HasSessionListeners)
        {
            FollowSession(hasFocus);
        }
    }

    protected override void OnQuit()
    {
        if (IsInitialized)
        {
            Raise(VelSessionState.stopped);
        }
    }

    private void FollowSession(bool hasFocus)
    {
        if (!hasFocus)
        {
            leftAt = Clock.UtcNow;
            Raise(VelSessionState.may_stop);
        }
        else if ((Clock.UtcNow - leftAt).TotalSeconds < TIME_TO_NEW_SESSION)
        {
            Raise(VelSessionState.merged);
        }
        else
        {
            StartSession();
        }
    }

    private void StartSession()
    {
        // The number goes up before the events, so a listener that reads SessionNumber sees the
        // new session's.
        SessionNumber = SessionNumber.Plus(1);
        Raise(VelSessionState.started);
        RaiseConsent(true);
    }
}
