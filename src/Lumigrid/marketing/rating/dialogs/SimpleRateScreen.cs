/*
 * Fills a yes-or-no rate dialog from its configuration and handles the answer. TryToShow opens it
 * by its dialog name, OnActivate writes the texts and reports the opening, and the buttons call
 * Submit, which reports the answer and closes. Both reports carry the counts built by Counts.
 */
using System.Globalization;

namespace Lumigrid;

/// <summary>Asks whether the player likes the game; a yes leads to the store.</summary>
public sealed class SimpleRateScreen : BaseRateScreen
{
    public const string DialogName = "Simple Rate";

    private const string _ConfigName = "custom_rate_dialog_simple";

    public static ConfigObject Config => GetConfig(_ConfigName);

    /// <summary>The rating module does its own pacing.</summary>
    public static bool ReadyToShow => LumigridConfigController.RateUsController.UseRateModule || GetReadyToShow(_ConfigName);

    public required Label Title { get; init; }
    public required Label Message { get; init; }
    public required Label Yes { get; init; }
    public required Label No { get; init; }
    public bool ButtonsToUpper { get; init; }

    public static bool TryToShow(Action? onComplete) => ReadyToShow && TryOpen(DialogName, onComplete);

    public override void OnActivate()
    {
        // The base must run first: it raises the shown count, so the opening event already
        // includes this showing.
        base.OnActivate();
        Title.Text = Config.GetParam("Hello", "title");
        Message.Text = Config.GetParam("Do you like Lumigrid?", "message");
        Yes.Text = Caption(Config.GetParam("Yes", "ok"));
        No.Text = Caption(Config.GetParam("No", "cancel"));
        Marketing.Instance.FireCustomEvent("rateus_custom_open", Counts());
    }

    public void Submit(bool answer)
    {
        // Only a yes marks the game as rated; a no leaves that mark as it was.
        if (answer)
        {
            OpenAppPage();
            SetRated();
        }

        Marketing.Instance.FireCustomEvent("rateus_custom_close", Counts().With("action", answer ? "yes" : "no"));
        // Comes last because it runs the caller's completion, by when the answer has been saved
        // and reported.
        CloseRate();
    }

    protected override string GetConfigName() => _ConfigName;

    private string Caption(string text) => ButtonsToUpper ? text.ToUpper(CultureInfo.CurrentCulture) : text;

    private EventParams Counts() =>
        new EventParams().With("popup_count", ShowParams.ShownCount).With("level_count", Marketing.Instance.LevelsFinished);
}
