/*
 * Hands notifications to the platform through Native.Call, behind an interface that callers reach
 * by Center. Sending first strips what the device cannot draw from both texts, then passes the
 * fields by position to the native class and logs the planned moment. Cancelling needs only the id
 * under which a notification was sent.
 */
using System.Text.RegularExpressions;
using Velmora.VelApp;

namespace Lumigrid;

public static partial class LumigridNotificationCenter
{
    private static readonly RunLocal<INotificationCenter> Centers = new(() => new AndroidNotificationCenter());

    public interface INotificationCenter
    {
        void SendNotification(LumigridNotification notification);

        void Cancel(int id);

        void CancelAll();
    }

    public static INotificationCenter Center => Centers.Value;

    /// <summary>
    /// Matches one UTF-16 surrogate, so an emoji beyond U+FFFF goes in two matches, while symbols
    /// within the 16-bit range stay.
    /// </summary>
    [GeneratedRegex(@"\p{Cs}")]
    private static partial Regex Surrogates();

    public sealed class AndroidNotificationCenter : INotificationCenter
    {
        /// <summary>
        /// Null until the first text is corrected; after that the device is not asked again.
        /// </summary>
        private bool? _isEmojiSafe;

        public void SendNotification(LumigridNotification notification)
        {
            // The arguments go by position, so their order and types have to agree with the native
            // method.
            Call(
                "Send",
                notification.Id,
                Correct(notification.Title),
                Correct(notification.Body),
                notification.PathToImage,
                notification.DelayInSeconds,
                notification.WindowSeconds);
            D.Log(D.Tag.Native, Describe(notification));
        }

        public void Cancel(int id) => Call("Cancel", id);

        public void CancelAll() => Call("CancelAll");

        private static void Call(string method, params object?[] arguments) =>
            Native.Call(NativeClasses.LocalNotifications, method, arguments);

        private static string Describe(LumigridNotification notification)
        {
            // Only the log uses this time; the native side gets the delay in seconds.
            var delay = TimeSpan.FromSeconds(notification.DelayInSeconds);
            var fireTime = GameData.GameTime + delay;
            return $"Scheduled notification <{fireTime.ToStringSafe(withSeconds: true)}> "
                + $"<b>{notification.Title} - {notification.Body}</b>. "
                + $"Fire in time {delay} ({fireTime}) "
                + (notification.ContainsImage ? $"Path to attached image: {notification.PathToImage}" : "");
        }

        private string Correct(string text) =>
            (_isEmojiSafe ??= GameLoader.LumiUtils.IsEmojiSafe()) ? text : Surrogates().Replace(text, "");
    }
}
