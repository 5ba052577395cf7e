namespace Lumigrid;

public sealed partial class ServerAssetController
{
    private const string _server_asset_suffix = "Server_";

    private bool _isDownloading;

    /// <summary>Downloads the version that the remote configuration names, if it is newer than the working copy.</summary>
    public void CheckAssetForUpdates() => CheckServerAssetUpdates(GetAssetVersion());

    private void CheckServerAssetUpdates(Version saved)
    {
        if (_isDownloading)
        {
            Report($"Server {name} is downloading ...");
            return;
        }

        Report($"Checking server asset {name} ...");
        var server = ParseVersion(LumigridConfigController.GetConfigValue(configKey, localVersion.ToString()));
        Report($"Server {name} version {server}. Saved version: {saved}");
        // A refused version would be refused again at every session, and cost its download each time.
        if (server > saved && !IsRefused(server))
        {
            Report($"Start downloading {name} from server");
            _isDownloading = true;
            DownloadableAssetProvider.DownloadPackFromServer(name, server, _server_asset_suffix, coroutiner, OnDownloaded);
        }
    }

    private void OnDownloaded(bool success, string serverName, Version version)
    {
        Report($"Server {name} {version} downloaded successfully: {success}");
        var download = Path.Combine(Folders.Persistent, serverName);
        if (success && PrepareCheck?.Invoke() is { } check)
        {
            // Play goes on while the download is tried; no other download starts meanwhile.
            BackgroundWork.Run(() => IsValid(download, check), failed: false, isValid => Keep(download, version, isValid));
        }
        else
        {
            Keep(download, version, success && IsValid(download, CheckDownload), success);
        }
    }

    private void Keep(string download, Version version, bool isValid, bool isDownloaded = true)
    {
        try
        {
            if (isDownloaded && !isValid)
            {
                Report($"Smth goes wrong with server {name}. Use existing one.");
                Refuse(version);
            }
            else if (isValid && TrySwapIn(download, version))
            {
                // Saved with the file: a run that ends now would otherwise leave the new file under the old version.
                Passed(version);
                Prefs.Save();
                Report($"Server {name} {version} applied");
                _onAssetUpdated?.Invoke(true, WorkingPath);
            }
        }
        finally
        {
            TryDeleteFile(download);
            _isDownloading = false;
        }
    }

    private bool TrySwapIn(string download, Version version)
    {
        Report($"Saved Server {name} exists: {version}");
        if (version <= GetAssetVersion() || version <= localVersion)
        {
            Report($"Saved Server {name} {version} deleted as new one is available");
            return true;
        }

        if (!TryKeepPrevious() || !TryReplaceWorkingCopy(download))
        {
            return false;
        }

        UpdateAssetVersion(name, version.ToString());
        Report($"Saved Server {name} {version} copied");
        return true;
    }
}
