namespace CustomEvent;

public sealed class SeasonalEventCommonSettings
{
    public ITemplate<SeasonalEventBanner>? StartScreenBanner { get; init; }
}
