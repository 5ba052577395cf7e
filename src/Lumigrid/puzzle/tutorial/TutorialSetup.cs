namespace Quiltor;

public static class TutorialSetup
{
    public static void Install()
    {
        ScreenSet.Add(MenuTutuMessage.ScreenKey, TutorialMessageTemplate.Build);
        ScreenSet.Add("Cursor Info", LessonTemplate.PopUp);
        ScreenSet.Add("Cursor Info Settings", LessonTemplate.Page);
        AddSkipQuestion("Cancel Tutorial", () => GameData.Instance.HasBasics = false);
        AddSkipQuestion(MenuGameFinished.CancelMulticolorPractice, SkipMulticolorPractice);
    }

    private static void SkipMulticolorPractice() => GameData.Instance.HasMulticolorBasic = GameData.Instance.IsMulticolorBasic = false;

    private static void AddSkipQuestion(string name, Action skip) => ScreenSet.AddPopUp(new()
    {
        Name = name,
        icon = Art.Load("tutorial/guide"),
        caption = "practice_skip_title",
        text = "practice_skip_text",
        action_text = "practice_skip",
        close_text = "practice_keep",
        onAction = skip,
    });
}
