using Velmora.BackendModule;

namespace Tournaments;

internal static class ServerCountdown
{
    public static void CountToServerTime(this SeasonalEventTextCountdown countdown, long end) =>
        countdown.UpdateManualTime(Clock.UtcNow.PlusSeconds(Math.Clamp(end - BackendManager.ServerTimeStamp, 0, int.MaxValue)));
}
