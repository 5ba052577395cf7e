namespace Velmora.Modules.RateUs;

/// <summary>When to ask for a rating. The registered asset holds the defaults of the remote values.</summary>
public sealed class RateUsConfig : ScriptableSingleton<RateUsConfig>
{
    /// <summary>The counts of finished pictures at which to ask, ascending.</summary>
    public int[] Impressions { get; init; } = [];

    /// <summary>Finished pictures between prompts once the impressions are used up.</summary>
    public int Interval { get; init; }

    /// <summary>How many earlier levels' failures are remembered.</summary>
    public int PrevLevelCounted { get; init; }

    /// <summary>Failures allowed on the current level.</summary>
    public int ActualLevelError { get; init; }

    /// <summary>Failures allowed on the earlier levels together.</summary>
    public int PrevLevelError { get; init; }

    public int DaysAfterRate { get; init; }
    public int DaysAfterCrash { get; init; }
    public int DaysAfterAnr { get; init; }

    public static RateUsConfig Shipped() => new()
    {
        Impressions = [5, 12, 40],
        Interval = 100,
        PrevLevelCounted = 2,
        ActualLevelError = 0,
        PrevLevelError = 1,
        DaysAfterRate = 2,
        DaysAfterCrash = 3,
        DaysAfterAnr = 3,
    };
}
