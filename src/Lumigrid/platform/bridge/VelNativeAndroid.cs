/*
 * Resolves an AndroidModule to its native class name and passes static calls on to Native. The
 * overloads that take an enum turn it into a method name and go through the text ones, so each
 * call looks its class up in GetModuleType. VelDispatcherAndroid may replace the Utils entry while
 * it reads the module version, which it does before it registers its handler.
 */
using System.Text.RegularExpressions;

namespace Velmora.VelApp;

/// <summary>Static calls on the native modules. Whatever a module throws reaches the caller; no call is logged.</summary>
public static partial class VelNativeAndroid
{
    /// <summary>
    /// AbsentModule looks up each enum member at boot, and GetModuleType throws for one without an
    /// entry, so a new module needs its line here too.
    /// </summary>
    private static readonly RunLocal<Dictionary<AndroidModule, string>> Classes = new(() => new()
    {
        [AndroidModule.Lifecycle] = "com.velmora.lifecycle.engine.LifecyclePlugin",
        [AndroidModule.Consent] = "com.velmora.consent2.engine.ConsentPlugin",
        [AndroidModule.Ads] = "com.velmora.ads.engine.AdsPlugin",
        [AndroidModule.Ab] = "com.velmora.abtest.engine.AbTestPlugin",
        [AndroidModule.Analytics] = "com.velmora.analytics.engine.AnalyticsPlugin",
        [AndroidModule.Rate] = "com.velmora.rate.engine.RateDialogPlugin",
        [AndroidModule.EngineUtils] = "com.velmora.engine.EngineUtils",
        [AndroidModule.CrossPromo] = "com.velmora.crosspromo.engine.CrossPromoPlugin",
        [AndroidModule.Config] = "com.velmora.config.engine.ConfigPlugin",
        [AndroidModule.Utils] = "com.velmora.modules.engine.EnginePlugin",
        [AndroidModule.Id] = "com.velmora.identification.engine.IdentificationPlugin",
        [AndroidModule.Stability] = "com.velmora.stability.engine.StabilityPlugin",
        [AndroidModule.WUtils] = "com.velmora.wrappers.WUtils",
    });

    public static string GetModuleType(AndroidModule androidModule) =>
        Classes.Value.GetValueOrDefault(androidModule) ?? throw new ArgumentOutOfRangeException(nameof(androidModule));

    /// <summary>The first thing like a version in the module's reply, or else the whole reply.</summary>
    public static string GetModuleVersion(AndroidModule module)
    {
        // No answer counts as an empty version, which VelDispatcherAndroid takes as unknown and
        // asks for again.
        var reply = CallStatic<string>(module, "GetModuleVersion", false) ?? "";
        return VersionPattern().Match(reply) is { Success: true } match ? match.Value : reply;
    }

    /// <summary>
    /// The class is looked up anew each time, so a replaced class serves the very next call.
    /// </summary>
    public static void CallStatic(AndroidModule module, string method, bool isLog, params object?[] arguments) =>
        Native.Call(GetModuleType(module), method, arguments);

    public static T? CallStatic<T>(AndroidModule module, string method, bool isLog, params object?[] arguments) =>
        Native.Call<T>(GetModuleType(module), method, arguments);

    /// <summary>
    /// The member's name is the native method's name, so renaming the member changes what is
    /// called.
    /// </summary>
    public static void CallStatic(AndroidModule module, Enum method, bool isLog, params object?[] arguments) =>
        CallStatic(module, method.ToString(), isLog, arguments);

    public static T? CallStatic<T>(AndroidModule module, Enum method, bool isLog, params object?[] arguments) =>
        CallStatic<T>(module, method.ToString(), isLog, arguments);

    /// <summary>Older modules live in other classes. The change holds for the rest of the run.</summary>
    internal static void ReplaceModuleType(AndroidModule module, string className) => Classes.Value[module] = className;

    /// <summary>
    /// Not anchored: "v3.16.2-b" gives 3.16.2, while "2024.10" gives 24.10, since at most two
    /// digits may stand before the first dot.
    /// </summary>
    [GeneratedRegex(@"\d{1,2}\.\d{1,2}(\.\d{1,3})?")]
    private static partial Regex VersionPattern();
}
