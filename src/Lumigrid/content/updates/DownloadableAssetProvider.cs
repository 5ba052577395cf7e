namespace Lumigrid;

/// <summary>Brings data files into the persistent folder, from the build or from the content server.</summary>
public static class DownloadableAssetProvider
{
    // A stalled download would otherwise block every later check of its file.
    private const double TimeoutSeconds = 300;

    /// <summary>A few times the largest shipped package, so that no server can fill the disk with one.</summary>
    public const long LargestPackage = 4 << 20;

    /// <summary>Saves the file as <paramref name="saveSuffix"/> + its name, and reports that name.</summary>
    public static void DownloadPackFromServer(
        string fileName, Version version, string saveSuffix, Component coroutiner, Action<bool, string, Version> downloaded)
    {
        var savedName = saveSuffix + fileName;
        var url = $"{BuildSettings.ContentHost.TrimEnd('/')}/com.velmora.lumigrid/{version}/{fileName}";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Report("No content server is set");
            downloaded(false, savedName, version);
            return;
        }

        Report("Download file from url: " + url);
        coroutiner.StartRoutine(MoveFile(url, Path.Combine(Folders.Persistent, savedName), success =>
        {
            Report($"Downloaded file from url: {url} success : {success}");
            downloaded(success, savedName, version);
        }));
    }

    /// <summary>Saves the build's file as <paramref name="saveSuffix"/> + its name, and reports the full path.</summary>
    public static void CopyFromStreamingAssets(
        string localPath, string saveSuffix, Component coroutiner, Action<bool, string> fullPathCallback)
    {
        var source = Path.GetFullPath(Path.Combine(Folders.Streaming, localPath));
        var destination = Path.Combine(Folders.Persistent, saveSuffix + localPath);
        coroutiner.StartRoutine(MoveFile(source, destination, success => fullPathCallback(success, destination)));
    }

    public static IEnumerator<Wait> MoveFile(string from, string to, Action<bool> onComplete)
    {
        var request = new WebRequest(HttpMethod.Get, from)
        {
            DownloadPath = to,
            Timeout = TimeoutSeconds,
            LargestBody = LargestPackage,
        };
        yield return request.Send();
        if (!request.Succeeded)
        {
            Report("Couldn't find file at " + from);
            Report($"{from}: {request.Error}");
        }

        onComplete(request.Succeeded);
    }

    private static void Report(string text) => D.Log("[DownloadableAssetProvider] " + text);
}
