/*
 * Checks separate helpers for versions, colours, devices, dates, ciphers, type names and enum
 * names. Where a result depends on the display, clock, log or native calls, the test builds its
 * own TestApp with the needed setup; the others call the static helpers directly. Many assertions
 * compare tuples to check several results at once. Their items are evaluated from left to right,
 * so an out variable filled by the first item can be read by the next.
 */
using System.Globalization;
using System.Text;
using Helpers;
using KwadriGameCore;
using Velmora.Crypto;
using Velmora.Extensions;
using Velmora.Utils;
using static Velmora.Utils.ScreenUtils;

namespace Lumigrid.Tests.Core;

public class UtilityTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.9 is older than 1.10, and a missing part counts as zero. A
    /// version with a part that is no number ranks below 1.0, and two of them count as equal: 1.a.1
    /// against 1.b.2 gives 0 although their last parts differ. Swapping the arguments must flip the
    /// sign.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.9", "1.10", 1)]
    [InlineData("2", "1.9.9", -1)]
    [InlineData("", "1.0", 1)]
    [InlineData("", null, 0)]
    [InlineData("1.a.1", "1.b.2", 0)]
    [InlineData("1.a", "1.0", 1)]
    public void The_older_version_compares_as_plus_one(string? first, string? second, int expected) =>
        Assert.Equal((expected, -expected), (ApplicationUtils.CompareVersions(first, second), ApplicationUtils.CompareVersions(second, first)));

    // Each channel times 255, rounded, and nothing more: 1.2 makes 306, 132 in hexadecimal.
    [Theory]
    [InlineData(1, 0.5f, 0.2f, 0, "#FF8033", "#FF803300")]
    [InlineData(0.0058823f, 0.994f, 1, 1, "#01FDFF", "#01FDFFFF")]
    [InlineData(1.2f, 0, 0, 1, "#1320000", "#1320000FF")]
    public void A_colour_is_written_in_hexadecimal_channel_by_channel(float r, float g, float b, float a, string rgb, string rgba)
    {
        // 0.5 makes 127.5 and rounds to 128, written 80, while 0.0058823 makes just under 1.5 and
        // stays 01. Two digits are the least a channel takes, not the most, so 306 makes the text
        // one digit longer.
        var color = new Color(r, g, b, a);
        Assert.Equal((rgb, rgba, rgba), (color.ToStringHexRGB(), color.ToStringHexRGBA(), new StringBuilder().AppendHexRGBA(color).ToString()));
    }

    /// <summary>
    /// The long side over the short side separates the shapes: about 2.17 for PhoneX, 1.8 for
    /// Phone, 1.78 for Phone5 (here lying on its side) and 1.5 for Tablet. Density counts too, as
    /// 1080 by 2340 is PhoneX at 420 dpi but Tablet at 0.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 420, TypeOfMobileDevice.PhoneX)]
    [InlineData(1080, 1944, 420, TypeOfMobileDevice.Phone)]
    [InlineData(1920, 1080, 420, TypeOfMobileDevice.Phone5)]
    [InlineData(1000, 1500, 420, TypeOfMobileDevice.Tablet)]
    [InlineData(1600, 2560, 300, TypeOfMobileDevice.Tablet)]
    [InlineData(1080, 2340, 0, TypeOfMobileDevice.Tablet)]
    public void Shape_and_size_decide_the_device(int width, int height, float dpi, TypeOfMobileDevice expected)
    {
        using var app = new TestApp(new TestSetup { Display = new DisplayMetrics(width, height, dpi) });
        Assert.Equal(expected, DeviceType);
    }

    [Fact]
    public void The_safe_area_follows_the_system_bars_unless_frozen()
    {
        using var app = new TestApp();
        var bars = new SystemBars();
        Native.Register("com.velmora.engine.EngineUtils", bars);

        // Freezing keeps the status bar at 40, so the change to 0 does not show. The full height
        // is 1944, twice the given 972, so the scaled area starts at 60 / 2 = 30 and is (1944 - 40
        // - 60) / 2 = 922 high.
        FreezeSafeArea(true);
        bars.Status = 0;
        Assert.Equal(new Rect(0, 30, 540, 922), ScaledSafeArea(new Rect(0, 0, 540, 972)));

        FreezeSafeArea(false);
        // Now the status bar counts as 0, leaving 1944 - 60 = 1884.
        Assert.Equal(new Rect(0, 60, 1080, 1884), SafeArea);
    }

    /// <summary>
    /// The large number exceeds the highest tick count of a DateTime, about 3.16E18. Zero would be
    /// a valid tick count, yet both readers refuse it.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("soon")]
    [InlineData("4000000000000000000")]
    [InlineData("-5000000000000000000")]
    public void A_number_that_is_no_date_is_refused(string text)
    {
        Assert.Equal((false, DateTime.MinValue), (text.TryFromStableString(out var stable), stable));
        Assert.Equal((false, DateTime.MinValue), (text.TryFromBin(out var binary), binary));
    }

    [Fact]
    public void An_older_culture_date_is_still_read_and_the_stable_form_tells_the_log_it_is_no_culture_date()
    {
        using var app = new TestApp(new TestSetup { IsDevelopment = true });
        app.ExpectError("Couldn't parse date time");
        var time = new DateTime(2021, 3, 5, 7, 4, 9);
        // Both texts are read, but the culture's format is tried first. Only the stable text fails
        // there, which explains the single error in the log.
        foreach (var text in new[] { time.ToString(CultureInfo.CurrentCulture), time.ToStableString() })
        {
            Assert.Equal((true, time), (text.TryFromStableString(out var read, backwardCompatibility: true), read));
        }

        var line = Assert.Single(app.Logged, line => line.Message.StartsWith("[Tools]", StringComparison.Ordinal));
        // Repeats the same failing parse to get the framework's own message, so the expected text
        // does not depend on the culture or runtime.
        var refused = Assert.Throws<FormatException>(() => DateTime.Parse(time.ToStableString(), CultureInfo.CurrentCulture));
        Assert.StartsWith(
            $"[Tools] Couldn't parse date time: {time.ToStableString()}\n{refused.Message}\n   at ",
            line.Message,
            StringComparison.Ordinal);
        Assert.Equal(LogKind.Error, line.Kind);
        // Without backwardCompatibility a bad text is refused silently, so the count of [Tools]
        // lines stays at one.
        Assert.False("x".TryFromStableString(out _));
        Assert.Single(app.Logged, line => line.Message.StartsWith("[Tools]", StringComparison.Ordinal));
    }

    /// <summary>
    /// The unspecified time is its plain tick count. UTC adds 2^62 to mark the kind. The local
    /// value is 2^63 below zero plus the UTC ticks, 637505174490000000, which is 72,000,000,000
    /// ticks or two hours less than the first, matching the zone.
    /// </summary>
    [Theory]
    [InlineData(DateTimeKind.Unspecified, "637505246490000000")]
    [InlineData(DateTimeKind.Utc, "5249191264917387904")]
    [InlineData(DateTimeKind.Local, "-8585866862364775808")]
    public void The_binary_form_keeps_the_kind_and_stores_local_times_as_utc(DateTimeKind kind, string text)
    {
        using var app = new TestApp();
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        var time = new DateTime(2021, 3, 5, 7, 4, 9, kind);

        Assert.Equal(text, time.ToBinString());
        Assert.Equal((true, time, kind), (text.TryFromBin(out var read), read, read.Kind));
        Assert.Equal("05.03.2021 07:04:9", time.ToStringSafe(withSeconds: true));
    }

    [Theory]
    [InlineData(2, 1, 1, 1)]
    [InlineData(-5, 9999, 12, 31)]
    public void A_local_time_at_the_ends_of_the_range_comes_back_as_it_was(int hours, int year, int month, int day)
    {
        using var app = new TestApp();
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Zone", TimeSpan.FromHours(hours), null, null);
        // Half an hour from either end, conversion to UTC leaves DateTime's range: 00:30 less two
        // hours falls before year 1, and 23:30 plus five hours falls after 9999. The round trip
        // must neither throw nor clamp.
        var time = new DateTime(year, month, day, year == 1 ? 0 : 23, 30, 0, DateTimeKind.Local);

        Assert.Equal((true, time), (time.ToBinString().TryFromBin(out var read), read));
    }

    [Fact]
    public void A_cipher_without_a_salt_of_its_own_needs_the_salt_setting()
    {
        using var app = new TestApp();
        Assert.Equal("null or empty salt", Assert.Throws<ArgumentException>(() => new AesCryptoProvider("password")).Message);
    }

    [Fact]
    public void Parts_that_name_no_date_fall_back()
    {
        using var app = new TestApp(new TestSetup { IsDevelopment = true });
        // February has no 31st, so the conversion gives the current time and logs the reason. Both
        // sides read the clock separately, so the comparison relies on it standing still in
        // between.
        Assert.Equal(Clock.Now, (DateTime)new DateTimeInspector(2027, 2, 31));
        var line = Assert.Single(app.Logged);
        Assert.Equal(LogKind.Info, line.Kind);
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => new DateTime(2027, 2, 31));
        Assert.StartsWith($"[Common] {refused.Message}\n   at ", line.Message, StringComparison.Ordinal);
        // The digits are year, month, day, hour, minute and second. In the next number the month
        // is 13, so the fallback is returned.
        Assert.Equal(20210304050607, 20210304050607.FromSecondsPrecision().ToSecondsPrecision());
        Assert.Equal(DateTime.UnixEpoch, 20211304050607.FromSecondsPrecision(DateTime.UnixEpoch));
        // A text that is no number lands in 1601, where Windows file time begins, and not on the
        // fallback passed in.
        Assert.Equal(1601, "abc".GetDateTimeFromFileUtc(DateTime.UnixEpoch).Year);
    }

    /// <summary>
    /// One name is a framework class and the other belongs to this program. Both give null rather
    /// than an exception.
    /// </summary>
    [Theory]
    [InlineData("System.IO.FileInfo")]
    [InlineData(nameof(SecondTicker))]
    public void Stored_data_cannot_name_an_unmarked_class(string name) => Assert.Null(Optimize.GetDeserializaedTypeName(name, typeof(D)));

    [Theory]
    [InlineData("CellSettings")]
    [InlineData("Lumigrid.CellSettings")]
    public void Stored_data_names_the_block_games_cells_in_full_or_within_their_namespace(string name) =>
        Assert.Equal(typeof(CellSettings), Optimize.GetDeserializaedTypeName(name, typeof(CellSettings)));

    [Fact]
    public void An_enums_names_stand_in_value_order_paired_with_the_values_of_flags_and_else_with_their_positions()
    {
        Assert.Equal(["Dot", "Cross", "Ring"], ValuesCollectionHelper<Marks>._Keys);
        Assert.Equal(3, ValuesCollectionHelper<Marks>._Count);
        Assert.Equal(
            new Dictionary<string, Marks> { ["Dot"] = Marks.Dot, ["Cross"] = Marks.Cross, ["Ring"] = Marks.Ring },
            ValuesCollectionHelper<Marks>._ValuesDict);
        Assert.Equal("Ring", ValuesCollectionHelper<Marks>.ToKey(Marks.Ring));

        // Numbered with gaps and not flags, so a name's value is its place, not its own number.
        Assert.Equal(["First", "Second", "Third"], ValuesCollectionHelper<Gaps>._Keys);
        Assert.Equal([(Gaps)0, (Gaps)1, (Gaps)2], ValuesCollectionHelper<Gaps>._ValuesDict.Values);
        // Gaps.First is numbered 2, but position 2 belongs to Third. Gaps.Second is 5, which is no
        // position, so the next lookup throws.
        Assert.Equal("Third", ValuesCollectionHelper<Gaps>.ToKey((Gaps)2));
        Assert.Throws<KeyNotFoundException>(() => ValuesCollectionHelper<Gaps>.ToKey(Gaps.Second));
        // Dot and Cross together make 3, which has no name of its own. Combined flags are not
        // split into their parts.
        Assert.Throws<KeyNotFoundException>(() => ValuesCollectionHelper<Marks>.ToKey(Marks.Dot | Marks.Cross));

        // The block game's modes store their states under these names.
        Assert.Equal(
            ["Default", "Tutorial"],
            [ValuesCollectionHelper<GameModeCollection.Value>.ToKey(GameModeCollection.Value.Default),
                ValuesCollectionHelper<GameModeCollection.Value>.ToKey(GameModeCollection.Value.Tutorial)]);
    }

    private sealed class SystemBars
    {
        public int Status { get; set; } = 40;

        public int GetStatusBarHeight() => Status;

        public int GetNavigationBarHeight() => 60;
    }

    /// <summary>
    /// Declared out of value order, so a helper that kept the declaration order would fail the
    /// test. Gaps is mixed up for the same check.
    /// </summary>
    [Flags]
    private enum Marks
    {
        Ring = 4,
        Dot = 1,
        Cross = 2,
    }

    private enum Gaps
    {
        Second = 5,
        First = 2,
        Third = 9,
    }
}
