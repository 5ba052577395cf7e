/*
 * Turns a week, the player's recorded wins and the clock into the objects that are serialised for
 * the game. The first three wins only calibrate: the third fixes the skill group and the rivals,
 * and later ones score stars. The board ranks the player among those rivals, and once the week is
 * over the top five places decide the medal. The board is worked out once per instance, so a new
 * instance is needed to see later wins or a later time.
 */
namespace Lumigrid.Device;

/// <summary>A row of a leaderboard: the name, whether it is the player's, the stars, and when the last was won.</summary>
internal sealed record BoardRow(string u, bool p, int v, long t);

/// <summary>One week's tournament in the records the game reads, worked out from the player's wins and the time.</summary>
internal sealed class Tournament(Week week, IReadOnlyList<GameResult> wins, string playerName)
{
    private const int CalibrationLevels = 3;

    /// <summary>
    /// Fourth and fifth place share copper, so five places lead to four distinct trophies.
    /// </summary>
    private static readonly string[] MedalByPlace = ["gold", "silver", "bronze", "copper", "copper"];

    public string Id => week.Id;
    public bool HasEnded => Week.Now >= week.End;

    public object Window => new { id = Id, silent = false, start_date = week.Start, end_date = week.End, status = Status };

    /// <summary>
    /// Until the third win the room, the group and the leaderboards stay empty; after one win,
    /// levels_left is 2.
    /// </summary>
    public object State => new
    {
        tournament_id = "stars-" + Id,
        id = Id,
        name = "Star tournament",
        silent = false,
        start_date = week.Start,
        end_date = week.End,
        status = Status,
        calibration = new
        {
            levels_left = Math.Max(0, CalibrationLevels - wins.Count),
            levels_needed = CalibrationLevels,
            status = Qualifier is null ? "in_progress" : "passed",
            timezone = Qualifier?.timezone ?? 0,
            score_group = Qualifier?.score_group ?? "",
            room_id = Qualifier is null ? "" : $"{Id}-{Qualifier.score_group}",
        },
        achievements = MedalsWon.Select(TrophyId),
        leaderboards = Qualifier is null ? [] : new[] { new { id = Id, title = "Stars", type = "stars", data = Board } },
    };

    public IEnumerable<object> Trophies => MedalByPlace.Distinct().Select(Trophy);

    public IEnumerable<object> Achievements =>
        MedalsWon.Select(medal => new { id = week.Number, trophy = Trophy(medal), claimed_date = week.End });

    private string Status => HasEnded ? "finished" : Week.Now >= week.Start ? "running" : "scheduled";

    /// <summary>The win that finished the calibration.</summary>
    private GameResult? Qualifier => wins.ElementAtOrDefault(CalibrationLevels - 1);

    /// <summary>
    /// Rivals stop winning at the week's end, which freezes a finished board. Equal stars go to
    /// whoever reached them first, then to the player.
    /// </summary>
    private List<BoardRow> Board => field ??= Qualifier is null ? [] :
    [
        .. Rivals.Rows(week, Qualifier, until: Math.Min(Week.Now, week.End))
            .Append(new BoardRow(playerName, true, Stars, wins.Max(win => win.time)))
            .OrderByDescending(row => row.v).ThenBy(row => row.t).ThenByDescending(row => row.p),
    ];

    // Summed wide and held within what the game reads, whatever the ledger says.
    private int Stars => (int)Math.Clamp(wins.Skip(CalibrationLevels).Sum(win => (long)win.score), int.MinValue, int.MaxValue);

    /// <summary>
    /// Zip pairs medals with the top five rows and only the player's row passes: third place yields
    /// "bronze", sixth place or an empty board nothing.
    /// </summary>
    private IEnumerable<string> MedalsWon =>
        HasEnded ? MedalByPlace.Zip(Board).Where(won => won.Second.p).Select(won => won.First) : [];

    private string TrophyId(string medal) => $"{Id}-{medal}";

    private object Trophy(string medal) => new
    {
        id = TrophyId(medal),
        type = "medal",
        name = $"{medal} trophy",
        description = $"The {medal} trophy of {Id}",
        metadata = new { short_name = medal, medal, tournament_id = Id },
    };
}
