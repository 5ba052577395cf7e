using BackendModule;

namespace Velmora.BackendModule;

public sealed partial class BackendManager
{
    /// <summary>Two years of weekly tournaments, where a real list holds the few around now.</summary>
    public const int MostTournamentsAsked = 100;

    private readonly HashSet<string?> _tournamentsTrophiesWaitingList = [];
    private HashSet<string?>? _tournamentsWithTrophies;

    // Nothing until the first refresh; None is a refresh that waits for its first answer. Were None also the start, a
    // second login in that wait would run a second paged refresh into the same gathered pages, storing each trophy twice.
    private TrophiesUpdateProgress? _trophiesUpdateProgress;

    [Flags]
    public enum TrophiesUpdateProgress
    {
        None = 0,
        Trophies = 1,
        Achievements = 2,
        All = Trophies | Achievements,
    }

    // A whole list is fetched only while it is empty here. Later trophies come by tournament, later achievements with results.
    private void UpdateTrophiesAndAchievementsInfo()
    {
        if (_trophiesUpdateProgress is not (null or TrophiesUpdateProgress.All))
        {
            return;
        }

        _trophiesUpdateProgress = TrophiesUpdateProgress.None;
        if (_tournamentsTrophysController.TrophysData.Trophies.Count > 0)
        {
            OnTrophies();
        }
        else
        {
            _tournamentsTrophysController.TrophiesRequest(Token, OnTrophies);
        }
    }

    private void OnTrophies()
    {
        _trophiesUpdateProgress |= TrophiesUpdateProgress.Trophies;
        CheckTrophies();
        if (_tournamentsTrophysController.AchievementsData.Achievements.Count > 0)
        {
            OnAchievements();
        }
        else
        {
            _tournamentsTrophysController.AchievementsRequest(Token, OnAchievements);
        }
    }

    // The tournaments of the list whose trophies are stored.
    private HashSet<string?> KnownOf(List<string?> ids)
    {
        var stored = _tournamentsTrophysController.TrophysData.Trophies.Select(trophy => trophy.metadata?.tournament_id).ToHashSet();
        return [.. ids.Where(stored.Contains)];
    }

    // The current tournament and those that end last. A tournament whose trophies are unknown is asked for at every check,
    // and the server alone sets how long the list is: thousands of ended tournaments would hold up each start with as
    // many requests, and with as many writes of the store.
    private HashSet<string?> Latest(List<TournamentInfo> list)
    {
        var current = _dataProvider.HasKey(BackendStore.CurrentTournament) ? CurrentTournamentInfo?.id : null;
        return
        [
            .. list.OrderByDescending(entry => (entry.id is not null && entry.id == current, entry.end_date))
                .Take(MostTournamentsAsked)
                .Select(entry => entry.id),
        ];
    }

    private void OnAchievements() => _trophiesUpdateProgress |= TrophiesUpdateProgress.Achievements;

    private void CheckTrophies()
    {
        var list = AllTournaments.tournaments;
        var ids = list.ConvertAll(entry => entry.id);
        if (ids.Count == 0 || _trophiesUpdateProgress?.HasFlag(TrophiesUpdateProgress.Trophies) != true)
        {
            return;
        }

        // Not counted against the list: one that lost a tournament and gained another would look complete, and the new
        // one's trophies would not be asked for in this run.
        var known = _tournamentsWithTrophies ??= KnownOf(ids);
        var asked = Latest(list);
        foreach (var id in ids.Where(id => asked.Contains(id) && !known.Contains(id) && _tournamentsTrophiesWaitingList.Add(id)))
        {
            _tournamentsTrophysController.TrophiesRequest(Token, id, success =>
            {
                _tournamentsTrophiesWaitingList.Remove(id);
                if (success)
                {
                    known.Add(id);
                }
            });
        }
    }
}
