/*
 * Checks where a picture's win rate and bought lives come from: a table keyed by picture id, or
 * else a range configured for the picture's width. The later tests feed damaged text and damaged
 * tables to the two parsers, which must refuse the whole input rather than keep its good parts.
 */
using Controllers.Feature.Rates.Config;
using Quiltor;

namespace Lumigrid.Tests.Content;

public sealed class RatesTests
{
    [Fact]
    public void A_picture_outside_the_table_gets_steady_figures_from_the_range_of_its_width()
    {
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = """{ "config": { "rates_config": "5:{10|20},{7|8};x:{40|41},{3|3}" } }""",
        });
        var rate = RatesData.GetWinRate(Picture(5));

        Assert.InRange(rate, 10, 19);
        // The upper bound is left out, so {7|8} can give just 7 and {40|41} just 40, while the
        // empty range {3|3} gives its lower bound. Width 7 has no entry and falls to x.
        Assert.Equal(
            (7, 40, 3),
            (RatesData.GetLivesBought(Picture(5)), RatesData.GetWinRate(Picture(7)), RatesData.GetLivesBought(Picture(7))));
        // The remainder is 5, so the rate is 15 in every run. String.GetHashCode would not do
        // here, as .NET varies it between processes.
        Assert.Equal(10 + (int)(0x251E4793 % 10), rate);

        RatesData.HandleParseResult(new() { ["abc"] = (55, 0) });
        // The table's 55 replaces the range, but its 0 for lives does not, so lives still come
        // from {7|8}.
        Assert.Equal((55, 7), (RatesData.GetWinRate(Picture(5)), RatesData.GetLivesBought(Picture(5))));
    }

    [Theory]
    [InlineData("10:{1|2},{3|4};5:{90|99}")]
    [InlineData("10:{1|2},{3|4};5:{a|b},{1|2}")]
    public void One_bad_range_restores_all_the_defaults(string text)
    {
        using var app = new TestApp();
        app.ExpectError("Cannot parse config!");
        Assert.Equal(new RatesData.RatesConfig(), RatesDataConfigParser.Parse(text));
    }

    /// <summary>
    /// The rows differ from the sound one by little: 100 is accepted where 101 and 0 are not, and a
    /// table cut short is refused.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 97, 100, 0, 0, 0, 0 }, true)]
    [InlineData(new byte[] { 1, 97, 101, 0, 0, 0, 0 }, false)]
    [InlineData(new byte[] { 1, 97, 0, 0, 0, 0, 0 }, false)]
    [InlineData(new byte[] { 0, 50, 0, 0, 0, 0 }, false)]
    [InlineData(new byte[] { 1, 97, 50, 0, 0, 0, 128 }, false)]
    [InlineData(new byte[] { 1, 97, 50, 0, 0 }, false)]
    [InlineData(new byte[] { 255, 255, 255, 255, 255, 255 }, false)]
    public void A_table_counts_only_when_every_record_is_sound(byte[] table, bool isSound)
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, "rates");
        File.WriteAllBytes(path, table);

        Assert.Equal(isSound, RatesDataVmrLoader.CheckVmrFile(path));
        Assert.Equal(isSound ? 1 : 0, RatesDataVmrLoader.ParseDataToDictionary(path).Count);
    }

    private static PictureData Picture(int width)
    {
        var texture = Texture.FromPixels(width, 1, new Color[width]);
        // The id is the trimmed part after the dot, "abc", which matches the table key used above.
        texture.Name = "set. abc";
        return new PictureData(texture);
    }
}
