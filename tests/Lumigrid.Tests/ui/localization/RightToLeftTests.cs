/*
 * Checks how right-to-left text is shaped and how labels and nodes are mirrored for it. A
 * LocalizationController works on the nested TwoLanguages provider, which serves one key in Arabic
 * or English, so switching between them shows both directions. The shaping and line-turning steps
 * are also called directly, without a controller.
 */
using Velmora.Extensions;
using Velmora.Localization;

namespace Lumigrid.Tests.Localization;

public sealed class RightToLeftTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_right_to_left_language_mirrors_once_and_another_restores()
    {
        var controller = new LocalizationController(new TwoLanguages());
        controller.SetLanguage("en");
        var label = new Label { Alignment = Anchor.TopLeft };
        label.Node.Add(new LocalizedTmpTextField { Key = "level" });
        var hidden = new TransformArabicFixer();
        TextApp.Show(label, hidden);
        app.Frames();
        hidden.Node.SetActive(false);

        controller.SetLanguage("ar");
        // Choosing the same language again must not flip the scale back to 1 or swap the alignment
        // a second time.
        controller.SetLanguage("ar");
        // The vowel sign is dropped from the text and 12 becomes ١٢, since the provider asks for
        // Hindu digits.
        Assert.Equal(("مستوى ١٢", Anchor.TopRight, -1f), (label.Text, label.Alignment, label.Node.Scale.X));
        // An inactive node keeps its scale and catches up when it is activated.
        Assert.Equal(1, hidden.Node.Scale.X);
        hidden.Node.SetActive(true);
        Assert.Equal(-1, hidden.Node.Scale.X);

        controller.SetLanguage("en");
        Assert.Equal(("Level 12", Anchor.TopLeft, 1f, 1f), (label.Text, label.Alignment, label.Node.Scale.X, hidden.Node.Scale.X));
    }

    /// <summary>
    /// The free 5 becomes ٥, but digits inside a tag or braces stay, since a changed {10} or colour
    /// code could no longer be read.
    /// </summary>
    [Fact]
    public void Placeholders_and_tags_keep_their_digits() =>
        Assert.Equal("<color=#112233>{0}</color> من ٥ {10}", ArabicSupport.Fix("<color=#112233>{0}</color> مِن 5 {10}"));

    /// <summary>
    /// At width 110 each word takes a line and the order of lines is reversed with explicit breaks;
    /// at 1000 nothing wraps and the text is left alone. The overflow mode must come out unchanged
    /// both times.
    /// </summary>
    [Theory]
    [InlineData(1000, false, "one two six")]
    [InlineData(110, true, "six\ntwo\none")]
    public void Only_a_wrapped_text_has_its_lines_turned(float width, bool isTurned, string expected)
    {
        var label = new Label { Text = "one two six", Overflow = TextOverflow.Ellipsis };
        label.Node.Size = new Vector2(width, 60);
        Assert.Equal((isTurned, expected, TextOverflow.Ellipsis), (label.FixArabicLines(true), label.Text, label.Overflow));
    }

    private sealed class TwoLanguages : ILocalizationFileProvider
    {
        private string language = "";

        public bool UseHindu => true;

        public bool IsArabic() => language == "ar";

        public ILocalizationFile GetActualFile() => LocalizationTextTmpFile.Default;

        /// <summary>
        /// Built anew on each call from the language set last, so the controller must set the
        /// language before it reads the texts.
        /// </summary>
        public IReadOnlyDictionary<string, string> GetActualLocalization() =>
            new Dictionary<string, string> { ["level"] = IsArabic() ? "مُستوى 12" : "Level 12" };

        public IReadOnlyDictionary<string, string>? GetDefaultLocalization() => null;

        public void SetActualLocalization(string code) => language = code;
    }
}
