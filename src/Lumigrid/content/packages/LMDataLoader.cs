using Quiltor;

namespace Lumigrid;

/// <summary>Keeps the main content package open, and serves its levels, pictures and texts by their paths under "LMX/".</summary>
public sealed partial class LMDataLoader : MonoSingleton<LMDataLoader>
{
    public const string PackName = "LMData.vmr";
    public const string PackOneLineName = "OneLineData.vmr";
    public const string OneLineConfigKey = "one_line_server_version";
    private const string _pack_server_version_key = "pack_server_version";

    public static readonly Version OneLineLocalVersion = new(3, 0);
    private static readonly Version _localPackVersion = new(3, 4);

    private VMRPackageParser? _parser;
    private ServerAssetController? _packController;
    private bool _isBuildsOwn;

    public bool Initialized { get; private set; }

    /// <summary>
    /// Whether the file opens as a package that holds the texts and the levels of every set. A file that opens but lacks
    /// them would leave every screen without words, or a set without pictures.
    /// </summary>
    public static bool CheckPackValid(string path)
    {
        using var parser = new VMRPackageParser();
        return parser.Initialize(path) && HoldsTextsAndSets(parser, PackageCheck.Sets());
    }

    /// <summary>
    /// Whether a downloaded file may replace the working copy, opened as a start would use it: every resource reads whole,
    /// the texts say all that the build's say, and every level and picture that it would serve builds as play builds it and
    /// has its title. What the build ships passed this at its own building.
    /// </summary>
    public static bool CheckPackPlayable(string path) => PlayableCheck()(path);

    /// <summary>
    /// <see cref="CheckPackPlayable"/>, made on the main thread from what the game serves. What it answers reads nothing but
    /// the file and the build's texts, so it may run on a worker: a download of many large levels takes seconds to try.
    /// </summary>
    public static Func<string, bool> PlayableCheck()
    {
        var serving = PackageCheck.Serving.OfThisGame();

        // The build's texts are read once a run, here rather than on the worker.
        _ = PackageTexts.Languages;
        return path => VMRPackageParser.OpensWhole(path, parser =>
        {
            var texts = HoldsTextsAndSets(parser, serving.Sets) ? PackageTexts.In(parser) : null;
            var fault = texts is null
                ? "it lacks the texts or the levels of a set"
                : PackageTexts.FirstMissing(texts) ?? PackageTexts.FirstUnfit(parser) ?? PackageCheck.FirstShortSet(parser, serving)
                    ?? PackageCheck.FirstFault(parser, texts, serving);
            if (fault is not null)
            {
                Log.Warning($"[LMDataLoader] {Path.GetFileName(path)} cannot be played: {fault}");
            }

            return fault is null;
        });
    }

    /// <param name="onComplete">Runs once the package is open: at once, or after it has been copied from the build.</param>
    /// <param name="isTemp">Reads the build's own file in place, without a working copy or updates.</param>
    public void Initialize(Action? onComplete, bool isTemp = false)
    {
        if (Initialized)
        {
            return;
        }

        _parser = new VMRPackageParser();
        if (isTemp)
        {
            Open(_parser, Path.Combine(Folders.Streaming, PackName), isTemp, onComplete);
            return;
        }

        _packController = new ServerAssetController(PackName, _localPackVersion, _pack_server_version_key, this)
        {
            OnUnusable = () => GameLoader.QuitWithoutContent(PackName),
            PrepareCheck = PlayableCheck,
        };
        _packController.ConfigureAsset(
            CheckPackValid, (_, path) => Open(_parser, path, isTemp, onComplete), (_, path) => Swap(path));
    }

    public void CheckContentUpdate() => _packController?.CheckAssetForUpdates();

    /// <summary>
    /// Goes back to the build's own package when the one open is a download: what a start cannot build from a download is
    /// no reason to stop while the build's copy can serve. False when the build's is open already.
    /// </summary>
    public bool TryUseBuildPackage(string reason)
    {
        if (_isBuildsOwn || _packController is not { } controller || controller.GetAssetVersion() <= _localPackVersion)
        {
            return false;
        }

        Log.Warning($"[LMDataLoader] {PackName} {controller.GetAssetVersion()} {reason}; it goes back to the build's {_localPackVersion}.");
        UseBuildPackage();
        return true;
    }

    /// <summary>Whether the open package holds as many levels as each set must, as <see cref="PackageCheck.FirstShortSet"/> counts.</summary>
    public bool HoldsLevels(IEnumerable<(string Root, int Least)> named) =>
        named.All(set => CategoryCount($"{set.Root}/{LevelKind}") >= set.Least);

    /// <summary>
    /// A level with its colour picture, as play asks for it. A working copy that cannot build it is no longer used: the
    /// picture comes from the build's own package, which is copied over the working copy again.
    /// </summary>
    public PictureData Picture((string Level, string Picture) paths)
    {
        try
        {
            return PictureIn(_parser, paths);
        }
        catch (Exception exception)
        {
            Log.Error($"[LMDataLoader] {paths.Level} cannot be played. Copy from build: {exception.Message}");
            UseBuildPackage();
            return PictureIn(_parser, paths);
        }
    }

    public void CloseFile() => _parser?.Clear();

    private void Open(VMRPackageParser parser, string path, bool isTemp, Action? onComplete)
    {
        if (!parser.Initialize(path))
        {
            GameLoader.QuitWithoutContent(PackName);
            return;
        }

        if (!isTemp)
        {
            InitInstance();
        }

        Initialized = true;
        onComplete?.Invoke();
    }

    private void UseBuildPackage()
    {
        _isBuildsOwn = true;
        _parser?.Initialize(Path.Combine(Folders.Streaming, PackName));
        _packController?.ReplaceFailedWorkingCopy((isCopied, path) =>
        {
            if (isCopied)
            {
                Swap(path);
            }
        });
    }

    private static bool HoldsTextsAndSets(VMRPackageParser parser, IEnumerable<string> sets) =>
        parser.ContainsHash(HashValue.Hash(GameData.LocalizationResource))
        && parser.ContainsHash(HashValue.Hash(GameData.LocalizationContent))
        && sets.All(root => parser.CategoryCount(HashValue.Hash(root + "/1")) > 0);

    private void Swap(string path)
    {
        if (_parser?.Initialize(path) == true)
        {
            D.Log("[LMDataLoader] Server pack applied successfully");
            GameData.Instance.ReInitLocalization();
        }
    }
}
