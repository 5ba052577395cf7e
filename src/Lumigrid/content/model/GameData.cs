using System.Globalization;

namespace Lumigrid;

/// <summary>The one shared model of the game. Whatever it stores goes through <see cref="customParams"/>.</summary>
public sealed partial class GameData : ScriptableSingleton<GameData>
{
    public readonly Marketing.TrackingData customParams = new();

    /// <summary>The game clock: the device's local date and time.</summary>
    public static DateTime GameTime => Clock.Now;

    public SecondTicker Ticker
    {
        get => field ?? throw new InvalidOperationException("The game has not started.");
        private set;
    }

    // What the game stores it writes invariantly, while the culture follows the player's language.
    public static int ParseInt(string? text, int defaultValue) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float ParseFloat(string? text, float defaultValue) =>
        float.TryParse(text, CultureInfo.CurrentCulture, out var value) ? value : defaultValue;

    public static string UppercaseFirst(string? text) =>
        text is [var first, .. var rest] ? char.ToUpper(first, CultureInfo.CurrentCulture) + rest : "";

    public static void _dbgResetPlayerPrefs()
    {
        Prefs.DeleteAll();
        Prefs.Save();
    }

    public void CreateTicker()
    {
        Ticker = Scene.Create("Ticker").Add<SecondTicker>();
        Ticker.Tick += WatchUnlimitedHints;
    }

    public void PrepareContent(GameLoader provider, Action onComplete) =>
        provider.Node.Require<LMDataLoader>().Initialize(onComplete);

    /// <summary>The start-up steps that depend on the player's test groups.</summary>
    public void OnAbTestInited()
    {
        InitFreeHints();
        InitCoinsBalance();
        SyncProgress();
        CheckSequenceChanged();
        InitThemesManager();
        Marketing.Instance.CheckRewarded();
    }

    public void CloseResources(GameLoader provider)
    {
        Array.ForEach(_difficulties ?? [], entry => entry.CloseResources());
        provider.Node.Require<LMDataLoader>().CloseFile();
        SavePendingAttempts();
    }

    private bool IsStored(string key) => customParams.HasKey(key, inPrefs: true);

    private bool GetFlag(string key) => customParams[key] > 0;

    private void SetFlag(string key, bool value) => customParams[key] = value ? 1 : 0;

    private string GetText(string key) => customParams[key, 1];

    private void SetText(string key, string? value) => customParams[key, 1] = value ?? "";

    /// <summary>Leaves a marker, and answers whether it was not there yet.</summary>
    private bool MarkOnce(string key)
    {
        var isFirst = !IsStored(key);
        if (isFirst)
        {
            SetFlag(key, true);
        }

        return isFirst;
    }
}
