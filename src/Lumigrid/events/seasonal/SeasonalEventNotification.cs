/*
 * Holds a notification's text and time; Delay counts whole seconds from GameData.GameTime,
 * negative once FireTime has passed.
 */
namespace CustomEvent;

public sealed class SeasonalEventNotification
{
    public string Title { get; init; } = "";
    public string Body { get; init; } = "";
    public DateTime FireTime { get; init; }
    public int Delay => (int)(FireTime - GameData.GameTime).TotalSeconds;
}
