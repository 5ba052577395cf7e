/*
 * Checks how the device's settings file is read, refused, merged and used. Most tests hand the
 * text to TestDevice, which writes the file before the device boots, and then read the value
 * through Settings or through the service that depends on it. The tests of malformed files use a
 * bare TestApp, so that they can call DesktopDevice.Install themselves and catch what it throws.
 * Edits during a run go through EditSettings, since a changed file is taken up only when the app
 * gains the focus again.
 */
using System.Text;
using Lumigrid.Device;
using Velmora.Crypto;
using Velmora.VelApp;

namespace Lumigrid.Tests.Device;

public class DeviceSettingsTests
{
    [Theory]
    [InlineData("{\n\"online\": true\n\"language\": \"de\"\n}", "line 3: ")]
    [InlineData("{\n\"settings\": {\n\"backendHost\": 5 } }", "line 3: \"settings.backendHost\" must be a text in quotes.")]
    [InlineData("{\n\"online\": \"no\" }", "line 2: \"online\" must be true or false.")]
    [InlineData("{}\n{}", "line 2: ")]
    [InlineData("{\n\"online\": true", "line 2: ")]
    [InlineData("[]", "line 1: ")]
    [InlineData("{\n\"billing\": { \"titles\": {\n\"bank_pack1\": 5 } } }", "line 3: \"billing.titles.bank_pack1\" must be a title in English, French, German or Chinese")]
    [InlineData("{\n\"billing\": { \"titles\": {\n\"bank_pack1\": { \"French\": [] } } } }", "line 3: \"billing.titles.bank_pack1\" must be a title")]
    [InlineData("{\n\"billing\": {\n\"unpriced\": [{}] } }", "line 3: \"billing.unpriced\" must be a list of product ids")]
    [InlineData("{\n\"billing\": { \"prices\": {\n\"bank_pack1\": 1e13 } } }", "line 3: \"billing.prices.bank_pack1\" must be a price in dollars from 0 to 9223372036854.77.")]
    [InlineData("{\n\"billing\": { \"prices\": {\n\"bank_pack1\": 9223372036854.771 } } }", "line 3: \"billing.prices.bank_pack1\" must be a price")]
    [InlineData("{\n\"billing\": { \"prices\": {\n\"bank_pack1\": 1e30 } } }", "line 3: \"billing.prices.bank_pack1\" must be a price")]
    [InlineData("{\n\"billing\": { \"prices\": {\n\"bank_pack9\": -1 } } }", "line 3: \"billing.prices.bank_pack9\" must be a price")]
    [InlineData("{\n\"billing\": { \"coins\": {\n\"bank_pack1\": 2147483648 } } }", "line 3: \"billing.coins.bank_pack1\" must be a whole number of coins from 0 to 2147483647.")]
    [InlineData("{\n\"billing\": { \"coins\": {\n\"bank_pack1\": 1.5 } } }", "line 3: \"billing.coins.bank_pack1\" must be a whole number")]
    [InlineData("{\n\"billing\": { \"coins\": {\n\"bank_pack1\": 2.147483648e9 } } }", "line 3: \"billing.coins.bank_pack1\" must be a whole number")]
    [InlineData("{\n\"sessionGapSeconds\": -1 }", "line 2: \"sessionGapSeconds\" must be a number of seconds from 0 to 1.7976931348623157E+308.")]
    [InlineData("{\n\"ads\": {\n\"interstitialGapSeconds\": 1e400 } }", "line 3: \"ads.interstitialGapSeconds\" must be a number of seconds")]
    [InlineData("{\n\"settings\": {\n\"newHost\": [] } }", "line 3: \"settings.newHost\" must be a text in quotes.")]
    [InlineData("{\n\"tournaments\": {\n\"failure\": \"sometimes\" } }", "line 3: \"tournaments.failure\" must be one of \"\", \"error\", \"timeout\", \"truncated\", \"malformed\".")]
    [InlineData("{\n\"groups\": {\n\"ab_difficulty\": {} } }", "line 3: \"groups.ab_difficulty\" must be a text in quotes.")]
    [InlineData("{\n\"groups\": {\n\"ab_new\": null } }", "line 3: \"groups.ab_new\" must be a text in quotes.")]
    public void A_malformed_file_is_reported_with_its_line_and_left_alone(string text, string problem)
    {
        // No device is installed by this app, so the file can be put in place before the first
        // Install reads it.
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, DeviceSettings.FileName);
        File.WriteAllText(path, text);

        var message = Assert.Throws<DeviceSettingsException>(DesktopDevice.Install).Message;

        // Only the start is compared, so rows for broken syntax can give just the line and leave
        // the parser's wording open.
        Assert.StartsWith($"{path}, {problem}", message, StringComparison.Ordinal);
        // Parser messages may run over several lines, while this one has to stay on a single line.
        Assert.DoesNotContain('\n', message);
        // The player's text must survive the failure, so that it can be corrected by hand.
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void Values_at_the_ends_of_their_ranges_and_partial_titles_are_taken()
    {
        using var app = new TestDevice("""
            { "askConsent": false, "sessionGapSeconds": 0, "groups": { "ab_new": "" }, "tournaments": { "failure": "error" },
              "ads": { "interstitialGapSeconds": 1.7976931348623157E+308 },
              "billing": { "prices": { "bank_pack1": 9223372036854.77, "bank_pack2": 0 }, "unpriced": ["remove_ads"],
                "coins": { "bank_pack1": 2147483647, "bank_pack2": 2.5e3, "bank_pack3": 7500.0 }, "titles": { "starter_pack": { "English": "Welcome pack" }, "bank_pack1": { "German": "Münzen" } } } }
            """);
        var settings = DesktopDevice.Current.Settings;

        // The file gives starter_pack an English title only, yet its French one is still found: a
        // partial title replaces the languages it names and keeps the others. The price, the coins
        // and the gap are the largest values accepted, and each must come back unchanged.
        Assert.Equal(
            (9223372036854.77m, 2147483647, "Lot de départ", double.MaxValue),
            (settings.Get("billing.prices.bank_pack1", 0m), settings.Get("billing.coins.bank_pack1", 0),
                settings.Get<Words?>("billing.titles.starter_pack", null)?.French, settings.Get("ads.interstitialGapSeconds", 0.0)));
        // Whole numbers may be written with an exponent or a decimal point: 2.5e3 is read as 2500
        // and 7500.0 as 7500. What counts is the value, which is why 1.5 is refused above.
        Assert.Equal((2500, 7500), (settings.Get("billing.coins.bank_pack2", 0), settings.Get("billing.coins.bank_pack3", 0)));
    }

    [Fact]
    public void An_edit_is_merged_in_at_the_next_focus_gain_unless_it_is_malformed()
    {
        using var app = new TestDevice();

        // A comment inside the JSON is allowed. The terms address isn't in the edit and keeps its
        // value, so an edit changes single settings and leaves the rest of its section alone.
        app.EditSettings("""{ "online": false, /* for the train */ "settings": { "backendHost": "http://localhost" } }""");
        Assert.Equal((false, "http://localhost", "lumigrid://terms"), (Web.IsReachable, BuildSettings.BackendHost, BuildSettings.TermsUrl));

        // The bare word yes is not JSON, so the whole edit is refused and the values taken before
        // it stay in force.
        app.EditSettings("""{ "online": yes }""");
        app.See("Settings not applied").Settle().Screenshot("device-settings-malformed").Tap("Close");
        // The file is still malformed at this second return, but it has been reported already, so
        // no notice may come up again.
        app.LeaveFor(TimeSpan.FromSeconds(1));
        // False comes from the first edit, as the default is to be reachable.
        Assert.False(Web.IsReachable);
        Assert.False(DesktopDevice.Current.Panels.IsShowing);
    }

    /// <summary>
    /// A system locale that names no language, such as C.UTF-8, POSIX or an empty one, falls back
    /// to en-CA. Otherwise the encoding is cut off and the underscore becomes a hyphen, so
    /// fr_CA.UTF-8 gives fr-CA. A language chosen in the settings goes before the system's, and an
    /// empty choice counts as none.
    /// </summary>
    [Theory]
    [InlineData("", "", "en-CA")]
    [InlineData("C.UTF-8", "", "en-CA")]
    [InlineData("POSIX", "", "en-CA")]
    [InlineData("fr_CA.UTF-8", "", "fr-CA")]
    [InlineData("fr-CA", "de", "de")]
    public void The_locale_is_the_settings_or_the_systems(string system, string chosen, string reported)
    {
        using var app = new TestDevice($$"""{"language":"{{chosen}}"}""", system);
        Assert.Equal(reported, Native.Call<string>(NativeClasses.Helper, "GetLocale"));
    }

    [Fact]
    public void A_custom_configuration_in_the_settings_beats_a_generated_one()
    {
        using var app = new TestDevice("""{"customConfig":{"a":[1]}}""");
        var documents = DesktopDevice.Current.CustomConfig;
        // Provided after the settings are loaded, and still the value from the file wins. The
        // order of the two therefore doesn't decide which one is used.
        documents.Provide("a", () => 2);
        documents.Provide("b", () => 3);

        // A name that neither side knows gives the JSON text null and not a null reference, so a
        // caller can parse every answer.
        Assert.Equal(("[1]", "3", "null"), (documents.ConfigGetJson("a"), documents.ConfigGetJson("b"), documents.ConfigGetJson("c")));
    }

    [Theory]
    [InlineData("""{"askConsent":false}""", "Lumigrid.salt")]
    [InlineData("""{"settings":{"cryptoSalt":"other salt"}}""", "other salt")]
    public void The_cipher_salt_is_the_settings(string settings, string salt)
    {
        using var app = new TestDevice(settings);
        // The first provider is given the expected salt and the second finds its own. Equal output
        // shows that both used the same one, which works because the same password, salt and text
        // encrypt alike each time.
        Assert.Equal(
            new AesCryptoProvider("password", Encoding.UTF8.GetBytes(salt)).GetEncryptedString("text"),
            new AesCryptoProvider("password").GetEncryptedString("text"));
    }
}
