/*
 * Checks how a Label breaks, measures, shrinks and draws its text, and when it may reuse earlier
 * work. Lines are ranges into PlainText, the text without its markup, and reading a measure such
 * as LineCount or PreferredWidth arranges the text if a change has made that necessary. Tests of
 * layout alone need just a TestApp, while those that draw put the label on a Stage. Reuse is
 * checked by comparing the thread's allocated bytes before and after, so nothing else may allocate
 * between the two readings.
 */
namespace Lumigrid.Engine.Tests;

public class LabelTests
{
    /// <summary>
    /// In the Chinese case three characters of 40 fit in 125, but breaking after 三 would start a
    /// line with a full stop, so 三 moves down with it. The &lt;i&gt; that is never closed stays in
    /// the text as written.
    /// </summary>
    [Theory]
    [InlineData("one two three", 170, "one two|three")]
    [InlineData("one\n\ntwo", 900, "one||two")]
    [InlineData("一二三。四五", 125, "一二|三。四|五")]
    [InlineData("<b>one</b> <color=#FF0000>two</color> <i>", 900, "one two <i>")]
    public void Lines_break_where_a_reader_expects(string text, float width, string lines)
    {
        using var app = new TestApp();
        var label = new Label { Text = text, FontSize = 40 }.Sized(width, 500);
        Assert.Equal(lines, string.Join('|', label.Lines.Select(line => label.PlainText[line])));
    }

    /// <summary>
    /// Aligned left, only a lone last word is mended: "six" joins "seven", while "seven eight" is
    /// left alone. Centred, the same seven words are split three and four. A word after a written
    /// line break stays alone, as no word crosses that break.
    /// </summary>
    [Theory]
    [InlineData(0, "one two three four five six seven", "one two three four five|six seven")]
    [InlineData(0.5f, "one two three four five six seven", "one two three|four five six seven")]
    [InlineData(0, "one two three four five six seven eight", "one two three four five six|seven eight")]
    [InlineData(0, "one two three four\nfive", "one two three four|five")]
    public void Balanced_lines_lose_a_lone_last_word_and_centred_ones_are_evened_out(float alignment, string text, string lines)
    {
        using var app = new TestApp();
        var label = new Label { Text = text, FontSize = 40, Balanced = true, Alignment = new Vector2(alignment, 0.5f) }
            .Sized(560, 500);
        Assert.Equal(lines, string.Join('|', label.Lines.Select(line => label.PlainText[line])));
    }

    [Fact]
    public void A_label_that_goes_back_to_a_font_it_had_draws_it_again_without_allocating()
    {
        using var stage = new Stage();
        var label = stage.Show(new Label { Text = "17", FontSize = 40 }.Sized(120, 60));
        var sizes = new List<Vector2>();
        // The first two passes may allocate while texts and fonts are new. The third must find
        // them all kept.
        for (var pass = 0; pass < 3; pass++)
        {
            // As a calendar's day does when the month turns.
            foreach (var (text, font) in new[] { ("17", Font.Bold), ("3", Font.Regular), ("17", Font.Regular), ("3", Font.Bold) })
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                (label.Text, label.Font) = (text, font);
                stage.Draw();
                // The condition is worked out before the message is built, and the list grows
                // after it, so neither counts as the label's allocation.
                Assert.True(pass < 2 || GC.GetAllocatedBytesForCurrentThread() == before, $"\"{text}\" allocated on pass {pass}.");
                sizes.Add(label.RenderedSize);
            }
        }

        // Each pass adds four sizes, so this compares the first pass with the third. Entries 0 and
        // 2 are "17" in bold and in regular.
        Assert.Equal(sizes[..4], sizes[8..]);
        Assert.True(sizes[0].X > sizes[2].X, "Bold is no wider than regular.");
    }

    [Fact]
    public void A_long_word_overflows_shrinks_or_is_cut_as_asked()
    {
        using var app = new TestApp();
        var label = new Label { Text = "Einstellungen", FontSize = 60 }.Sized(200, 80);
        Assert.True(label.IsOverflowing);

        label.AutoSize = true;
        Assert.Equal((false, 1), (label.IsOverflowing, label.LineCount));
        // Shrinking must stop close to the width of 200, so a size far smaller than needed fails
        // too.
        Assert.InRange(label.RenderedSize.X, 195, 200.5);

        (label.AutoSize, label.Wrap, label.Overflow) = (false, false, TextOverflow.Ellipsis);
        // The size is back at 60 and whole letters are dropped for the ellipsis, so the line may
        // end up to about a letter short of 200.
        Assert.InRange(label.RenderedSize.X, 160, 200);
    }

    // As a text put in upper case whole, tags and all, has them.
    [Fact]
    public void Tags_in_capitals_colour_and_embolden_as_in_small_letters()
    {
        using var stage = new Stage();
        var label = stage.Show(new Label { Text = "<color=#E00000>W<b>I</b>N</color>", FontSize = 80 }.Sized(300, 120));
        var small = Pixels();
        // Turns the names of the tags and the closing tags into capitals, while the visible
        // letters are capitals already, so the picture must not change.
        label.Text = label.Text.ToUpperInvariant();

        Assert.Equal("WIN", label.PlainText);
        Assert.Equal(small, Pixels());
        // Two blank pictures would be equal as well, so this makes sure that red was drawn: E0 is
        // 224 of 255, about 0.88.
        Assert.Contains(small, pixel => pixel.R > 0.8f && pixel is { G: < 0.1f, B: < 0.1f });

        Color[] Pixels()
        {
            using var picture = Renderer.Capture(label.Node, label.Node.Size);
            return picture.GetPixels();
        }
    }

    [Fact]
    public void Arranged_lines_are_none_until_the_text_is_measured_for_its_present_size()
    {
        using var app = new TestApp();
        var label = new Label { Text = "one two three", FontSize = 40 }.Sized(170, 500);
        Assert.Equal(0, label.ArrangedLineCount);
        // The order matters: LineCount is read first and arranges the text, and ArrangedLineCount
        // then only reports what is there.
        Assert.Equal((2, 2), (label.LineCount, label.ArrangedLineCount));

        label.Text = "one";
        Assert.Equal(0, label.ArrangedLineCount);
        Assert.Equal((1, 1), (label.LineCount, label.ArrangedLineCount));

        // A new size given to the node, and not to the label, must drop the arrangement too.
        label.Node.SizeDelta = new Vector2(900, 500);
        Assert.Equal(0, label.ArrangedLineCount);
    }

    [Fact]
    public void With_markup_off_tags_are_shown_as_written()
    {
        using var app = new TestApp();
        Assert.Equal("<b>name</b>", new Label { Text = "<b>name</b>", RichText = false }.PlainText);
    }

    [Fact]
    public void A_text_shown_again_measures_as_it_did_and_follows_a_later_change_of_size()
    {
        using var app = new TestApp();
        var label = new Label { Text = "one two three", FontSize = 40 }.Sized(170, 500);
        var (lines, width) = (label.LineCount, label.PreferredWidth);

        label.Text = "1";
        Assert.Equal((1, "1"), (label.LineCount, label.PlainText));
        label.Text = "one two three";
        Assert.Equal((lines, width, "one two three"), (label.LineCount, label.PreferredWidth, label.PlainText));

        label.Text = "1";
        // The size changes while another text is shown, so the measure kept for the longer text at
        // 40 must not be used at 20. Half the size gives half the width, within 1 for rounding,
        // and one line.
        label.FontSize = 20;
        label.Text = "one two three";
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.PreferredWidth, (width / 2) - 1, (width / 2) + 1);
    }

    [Fact]
    public void A_text_that_goes_back_to_a_font_it_had_measures_as_it_did_without_being_shaped_anew()
    {
        using var app = new TestApp();
        var label = new Label { Text = "28", FontSize = 40 }.Sized(170, 500);
        var regular = label.PreferredWidth;
        label.Font = Font.Bold;
        var bold = label.PreferredWidth;
        label.Font = Font.Regular;
        // Measures once more in regular before counting starts, so that the label has already gone
        // back to a font once.
        _ = label.PreferredWidth;

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Font = Font.Bold;
        var boldAgain = label.PreferredWidth;
        label.Font = Font.Regular;
        var regularAgain = label.PreferredWidth;

        Assert.Equal((bold, regular, 0L), (boldAgain, regularAgain, GC.GetAllocatedBytesForCurrentThread() - before));
        Assert.True(bold > regular);
    }
}
