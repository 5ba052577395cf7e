using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Controllers.BonusLevel;
using Controllers.Feature.Goals;
using CustomEvent;
using Lumigrid.Packer.Solving;
using Quiltor;
using VZ;

namespace Lumigrid;

/// <summary>
/// Builds every level and picture that a package would serve (sets, dailies, events, bonus, secret and tutorial, and the
/// pictures that goal dates were given) by the paths and the code that play uses, and names those that do not build.
/// </summary>
public static class PackageCheck
{
    /// <summary>The roots of the difficulty sets.</summary>
    public static IEnumerable<string> Sets() => GameData.Instance.GetDifficulties3Lines()
        .Where(set => set is { Code: > 0, Difficulty: not GameData.Difficulty.secret })
        .Select(set => set.HashBase)
        .Distinct();

    /// <summary>
    /// What the game asks of a package, gathered on the main thread from its state, so that a check of a package can run on
    /// a worker, reading nothing else than the package.
    /// </summary>
    public sealed record Serving(
        string[] Sets,
        int TutorialCount,
        int BonusCount,
        string[] SecretRoots,
        string SecretCountPath,
        (string Level, string Picture)[] Events,
        DateTime DailyStart,
        int[] DailyPools,
        (string Root, int Least)[] Named,
        (string Level, string Picture)[] Assigned)
    {
        /// <summary>Where the run keeps what solving a picture's clues answered, if it keeps it: see <see cref="Host.Answers"/>.</summary>
        public ConcurrentDictionary<string, string?>? Answers { get; init; }

        public static Serving OfThisGame()
        {
            var secret = SecretLevelsData.Data;
            return new Serving(
                [.. PackageCheck.Sets()],
                GameTutorial.PicturesCount,
                Enum.GetValues<GameData.Difficulty>().Max(BonusLevelController.GetLevelIndex),
                [secret.RootOf(GameData.Difficulty.easy), secret.RootOf(GameData.Difficulty.hard)],
                secret.CountPath,
                [.. EventPictures()],
                DCLevelProvider.DcStartDate,
                [.. new[] { GameData.Difficulty.easy, GameData.Difficulty.medium, GameData.Difficulty.hard }
                    .Select(difficulty => DCLevelProvider.TranslateDifficulty((int)difficulty))
                    .Distinct()],
                [.. GameData.Instance.LevelsNamedByLineMaps()],
                [.. secret.AssignedPictures()])
            {
                Answers = App.Current.Host.Answers,
            };
        }

        private static IEnumerable<(string Level, string Picture)> EventPictures() =>
            from passport in ShippedEvents.CardEvents()
            from card in passport.Cards.Index()
            from level in Enumerable.Range(0, card.Item.Difficulties.Count)
            select passport.PathsOf(new LevelKey(card.Index, level));
    }

    /// <summary>Every picture served, and whether play asks first whether it is there.</summary>
    public static IEnumerable<(string Level, string Picture, bool IfPresent)> Served(VMRPackageParser package) =>
        Served(package, Serving.OfThisGame());

    /// <inheritdoc cref="Served(VMRPackageParser)"/>
    public static IEnumerable<(string Level, string Picture, bool IfPresent)> Served(VMRPackageParser package, Serving serving)
    {
        var secretCount = Count(package, serving.SecretCountPath);
        return Numbered(package, serving.Sets)
            .Concat(Numbered(package, [GameTutorial.PictureRoot], serving.TutorialCount))
            .Concat(Numbered(package, [BonusLevelController.PictureRoot], serving.BonusCount))
            .Concat(Numbered(package, serving.SecretRoots, secretCount))
            .Concat(serving.Assigned)
            .Select(paths => (paths.Level, paths.Picture, IfPresent: false))
            .Concat(serving.Events.Concat(Dailies(package, serving)).Select(paths => (paths.Level, paths.Picture, IfPresent: true)));
    }

    /// <summary>A set that holds fewer pictures than the game names by number in it; nothing when each holds enough.</summary>
    public static string? FirstShortSet(VMRPackageParser package, Serving serving) =>
        serving.Named.Select(named => (named.Root, named.Least, Held: Count(package, $"{named.Root}/{LMDataLoader.LevelKind}")))
            .Where(set => set.Held < set.Least)
            .Select(set => $"the line maps name picture {set.Least} of {set.Root}, which holds {set.Held}")
            .FirstOrDefault();

    /// <summary>
    /// What is wrong with the first picture that does not build, or, given the package's texts, has no title in one of the
    /// build's languages; nothing when all build.
    /// </summary>
    public static string? FirstFault(
        VMRPackageParser package, HashSet<(string Language, string Key)>? texts = null, Serving? serving = null)
    {
        // The same resources build alike.
        HashSet<(Body?, Body?)> built = [];
        serving ??= Serving.OfThisGame();
        foreach (var (level, picture, ifPresent) in Served(package, serving))
        {
            var records = (BodyOf(package, level), BodyOf(package, picture));
            if (records is (null, _) && ifPresent)
            {
                continue;
            }

            var fault = !built.Add(records) ? null : records is (null, _) or (_, null) ? "missing" : Fault(package, (level, picture), texts, serving.Answers);
            if (fault is not null)
            {
                return $"{level}: {fault}";
            }
        }

        return null;
    }

    private static Body? BodyOf(VMRPackageParser package, string path) =>
        package.Record(HashValue.Hash(path)) is { } record ? new Body(record.offset, record.length) : null;

    private static string? Fault(
        VMRPackageParser package, (string Level, string Picture) paths, HashSet<(string, string)>? texts, ConcurrentDictionary<string, string?>? answers)
    {
        try
        {
            var picture = LMDataLoader.PictureIn(package, paths);
            picture.UnloadTexture();
            return Guessed(picture, answers) ?? (texts is null ? null : Untitled(picture.Id, texts));
        }
        catch (Exception exception)
        {
            // Whatever it throws, it would throw at play.
            return exception.Message;
        }
    }

    // Every shipped picture is solved line by line, as the packer checks it. One whose clues leave a cell to a guess would
    // take a life from a player who made no mistake, or more when it has many solutions.
    private static string? Guessed(PictureData picture, ConcurrentDictionary<string, string?>? answers)
    {
        List<Color> colors = [];
        var inks = new int[picture.cells.Length];
        for (var cell = 0; cell < inks.Length; cell++)
        {
            if (!picture.cells[cell])
            {
                continue;
            }

            var color = picture.Multicolor ? picture.textureData[cell] : Color.Black;
            var ink = colors.IndexOf(color);
            if (ink < 0)
            {
                ink = colors.Count;
                colors.Add(color);
            }

            inks[cell] = ink + 1;
        }

        // The answer depends on the puzzle alone, as the solver is given it.
        var key = answers is null
            ? null
            : $"solving {picture.size.X}x{picture.size.Y} {Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(inks.AsSpan())))}";
        if (key is not null && answers!.TryGetValue(key, out var known))
        {
            return known;
        }

        var open = Solver.Solve(new Puzzle(picture.size.X, picture.size.Y, inks)).OpenCells.Count;
        var answer = open == 0 ? null : $"its clues leave {open} cells to a guess.";
        if (key is not null)
        {
            answers![key] = answer;
        }

        return answer;
    }

    private static string? Untitled(string id, HashSet<(string Language, string Key)> texts) =>
        PackageTexts.Languages.FirstOrDefault(language =>
            !texts.Contains((language, LocalizationManager.ContentKey(id.ToLowerInvariant(), key => texts.Contains((language, key)))))) is { } missing
            ? $"no title for \"{id}\" in {missing}"
            : null;

    private static int Count(VMRPackageParser package, string path) => (int)package.CategoryCount(HashValue.Hash(path));

    // At least as many as the game asks for, and as many as the package says it holds.
    private static IEnumerable<(string Level, string Picture)> Numbered(VMRPackageParser package, IEnumerable<string> roots, int least = 0) =>
        from root in roots
        from number in Enumerable.Range(1, Math.Max(least, Count(package, $"{root}/{LMDataLoader.LevelKind}")))
        select LMDataLoader.PathsOf(root, number);

    // Month by month from the first, as long as a month begins with a daily picture.
    private static IEnumerable<(string Level, string Picture)> Dailies(VMRPackageParser package, Serving serving)
    {
        for (var month = serving.DailyStart;
             month.Year < DateTime.MaxValue.Year
             && package.ContainsHash(HashValue.Hash(DCLevelProvider.DateHash(month, serving.DailyPools[0], LMDataLoader.LevelKind)));
             month = month.PlusMonths(1))
        {
            foreach (var (pool, day) in from pool in serving.DailyPools from day in Enumerable.Range(1, DateTime.DaysInMonth(month.Year, month.Month)) select (pool, day))
            {
                yield return LMDataLoader.PathsOf(DCLevelProvider.DateRoot(month, pool), day);
            }
        }
    }

    // Where a resource lies: the package stores a level that serves under several paths once.
    private readonly record struct Body(uint Offset, uint Length);
}
