using System.Globalization;
using VZ;

namespace Lumigrid;

public sealed partial class Marketing
{
    public enum NotificationCondition
    {
        NONE,
        HappyHoursUnlim,
        HappyHoursBonus,
        Manual,
    }

    /// <summary>A set of reminders: when they come, and the texts that they take in turn.</summary>
    public sealed class NotificationSettings
    {
        public enum OnNightTime
        {
            Skip,
            SetToEvening,
        }

        public required string Name { get; init; }

        /// <summary>Hours after the renewal.</summary>
        public required float[] ScheduledTime { get; init; }

        public OnNightTime OnNight { get; init; } = OnNightTime.SetToEvening;
        public required NotificationOption[] Variants { get; init; }
        public NotificationCondition Condition { get; init; }

        /// <summary>True of one set, whose three variants are for a month just begun, well along and nearly done.</summary>
        public bool DailyChallenge { get; init; }

        internal string RotationKey => "lastnoti|" + Name;

        /// <param name="Title">A text key.</param>
        /// <param name="Body">A text key.</param>
        public sealed record NotificationOption(string Title, string Body)
        {
            public bool Available { get; set; } = true;
            public object[] TitleParameters { get; set; } = [];
            public string? ImageAttachment { get; set; }

            /// <summary>The delay is also the id, so a reminder sent again for the same moment replaces itself.</summary>
            public void Send(long delay, long window = LumigridNotification.DefaultWindowSeconds)
            {
                if (!Available)
                {
                    return;
                }

                delay = Math.Max(1, delay);
                var title = LocalizationManager.GetTranslation(Title) ?? "";
                var notification = new LumigridNotification(
                    (int)delay,
                    TitleParameters.Length > 0 ? string.Format(CultureInfo.CurrentCulture, title, TitleParameters) : title,
                    LocalizationManager.GetTranslation(Body),
                    delay)
                { WindowSeconds = window };
                if (!string.IsNullOrEmpty(ImageAttachment))
                {
                    notification.AddImage(ImageAttachment);
                }

                LumigridNotificationCenter.Center.SendNotification(notification);
            }
        }
    }
}
