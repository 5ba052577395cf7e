/*
 * Creates the device's modules and registers each under the native class name it answers for.
 * Install calls InstallModules once, after the settings have been applied, and the modules share
 * the device's settings, state, channel and panels. Last, it puts the local backend in front of
 * the web handler and the viewer in front of links.
 */
namespace Lumigrid.Device;

public sealed partial class DesktopDevice
{
    /// <summary>
    /// Made on first use and then kept, so AdsPlugin and CrossPromoPlugin work on the same
    /// instance.
    /// </summary>
    internal AdsModule Ads => field ??= new AdsModule(this);

    private void InstallModules()
    {
        // These are locals because some serve two places: analytics also sends the consent
        // module's events, and lifecycle is also handed to EngineUtilsModule.
        var analytics = new AnalyticsModule(State);
        var crashes = new CrashReporter(State);
        var lifecycle = new LifecycleModule(this);
        var system = new SystemModule(Channel);

        Native.Register("com.velmora.modules.engine.EnginePlugin", system);
        Native.Register("com.velmora.wrappers.WUtils", system);
        Native.Register("com.velmora.stability.engine.StabilityPlugin", system);
        Native.Register("com.velmora.engine.EngineUtils", new EngineUtilsModule(this, crashes, lifecycle));
        Native.Register("com.velmora.lumigrid.engine.LumiEngineUtils", new HelperModule(this));
        Native.Register("com.velmora.lifecycle.engine.LifecyclePlugin", lifecycle);
        Native.Register("com.velmora.identification.engine.IdentificationPlugin", new IdentificationModule(State));
        Native.Register("com.velmora.consent2.engine.ConsentPlugin", new ConsentModule(this, analytics));
        Native.Register("com.velmora.analytics.engine.AnalyticsPlugin", analytics);
        Native.Register("com.velmora.rate.engine.RateDialogPlugin", new RateModule(this));
        Native.Register("com.velmora.billing.engine.BillingPlugin", new BillingModule(this));
        // This module is a component, so it needs a node to receive its creation and update calls.
        Native.Register("com.velmora.lumigrid.engine.notifications.NotificationUtil", Node.Add(new NotificationModule()));
        RateDialogConfigs.Provide(CustomConfig);
        // Passed as a method, not a result: the calendar is read when the game asks for the
        // document, not during installation.
        CustomConfig.Provide("seasonals", MapEventSchedule.Generate);

        Native.Register("com.velmora.config.engine.ConfigPlugin", new ConfigModule(this));
        Native.Register("com.velmora.lumigrid.engine.CustomConfigProvider", CustomConfig);
        Native.Register("com.velmora.abtest.engine.AbTestPlugin", new AbTestModule(this));
        Native.Register("com.velmora.lumigrid.engine.BuildSettings", new BuildSettingsModule(Settings));

        Native.Register("com.velmora.ads.engine.AdsPlugin", Ads);
        Native.Register("com.velmora.crosspromo.engine.CrossPromoPlugin", new CrossPromoModule(Ads));

        // The current handler is read before the assignment, so the backend receives the one it
        // replaces. Running this twice would wrap one backend in another.
        Web.Handler = new LocalBackend(this, Web.Handler);
        Links.Intercept(new LinkViewer(this).TryOpen);
    }
}
