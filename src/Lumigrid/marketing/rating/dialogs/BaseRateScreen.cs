/*
 * Opens rate dialogs and keeps, for each configuration name, one cached pair of configuration and
 * show parameters. A subclass gives its name through GetConfigName, and TryOpen opens a screen by
 * name and hands it the completion. Activation records the showing and saves it, so the next
 * readiness check sees it. The subclass's buttons must end in CloseRate, since that is where the
 * completion runs.
 */
namespace Lumigrid;

/// <summary>A rate dialog of the game's own. Only its buttons close it, and the caller's completion runs when they do.</summary>
public abstract partial class BaseRateScreen : MenuScreen
{
    private const string _ApplicationPage = "market://details?id=com.velmora.lumigrid";

    private static readonly RunLocal<Dictionary<string, RateOptions>> _Params = new(() => []);

    private Action? _onComplete;

    protected RateShowParams ShowParams => GetShowParams(GetConfigName());

    public static ConfigObject GetConfig(string configName) => GetOptions(configName).Config;

    public static RateShowParams GetShowParams(string configName) => GetOptions(configName).ShowParams;

    public static bool GetReadyToShow(string configName) => GetShowParams(configName).CanShow;

    /// <summary>Opens the dialog when the show rule of its configuration lets it.</summary>
    /// <returns>Whether it opened; only then will the completion run.</returns>
    public static bool TryToShow(string configName, string screenName, Action? onComplete) =>
        GetReadyToShow(configName) && TryOpen(screenName, onComplete);

    public static void OpenAppPage() => Links.Open(_ApplicationPage);

    public override void OnActivate()
    {
        base.OnActivate();
        ShowParams.WasShown = true;
        ShowParams.ShownCount = ShowParams.ShownCount.Plus(1);
        ShowParams.LastCompletedAmount = Marketing.Instance.LevelsFinished;
        ShowParams.Save();
    }

    /// <summary>
    /// Left empty, without a call to the base, so that the back button cannot close the dialog past
    /// CloseRate and lose the completion.
    /// </summary>
    public override void HandleBackButton()
    {
    }

    public void SetOnComplete(Action? onComplete) => _onComplete = onComplete;

    protected static bool TryOpen(string screenName, Action? onComplete)
    {
        var screen = MenuController.Instance.OpenGetMenu<BaseRateScreen>(screenName);
        screen?.SetOnComplete(onComplete);
        return screen is not null;
    }

    protected abstract string GetConfigName();

    protected void SetRated()
    {
        ShowParams.IsRated = true;
        ShowParams.Save();
    }

    protected void CloseRate()
    {
        // The completion is taken out and cleared first, so it runs once at most. It runs after
        // the closing, so a screen it opens is not the one closed here.
        var onComplete = _onComplete;
        _onComplete = null;
        MenuController.Instance.CloseCurrentScreen();
        onComplete?.Invoke();
    }

    /// <summary>
    /// The assignment stores the new entry and also returns it. Later calls get the same instance,
    /// so changes made in OnActivate reach GetReadyToShow without a reload.
    /// </summary>
    private static RateOptions GetOptions(string configName) => _Params.Value.TryGetValue(configName, out var options)
        ? options
        : _Params.Value[configName] = new RateOptions(new ConfigObject(configName), RateShowParams.Load(configName));

    private sealed record RateOptions(ConfigObject Config, RateShowParams ShowParams);
}
