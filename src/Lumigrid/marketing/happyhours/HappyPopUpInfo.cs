namespace Lumigrid;

/// <summary>The parts of a happy-hours pop-up that a controller fills in.</summary>
public sealed class HappyPopUpInfo : Component
{
    public required SeasonalEventTextCountdown Timer { get; init; }
    public required Label TimerText { get; init; }
    public required Label Counter { get; init; }
}
