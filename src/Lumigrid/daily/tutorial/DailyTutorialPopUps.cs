/*
 * Registers the two daily tutorial pop-ups, each a slide show built from a list of text keys.
 */
namespace Velmora.DailyChallenge.Tutorial;

public static class DailyTutorialPopUps
{
    public static void Add()
    {
        Add(DCController.TutorialPopUp, "dc_tutorial_1", "dc_tutorial_2", "dc_tutorial_3");
        Add(DCController.GoalsTutorialPopUp, "dc_tutorial_goals", "dc_tutorial_2", "dc_tutorial_3");
    }

    /// <summary>
    /// A slide's picture goes by its position, so both pop-ups show tutorial_1 to tutorial_3 even
    /// where their texts differ. Of three texts, only the third gets "dc_ok".
    /// </summary>
    private static void Add(string name, params string[] texts) => ScreenSet.AddPopUp(new()
    {
        Name = name,
        caption = "dc_welcome",
        action_text = "dc_button_continue",
        prefab = () =>
            SlideShowTemplate.Build([.. texts.Select((text, index) => Slide(index + 1, text, index == texts.Length - 1))]),
    });

    private static SlideShowTemplate.Slide Slide(int number, string text, bool isLast) => new(
        Kit.Picture($"daily/tutorial_{number}").Sized(Kit.Pt(240), Kit.Pt(168)), text, isLast ? "dc_ok" : "dc_button_continue");
}
