/*
 * Builds the calendar's day grid and the tooltip over it. Grid creates the day cells and weekday
 * captions, lays each set out through WeekRows, and gives the same objects to the
 * CalendarController, which thus refers to the very cells on screen. It also fills the lower area,
 * where the aligner is left empty for the caller. DayTooltip needs the finished controller, so it
 * runs after Grid.
 */
using Controllers.Feature.Goals;

namespace Velmora.DailyChallenge.View;

public static partial class CalendarTemplate
{
    private const int Week = CalendarController.Week;
    /// <summary>
    /// A 31-day month that starts in the last of seven columns takes 6 + 31 = 37 cells, more than
    /// five rows hold.
    /// </summary>
    private const int Weeks = 6;

    private static CalendarController Grid(Node upper, Node lower, Node controls, GoalsBanner? goals)
    {
        CalendarDay[] days = [.. Enumerable.Range(0, Weeks * Week).Select(_ => DayTemplate.Build())];
        Label[] names = [.. Enumerable.Range(0, Week).Select(_ => Kit.Caption().OneLine())];
        var (cells, headings) = (WeekRows(Kit.Pt(DeviceInfo.IsSafeArea ? 48 : 40), days), WeekRows(Kit.Pt(26), names));

        // The outer cells overhang the rectangle that they are spread over.
        var sheet = Kit.Column(0, headings, cells).Named("Days")
            .Padded(new Insets(MenuController.IsIPad ? Space.Wide : Space.Medium, 0));
        var tiers = sheet.Node.Add(new RectByTier { mainRect = cells, activated = false });
        var aligner = Kit.Column(0).Named("Aligner").Wide(Kit.Pt(332));
        lower.With(new Shape { Color = Palette.Card, Radius = Sizes.DialogRadius, BottomRadius = 0 })
            .With(new VerticalGroup { Padding = new Insets(0, 0, 0, TabBarTemplate.Height) }).With(new DrawingCache())
            .Containing(aligner, controls);
        return new CalendarController
        {
            daysArray = days,
            daysNames = names,
            escapeDelay = EscapeDelay,
            calendarView = sheet.Node.Add(new CalendarView
            {
                rectByTier = tiers,
                daysGridLayout = cells,
                dayNamesGridLayout = headings,
                dcView = new DCView { bannerAndRest = (upper, lower), calendarAligner = aligner, rectsForUpdating = [tiers] },
                bannerArea = controls,
                bannerView = goals,
                animator = Fading(sheet, CalendarView.EscapeClip),
            }),
        };
    }

    private static GridGroup WeekRows(float height, IEnumerable<Component> cells) =>
        new GridGroup { Columns = Week, CellSize = new Vector2(0, height), Alignment = Anchor.Top }
            .Containing([.. cells.Select(cell => cell.Node)]);

    private static GoalsCalTooltip DayTooltip(CalendarController grid)
    {
        var bubble = TooltipTemplate.Build("dc_new_day").At(Anchor.Center);
        // _tri is found by position, so a child put ahead of it in the bubble would be taken in
        // its place.
        var tooltip = new GoalsCalTooltip { _calendar = grid, _tooltip = bubble, _tri = bubble.Node.Children[0] };
        grid.calendarView.Containing(tooltip.Floating().Fill(new Insets(Space.Medium, 0)).Containing(bubble));
        return tooltip;
    }
}
