/*
 * Restates a server end time as the device's clock plus the seconds left.
 */
using Velmora.BackendModule;

namespace Tournaments;

internal static class ServerCountdown
{
    public static void CountToServerTime(this SeasonalEventTextCountdown countdown, long end) =>
        countdown.UpdateManualTime(Clock.UtcNow.PlusSeconds(TimeStampController.SecondsUntil(end)));
}
