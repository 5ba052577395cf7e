using Newtonsoft.Json;

namespace Lumigrid.Device;

/// <summary>A won picture, as the game reports it.</summary>
internal sealed record GameResult(long time, int score, string? score_group, int timezone);

/// <summary>The local backend's file: the weeks it has handed out, and what the player has won in each.</summary>
internal sealed class TournamentLedger
{
    private readonly string path = Path.Combine(Folders.Persistent, "tournaments.json");

    public string? Name => Data.Name;
    public IEnumerable<Week> Weeks => Data.Weeks.Keys.Select(number => new Week(number));

    /// <summary>Whether the disk refused the latest save, which is written again every few seconds until it is taken.</summary>
    public bool IsWaiting => SafeFile.IsWaiting(path);

    private Contents Data => field ??= Read();

    public IReadOnlyList<GameResult> EntryIn(Week week) => Data.Weeks.GetValueOrDefault(week.Number) ?? [];

    /// <summary>Hands out this week and the next.</summary>
    public void Open(Week week)
    {
        if (Data.Weeks.TryAdd(week.Number, []) | Data.Weeks.TryAdd(week.Number + 1, []))
        {
            Save();
        }
    }

    /// <summary>Answers whether it was saved.</summary>
    public bool Rename(string name)
    {
        Data.Name = name;
        return Save();
    }

    /// <summary>Answers whether they were saved. A result sent again, because its answer was lost, counts once.</summary>
    public bool Record(IEnumerable<GameResult> results)
    {
        foreach (var result in results.Where(result => !EntryIn(Week.Holding(result.time)).Contains(result)).ToList())
        {
            Data.Weeks.GetValueOrDefault(Week.Holding(result.time).Number)?.Add(result);
        }

        return Save();
    }

    private bool Save() => SafeFile.WriteText(path, JsonConvert.SerializeObject(Data));

    private Contents Read() => SafeFile.ReadDocument(path, JsonConvert.DeserializeObject<Contents>)?.WithoutGaps() ?? new();

    private sealed class Contents
    {
        public string? Name { get; set; }
        public SortedDictionary<int, List<GameResult>> Weeks { get; } = [];

        // An edited file may hold a null for a win, which would count as one and break the week's board, or for a week,
        // whose wins would be dropped while their answer reports them taken.
        public Contents WithoutGaps()
        {
            foreach (var (number, wins) in Weeks.ToList())
            {
                Weeks[number] = wins?.FindAll(win => win is not null) ?? [];
            }

            return this;
        }
    }
}
