using BackendModule;

namespace Velmora.BackendModule;

/// <summary>Keeps every known trophy, and the achievements: those the player has won.</summary>
public sealed class TournamentsTrophysController : BackendBaseController, IOnUpdate
{
    /// <summary>Years of weekly trophies; a server that counts on past it is not believed.</summary>
    public const int MostPages = 100;

    // The lists as they were stored when their refresh began, written back when it gathers nothing, and what the pages
    // have brought so far.
    private List<TournamentsTrophyInfo> _savedTrophies = [];
    private List<TournamentsTrophyInfo> _processingTrophies = [];
    private List<TournamentsAchievementsInfo> _savedAchievements = [];
    private List<TournamentsAchievementsInfo> _processingAchievements = [];

    // The trophies of single tournaments that came in this frame, with their completions: they are stored together at
    // the frame's end. Each write takes the whole list and the whole store, and a check asks for many tournaments at once.
    private readonly List<(TournamentsTrophyInfo[] Items, Action<bool> Completion)> _arrived = [];

    public TournamentsTrophysController(BackendServices services)
        : base(services) => GameData.Instance.Ticker.AddForUpdate(this);

    public TournamentsTrophysData TrophysData
    {
        get => DataProvider.Read(BackendStore.Trophies, new TournamentsTrophysData());
        set => StoreTrophies(value.Trophies);
    }

    /// <summary>Setting it fills in trophies that came without their details.</summary>
    public TournamentsAchievementsData AchievementsData
    {
        get => DataProvider.Read(BackendStore.Achievements, new TournamentsAchievementsData());
        set => StoreAchievements(value.Achievements, won: []);
    }

    public void TrophiesRequest(string? token, Action completion, int page = 1)
    {
        if (page == 1)
        {
            _savedTrophies = TrophysData.Trophies;
            _processingTrophies = [];
        }

        RequestPages<TournamentsTrophysResponse, TournamentsTrophyInfo>(
            "/trophies",
            token,
            page,
            (() => _processingTrophies, items => _processingTrophies = items),
            (() => _savedTrophies, trophy => trophy.id),
            all => TrophysData = new() { Trophies = all },
            next => TrophiesRequest(token, completion, next),
            completion);
    }

    public void AchievementsRequest(string? token, Action completion, int page = 1)
    {
        if (page == 1)
        {
            _savedAchievements = AchievementsData.Achievements;
            _processingAchievements = [];
        }

        RequestPages<TournamentsAchievementsResponse, TournamentsAchievementsInfo>(
            "/achievements",
            token,
            page,
            (() => _processingAchievements, items => _processingAchievements = items),
            (() => _savedAchievements, achievement => achievement.trophy?.id),
            all => AchievementsData = new() { Achievements = all },
            next => AchievementsRequest(token, completion, next),
            completion);
    }

    public void TrophiesRequest(string? token, string? tournamentId, Action<bool> completion) =>
        Get(TournamentPath(tournamentId) + "/trophies", token, Reading<TournamentsTrophysResponse>(answer =>
        {
            if (answer?.items is not { Length: > 0 } items)
            {
                completion(false);
                return;
            }

            _arrived.Add((items, completion));
        }));

    public void OnUpdate()
    {
        if (_arrived.Count == 0)
        {
            return;
        }

        var arrived = _arrived.ToList();
        _arrived.Clear();
        var stored = StoreTrophies([.. TrophysData.Trophies, .. arrived.SelectMany(answer => answer.Items)]).ToHashSet();
        arrived.ForEach(answer => answer.Completion(answer.Items.All(stored.Contains)));
    }

    public void HandleNewAchievements(TournamentResultResponse result)
    {
        var data = AchievementsData;
        var won = new HashSet<TournamentsAchievementsInfo>();
        foreach (var id in result.achievements ?? [])
        {
            if (data.Achievements.Find(achievement => achievement.trophy is { } trophy && trophy.id == id) is { } known)
            {
                known.claimed_date = result.end_date;
                won.Add(known);
            }
            else
            {
                data.Achievements.Add(new() { trophy = FindTrophy(id), claimed_date = result.end_date });
                won.Add(data.Achievements[^1]);
            }
        }

        StoreAchievements(data.Achievements, won);
    }

    private TournamentsTrophyInfo? FindTrophy(string? id) => TrophysData.Trophies.Find(trophy => trophy.id == id)
        ?? _arrived.SelectMany(answer => answer.Items).FirstOrDefault(trophy => trophy.id == id);

    // Past their room the trophies of the tournaments that ended longest ago go first, with those of tournaments no longer
    // listed before them; the current tournament's go last. What is cut from the end would be the trophies just asked for.
    private List<TournamentsTrophyInfo> StoreTrophies(List<TournamentsTrophyInfo> trophies)
    {
        var listing = new Lazy<(string? Current, Dictionary<string, long> Ends)>(() =>
        {
            var ends = new Dictionary<string, long>();
            var listed = DataProvider.HasKey(BackendStore.Tournaments)
                ? DataProvider.Read<TournamentsResponse>(BackendStore.Tournaments)?.tournaments ?? []
                : [];
            foreach (var entry in listed.Where(entry => entry?.id is not null))
            {
                ends[entry.id!] = Math.Max(entry.end_date, ends.GetValueOrDefault(entry.id!, long.MinValue));
            }

            var current = DataProvider.HasKey(BackendStore.CurrentTournament)
                ? DataProvider.Read<TournamentInfo>(BackendStore.CurrentTournament)?.id
                : null;
            return (current, ends);
        });
        var kept = trophies.Bounded(JsonProvider, trophy => trophy?.metadata?.tournament_id is { } id
            ? (id == listing.Value.Current, listing.Value.Ends.GetValueOrDefault(id, long.MinValue))
            : (false, long.MinValue));
        DataProvider.SetValue(BackendStore.Trophies, new TournamentsTrophysData { Trophies = kept });
        return kept;
    }

    // Past their room the achievements claimed longest ago go first; those just won go last. One just won whose trophy is
    // too long to find room even so keeps of it what the awards show: its id, its medal and its tournament.
    private void StoreAchievements(List<TournamentsAchievementsInfo> achievements, HashSet<TournamentsAchievementsInfo> won)
    {
        // A trophy that is not known yet keeps its id, by which it is filled in once it is: without it the achievement
        // would never learn its medal, and a medal won again would be counted twice.
        foreach (var achievement in achievements.Where(achievement => achievement.trophy is { metadata: null }))
        {
            achievement.trophy = FindTrophy(achievement.trophy?.id) ?? achievement.trophy;
        }

        List<TournamentsAchievementsInfo> Kept() =>
            achievements.Bounded(JsonProvider, achievement => (won.Contains(achievement), achievement?.claimed_date ?? double.MinValue));
        var kept = Kept();
        if (won.Except(kept).ToList() is { Count: > 0 } lost)
        {
            lost.ForEach(achievement => achievement.trophy = achievement.trophy is { } trophy
                ? new() { id = trophy.id, metadata = new() { medal = trophy.metadata?.medal, tournament_id = trophy.metadata?.tournament_id } }
                : null);
            kept = Kept();
        }

        DataProvider.SetValue(BackendStore.Achievements, new TournamentsAchievementsData { Achievements = kept });
    }

    private List<T> Bounded<T>(IEnumerable<T> items) => items.Bounded(JsonProvider);

    // The page after the one that came, unless the server's count does not move on, or would go past its own end or ours.
    private static int? NextPage<TItem>(PageResponse<TItem>? answer, int asked) =>
        answer is { current_page: var current } && current >= asked && current < Math.Min(answer.total_pages, MostPages)
            ? current + 1
            : null;

    // A failed page ends the list early: what has been gathered is stored, followed by the saved items that it lacks, which
    // the pages that did not come may have held; the saved list alone when nothing was gathered. A full list ends it too:
    // the pages after it would only be dropped.
    private void RequestPages<TPage, TItem>(
        string path,
        string? token,
        int page,
        (Func<List<TItem>> Get, Action<List<TItem>> Set) processing,
        (Func<List<TItem>> Items, Func<TItem, string?> Key) saved,
        Action<List<TItem>> store,
        Action<int> requestPage,
        Action completion)
        where TPage : PageResponse<TItem> =>
        Get(FormattableString.Invariant($"{path}?page={page}"), token, Reading<TPage>(answer =>
        {
            var offered = processing.Get().Count + (answer?.items?.Length ?? 0);
            processing.Set(Bounded(processing.Get().Concat(answer?.items ?? [])));
            var gathered = processing.Get();
            var isFull = gathered.Count < offered;
            if (!isFull && NextPage(answer, page) is { } next)
            {
                requestPage(next);
                return;
            }

            var savedItems = saved.Items();
            var came = gathered.Select(saved.Key).ToHashSet();
            store(gathered.Count == 0 ? savedItems
                : answer is null && !isFull ? Bounded(gathered.Concat(savedItems.Where(item => !came.Contains(saved.Key(item)))))
                : gathered);
            completion();
        }));
}
