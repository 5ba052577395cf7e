using Tournaments;

namespace Controllers.Tournaments;

public sealed class TournamentsConfig
{
    public required ITemplate<TournamentsBanner> BannerPrefab { get; init; }

    /// <summary>How many days of play decide the skill group.</summary>
    public int LastDaysCount => LumigridConfigController.GetConfigValue("tnts_last_days_count", 7);
}
