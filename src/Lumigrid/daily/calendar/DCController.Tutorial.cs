/*
 * Opens the calendar's tutorial, on request or by itself, and holds other pop-ups back meanwhile.
 * AllowPopup is the shared gate: OpenTutorial shuts it, and OnTutorialClosed opens it again once
 * the tutorial is marked as no longer needed.
 */
using Controllers.Feature.Goals;

namespace Lumigrid;

public sealed partial class DCController
{
    public const string TutorialPopUp = "Daily Tutorial";
    public const string GoalsTutorialPopUp = "Daily Tutorial TDG";

    private const string InfoButton = "info";

    public void OpenTutorial(string source) => OpenTutorial(forced: false, source);

    public void OpenTutorialFromBanner() => OpenTutorial("banner");

    public void OpenTutorilByButton()
    {
        OpenTutorial(forced: true, InfoButton);
        Master.soundController.PlayClick();
    }

    public void OpenTutorial(bool forced, string source)
    {
        // A forced call passes whatever the gate says; an unforced one needs the gate open and the
        // tutorial still due.
        AllowPopup = !(forced || (AllowPopup && Data.dailyProgress.IsTutorialNeeded()));
        if (AllowPopup)
        {
            return;
        }

        var name = GoalsController.Instance.IsActiveDaily ? GoalsTutorialPopUp : TutorialPopUp;
        if (MenuController.Instance.OpenPopUp(name)?.GetMainObject<SliderControl>() is { } slides)
        {
            slides.OnClose += OnTutorialClosed;
            // A currentIndex of 0 and a slide of 1 are reported as 1 and 2.
            slides.OnSlide += slide => analytics.DCCalendarInfoTap(slides.currentIndex + 1, slide + 1);
        }

        analytics.CalendarInfo();
        analytics.DCCalendarInfoShow(source == InfoButton ? InfoButton : "auto");
    }

    private void OnTutorialClosed()
    {
        Data.dailyProgress.SwitchTutorial(isNeeded: false);
        Data.Save();
        AllowPopup = true;
    }
}
