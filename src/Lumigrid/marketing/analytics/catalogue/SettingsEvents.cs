/*
 * Fills in the parameters of settings and language events. Switched returns a ready configuration
 * for one state, and its counter key holds the setting but not the state, so switching on and
 * switching off add to the same count.
 */
using VZ;

namespace Lumigrid.Catalogue;

internal static class SettingsEvents
{
    private const string LanguageSwitchesKey = "lang_switch_attempts";

    public static void Opened(EventParams p, object? link) => p.WithScreenLeft("from");

    public static void LanguagesShown(EventParams p, object? link) =>
        p.WithScreenLeft("placement").With("language", LocalizationManager.CurrentLocalizationId);

    public static void LanguageChosen(EventParams p, object? link)
    {
        // The count starts from 0 when nothing is stored, so the first choice reports 1. It is
        // stored before it is sent, so the next choice continues from it.
        var switches = GameLoader.DataProvider.GetValue(LanguageSwitchesKey, 0).Plus(1);
        GameLoader.DataProvider.SetValue(LanguageSwitchesKey, switches);
        p.With("language", LocalizationManager.CurrentLocalizationId).WithBare("number", switches);
    }

    public static void HelpOpened(EventParams p, object? link) => p.WithFinished();

    public static void Action(EventParams p, object? link) => p.With("action", link);

    /// <summary>The changes are counted as a level statistic's attempts, and reported in its text form.</summary>
    public static Marketing.EventConfig Switched(string state) => new((p, setting) =>
        p.With("setting", setting).With("state", state)
            .With("change_count", GameData.Instance.StatisticForLevel($"opt_{setting}_ch", incrementAttempts: 1))
            .WithFinished().SentAs("opt_setting_changed"));
}
