/*
 * Builds the demo screen by wiring a command row, the calendar, a DemoController and a status
 * panel together. The calendar comes before the buttons because their actions are bound to it, and
 * the screen comes before the panel, which reads its canvas. Playing starts later, when the
 * controller's OnStart runs.
 */
using Velmora.DailyChallenge.DCDebug;
using Velmora.DailyChallenge.View;

namespace Velmora.DailyChallenge.Demo;

/// <summary>The calendar with the developer's commands in place of the tab bar.</summary>
public static class DailyDemoTemplate
{
    public static TieredScreen Build()
    {
        var commands = Kit.Row(Space.Tiny).High(TabBarTemplate.Height).Across(Anchor.Bottom);
        var calendar = CalendarTemplate.Build(out _);
        commands.Containing(
            Command("trophy", calendar.CompleteMonth),
            Command("check", () => calendar.CompleteMonth(needAnimation: false)),
            Command("target", calendar.CompleteBesidesLast),
            Command("trash", calendar.UncompleteMonth),
            Command("help", calendar.Master.tutorController.OpenView),
            Command("code", calendar.dCView.TurnDebug));

        var screen = DCScreenTemplate.Around(new TieredScreen(), calendar).With(new DemoController { dcController = calendar });
        // The panel also becomes the calendar view's debug object, with debug mode already on, so
        // the view's debug switch has something to act on.
        var status = new DebugPanel { canvasScaler = screen.canvas, txtDevice = Kit.Caption().Colored(Color.White).Fill() };
        (calendar.dCView.isDebugMode, calendar.dCView.debugObjects) = (true, [status]);
        calendar.Master.calendarScreen.Containing(
            commands, status.High(Kit.Pt(18)).Across(Anchor.Top, margin: Space.Tiny).Containing(status.txtDevice));
        return screen.Containing(CalendarTemplate.Overlays(calendar));
    }

    private static Button Command(string icon, Action run) => Kit.IconButton(icon, run, Palette.Primary);
}
