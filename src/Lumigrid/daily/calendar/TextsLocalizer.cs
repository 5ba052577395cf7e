/*
 * Gives the calendar's fixed labels their localisation keys; MasterController calls Localize right
 * after Init.
 */
using VZ;

namespace Velmora.DailyChallenge.Controller;

public sealed class TextsLocalizer : BaseController
{
    public required Label calendarBtnPlay { get; init; }
    public required Label calendarTitle { get; init; }
    public required Label trophyContinue { get; init; }
    public Label? tutorTitle { get; init; }

    public void Localize()
    {
        calendarBtnPlay.SetLocalizationKey("dc_play");
        calendarTitle.SetLocalizationKey("dc_title");
        // The tutorial title is optional, and a layout without one skips it.
        tutorTitle?.SetLocalizationKey("dc_welcome");
        trophyContinue.SetLocalizationKey("dc_button_collect");
    }
}
