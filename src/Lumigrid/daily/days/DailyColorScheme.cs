/*
 * Holds the colours and fonts of the day cells, and a table that tells for each state whether the
 * day's number is shown. CalendarDayView looks up the row for its state whenever SetStatus runs.
 */
namespace Velmora.DailyChallenge.View;

/// <summary>What a day cell shows in one state.</summary>
public sealed record CalendarDayAdjust(CalendarDayState state, bool dayNumber);

public sealed class DailyColorScheme
{
    public Color mainSkinColor { get; init; } = Palette.Primary;
    public Color calendarTextUnselected { get; init; } = Palette.Ink;
    public Color calendarTextSelected { get; init; } = Color.White;
    public Color calendarTextDisable { get; init; } = Palette.Faint;
    public Color progressBackColor { get; init; } = Palette.Track;
    public Color progressFillColor { get; init; } = Palette.Coin;
    public Font fontRegular { get; init; } = Font.Regular;
    public Font fontBold { get; init; } = Font.SemiBold;

    public CalendarDayAdjust[] adjusts { get; init; } =
    [
        new(CalendarDayState.Incorrect, dayNumber: false),
        new(CalendarDayState.Opened, dayNumber: true),
        new(CalendarDayState.Completed, dayNumber: false),
        new(CalendarDayState.Locked, dayNumber: true),
    ];

    // Without a lambda, which would allocate for each day of each month shown.
    public CalendarDayAdjust? GetDayAdjust(CalendarDayState state)
    {
        // The first matching row wins. A state left out of the table gives null, which
        // LumigridCalendarDayView treats as no number.
        foreach (var adjust in adjusts)
        {
            if (adjust.state == state)
            {
                return adjust;
            }
        }

        return null;
    }
}
