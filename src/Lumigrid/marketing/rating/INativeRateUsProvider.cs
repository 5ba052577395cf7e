namespace Velmora.Modules.RateUs;

/// <summary>How long ago the app last froze or crashed; zero when it never has.</summary>
public interface INativeRateUsProvider
{
    TimeSpan GetLastAnrDateTime();

    TimeSpan GetLastCrashDateTime();
}

public sealed class NativeRateUsProviderAndroid : INativeRateUsProvider
{
    private const long Never = -1;

    public TimeSpan GetLastAnrDateTime() => Ago(GameLoader.VelUtils.SecondsFromLastAnr());

    public TimeSpan GetLastCrashDateTime() => Ago(GameLoader.VelUtils.SecondsFromLastCrash());

    private static TimeSpan Ago(long seconds) => seconds == Never ? TimeSpan.Zero : TimeSpan.FromSeconds(seconds);
}
