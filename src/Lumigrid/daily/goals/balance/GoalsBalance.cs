/*
 * Gets the balance package through ServerAssetController and turns it into Segment. PrepareBalance
 * hands over the checks and a callback that reads each accepted package before telling the caller.
 * Validation and reading both go through InitializeBalance, so they apply the same parsing.
 */
namespace Controllers.Feature.Goals;

/// <summary>Keeps the package with the task sequence and the targets ready, and parses each version of it.</summary>
public sealed class GoalsBalance
{
    public const string PackName = "LMGoals.vmr";

    private const string _configVersionKey = "goals_server_version";
    private const string _keyDaysGoalsKey = "LMX/sequence";
    private const string _balanceKey = "LMX/segments_balance";

    private static readonly Version _localVersion = new(1, 0);

    /// <summary>Absent until the package has been read.</summary>
    public SegmentsBalance? Segment { get; private set; }

    /// <summary>
    /// Opening is not enough: both tables must also be present and parse as sound.
    /// </summary>
    public static bool ValidateBalance(string path)
    {
        using var parser = new VMRPackageParser();
        return parser.Initialize(path) && HoldsBalance(parser);
    }

    public static (SegmentsBalance? Balance, bool IsValid) InitializeBalance(VMRPackageParser parser, string segmentsPath)
    {
        // Both entries are checked before either is read. A missing one gives no balance, while
        // unsound tables give a balance marked invalid.
        if (parser.ContainsHash(HashValue.Hash(_keyDaysGoalsKey)) && parser.ContainsHash(HashValue.Hash(segmentsPath)))
        {
            return SegmentsBalance.ParseSegmentsConfig(
                parser.GetResourceString(_keyDaysGoalsKey), parser.GetResourceString(segmentsPath));
        }

        D.LogError(D.Tag.Tools, "Failed to load Goals config.");
        return (null, false);
    }

    /// <summary>Calls back once the package has been read or found unusable, and again after each update.</summary>
    public void PrepareBalance(Component host, Action? onComplete) =>
        new ServerAssetController(PackName, _localVersion, _configVersionKey, host)
        {
            OnUnusable = onComplete,
            CheckDownload = path => VMRPackageParser.OpensWhole(path, HoldsBalance),
        }
            .ConfigureAsset(ValidateBalance, (_, path) =>
            {
                // Comes before the callback, which may ask for Segment at once.
                Read(path);
                onComplete?.Invoke();
            });

    private static bool HoldsBalance(VMRPackageParser parser) => InitializeBalance(parser, _balanceKey).IsValid;

    private void Read(string path)
    {
        using var parser = new VMRPackageParser();
        // If the package cannot be opened, the earlier Segment stays in use.
        if (parser.Initialize(path))
        {
            // IsValid is not looked at here; that is the task of ValidateBalance, which the asset
            // controller was given.
            Segment = InitializeBalance(parser, _balanceKey).Balance;
        }
    }
}
