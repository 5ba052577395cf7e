/*
 * Checks how VelConfig converts the values of the native configuration module and how StoredConfig
 * keeps them for the next run. Each test sets up FakeModules before it calls Started, which
 * initializes a VelConfig. Push then delivers a configuration as the native side would, through a
 * VConfigReceived message.
 */
using Newtonsoft.Json;
using Velmora;
using Velmora.Config;
using Velmora.Json;

namespace Lumigrid.Tests.Platform;

public class ConfigModuleTests
{
    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A number too large for
    /// an int gives the default but can still be read as text. A null value gives the default for a
    /// number and null for a text, unlike a missing key.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2, "2.5")]
    [InlineData("3.5", 4, "3.5")]
    [InlineData("\"7\"", 7, "7")]
    [InlineData("true", 1, "True")]
    [InlineData("null", -1, null)]
    [InlineData("{}", -1, "default")]
    [InlineData("9999999999", -1, "9999999999")]
    [InlineData("\"2027-03-10T12:00:00Z\"", -1, "2027-03-10T12:00:00Z")]
    public void A_pushed_value_is_converted_or_gives_the_default(string json, int number, string? text)
    {
        using var app = new FakeModules();
        // German writes a decimal comma, so this proves that the conversion does not follow the
        // app's culture.
        app.App.Culture = new("de");
        var config = Started();

        Push($$"""{"key":{{json}}}""");

        Assert.Equal(number, config.GetConfigValue("key", -1));
        Assert.Equal(text, config.GetConfigValue("key", "default"));
    }

    /// <summary>
    /// The message "null" leaves the earlier value 1 in place. The others clear it, including an
    /// array where an object is due and JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("null", 1)]
    [InlineData("", 0)]
    [InlineData("{}", 0)]
    [InlineData("""{"config":"[1]"}""", 0)]
    [InlineData("""{"config":"{"}""", 0)]
    public void Unreadable_data_clears_the_configuration(string data, int left)
    {
        using var app = new FakeModules();
        var config = Started();
        Push("""{"key":1}""");

        VelDispatcherAndroid.OnMessage("VConfigReceived", data);

        Assert.Equal(left, config.GetConfigValue("key", 0));
    }

    [Fact]
    public void An_older_module_is_asked_for_each_value()
    {
        using var app = new FakeModules("3.12");
        var config = Started();
        // Discards the calls made while starting, so that the check below sees the one request
        // alone.
        app.TakeCalls();
        app.Answers["ConfigGetParam"] = _ => "1.5";

        // The name stands in the request as it was given.
        Assert.Equal(1.5f, config.GetConfigValue("a\"b", 0f));
        Assert.Equal("""ConfigGetParam({"param":"a"b"})""", app.TakeCalls());
        // Unlike a pushed 2.5, the answer "1.5" is not rounded to an int: an error is logged and
        // the default returned.
        app.ExpectError("Can't cast value: 1.5 to type: System.Int32");
        Assert.Equal(4, config.GetConfigValue("key", 4));
    }

    [Fact]
    public void A_late_configuration_is_stored_with_the_types_that_were_asked_for()
    {
        using var app = new FakeModules();
        var stored = new StoredConfig(Started());
        // These first reads fix the types, text and int, by which Renew later stores the values.
        Assert.Equal(("", 5), (stored.Read("pack_server_version", ""), stored.Read("delay", 5)));

        Push("""{"pack_server_version":"1.2.0","delay":"soon"}""");
        stored.Renew();

        Assert.Equal("1.2.0", Prefs.GetString("LUMIGRID_CONFIG_CONTROLLER_KEY_pack_server_version"));
        var nextRun = new StoredConfig(new VelConfig("3.27.0"));
        // "soon" is no int, so the default 5 of the first read was stored and wins over the 6
        // given here. This VelConfig is not initialized, so the values come from the store.
        Assert.Equal(("1.2.0", 5), (nextRun.Read("pack_server_version", ""), nextRun.Read("delay", 6)));
        Assert.Equal(7, nextRun.Read("pack_server_version", 7));
    }

    private static VelConfig Started()
    {
        var config = new VelConfig("3.27.0");
        config.Initialize(new DotNetJsonProvider(), false);
        return config;
    }

    /// <summary>
    /// The configuration travels as a string inside the outer JSON, so it is escaped once more: {}
    /// is sent as {"config":"{}"}.
    /// </summary>
    private static void Push(string config) => VelDispatcherAndroid.OnMessage("VConfigReceived", JsonConvert.SerializeObject(new { config }));
}
