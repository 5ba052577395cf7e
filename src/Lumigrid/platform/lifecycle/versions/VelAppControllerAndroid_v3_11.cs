/*
 * Starts the 3.11 modules and supplies their message names. The start-up shared with v3_10 sits in
 * StartConsentAndLifecycle, which v3_10 calls after swapping the consent class.
 */
namespace Velmora.VelApp;

/// <summary>Modules before 3.12 have no ids and start their life cycle through a wrapper class.</summary>
public class VelAppControllerAndroid_v3_11 : VelAppControllerAndroid
{
    protected override string AppStateMessageName => "Lifecycle_AppStateChanged";
    protected override string SessionStateMessageName => "Lifecycle_SessionStateChanged";

    protected override void StartModules(bool isLog)
    {
        StartConsentAndLifecycle(VelAppController.IsLog);
        CallConsent(Methods.SubscribeOnConsentChanges);
    }

    protected void StartConsentAndLifecycle(bool isLog)
    {
        var text = NativeTexts.ObjectAndLogs(Name, isLog);
        CallConsent(Methods.ConsentInit, text);
        Native.Call(NativeClasses.OldLifecycleWrapper, "Initialize");
        StartLifecycle(text);
    }

    /// <summary>
    /// Support messages can arrive on another thread, so the event is queued for the main one.
    /// </summary>
    protected override void OnContactSupportMessage() => MainThreadDispatcher.EnqueueStatic(RaiseContactSupport);
}
