namespace Velmora.VelApp;

public delegate void VelConsentStateDelegate(bool accepted);

public delegate void VelAppStateDelegate(VelAppState state);

public delegate void VelSessionStateDelegate(VelSessionState state);

public delegate void VelUpdateUserIdDelegate(string userId);

/// <summary>Asks for the player's data to be removed; the receiver calls back when it is.</summary>
public delegate void RemoveUserDataEvent(Action callback);

/// <summary>Consent, life cycle and identity. Background, may_stop, stopped and support can arrive on another thread.</summary>
public interface IVelAppController
{
    event VelConsentStateDelegate? ConsentAccepted;
    event VelAppStateDelegate? AppStateChanged;
    event VelSessionStateDelegate? SessionStateChanged;
    event VelUpdateUserIdDelegate? VuidUpdated;
    event Action? ContactSupport;
    event RemoveUserDataEvent? RemoveUserData;

    /// <summary>In local time.</summary>
    DateTime InstallDate { get; }

    /// <summary>The player's id.</summary>
    string? Vuid { get; }

    /// <summary>The id of this app among the maker's.</summary>
    string? Vlid { get; }

    string? InstallationId { get; }
    string? AdvertisingId { get; }

    void Initialize(string moduleVersion, bool isLog);

    void ShowPrivacySettings();

    void ShowPrivacyPolicy();

    void ShowTerms();

    void SendEventWithConsentParams(string eventId);
}
