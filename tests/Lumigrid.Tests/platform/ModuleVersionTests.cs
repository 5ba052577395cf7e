/*
 * Tests how the version reported by the native module chooses the implementation behind the app
 * controller, the utilities and the configuration. FakeModules answers with a given version, and
 * the test compares the native calls that follow, in order, as text. Calls and arguments differ
 * between versions, so the expected strings must match to the letter. The last test creates the
 * utility classes directly and checks which calls each of them refuses.
 */
using Velmora;
using Velmora.Config;
using Velmora.Json;
using Velmora.Utils;
using Velmora.VelApp;

namespace Lumigrid.Tests.Platform;

public class ModuleVersionTests
{
    /// <summary>
    /// "False" has a capital because that is how .NET writes a bool as text.
    /// </summary>
    private const string Logs = """{"logs":False}""";
    private const string Named = """{"engineObject": "VelAppController","logs":False}""";

    /// <summary>
    /// The first part takes at most two digits and the last at most three, so "123.45.6789" gives
    /// "23.45.678". A reply with no version in it is returned whole.
    /// </summary>
    [Theory]
    [InlineData("3.16.1-rc2", "3.16.1")]
    [InlineData("build 3.9", "3.9")]
    [InlineData("123.45.6789", "23.45.678")]
    [InlineData("nightly", "nightly")]
    public void The_version_is_cut_out_of_the_reply(string reply, string version)
    {
        using var app = new FakeModules(reply);
        Assert.Equal(version, VelDispatcherAndroid.ModuleVersion);
    }

    [Fact]
    public void A_utils_module_without_a_version_is_replaced_and_ads_is_asked()
    {
        using var app = new FakeModules("3.12");
        // The fake has registered itself for each module, so this must come after it. A plain
        // object has no method to give a version, and the answer has to come from another module.
        Native.Register(VelNativeAndroid.GetModuleType(AndroidModule.Utils), new object());

        Assert.Equal("3.12", VelDispatcherAndroid.ModuleVersion);
        Assert.Equal("com.velmora.engine.EnginePlugin", VelNativeAndroid.GetModuleType(AndroidModule.Utils));
    }

    /// <summary>
    /// The newest implementation that is not above the module's version is taken: 3.15.9 is below
    /// 3.16 and gets v3_12. An empty version gets v3_10.
    /// </summary>
    [Theory]
    [InlineData("3.16", "v3_16", $"EngineInit({Logs}) ConsentInit() LifecycleInit() SubscribeOnConsentChanges() ShowPrivacySettings()")]
    [InlineData("3.15.9", "v3_12",
        $"RegisterMessageHandler() ConsentInit({Logs}) LifecycleInit({Logs}) SubscribeOnConsentChanges() ShowPrivacySettings()")]
    [InlineData("3.11", "v3_11",
        $"registerMessageHandler() ConsentInit({Named}) Initialize() LifecycleInit({Named}) SubscribeOnConsentChanges() ShowPrivacySettings()")]
    [InlineData("", "v3_10",
        $"registerMessageHandler() ConsentInit({Named}) Initialize() LifecycleInit({Named}) subscribeOnConsentChanges() acquireConsent() showPrivacyPolicy()")]
    public void Each_version_has_its_own_app_controller(string version, string implementation, string calls)
    {
        using var app = new FakeModules(version);
        var controller = new VelAppController();

        // The version passed here is the same in each case, so the choice can only come from the
        // module's reply.
        controller.Initialize("3.27.0", isLog: false);
        controller.ShowPrivacySettings();

        Assert.EndsWith(implementation, Scene.Find<VelAppControllerBase>()?.GetType().Name, StringComparison.Ordinal);
        Assert.Equal(calls, app.TakeCalls());
    }

    [Theory]
    [InlineData("3.16", "RateInit() SetStatusBarStyle(True) ShowStatusBar(True) SetStatusBarStyle(True) ShowStatusBar(False) ConfigInit()")]
    [InlineData("3.12", $"RateInit({Logs}) SetStatusBarStyle(True) ShowStatusBar() HideStatusBar() ConfigInit({Logs})")]
    [InlineData("3.11.9",
        """RateInit({"engineObject": "VelUtils","logs":False}) ConfigInit({"engineObject": "VelConfig","logs":False})""")]
    public void Each_version_has_its_own_utilities_and_configuration(string version, string calls)
    {
        using var app = new FakeModules(version);
        VelDispatcherAndroid.Initialize();
        // The dispatcher's own registration calls are taken away first, so the expected text
        // starts with RateInit.
        app.TakeCalls();
        var utils = new VelUtils();

        utils.Initialize(false);
        // A second Initialize makes no further native call: RateInit is expected once.
        utils.Initialize(false);
        utils.StatusBar = StatusBarStyle.Light;
        utils.ShowStatusBar();
        utils.HideStatusBar();
        new VelConfig("3.27.0").Initialize(new DotNetJsonProvider(), false);

        // For 3.11.9 none of the three status bar requests reaches the module.
        Assert.Equal(calls, app.TakeCalls());
    }

    // A module older than the call answers with an error naming the version that brought it.
    [Theory]
    [InlineData(typeof(VelUtilsAndroid), "3.12", "3.16")]
    [InlineData(typeof(VelUtilsAndroid_v3_12), null, "3.16")]
    [InlineData(typeof(VelUtilsAndroid_v3_16), null, null)]
    public void A_call_the_module_lacks_is_not_implemented_and_says_since_when(Type module, string? disk, string? sound)
    {
        using var app = new FakeModules("3.16");
        // The class is created from its type, so a refusal depends on the class and not on the
        // 3.16 that the module reports.
        var utils = Scene.Create("VelUtils").Add((VelUtilsBase)Activator.CreateInstance(module)!);

        Assert.Equal(disk, Refusal(() => utils.GetAvailableDiskMemoryBytes()));
        Assert.Equal(sound, Refusal(() => utils.IsStreamMute(3)));
        Assert.Equal(sound, Refusal(() => utils.GetStreamVolume(3)));

        // Gives the version named in the refusal, or null when the call goes through. Any other
        // exception fails the test.
        static string? Refusal(Action call)
        {
            try
            {
                call();
                return null;
            }
            catch (NotImplementedException refusal)
            {
                return refusal.Message.Replace("Implemented for android module ", "", StringComparison.Ordinal);
            }
        }
    }
}
