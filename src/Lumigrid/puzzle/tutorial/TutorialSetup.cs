/*
 * Registers the tutorial's screens by key, passing each template's build method rather than a
 * finished screen.
 */
namespace Quiltor;

public static class TutorialSetup
{
    public static void Install()
    {
        ScreenSet.Add("Tutorial", TutorialTemplate.Build);
        ScreenSet.Add(MenuTutuMessage.ScreenKey, TutorialMessageTemplate.Build);
        ScreenSet.Add("Cursor Info", LessonTemplate.PopUp);
        ScreenSet.Add("Cursor Info Settings", LessonTemplate.Page);
    }
}
