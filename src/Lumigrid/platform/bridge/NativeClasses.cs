/*
 * Names native classes that are called through Native by their full name, without an AndroidModule
 * key.
 */
namespace Velmora.VelApp;

/// <summary>The native classes outside the module table.</summary>
public static class NativeClasses
{
    public const string Helper = "com.velmora.lumigrid.engine.LumiEngineUtils";
    public const string CustomConfig = "com.velmora.lumigrid.engine.CustomConfigProvider";
    public const string Notifications = "com.velmora.notifications.engine.NotificationsPlugin";
    public const string Billing = "com.velmora.billing.engine.BillingPlugin";
    public const string LocalNotifications = "com.velmora.lumigrid.engine.notifications.NotificationUtil";

    /// <summary>
    /// Receives the message handler when the modules report a version below 3.12.
    /// </summary>
    internal const string OldMessageChannel = "com.velmora.engine.AltEngineMessage";
    internal const string OldLifecycleWrapper = "com.velmora.engine.LifecycleWrapper";
    internal const string OldConsent = "com.velmora.consent.engine.ConsentPlugin";
    /// <summary>
    /// Takes over the Utils entry of the module table when asking that module for its version
    /// throws.
    /// </summary>
    internal const string OldUtils = "com.velmora.engine.EnginePlugin";
}
