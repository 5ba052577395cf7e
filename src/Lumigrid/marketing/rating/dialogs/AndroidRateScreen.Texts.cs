/*
 * Fills the rating dialog's texts from its config, with English fallbacks, and evens out the two
 * store captions. OnActivate sets the texts before the first panel is shown, and ShowStep matches
 * the captions after each change of panel.
 */
namespace Lumigrid;

public sealed partial class AndroidRateScreen
{
    public required Label[] Titles { get; init; }
    public required Label FirstScreenOk { get; init; }
    public required Label FirstScreenCancel { get; init; }
    public required Label SecondScreenMessage { get; init; }
    public required Label SecondScreenOk { get; init; }
    public required Label SecondScreenCancel { get; init; }

    private void SetLocalization()
    {
        // Both panels' titles take the first screen's message; the second screen's own message
        // goes to the label beneath.
        Array.ForEach(Titles, title => title.Text = Config.GetParam("Rate Lumigrid", "first_screen", "message"));
        FirstScreenOk.Text = Config.GetParam("Rate", "first_screen", "ok");
        FirstScreenCancel.Text = Config.GetParam("Cancel", "first_screen", "cancel");
        SecondScreenMessage.Text = Config.GetParam("Rate Lumigrid", "second_screen", "message");
        SecondScreenOk.Text = Config.GetParam("Rate", "second_screen", "ok");
        SecondScreenCancel.Text = Config.GetParam("Cancel", "second_screen", "cancel");
    }

    // Each caption shrinks to fit by itself, and two sizes on one panel would look careless.
    private void MatchStoreCaptions()
    {
        if (_step > StarsStep)
        {
            // The rendered sizes are current only after a layout pass. If the captions then come
            // out at 18 and 15, both are set to 15.
            Layout.Flush();
            SecondScreenOk.FontSize = SecondScreenCancel.FontSize = Math.Min(
                SecondScreenOk.RenderedFontSize,
                SecondScreenCancel.RenderedFontSize);
        }
    }
}
