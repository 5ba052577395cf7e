namespace Lumigrid;

/// <param name="isUpdated">Whether the file has just been copied from the build or downloaded.</param>
/// <param name="path">The working copy.</param>
public delegate void AssetReady(bool isUpdated, string path);

/// <summary>
/// Keeps the working copy of one shipped data file: copies it from the build when it is missing, old or damaged, and
/// replaces it by a newer one from the content server. Its owner only ever sees a file that passed the owner's check.
/// </summary>
public sealed partial class ServerAssetController(string name, Version localVersion, string configKey, Component coroutiner)
{
    private const string BuildCopyPrefix = "Build_";

    private Func<string, bool> _checkAssetValidity = File.Exists;
    private AssetReady? _onAssetUpdated;

    /// <summary>Runs instead of the owner's callback when neither the working copy nor the build's file can be used.</summary>
    public Action? OnUnusable { get; init; }

    /// <summary>A stricter check of a downloaded file than of the build's; by default the same.</summary>
    public Func<string, bool>? CheckDownload { get; init; }

    /// <summary>
    /// Instead of <see cref="CheckDownload"/>, a check too slow for a frame: made on the main thread, it answers one that
    /// reads nothing but the file, and a download's runs on a worker while play goes on.
    /// </summary>
    public Func<Func<string, bool>>? PrepareCheck { get; init; }

    private bool ChecksDownloads => CheckDownload is not null || PrepareCheck is not null;

    private Func<string, bool>? DownloadCheck => PrepareCheck?.Invoke() ?? CheckDownload;

    private string WorkingPath => Path.Combine(Folders.Persistent, name);

    public static string GetAssetVersionKey(string name) => "APPLICATION_PACK_DATA_FILE_VERSION_" + name;

    public static string GetBundleVersionKey(string name) => "APPLICATION_BUNDLE_VERSION_" + name;

    public static void UpdateAssetVersion(string name, string version) => Prefs.SetString(GetAssetVersionKey(name), version);

    public static void UpdateBundleVersion(string name) => Prefs.SetString(GetBundleVersionKey(name), App.Current.Host.Version);

    public Version GetAssetVersion() => ParseVersion(Prefs.GetString(GetAssetVersionKey(name)));

    public void ConfigureAsset(Func<string, bool> checkAssetValidity, AssetReady onAssetUpdated) =>
        ConfigureAsset(checkAssetValidity, onAssetUpdated, onAssetUpdated);

    public void ConfigureAsset(Func<string, bool> checkAssetValidity, AssetReady onAssetCopied, AssetReady onAssetUpdated)
    {
        (_checkAssetValidity, _onAssetUpdated) = (checkAssetValidity, onAssetUpdated);
        DeleteInterruptedTransfers();
        var saved = GetAssetVersion();
        var (bundle, running) = (Prefs.GetString(GetBundleVersionKey(name)), App.Current.Host.Version);
        if (bundle != running)
        {
            Report($"Bundle version {bundle} updated to {running}. Copy from build");
            Prefs.Delete(TrialPrefix + name);
        }
        else if (FailedOnTrial(saved) is { } failed)
        {
            FallBack(failed, onAssetCopied);
            return;
        }
        else if (!File.Exists(WorkingPath) || saved < localVersion)
        {
            Report($"There is no {name} or it is old. Copy from build");
        }
        else if (!IsValid(WorkingPath) || !PassedTrial(saved) || !IsBuildsOwn(saved))
        {
            Log.Info("Failed to load resource package. Try load default");
            ReplaceFailedWorkingCopy(onAssetCopied);
            return;
        }
        else
        {
            UseWorkingCopy(saved, onAssetCopied);
            return;
        }

        CopyAssetFromStreamingAssets(onAssetCopied);
    }

    /// <summary>The versions are stored only once the copy is whole and in place, so an interrupted copy is made again.</summary>
    public void CopyAssetFromStreamingAssets(AssetReady onSuccess) =>
        DownloadableAssetProvider.CopyFromStreamingAssets(name, BuildCopyPrefix, coroutiner, (success, copy) =>
        {
            var isInPlace = success && IsValid(copy) && TryReplaceWorkingCopy(copy);
            TryDeleteFile(copy);
            if (isInPlace)
            {
                UpdateAssetVersion(name, localVersion.ToString());
                UpdateBundleVersion(name);
                Report($"{name} copied from build {localVersion}");
                onSuccess(true, WorkingPath);
                CheckServerAssetUpdates(localVersion);
            }
            else if (IsValid(WorkingPath))
            {
                UseWorkingCopy(GetAssetVersion(), onSuccess);
            }
            else
            {
                OnUnusable?.Invoke();
            }
        });

    private static void Report(string text) => D.Log("[Server Asset] " + text);

    // What a run that ended during a copy or a download left half written.
    private void DeleteInterruptedTransfers()
    {
        foreach (var prefix in new[] { BuildCopyPrefix, _server_asset_suffix })
        {
            TryDeleteFile(Path.Combine(Folders.Persistent, prefix + name));
        }
    }

    private void UseWorkingCopy(Version saved, AssetReady onReady)
    {
        Report($"Init {name} with saved version {saved}");
        PutOnTrial(saved);
        onReady(false, WorkingPath);
        CheckServerAssetUpdates(saved);
    }

    private Version ParseVersion(string text)
    {
        if (Version.TryParse(text.Replace("\"", ""), out var version))
        {
            return version;
        }

        Report($"Server version {text} has wrong value for {name}.");
        return new Version(0, 0);
    }
}
