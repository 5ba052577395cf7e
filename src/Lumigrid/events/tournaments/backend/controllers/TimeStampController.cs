using System.Globalization;
using Velmora.Extensions;

namespace Velmora.BackendModule;

/// <summary>The server's clock, learnt anew in each run from the answers that this controller and its heirs read.</summary>
public class TimeStampController(BackendServices services) : BackendBaseController(services)
{
    private static readonly long LatestTimeStamp = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    private static readonly RunLocal<bool> IsKnown = new();
    private static readonly RunLocal<long> DeviceLead = new();
    private static readonly RunLocal<long> LastServerTime = new();

    public static bool HasServerTimeStamp { get => IsKnown.Value; set => IsKnown.Value = value; }

    /// <summary>Unix seconds of the server's clock as it last arrived; 0 until then.</summary>
    public static long LastServerTimeStamp => LastServerTime.Value;

    /// <summary>Unix seconds; the device's own until a server has answered.</summary>
    public static long ServerTimeStamp => ApplyServerTimeStamp(DeviceTimeStamp);

    public static long DeviceTimeStamp => Clock.UtcNow.FromLocalTimeToUnixTimeStamp();

    /// <summary>The same moment on the server's clock.</summary>
    public static long ApplyServerTimeStamp(long deviceTime) => deviceTime - DeviceLead.Value;

    /// <summary>
    /// Whole seconds from now until a moment on the server's clock: 0 once it has come, and at most a 32-bit count.
    /// Measured without overflow, for a far time in an answer would otherwise wrap round to one long past.
    /// </summary>
    public static long SecondsUntil(long serverTime)
    {
        var now = ServerTimeStamp;
        return serverTime <= now ? 0 : (long)Math.Min(unchecked((ulong)serverTime - (ulong)now), int.MaxValue);
    }

    public static void UpdateTimeStamp(long serverTime)
    {
        LastServerTime.Value = serverTime;
        DeviceLead.Value = DeviceTimeStamp - serverTime;
        HasServerTimeStamp = true;
    }

    /// <summary>
    /// A time that no date can be, before 1970 or past the year 9999, is no clock: taken, it would stamp every win, and
    /// correct those won before it, past any tournament.
    /// </summary>
    public static void ProceedHeaders(IReadOnlyDictionary<string, string>? headers)
    {
        if (long.TryParse(headers?.GetValueOrDefault("X-Vel-Timestamp"), CultureInfo.InvariantCulture, out var serverTime)
            && serverTime >= 0 && serverTime <= LatestTimeStamp)
        {
            UpdateTimeStamp(serverTime);
        }
    }

    /// <summary>Only an answer that came through sets the clock; a failure leaves it as it is.</summary>
    public void Request(string? token) => Get("/timestamp", token, (success, headers, _) =>
    {
        if (success)
        {
            ProceedHeaders(headers);
        }
    });

    protected override void OnHeaders(IReadOnlyDictionary<string, string>? headers) => ProceedHeaders(headers);
}
