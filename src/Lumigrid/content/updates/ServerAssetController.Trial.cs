namespace Lumigrid;

// A downloaded version stays on trial until a start with it reaches the start screen in good time. The stored values are
// written out at once: a start that does not get that far may never save them.
public sealed partial class ServerAssetController
{
    private const string PreviousPrefix = "Previous_";
    private const string TrialPrefix = "APPLICATION_PACK_DATA_FILE_ON_TRIAL_";

    /// <summary>A start slower than this counts as failed, as does one that never gets there.</summary>
    public const double LongestStartSeconds = 60;

    private string PreviousPath => Path.Combine(Folders.Persistent, PreviousPrefix + name);

    private string RefusedKey => "APPLICATION_PACK_DATA_FILE_REFUSED_" + name;

    private string PreviousVersionKey => "APPLICATION_PACK_DATA_FILE_PREVIOUS_" + name;

    private string TriedKey => "APPLICATION_PACK_DATA_FILE_TRIED_" + name;

    /// <summary>Called when the start screen is up: the versions on trial passed, unless the start took too long.</summary>
    public static void StartReached()
    {
        var onTrial = Prefs.Keys.Where(key => key.StartsWith(TrialPrefix, StringComparison.Ordinal)).ToList();
        if (onTrial.Count == 0)
        {
            return;
        }

        if (Time.Real > LongestStartSeconds)
        {
            Log.Warning($"[Server Asset] The start took {Time.Real:F0} s; the next one goes back to the previous content.");
            return;
        }

        onTrial.ForEach(Prefs.Delete);
        Prefs.Save();
    }

    /// <summary>Whether a version is the one refused last, or older: it is not asked for again.</summary>
    private bool IsRefused(Version version) =>
        Version.TryParse(Prefs.GetString(RefusedKey), out var refused) && version <= refused;

    /// <summary>Whether a working copy passed the download's check; one that an older game installed unchecked is checked once now.</summary>
    private bool PassedTrial(Version saved)
    {
        if (saved <= localVersion || !ChecksDownloads || Prefs.GetString(TriedKey) == saved.ToString())
        {
            return true;
        }

        if (!IsValid(WorkingPath, DownloadCheck))
        {
            Log.Warning($"[Server Asset] {name} {saved} was installed unchecked and fails the check; it goes back to the build's {localVersion}.");
            Refuse(saved);
            return false;
        }

        Passed(saved);
        return true;
    }

    /// <summary>
    /// Puts the build's file in place of a working copy that failed at play. A downloaded version that failed so is refused
    /// as one that failed its trial: the copy from the build would otherwise fetch it again at once.
    /// </summary>
    public void ReplaceFailedWorkingCopy(AssetReady onSuccess)
    {
        RefuseDownloaded(GetAssetVersion());
        CopyAssetFromStreamingAssets(onSuccess);
    }

    private void RefuseDownloaded(Version version)
    {
        if (version > localVersion)
        {
            Refuse(version);
        }
    }

    private void Passed(Version version) => Prefs.SetString(TriedKey, version.ToString());

    // Only the highest refused version is kept, so a lower one refused after it must not lift the refusal of the higher.
    private void Refuse(Version version)
    {
        if (!IsRefused(version))
        {
            Prefs.SetString(RefusedKey, version.ToString());
        }

        Prefs.Save();
    }

    private void PutOnTrial(Version version)
    {
        if (version > localVersion)
        {
            Prefs.SetString(TrialPrefix + name, version.ToString());
            Prefs.Save();
        }
    }

    /// <summary>
    /// The working copy's version when the last start with it failed; nothing when there was none. The failed version is
    /// refused either way: one downloaded during that start has had no start of its own, and is tried as it is.
    /// </summary>
    private Version? FailedOnTrial(Version saved)
    {
        if (!Version.TryParse(Prefs.GetString(TrialPrefix + name), out var failed))
        {
            return null;
        }

        // Nor is the failed version one to go back to later. Both changes are saved with the refusal.
        Prefs.Delete(TrialPrefix + name);
        if (failed != saved && Prefs.GetString(PreviousVersionKey) == failed.ToString())
        {
            Prefs.Delete(PreviousVersionKey);
        }

        Refuse(failed);
        if (failed == saved)
        {
            return failed;
        }

        Log.Warning($"[Server Asset] The last start with {name} {failed} did not reach the start screen; {saved}, downloaded since, is tried instead.");
        return null;
    }

    // The working copy stays beside its successor, to go back to. Its version is named only once the file is there.
    private bool TryKeepPrevious()
    {
        if (!File.Exists(WorkingPath))
        {
            return true;
        }

        Prefs.Delete(PreviousVersionKey);
        var isKept = TryDeleteFile(PreviousPath) && TryChangeFiles(() => SafeFile.Move(WorkingPath, PreviousPath));
        if (isKept)
        {
            Prefs.SetString(PreviousVersionKey, GetAssetVersion().ToString());
        }

        return isKept;
    }

    // The previous copy lay on the disk since it was replaced, so it is checked as a download is before it is used again.
    private void FallBack(Version failed, AssetReady onReady)
    {
        var hasPrevious = Version.TryParse(Prefs.GetString(PreviousVersionKey), out var previous)
            && previous > localVersion && previous < failed && File.Exists(PreviousPath)
            && IsValid(PreviousPath, DownloadCheck) && TryReplaceWorkingCopy(PreviousPath);
        Log.Warning($"[Server Asset] The last start with {name} {failed} did not reach the start screen; "
            + $"it goes back to {(hasPrevious ? previous : $"the build's {localVersion}")}.");
        if (hasPrevious && previous is not null)
        {
            UpdateAssetVersion(name, previous.ToString());
            Passed(previous);
            UseWorkingCopy(previous, onReady);
        }
        else
        {
            CopyAssetFromStreamingAssets(onReady);
        }
    }
}
