/*
 * Holds the events, default ids and initialised flag that the Android and mock controllers share.
 * C# lets only the declaring class raise an event or inspect its listeners, so derived classes go
 * through the Raise methods, the Has... properties and the listener count.
 */
namespace Velmora.VelApp;

/// <summary>What every implementation of the app controller has, whether a native module stands behind it or not.</summary>
public abstract class VelAppControllerBase : Component, IVelAppController
{
    /// <summary>Everybody's id where no module hands one out.</summary>
    protected const string DefaultVuid = "0000000000000000000000000000000000000000000000000000000000000001";

    public event VelConsentStateDelegate? ConsentAccepted;
    public event VelAppStateDelegate? AppStateChanged;
    public event VelSessionStateDelegate? SessionStateChanged;
    public event VelUpdateUserIdDelegate? VuidUpdated;
    public event Action? ContactSupport;
    public event RemoveUserDataEvent? RemoveUserData;

    /// <summary>
    /// Comes from the creation time that Folders reports, not from a native module, so it is the
    /// same for all implementations.
    /// </summary>
    public DateTime InstallDate => Clock.ToLocal(Folders.CreatedUtc);
    /// <summary>
    /// Keeps a new value in this object only; the versions with an id module override it to read
    /// and write the native one.
    /// </summary>
    public virtual string? Vuid { get; set; } = DefaultVuid;
    public virtual string? Vlid => null;
    public virtual string? InstallationId => null;
    public virtual string? AdvertisingId => null;

    protected bool IsInitialized { get; set; }
    protected bool HasAppStateListeners => AppStateChanged is not null;
    protected bool HasSessionListeners => SessionStateChanged is not null;
    protected bool HasSupportListeners => ContactSupport is not null;
    /// <summary>
    /// Counts subscriptions, so a handler added twice counts as two; without listeners it is 0.
    /// </summary>
    protected int RemoveUserDataListenerCount => RemoveUserData?.GetInvocationList().Length ?? 0;

    public abstract void Initialize(string moduleVersion, bool isLog);

    public abstract void ShowPrivacySettings();

    public abstract void ShowPrivacyPolicy();

    public abstract void ShowTerms();

    public abstract void SendEventWithConsentParams(string eventId);

    public abstract bool IsConsentAccepted();

    public VelTrackingStatus GetTrackingStatus() => VelTrackingStatus.not_determined;

    protected void RaiseConsent(bool accepted) => ConsentAccepted?.Invoke(accepted);

    protected void Raise(VelAppState state) => AppStateChanged?.Invoke(state);

    protected void Raise(VelSessionState state) => SessionStateChanged?.Invoke(state);

    protected void RaiseVuidUpdated(string userId) => VuidUpdated?.Invoke(userId);

    protected void RaiseContactSupport() => ContactSupport?.Invoke();

    /// <summary>
    /// Does not run the callback when nobody listens; VelAppController's relay covers that case
    /// once it is subscribed.
    /// </summary>
    protected void RaiseRemoveUserData(Action callback) => RemoveUserData?.Invoke(callback);
}
