/*
 * Runs the rating dialog as a sequence of panels, with _step as the index of the one shown. The
 * button handlers either move on through SetNextPanel or end the dialog through Finish, and both
 * ways report the panel being left. SetRated is reached only by going past the last panel, so a
 * cancel or a low rating closes the dialog without it.
 */
namespace Lumigrid;

/// <summary>Asks for stars. Five lead on to the store; fewer lead to the maker's page.</summary>
public sealed partial class AndroidRateScreen : BaseRateScreen
{
    public const string DialogName = "Android Rate";

    private const string _ConfigName = "custom_rate_dialog";
    private const int _MinStars = 5;
    private const int StarsStep = 0;

    /// <summary>
    /// Below StarsStep until the first activation. A later activation therefore renews the texts
    /// but keeps the current panel and the chosen stars.
    /// </summary>
    private int _step = -1;

    public static ConfigObject Config => GetConfig(_ConfigName);
    public static bool ReadyToShow => GetReadyToShow(_ConfigName);

    public required RateScreenStarPanel StarPanel { get; init; }

    /// <summary>The stars, then the store.</summary>
    public required Node[] Panels { get; init; }

    public static bool TryToShow(Action? onComplete) => TryToShow(_ConfigName, DialogName, onComplete);

    public override void OnActivate()
    {
        base.OnActivate();
        SetLocalization();
        if (_step < StarsStep)
        {
            StarPanel.Init();
            ShowStep(StarsStep);
        }
    }

    public void OnRateButtonClick()
    {
        if (StarPanel.StarsSelected >= _MinStars)
        {
            SetNextPanel();
        }
        else
        {
            Links.Open(BuildSettings.DeveloperUrl);
            Finish(isCancel: false);
        }
    }

    public void OnRateGPButtonClick()
    {
        OpenAppPage();
        SetNextPanel();
    }

    public void OnCanceButtonClick() => Finish(isCancel: true);

    protected override string GetConfigName() => _ConfigName;

    private void SetNextPanel()
    {
        // With two panels, step 0 leads to step 1; from step 1 the next index, 2, is out of range,
        // so the dialog is marked as rated and closed.
        if (_step + 1 < Panels.Length)
        {
            // Has to come before ShowStep, because the report reads _step to tell which panel was
            // left.
            ReportPanelLeft(isCancel: false);
            ShowStep(_step + 1);
        }
        else
        {
            SetRated();
            Finish(isCancel: false);
        }
    }

    private void ShowStep(int step)
    {
        // Set before MatchStoreCaptions, which tests it, and the panels are switched before that
        // call so that the visible one gets measured.
        _step = step;
        foreach (var (index, panel) in Panels.Index())
        {
            panel.SetActive(index == step);
        }

        MatchStoreCaptions();
    }

    private void Finish(bool isCancel)
    {
        CloseRate();
        ReportPanelLeft(isCancel);
    }

    private void ReportPanelLeft(bool isCancel)
    {
        var isStars = _step == StarsStep;
        // A cancel on the stars panel still carries the number of stars selected; the store panel
        // sends no star count.
        var parameters = new EventParams().With("level_count", Marketing.Instance.LevelsFinished)
            .With("action", isCancel ? "cancel" : isStars ? "rate" : "rate_google")
            .WithIf(isStars, "stars", StarPanel.StarsSelected);
        Marketing.Instance.FireCustomEvent(isStars ? "rate_stars_choose" : "rate_on_store", parameters);
    }
}
