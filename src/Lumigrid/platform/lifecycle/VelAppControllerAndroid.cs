/*
 * Turns consent and life-cycle calls into static calls on the native Android modules, and native
 * messages back into events. Initialize registers the message listener and lets the version's
 * subclass start its modules through StartModules. OnNativeMessage matches a message by name,
 * reads its data and raises the event, at once or through the main-thread queue. Subclasses supply
 * the start-up order and the two life-cycle message names.
 */
namespace Velmora.VelApp;

/// <summary>The calls and messages that the module versions share.</summary>
public abstract class VelAppControllerAndroid : VelAppControllerBase
{
    protected enum Methods
    {
        ConsentInit,
        SubscribeOnConsentChanges,
        HasConsent,
        ShowPrivacySettings,
        ShowPrivacyPolicy,
        ShowTerms,
        SendEventWithConsentParams,
    }

    protected enum LifeCycleMethods
    {
        LifecycleInit,
        GetCurrentSessionId,
    }

    public int SessionNumber =>
        VelNativeAndroid.CallStatic<int>(AndroidModule.Lifecycle, LifeCycleMethods.GetCurrentSessionId, VelAppController.IsLog);

    protected abstract string AppStateMessageName { get; }
    protected abstract string SessionStateMessageName { get; }

    public sealed override void Initialize(string moduleVersion, bool isLog)
    {
        if (!IsInitialized)
        {
            // The listener goes in before the modules start, so that a message sent during
            // start-up is not missed. The flag is set last, so an exception in either step leaves
            // the controller uninitialised.
            VelDispatcherAndroid.RegisterListener(OnNativeMessage);
            StartModules(isLog);
            IsInitialized = true;
        }
    }

    public override void ShowPrivacySettings() => CallConsent(Methods.ShowPrivacySettings);

    public override void ShowPrivacyPolicy() => CallConsent(Methods.ShowPrivacyPolicy);

    public override void ShowTerms() => CallConsent(Methods.ShowTerms);

    public override void SendEventWithConsentParams(string eventId) => CallConsent(Methods.SendEventWithConsentParams, eventId);

    public override bool IsConsentAccepted() => AskConsent(Methods.HasConsent);

    /// <summary>
    /// Takes any Enum rather than Methods, so that a version whose native methods are spelled
    /// differently can pass an enum of its own.
    /// </summary>
    protected static void CallConsent(Enum method, params object?[] arguments) =>
        VelNativeAndroid.CallStatic(AndroidModule.Consent, method, VelAppController.IsLog, arguments);

    protected static bool AskConsent(Enum method) =>
        VelNativeAndroid.CallStatic<bool>(AndroidModule.Consent, method, VelAppController.IsLog);

    protected static void StartLifecycle(params object?[] arguments) =>
        VelNativeAndroid.CallStatic(AndroidModule.Lifecycle, LifeCycleMethods.LifecycleInit, VelAppController.IsLog, arguments);

    protected abstract void StartModules(bool isLog);

    /// <summary>
    /// Raises on the thread that delivered the message; a version can override this to queue the
    /// event instead.
    /// </summary>
    protected virtual void OnContactSupportMessage() => RaiseContactSupport();

    // News of leaving cannot wait for the next frame: there may be none.
    private static void Announce(bool isLeaving, Action raise)
    {
        if (isLeaving)
        {
            raise();
        }
        else
        {
            MainThreadDispatcher.EnqueueStatic(raise);
        }
    }

    /// <summary>
    /// Conditions run from left to right: the name is compared first, and life-cycle data is read
    /// only when somebody listens. A message with an unknown name, no listener or unreadable data
    /// matches no branch and is dropped.
    /// </summary>
    private void OnNativeMessage(string message, string data)
    {
        if (message == "VConsent" && NativeTexts.TryRead<ConsentState>(data, out var answer))
        {
            MainThreadDispatcher.EnqueueStatic(() => RaiseConsent(answer.consent));
        }
        else if (message == AppStateMessageName && HasAppStateListeners && NativeTexts.TryReadState(data, out VelAppState app))
        {
            Announce(app is VelAppState.background, () => Raise(app));
        }
        else if (message == SessionStateMessageName && HasSessionListeners && NativeTexts.TryReadState(data, out VelSessionState session))
        {
            // For example, may_stop and stopped are raised at once on the delivering thread, while
            // started and merged wait in the main-thread queue.
            Announce(session is VelSessionState.may_stop or VelSessionState.stopped, () => Raise(session));
        }
        else if (message == "VContactSupport" && HasSupportListeners)
        {
            OnContactSupportMessage();
        }
    }

    public sealed class ConsentState
    {
        public bool consent;
    }
}
