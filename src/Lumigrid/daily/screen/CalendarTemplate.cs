/*
 * Assembles the daily challenge calendar: the cup pager above, the month's days below, and the
 * controllers that drive them. Build makes the two areas and the buttons first, since Grid and the
 * controllers take them, then creates the DCController around these pieces, and last wires clicks
 * and places the nodes. Overlays is called with the finished calendar and returns the win, reward
 * and tutorial controllers, which Build leaves out of the tree so that the caller can lay them
 * over its tab bar.
 */
using Controllers.Feature.Goals;
using Velmora.DailyChallenge.Controller;
using Velmora.DailyChallenge.Tutorial;

namespace Velmora.DailyChallenge.View;

/// <summary>The month's cup over its days.</summary>
public static partial class CalendarTemplate
{
    private const int MonthPages = 3;
    /// <summary>
    /// Matches the last key of the fade in Fading, 0.4 seconds; keep the two equal when changing
    /// either.
    /// </summary>
    private const float EscapeDelay = 0.4f;

    /// <summary>It leaves room for a tab bar at the bottom.</summary>
    public static DCController Build(out GoalsCalTooltip tooltip)
    {
        var (upper, lower) = (new Node("Cup area").At(Anchor.Top).Fill(), new Node("Month area").At(Anchor.Bottom).Fill());
        var (title, play) = (Kit.Title().Colored(Color.White), Kit.PrimaryButton().Silent());
        // Null when the daily goals are inactive or no banner template is found; the controls, the
        // view and the master then get null too.
        var goals = GoalsController.Instance.IsActiveDaily ? Assets.Find<ITemplate<GoalsBanner>>()?.Build() : null;
        var grid = Grid(upper, lower, new Node("Controls", play, goals).Grow(), goals);
        var pages = Enumerable.Range(0, MonthPages).Select(_ => MonthPage()).ToArray();
        var info = Kit.IconButton("info", color: Color.White).Silent();
        // Initializers run from top to bottom: the reward and tutorial templates assign collect
        // and tutor, which textsLocalizer reads further down.
        var calendar = new DCController
        {
            dCView = grid.calendarView.dcView,
            scroller = PagerTemplate.Build(pages.Select(page => page.Node), lower),
            calendarMonth = pages,
            monthBanner = MonthTitle(),
            Master = new MasterController
            {
                calendarController = grid,
                rewardedController = RewardTemplate.Build(out var collect),
                winController = WinFlightTemplate.Build(),
                tutorController = TutorTemplate.Build().As(out var tutor),
                soundController = Sounds(),
                textsLocalizer = new()
                {
                    calendarBtnPlay = play.Caption,
                    calendarTitle = title,
                    trophyContinue = collect,
                    tutorTitle = tutor.txtTitle,
                },
                calendarControlsController =
                    new() { btnPlay = play, animator = Fading(play, CalendarControlsController.TrophyClip) },
                calendarScreen = new Node("Calendar", upper, lower).Fill(),
                goalsBanner = goals,
            },
        };
        play.Button.OnClick(calendar.RequestPlaying);
        info.OnClick(calendar.OpenTutorilByButton);

        // The blue runs on under the status bar, and under the rounded corners of the month's sheet.
        upper.Containing(
            new Shape { Gradient = Palette.Hero }.Fill(new Insets(0, -Sizes.TopBar, 0, -Sizes.DialogRadius)),
            calendar.scroller.Fill(new Insets(0, 0, 0, -Sizes.DialogRadius)),
            Kit.TopBarWith(title, onBack: null, info).Across(Anchor.Top),
            Arrows(calendar.monthBanner));
        // The aligner came empty from Grid, as the month's title did not exist yet; adding the
        // title first puts it over the days.
        calendar.dCView.calendarAligner.Containing(calendar.monthBanner, grid.calendarView);
        tooltip = DayTooltip(grid);
        var master = calendar.Master;
        // RewardController switches calendarScreen off under a trophy; the sound, text and control
        // components sit on the master, outside it, and so stay active.
        return calendar.With(calendar.dCView).Containing(
            master.calendarScreen.Containing(grid),
            master.With(master.soundController).With(master.textsLocalizer).With(master.calendarControlsController));
    }

    /// <summary>What covers the whole screen, its tab bar included.</summary>
    public static Node[] Overlays(DCController calendar) =>
        [calendar.Master.winController, calendar.Master.rewardedController, calendar.Master.tutorController];

    private static SoundController Sounds() => new()
    {
        clickSource = Audio.Load("ButtonClick"),
        winTransitionSource = Audio.Load("DailyFlight"),
        calendarAnimationSource = Audio.Load("DailyBlink"),
        trophyGettingSource = Audio.Load("GetTrophy"),
    };

    /// <summary>Fades the part out with that clip; it is back the next time it is shown.</summary>
    private static ClipPlayer Fading(Node part, string clip)
    {
        var group = part.Add(new CanvasGroup());
        // Its single key at 1 undoes the 0 at which the fade ends.
        var idle = new Clip("Idle").Track(alpha => group.Alpha = alpha, (0.01f, 1));
        var fade = new Clip(clip).Track(alpha => group.Alpha = alpha, (0, 1), (0.4f, 0));
        return part.Add(new ClipPlayer { Initial = idle.Name, Clips = [idle, fade] });
    }
}
