namespace Lumigrid;

public static class MenusSetup
{
    public static void Install()
    {
        ScreenSet.Add("Main Menu", MainMenuTemplate.Build);
        AddSkipPopUp("Cancel Tutorial", "practice_skip_text", () => GameData.Instance.HasBasics = false);
        AddSkipPopUp("Cancel Tutorial Multicolor", "practice_skip_multicolor_text", () => GameData.Instance.HasMulticolorBasic = false);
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
