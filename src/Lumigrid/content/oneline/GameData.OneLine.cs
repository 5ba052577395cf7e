using AB;
using Quiltor;

namespace Lumigrid;

public sealed partial class GameData
{
    private const int OneLineMapCount = 13;

    private readonly LevelMap[] _oneLevelLineMaps =
        [.. Enumerable.Range(0, OneLineMapCount).Select(index => new LevelMap($"map_{index}"))];

    /// <summary>The player's sequence group when it was last looked at.</summary>
    public string SavedAbSequence
    {
        get => GetText("abSavedSequence");
        set => SetText("abSavedSequence", value);
    }

    private MappedDifficultyData OneLine => (MappedDifficultyData)DifficultyInfo(Difficulty.one_line);

    /// <param name="provider">Runs the transfers.</param>
    /// <param name="onComplete">Runs when the maps are ready, and again after each update.</param>
    public void PrepareOneLine(GameLoader provider, Action onComplete)
    {
        // Checked first, so that the maps are not blamed, nor a download of them refused, for what the content lacks.
        if (!LMDataLoader.Instance.HoldsLevels(LevelsNamedByLineMaps()))
        {
            LMDataLoader.Instance.TryUseBuildPackage("lacks levels that the line maps name");
        }

        var controller = new ServerAssetController(
            LMDataLoader.PackOneLineName, LMDataLoader.OneLineLocalVersion, LMDataLoader.OneLineConfigKey, provider)
        {
            OnUnusable = () =>
            {
                if (LMDataLoader.Instance.TryUseBuildPackage("cannot serve the line maps"))
                {
                    PrepareOneLine(provider, onComplete);
                }
                else
                {
                    GameLoader.QuitWithoutContent(LMDataLoader.PackOneLineName);
                }
            },
            CheckDownload = path => VMRPackageParser.OpensWhole(path, HoldsOneLineMaps),
        };
        controller.ConfigureAsset(CheckOneLineMapsValid, (isUpdated, path) =>
        {
            if (Log.Guard(path, package => LoadOneLineMaps(package, isUpdated)))
            {
                onComplete();
            }
            else if (!GameLoader.OneLineCopied)
            {
                controller.OnUnusable();
            }
        });
    }

    /// <summary>Whether the package holds every map, each naming only levels that the content has.</summary>
    public bool CheckOneLineMapsValid(string path)
    {
        using var parser = new VMRPackageParser();
        return parser.Initialize(path) && HoldsOneLineMaps(parser);
    }

    private bool HoldsOneLineMaps(VMRPackageParser parser) => Array.TrueForAll(_oneLevelLineMaps, map => map.ItemsIn(parser) is { } items
        && Array.TrueForAll(items, item => item.LevelIndex < DifficultyInfo(item.Difficulty).LevelsCount));

    /// <summary>
    /// For each set that the line maps name levels in, how many it must hold: by the working copy's maps and the build's,
    /// since a start may go back to either.
    /// </summary>
    public IEnumerable<(string Root, int Least)> LevelsNamedByLineMaps()
    {
        var sets = PackageCheck.Sets().ToHashSet();
        return (from file in new[] { Folders.Persistent, Folders.Streaming }.Select(folder => Path.Combine(folder, LMDataLoader.PackOneLineName))
                from item in LineMapItems(file)
                select (Root: DifficultyInfo(item.Difficulty).HashBase, Least: item.LevelIndex + 1))
            .Where(named => sets.Contains(named.Root))
            .GroupBy(named => named.Root, (root, named) => (root, named.Max(level => level.Least)));
    }

    // Nothing from a file that does not open or read: a start does not use it.
    private LevelMapItem[] LineMapItems(string path)
    {
        using var parser = new VMRPackageParser();
        try
        {
            return File.Exists(path) && parser.Initialize(path)
                ? [.. _oneLevelLineMaps.SelectMany(map => map.ItemsIn(parser) ?? [])]
                : [];
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsFileError(exception))
        {
            D.Log($"[Sequence] {path}: {exception.Message}");
            return [];
        }
    }

    /// <summary>Another group means another map, in which the old counter means nothing.</summary>
    public void CheckSequenceChanged()
    {
        var (seen, group) = (SavedAbSequence, AbTestLumi<ab_sequence>.Group.ToString());
        if (!Feature.AbSequence.Enabled() || seen == group)
        {
            return;
        }

        SavedAbSequence = group;
        if (seen.Length > 0)
        {
            OneLine.ResetProgress();
        }
    }

    private void LoadOneLineMaps(string packagePath, bool isUpdated)
    {
        // Before the files are replaced: the saved game was started on the old map.
        FillSavedGameInfo(() => Array.ForEach(_oneLevelLineMaps, map => map.Init()));

        using var parser = new VMRPackageParser();
        if (!parser.Initialize(packagePath))
        {
            throw new IOException($"{packagePath} does not open.");
        }

        foreach (var map in _oneLevelLineMaps)
        {
            map.ApplyNewSourceFile(parser);
            map.Init();
        }

        if (isUpdated)
        {
            OneLine.ResetProgress();
        }
    }

    /// <summary>Tells a game saved by an earlier version which level it is, once.</summary>
    private void FillSavedGameInfo(Action initMaps)
    {
        if (customParams["FillSavedGameInfo"] != 0)
        {
            return;
        }

        try
        {
            if (RecordJson.FromJson<PictureProgressData>(StartedGameData(Difficulty.one_line)) is { pictureInfo: "" } saved
                && Array.TrueForAll(_oneLevelLineMaps, map => map.CanInitWithFile))
            {
                initMaps();
                SaveWithLevelInfo(saved);
            }
        }
        catch (Exception exception)
        {
            D.Log($"[Sequence] There is an issue with level restore:\n{exception}");
        }

        SetFlag("FillSavedGameInfo", true);
    }

    private void SaveWithLevelInfo(PictureProgressData saved)
    {
        if (OneLine.RestoreLevelInfo(OneLine.Progress) is { } item)
        {
            saved.pictureInfo = $"{item.LevelIndex};{PictureData.GetDifficultyKeyForDifficulty(item.Difficulty)}";

            // Writing takes the time played from the running clock, which has to be set first.
            saved.LevelDuration = saved.levelDuration;
            SetStartedGame(RecordJson.ToJson(saved), Difficulty.one_line);
        }
    }
}
