/*
 * Builds the sets that Marketing schedules, with times in hours and texts as localization keys.
 * Each call creates new objects, which matters because Marketing changes the variants'
 * availability and parameters.
 */
using static Lumigrid.Marketing;

namespace Lumigrid;

/// <summary>The reminders that ship with the game. They thin out as an absence grows, and stop after a month.</summary>
internal static class Reminders
{
    private const float Day = 24;

    public static NotificationSettings[] Shipped() =>
    [
        new()
        {
            // Name is part of the stored rotation key. FitToProgress addresses these variants by
            // index, so their order must stay: new, solved, left.
            Name = "daily",
            DailyChallenge = true,
            ScheduledTime = [1 * Day, 2 * Day],
            Variants = [Texts("daily_new"), Texts("daily_solved"), Texts("daily_left")],
        },
        new()
        {
            Name = "break",
            ScheduledTime = [6],
            OnNight = NotificationSettings.OnNightTime.Skip,
            Variants = [Texts("break"), Texts("next_picture")],
        },
        new()
        {
            Name = "comeback",
            ScheduledTime = [3 * Day, 5 * Day, 7 * Day, 14 * Day, 30 * Day],
            Variants = [Texts("hidden"), Texts("collection"), Texts("sharp")],
        },
    ];

    private static NotificationSettings.NotificationOption Texts(string name) =>
        new($"reminder_{name}_title", $"reminder_{name}_body");
}
