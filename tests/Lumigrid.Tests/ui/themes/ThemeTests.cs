/*
 * Tests how a colour key is resolved in a catalogue of themes, first directly and then through
 * ThemeManager. The tests share one static catalogue whose entries differ in their blue byte, so
 * the number that comes back tells which entry answered.
 */
using Velmora.Themes;

namespace Lumigrid.Tests.Themes;

public class ThemeTests
{
    /// <summary>
    /// Index 0 serves as the default theme and index 2 is null. Label stands in three places, with
    /// blue 1, 3 and 5, which makes the order of lookup visible.
    /// </summary>
    private static readonly ThemesCatalog Catalog = new()
    {
        Themes =
        [
            new ThemeSettings { CommonColors = [Entry("Label", 1), Entry("Separator", 2)] },
            new ThemeSettings
            {
                CommonColors = [Entry("Label", 3), Entry("Other", 4)],
                Settings = [new Section { Colors = [Entry("Label", 5), Entry("Other", 6)] }],
            },
            null,
        ],
    };

    /// <summary>
    /// Separator is missing from theme 1 and comes from the default as 2, and the null theme 2
    /// falls back in the same way. Index 3 lies past the end and gives no colour at all, not the
    /// default one.
    /// </summary>
    [Theory]
    [InlineData(1, "Label", 5)]
    [InlineData(1, "Other", 4)]
    [InlineData(1, "Separator", 2)]
    [InlineData(2, "Label", 1)]
    [InlineData(0, "Other", null)]
    [InlineData(3, "Label", null)]
    public void Sections_come_before_common_colours_and_those_before_the_default_theme(int theme, string key, int? blue) =>
        Assert.Equal(blue, Catalog.GetColor(theme, key, out var color) ? color.BlueByte : null);

    [Fact]
    public void A_themed_graphic_takes_the_stored_themes_colour_and_may_keep_its_opacity()
    {
        using var app = new TestApp();
        Prefs.SetString("ThemeManager.Data", """{"CurrentTheme":1}""");
        new ThemeManager().Init(GameLoader.DataProvider, Catalog);

        var image = new Image { Alpha = 0.5f };
        Scene.Add(new Node("Panel", image)).Add(new ThemedColorCommon { Key = "Label", UseAlpha = false });
        // With UseAlpha off only the red, green and blue come from the theme, and the image keeps
        // its own 0.5.
        Assert.Equal(Color.Hex(5).WithAlpha(0.5f), image.Color);
    }

    [Fact]
    public void A_stored_null_theme_is_refused_by_its_reader_and_reads_as_the_default()
    {
        using var app = new TestApp();
        // Valid JSON, but for no object at all; the manager must still start and answer from the
        // default theme.
        Prefs.SetString("ThemeManager.Data", "null");
        new ThemeManager().Init(GameLoader.DataProvider, Catalog);
        Assert.True(ThemeManager.GetColorStatic("Separator", out var color));
        Assert.Equal(2, color.BlueByte);
    }

    private static ThemeDataColor Entry(string key, uint rgb) => new(key, Color.Hex(rgb));

    private sealed class Section : ThemeSettingBase<CommonThemeColor, CommonThemeSprite>
    {
        public override string SettingName => "Sample";
    }
}
