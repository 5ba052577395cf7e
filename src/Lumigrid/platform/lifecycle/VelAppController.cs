/*
 * Gives the game one app controller whose events can be subscribed to before any implementation
 * exists. Initialize picks an implementation by the native module version, relays its six events
 * through the On... methods, and only then starts it. Properties and page calls go straight to the
 * implementation and throw until Initialize has run. A subclass can replace the choice of
 * implementation, or a single relay, by overriding the protected virtual methods.
 */
using Velmora.Logging;

namespace Velmora.VelApp;

/// <summary>Forwards to the implementation that fits the native modules. Only its events may be used before it is initialised.</summary>
public class VelAppController : IVelAppController
{
    private IVelAppController? implementation;

    public event VelConsentStateDelegate? ConsentAccepted;
    public event VelAppStateDelegate? AppStateChanged;
    public event VelSessionStateDelegate? SessionStateChanged;
    public event VelUpdateUserIdDelegate? VuidUpdated;
    public event Action? ContactSupport;
    public event RemoveUserDataEvent? RemoveUserData;

    public static bool IsLog => VLog.IsLog("[vapp]");

    public DateTime InstallDate => Implementation.InstallDate;
    public string? Vuid => Implementation.Vuid;
    public string? Vlid => Implementation.Vlid;
    public string? InstallationId => Implementation.InstallationId;
    public string? AdvertisingId => Implementation.AdvertisingId;

    private IVelAppController Implementation =>
        implementation ?? throw new InvalidOperationException("The app controller has not been initialised.");

    public void Initialize(string moduleVersion, bool isLog)
    {
        // The newest match wins, so modules at 3.14 get the 3.12 implementation. The field is set
        // before the start, so a listener called during start-up can already read the ids.
        implementation = GetImplementation(moduleVersion);
        // Wired before the start, so that events raised while starting get through. These handlers
        // also make the implementation's listener checks true, whether or not the game itself
        // listens.
        implementation.ConsentAccepted += OnConsentAccepted;
        implementation.SessionStateChanged += OnSessionStateChanged;
        implementation.AppStateChanged += OnAppStateChanged;
        implementation.RemoveUserData += OnRemoveUserData;
        implementation.ContactSupport += OnContactSupport;
        implementation.VuidUpdated += OnVuidUpdated;
        implementation.Initialize(moduleVersion, isLog);
    }

    public void ShowPrivacySettings() => Implementation.ShowPrivacySettings();

    public void ShowPrivacyPolicy() => Implementation.ShowPrivacyPolicy();

    public void ShowTerms() => Implementation.ShowTerms();

    public void SendEventWithConsentParams(string eventId) => Implementation.SendEventWithConsentParams(eventId);

    /// <summary>Goes by the version the modules report, not the one the game was built against.</summary>
    protected virtual IVelAppController GetImplementation(string moduleVersion) =>
        Scene.CreateKept(nameof(VelAppController)).Add<VelAppControllerBase>(
            VelDispatcherAndroid.IsAtLeast("3.16") ? new VelAppControllerAndroid_v3_16()
            : VelDispatcherAndroid.IsAtLeast("3.12") ? new VelAppControllerAndroid_v3_12()
            : VelDispatcherAndroid.IsAtLeast("3.11") ? new VelAppControllerAndroid_v3_11()
            : new VelAppControllerAndroid_v3_10());

    protected virtual void OnContactSupport() => ContactSupport?.Invoke();

    protected virtual void OnAppStateChanged(VelAppState state) => AppStateChanged?.Invoke(state);

    protected virtual void OnSessionStateChanged(VelSessionState sessionState) => SessionStateChanged?.Invoke(sessionState);

    /// <summary>
    /// With no listener there is nothing to remove, so the callback runs at once and the requester
    /// is not left waiting. Otherwise the listeners receive the callback and calling it becomes
    /// their duty.
    /// </summary>
    protected virtual void OnRemoveUserData(Action callback)
    {
        if (RemoveUserData is { } listeners)
        {
            listeners(callback);
        }
        else
        {
            callback();
        }
    }

    protected virtual void OnConsentAccepted(bool accepted) => ConsentAccepted?.Invoke(accepted);

    protected virtual void OnVuidUpdated(string userid) => VuidUpdated?.Invoke(userid);
}
