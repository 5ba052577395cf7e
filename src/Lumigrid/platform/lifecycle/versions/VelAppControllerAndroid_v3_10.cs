/*
 * Drives the consent class of the oldest modules by overriding the consent calls with that class's
 * own method names. The life cycle and its message names are inherited from v3_11. As the native
 * showPrivacyPolicy opens the settings, the policy itself is opened as a link.
 */
namespace Velmora.VelApp;

/// <summary>Modules before 3.11 have another consent class, whose "privacy policy" is the settings page.</summary>
public sealed class VelAppControllerAndroid_v3_10 : VelAppControllerAndroid_v3_11
{
    private new enum Methods
    {
        ConsentInit,
        subscribeOnConsentChanges,
        hasConsent,
        showPrivacyPolicy,
        showTerms,
        sendEventWithConsentParams,
        acquireConsent,
    }

    public override void ShowPrivacySettings() => CallConsent(Methods.showPrivacyPolicy);

    public override void ShowPrivacyPolicy() => Links.Open(BuildSettings.PrivacyUrl);

    public override void ShowTerms() => CallConsent(Methods.showTerms);

    public override void SendEventWithConsentParams(string eventId) => CallConsent(Methods.sendEventWithConsentParams, eventId);

    public override bool IsConsentAccepted() => AskConsent(Methods.hasConsent);

    protected override void StartModules(bool isLog)
    {
        // Must come first, so that the consent calls below reach the old class.
        VelNativeAndroid.ReplaceModuleType(AndroidModule.Consent, NativeClasses.OldConsent);
        StartConsentAndLifecycle(isLog);
        CallConsent(Methods.subscribeOnConsentChanges);
        CallConsent(Methods.acquireConsent);
    }
}
