namespace Lumigrid.Desktop;

/// <summary>Holds the data folder for this process; the system lets go of it however the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            FullPath = SafeFile.CreateFolder(path).FullName;
            // Made new, so that a link left at its name does not lead it into another file.
            var (probe, probePath) = (SafeFile.OwnerOnly(FileMode.CreateNew, FileAccess.Write, bufferSize: 0), Path.Combine(FullPath, $".probe-{Environment.ProcessId}"));
            probe.Options = FileOptions.DeleteOnClose;
            File.Delete(probePath);
            new FileStream(probePath, probe).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is ArgumentException)
        {
            throw new LaunchException($"cannot write to the data folder \"{path}\": {exception.Message}");
        }

        var lockPath = Path.Combine(FullPath, ".lock");

        // A folder that a damaged disk or another program left at the lock's name would refuse every start as a folder
        // that cannot be written. It is kept aside as a damaged file is, with nothing told: the run has no log yet.
        if (Directory.Exists(lockPath))
        {
            SafeFile.KeepAside(lockPath, static _ => { });
        }

        try
        {
            claim = SafeFile.OpenInPlace(lockPath, SafeFile.OwnerOnly(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new LaunchException($"cannot write to the data folder \"{path}\": {exception.Message}");
        }
        catch (IOException)
        {
            throw new LaunchException($"another copy of the game is using \"{FullPath}\".");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lumigrid");

    public string FullPath { get; }

    public void Dispose() => claim.Dispose();
}
