/*
 * Hands the model and itself to each of the calendar's sub-controllers, and decides whether the
 * play button or the goals banner is shown. The decision is made in Init, from whether the goals
 * are active for the daily calendar; if they are, each day selected is passed on to the banner.
 */
using Controllers.Feature.Goals;
using Velmora.DailyChallenge.Controller;

namespace Lumigrid;

/// <summary>Holds the calendar's sub-controllers.</summary>
public sealed class MasterController : Component
{
    public required CalendarController calendarController { get; init; }
    public required RewardController rewardedController { get; init; }
    public required SoundController soundController { get; init; }
    public required WinController winController { get; init; }
    public required TextsLocalizer textsLocalizer { get; init; }
    public required CalendarControlsController calendarControlsController { get; init; }
    public required DCTutorController tutorController { get; init; }

    /// <summary>All that the trophy pop-up covers.</summary>
    public required Node calendarScreen { get; init; }

    /// <summary>Takes the play button's place where the goals are bound to the calendar.</summary>
    public GoalsBanner? goalsBanner { get; init; }

    private bool _isInited;
    private DateTime _currentDay;

    public bool isInited => _isInited;

    public void Init(DCData data)
    {
        var isDaily = GoalsController.Instance.IsActiveDaily;
        if (isDaily)
        {
            // Subscribed before calendarController.Init, so that a day selected during that call
            // reaches the banner too.
            calendarController.OnDaySelected += OnDaySelectedGoal;
        }

        calendarControlsController.btnPlay.SetActive(!isDaily);
        goalsBanner?.Node.SetActive(isDaily);
        calendarController.Init(data, this);
        rewardedController.Init(data, this);
        soundController.Init(data, this);
        winController.Init(data, this);
        textsLocalizer.Init(data, this);
        textsLocalizer.Localize();
        calendarControlsController.Init(data, this);
        tutorController.Init(data, this);
        // Set last: if one of the calls above throws, isInited stays false.
        _isInited = true;
    }

    public void OnDaySelectedGoal(DateTime date)
    {
        // Drops the time of day, so the banner is given a bare date.
        _currentDay = date.Date;
        goalsBanner?.RefreshForDate(_currentDay);
    }
}
