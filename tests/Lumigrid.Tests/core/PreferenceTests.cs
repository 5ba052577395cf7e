/*
 * Checks the routes by which values reach Prefs: a provider with one preference per key, a
 * provider that keeps its values in a single JSON document, typed data with a default, and tracked
 * data that saves itself after a delay. CachedInfo, a memo in memory, is tested beside them. Tests
 * often write through one object and read back through Prefs or a new object, so that stored text
 * is checked and not a copy in memory. Writing to Prefs and writing its file are separate steps:
 * the file follows when app.Advance moves time past the delay, or on SaveImmediately.
 */
using System.Globalization;
using DataManagament;
using Lumigrid.Tests.Journeys;
using Newtonsoft.Json;
using Utils;
using Velmora.Data;
using Velmora.DataManagement;
using Velmora.Json;

namespace Lumigrid.Tests.Core;

public sealed class PreferenceTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly PlayerPrefsDataProvider provider = new(new DotNetJsonProvider());

    public void Dispose() => app.Dispose();

    [Fact]
    public void Simple_values_are_invariant_text_and_the_rest_is_json()
    {
        // German uses a decimal comma, so formatting by the current culture would store 0,5 and
        // fail the first check.
        App.Current.Culture = CultureInfo.GetCultureInfo("de");
        AssertStored(0.5f, "0.5");
        AssertStored(-1234567L, "-1234567");
        AssertStored("a \"b\"", "a \"b\"");
        AssertStored(DayOfWeek.Friday, "5");
        AssertStored(new List<int> { 1, 2 }, "[1,2]");

        // A float is stored with seven significant digits. The resulting text is no integer, so
        // reading it as one gives the caller's default instead of throwing.
        provider.SetValue("key", 1.2345678f);
        Assert.Equal("1.234568", Prefs.GetString("key"));
        Assert.Equal(3, provider.GetValue("key", 3));

        provider.SetValue("key", "");
        Assert.Equal("fallback", provider.GetValue("key", "fallback"));
    }

    [Fact]
    public void A_document_keeps_read_defaults_until_the_next_change_stores_them()
    {
        Assets.Register(new GameData());
        var store = new JsonPlayerPrefsDataProvider("DOC", new ProjectDotNetJsonProvider());
        // The default enters the document in memory only. Neither this read nor deleting an absent
        // key counts as a change, so no preference exists yet.
        Assert.Equal(7, store.GetValue("count", 7));
        store.Delete("absent");
        Assert.False(Prefs.HasKey("__td_param_DOC"));

        store.SetValue("name", "x");
        // Each value is JSON text held inside a JSON string, so the number is quoted once and the
        // string twice. The remembered 7 is written along with the new name, and a new provider
        // then finds it despite its own default of 0.
        Assert.Equal("""{"count":"7","name":"\"x\""}""", Prefs.GetString("__td_param_DOC"));
        Assert.Equal(7, new JsonPlayerPrefsDataProvider("DOC", new ProjectDotNetJsonProvider()).GetValue("count", 0));
    }

    [Fact]
    public void Typed_data_stores_its_default_at_once_and_changes_on_save()
    {
        var ledger = new PrefsData<List<int>>("ledger", () => [1]);
        // Reading Data stores the default [1] before Add runs, so the 2 lives only in memory until
        // Save.
        ledger.Data.Add(2);
        Assert.Equal("[1]", Prefs.GetString("_data_ledger"));
        ledger.Save();

        // Saving what was never read must not wipe it.
        new PrefsData<List<int>>("ledger").Save();
        Assert.Equal([1, 2], new PrefsData<List<int>>("ledger").Data);

        // A damaged text counts as never stored, instead of failing every reader of the awards ledger.
        Prefs.SetString("_data_ledger", "{oops");
        Assert.Equal([5], new PrefsData<List<int>>("ledger", () => [5]).Data);
        Assert.Equal("[5]", Prefs.GetString("_data_ledger"));
        Assert.Contains(app.Logged, line => line.Kind == LogKind.Warning && line.Message.Contains("\"_data_ledger\" could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tracked_store_takes_its_prefix_from_its_asset_data()
    {
        // The prefix comes with the instance: the one read from JSON uses its own, the one built
        // directly uses "__td_param_". The same key therefore ends up as two preferences.
        var asset = RecordJson.FromJson<Marketing.TrackingData>("""{"_dataPrefix":"__asset_"}""") ?? throw new JsonException();
        asset["count"] = 3;
        new Marketing.TrackingData()["count"] = 4;
        Assert.Equal((3, 4), (Prefs.GetInt("__asset_count"), Prefs.GetInt("__td_param_count")));
    }

    [Fact]
    public void Tracked_writes_share_one_save_a_real_second_after_the_first()
    {
        var (first, second) = (new Marketing.TrackingData(), new Marketing.TrackingData());
        var file = Path.Combine(app.DataFolder, Prefs.FileName);
        // Game time now stands still, so a save that still arrives must be counting real time.
        Time.Scale = 0;

        first["coins"] = 5;
        app.Advance(0.5);
        second["name", 1] = "Ada";
        app.Advance(0.4);
        Assert.False(File.Exists(file));

        // The first write was at 0 s and the second at 0.5 s. There is no file at 0.9 s, but at
        // 1.1 s it holds both, so the second write did not restart the delay, which would have put
        // the save at 1.5 s.
        app.Advance(0.2);
        Assert.Contains("__td_param_name", File.ReadAllText(file), StringComparison.Ordinal);

        first.RemoveKey("coins");
        app.Advance(1.1);
        Assert.DoesNotContain("coins", File.ReadAllText(file), StringComparison.Ordinal);
    }

    [Fact]
    public void A_tracked_write_made_while_the_save_runs_is_saved_in_its_turn()
    {
        // The lambda below captures this variable, not its value, so clearing it later lets the
        // preferences' temporary file be written again.
        var refusing = true;
        using var app = new TestApp(new TestSetup
        {
            FileChanges = TestSetup.RefusingWhile(path => refusing && path.EndsWith(Prefs.FileName + ".tmp", StringComparison.Ordinal)),
        });
        var data = new Marketing.TrackingData();
        var file = Path.Combine(app.DataFolder, Prefs.FileName);
        app.ExpectError("Could not write");
        void WriteOnFailure(string message, string stack, LogKind kind)
        {
            // The handler runs while the failing save is reporting its error, which places the new
            // write in the middle of that save. The test for 0 limits it to one write.
            if (message.StartsWith("Could not write", StringComparison.Ordinal) && data["late"] == 0)
            {
                data["late"] = 1;
            }
        }

        Log.Received += WriteOnFailure;
        data["coins"] = 5;
        app.Advance(1.1);
        Log.Received -= WriteOnFailure;
        refusing = false;

        // If the failed save cleared its pending mark after the handler's write, nothing would
        // schedule another save and "late" would never reach the file.
        app.Advance(1.1);
        Assert.Contains("__td_param_late", File.ReadAllText(file), StringComparison.Ordinal);
    }

    [Fact]
    public void Tracked_reads_cache_their_first_default_and_disabled_writes_are_dropped()
    {
        var data = new Marketing.TrackingData();
        Assert.Equal(1, data.GetValue("lives", 1));

        Marketing.DisableAllActivity = true;
        data["lives"] = 3;

        // The dropped 3 leaves the cached default of 1 in place. The key is known to the cache but
        // was never written to Prefs.
        Assert.Equal((1, true, false), (data["lives"], data.HasKey("lives", inPrefs: false), data.HasKey("lives", inPrefs: true)));
        Assert.Equal(["lives"], data.GetKeys());
    }

    [Fact]
    public void A_tracked_integer_and_text_under_one_key_are_two_preferences()
    {
        var data = new Marketing.TrackingData();
        data["level"] = 4;
        data["level", 1] = "four";
        data.SaveImmediately();

        app.Restart();
        var fresh = new Marketing.TrackingData();
        var text = fresh["level", 1];
        Assert.Equal((4, "four"), (fresh["level"], text));
        // Prefs keeps an integer and a string apart under one name, so neither overwrites the
        // other. A single RemoveKey then removes both.
        Assert.Equal((4, "four"), (Prefs.GetInt("__td_param_level"), Prefs.GetString("__td_param_level")));

        fresh.RemoveKey("level");
        Assert.Equal((0, "", false), (fresh["level"], fresh["level", 1], Prefs.HasKey("__td_param_level")));
    }

    [Fact]
    public void The_memo_recomputes_after_its_prefix_is_cleared_or_the_type_differs()
    {
        CachedInfo.Get("config_a", () => 1);
        CachedInfo.Get("device", () => 1);
        CachedInfo.ClearAll("config_");

        // Only the cleared key runs its function again; "device" returns its old 1. Asking for
        // "device" as a string cannot use the cached integer, so that function does run.
        Assert.Equal((2, 1), (CachedInfo.Get("config_a", () => 2), CachedInfo.Get("device", () => 2)));
        Assert.Equal("text", CachedInfo.Get("device", () => "text"));
    }

    private void AssertStored<T>(T value, string text)
    {
        provider.SetValue("key", value);
        Assert.Equal(text, Prefs.GetString("key"));
        Assert.Equal(value, provider.GetValue<T?>("key", default));
    }
}
