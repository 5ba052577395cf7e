/*
 * Checks that labels bound to a key follow the current language in text, font and fit. Each test
 * puts labels on a page through TextApp, switches the language in LocalizationManager and reads
 * the labels back. The expected words come from the small tables in TextApp, and disposing the app
 * ends the run.
 */
using Velmora.Localization;
using VZ;

namespace Lumigrid.Tests.Localization;

public sealed class LocalizedLabelTests : IDisposable
{
    private readonly TextApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_new_language_relabels_what_is_shown_at_once_and_the_rest_when_it_appears()
    {
        var shown = new LocalizedLabel { LocalizationKey = "title", Font = Font.Bold };
        var hidden = new LocalizedLabel { LocalizationKey = "title" };
        TextApp.Show(shown, hidden);
        hidden.Node.SetActive(false);

        // An active label is updated inside this call, while an inactive one keeps its old text
        // until its node is activated.
        LocalizationManager.SetCurrentLanguage("zh-TW");
        Assert.Equal(("開始", "Play"), (shown.Text, hidden.Text));
        // Chinese brings another font object of the same weight; returning to German below must
        // give back the very same Font.Bold.
        Assert.Equal((FontWeight.Bold, false), (shown.Font.Weight, shown.Font == Font.Bold));

        hidden.Node.SetActive(true);
        Assert.Equal("開始", hidden.Text);

        LocalizationManager.SetCurrentLanguage("de");
        Assert.Same(Font.Bold, shown.Font);
    }

    [Fact]
    public void A_copy_keeps_its_key_tags_and_case()
    {
        var original = new LocalizedLabel { LocalizationKey = "tagged", TaggedText = true, SetToUpper = true };
        // The copy is made before the language changes, so it has to follow the change on its own
        // with the settings it took over.
        var copy = original.Node.Clone(TextApp.Show()).Require<LocalizedLabel>();

        LocalizationManager.SetCurrentLanguage("de");
        // Upper case is applied to the whole text, tags included, while LocalizedString keeps its
        // case. PlainText must therefore strip tags written in capitals too.
        Assert.Equal(("<color=#FE995C>Sieg</color>", "<COLOR=#FE995C>SIEG</COLOR>"), (copy.LocalizedString, copy.Text));
        Assert.Equal("SIEG", copy.PlainText);
    }

    [Fact]
    public void A_forced_language_changes_only_the_font_and_a_foreign_font_stays()
    {
        var ownFont = new Font(FontWeight.Regular);
        var (forced, foreign) = (new Label(), new LocalizedLabel { Font = ownFont });
        forced.Node.Add<LocalizedReferredLabel>();
        TextApp.Show(forced, foreign);

        // The language given here picks the font alone; the words still follow the current
        // language, hence German text in the Chinese font.
        forced.SetLocalizationKey("title", "zh-TW");
        LocalizationManager.SetCurrentLanguage("de");

        Assert.Equal(("Spielen", "Inter-Regular-zh-TW"), (forced.Text, forced.Font.Name));
        Assert.Same(ownFont, foreign.Font);
    }

    /// <summary>
    /// Text too wide for its box is shrunk, as at 50 by 100. At 50 by 10 the height is too small as
    /// well, so the label isn't shrunk and its ellipsis gives way to overflow.
    /// </summary>
    [Theory]
    [InlineData(500, 100, false, TextOverflow.Ellipsis)]
    [InlineData(50, 100, true, TextOverflow.Ellipsis)]
    [InlineData(50, 10, false, TextOverflow.Overflow)]
    public void A_wide_text_may_shrink_and_a_tall_one_runs_over(float width, float height, bool shrinks, TextOverflow overflow)
    {
        var label = new LocalizedLabel { LocalizationKey = "title", AllowBecameBestFit = true, Wrap = false, Overflow = TextOverflow.Ellipsis };
        TextApp.Show(label);
        label.Node.Size = new Vector2(width, height);
        // The fit is read only after frames have run with the new size.
        app.Frames();
        Assert.Equal((shrinks, overflow), (label.AutoSize, label.Overflow));
    }

    [Fact]
    public void The_modules_labels_follow_the_games_language()
    {
        // The module's controller has to be initialized before its label is shown; from then on a
        // change in LocalizationManager reaches that label as well.
        new LocalizationController(new ModuleLocalizationProvider()).Initialize();
        var label = new Label();
        label.Node.Add(new LocalizedTmpTextField { Key = "title", FontStyle = ProjectFontStyle.TextSemibold });
        TextApp.Show(label);
        app.Frames();
        Assert.Equal(("Play", Font.SemiBold), (label.Text, label.Font));

        LocalizationManager.SetCurrentLanguage("zh-TW");
        Assert.Equal(("開始", "Inter-SemiBold-zh-TW"), (label.Text, label.Font.Name));
    }
}
