/*
 * Carries trophies and won achievements, both as the server's pages bring them and as
 * TournamentsTrophysController keeps them in the store.
 */
namespace BackendModule;

public abstract class PageResponse<T>
{
    /// <summary>
    /// The next page is asked for only while this is at least the page requested and below
    /// total_pages and MostPages.
    /// </summary>
    public int current_page;
    public int total_pages;
    public T[]? items;
}

public sealed class TournamentsTrophysResponse : PageResponse<TournamentsTrophyInfo>;

public sealed class TournamentsAchievementsResponse : PageResponse<TournamentsAchievementsInfo>;

public sealed class TournamentsTrophyInfo
{
    public string? id;
    public string? type;
    public string? name;
    public string? description;
    /// <summary>
    /// Null marks a trophy whose details are missing; storing achievements then looks it up by id.
    /// </summary>
    public TournamentsTrophyMetadata? metadata;
}

public sealed class TournamentsTrophyMetadata
{
    public string? short_name;
    public string? medal;

    /// <summary>The <see cref="TournamentInfo.id"/> of the tournament that awards it.</summary>
    public string? tournament_id;
}

public sealed class TournamentsAchievementsInfo
{
    /// <summary>0 for one recorded on the device.</summary>
    public int id;

    public TournamentsTrophyInfo? trophy;
    /// <summary>
    /// A win taken from a result gets its end_date; when room runs out, the smallest go first.
    /// </summary>
    public double claimed_date;
}

public sealed class TournamentsTrophysData
{
    public List<TournamentsTrophyInfo> Trophies = [];
}

public sealed class TournamentsAchievementsData
{
    public List<TournamentsAchievementsInfo> Achievements = [];
}
