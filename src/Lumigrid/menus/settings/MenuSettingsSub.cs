/*
 * Serves four different pages with one screen class. OpenAs opens the screen and calls Setup,
 * which runs the generator of the chosen variant and then FinishList; the generator sets the
 * title, opens groups and adds rows. The language page also keeps its rows by locale id, so that
 * picking a language can move the checkmark without building the list again.
 */
using Menu;
using Menu_Screens;
using Quiltor;
using VZ;
using static Quiltor.MenuCursorTutu;

namespace Lumigrid;

/// <summary>A page under the settings. It is empty until <see cref="Setup"/> says which.</summary>
public sealed partial class MenuSettingsSub : BaseMenuSettings
{
    public const string ScreenKey = "Settings Sub";
    public const string LanguagePrefix = "language_selector_";

    public required Label title;

    private readonly Dictionary<string, OptionListItem> _localesCheckmarksGroupDictionary = [];

    public enum OptionVariant
    {
        GameMode,
        HowToPlay,
        GameSettings,
        LanguageSelect,
    }

    public static void OpenAs(OptionVariant variant) => Screens.OpenGetMenu<MenuSettingsSub>(ScreenKey)?.Setup(variant);

    /// <summary>
    /// Call it once for each page: it adds to the groups and removes nothing, so a second call
    /// would put its rows below the first ones and give the earlier buttons a second click sound.
    /// </summary>
    public void Setup(OptionVariant variant)
    {
        // LanguageSelect has no arm of its own and falls to the last one, as would a new variant
        // without an arm.
        Action generate = variant switch
        {
            OptionVariant.GameMode => GenerateGameMode,
            OptionVariant.HowToPlay => GenerateHowToPlay,
            OptionVariant.GameSettings => GenerateGameSettings,
            _ => GenerateLanguages,
        };
        generate();
        FinishList();
    }

    public void SetTitle(string titleKey) => title.SetLocalizationKey(titleKey);

    /// <summary>
    /// Applies to the open group, so it must follow GenGroup; with no group open it does nothing.
    /// </summary>
    public void SetGroupDescription(string textLoc) => Group?.SetDescription(textLoc);

    public void OnClickMainTutorial() => RestartTutorial();

    /// <summary>Of the features that are on, the last one's lesson is shown.</summary>
    public void OnClickFeatureTutorial()
    {
        var lesson = Screens.OpenGetMenu<MenuCursorTutu>("Cursor Info Settings");
        (Feature Feature, TutorialType Type)[] lessons =
            [(Feature.Cursor, TutorialType.Cursor), (Feature.Zoom, TutorialType.Zoom),
                (Feature.Multicolor, TutorialType.Multicolor)];
        // Each Init replaces the lesson before it, so the order of the list is the priority: with
        // cursor and zoom on, zoom stays.
        foreach (var (_, type) in lessons.Where(entry => entry.Feature.Enabled()))
        {
            lesson?.Init(type, popup: false, gameController: null);
        }
    }

    public void LanguageSelectHandle(string langID)
    {
        // The language changes first, because the marking compares each row with the current
        // locale.
        LocalizationManager.SetApplicationLanguage(langID);
        MarkCurrentLanguage();
        Prefs.Save();
        Marketing.Instance.FireAutoEvent("g_settings_language_action");
    }

    protected override void FillColors() =>
        (_bgColors["settings_gm_easy"], _bgColors["settings_gm_classic"]) = (BaseColors.OrangeRed, BaseColors.Orange);

    private void GenerateHowToPlay()
    {
        // Tested in the reverse order of the lessons, so the caption names the lesson that will be
        // shown: with cursor and zoom on, both give zoom.
        var featureKey = Feature.Multicolor.Enabled() ? "settings_htp_start_multicolor_2"
            : Feature.Zoom.Enabled() ? "settings_htp_start_zoom"
            : "settings_htp_start_cursor";
        SetTitle("settings_how_to_play");
        GenGroup(groups);
        // Without a getter the row would show its value label as it stands, so it is hidden here.
        // Naming the keys argument also picks the overload, as a null getter fits both.
        GetBigToggle("settings_htp_start", OnClickMainTutorial, null, keys: []).textOptionName?.Node.SetActive(false);
        GetBigToggle(featureKey, OnClickFeatureTutorial, null, keys: []).textOptionName?.Node.SetActive(false);
    }

    private void GenerateLanguages()
    {
        SetTitle("language_selector_title");
        GenGroup(groups);
        foreach (var id in LocalizationManager.AllLocales)
        {
            // Passing a locale id makes GetButton choose the row with a checkmark, and hands the
            // id on to the caption.
            _localesCheckmarksGroupDictionary[id] =
                GetButton(LanguagePrefix + id, () => LanguageSelectHandle(id), forceLocaleID: id);
        }

        MarkCurrentLanguage();
    }

    private void MarkCurrentLanguage()
    {
        foreach (var (id, row) in _localesCheckmarksGroupDictionary)
        {
            row.checkmark?.SetActive(id == LocalizationManager.CurrentLocalizationId);
        }
    }
}
