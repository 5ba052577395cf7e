/*
 * Registers the menu screens and two tutorial pop-ups under the names by which they are opened.
 * The builders are handed over as method groups, not as finished screens, so the templates stay
 * the place where a screen is made. Install also puts the sound table into the menu controller,
 * whose instance must therefore exist before the call.
 */
namespace Lumigrid;

public static class MenusSetup
{
    public static void Install()
    {
        // The splash screen plays none, so they are read behind its first frame.
        MenuController.Instance.sounds = SoundTable.Load();
        ScreenSet.Add("Main Menu", MainMenuTemplate.Build);
        ScreenSet.Add("Settings", SettingsTemplate.Main);
        ScreenSet.Add("SettingsKwadrino", SettingsTemplate.Kwadrino);
        ScreenSet.Add(MenuSettingsSub.ScreenKey, SettingsTemplate.Sub);
        ScreenSet.Add("Gdpr Screen", GdprTemplate.Build);
        ScreenSet.Add(AndroidStoragePermission.ScreenKey, AndroidStoragePermission.Build);
        ScreenSet.Add("Collection", CollectionTemplate.Build);
        ScreenSet.Add("Collection Info", CollectionTemplate.Info);
        ScreenSet.Add("Awards", AwardsTemplate.Build);
        ScreenSet.Add("PassedLevelsReward", GiftTemplate.Build);
        // GameData.Instance is looked up when the lambda runs, so Install itself does not need the
        // game data.
        AddSkipPopUp("Cancel Tutorial", "practice_skip_text", () => GameData.Instance.HasBasics = false);
        AddSkipPopUp(
            "Cancel Tutorial Multicolor", "practice_skip_multicolor_text", () => GameData.Instance.HasMulticolorBasic = false);
    }

    private static void AddSkipPopUp(string name, string text, Action skip) => ScreenSet.AddPopUp(new MenuPoPup.PopUpSettings
    {
        Name = name,
        caption = "practice_skip_title",
        text = text,
        action_text = "practice_skip",
        close_text = "ui_cancel",
        onAction = skip,
    });
}
