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

    public bool Initialized { get; private set; }

    /// <summary>
    /// Whether the file opens as a package that holds the texts and the levels of every set. A file that opens but lacks
    /// them would leave every screen without words, or a set without pictures.
    /// </summary>
    public static bool CheckPackValid(string path)
    {
        using var parser = new VMRPackageParser();
        return parser.Initialize(path)
            && parser.ContainsHash(HashValue.Hash(GameData.LocalizationResource))
            && parser.ContainsHash(HashValue.Hash(GameData.LocalizationContent))
            && GameData.Instance.GetDifficulties3Lines()
                .Where(set => set is { Code: > 0, Difficulty: not GameData.Difficulty.secret })
                .All(set => parser.CategoryCount(HashValue.Hash(set.HashBase + "/1")) > 0);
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
        };
        _packController.ConfigureAsset(
            CheckPackValid, (_, path) => Open(_parser, path, isTemp, onComplete), (_, path) => Swap(path));
    }

    public void CheckContentUpdate() => _packController?.CheckAssetForUpdates();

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

    private void Swap(string path)
    {
        if (_parser?.Initialize(path) == true)
        {
            D.Log("[LMDataLoader] Server pack applied successfully");
            GameData.Instance.ReInitLocalization();
        }
    }
}
