namespace Lumigrid.Engine;

/// <summary>
/// The files of this run that are written but still on their way to the disk. The run's end waits for them, so that a
/// game that quits has everything on the disk, and leaves no file open behind it.
/// </summary>
internal sealed class DiskSyncs : IDisposable
{
    private static readonly RunLocal<DiskSyncs> Instance = new(() => new DiskSyncs());

    private readonly Lock gate = new();
    private readonly HashSet<Task> running = [];

    /// <summary>Syncs the written file on another thread, closes it, and then removes the backup it replaced.</summary>
    public static void Start(FileStream stream, string path, string? retired)
    {
        var (syncs, app) = (Instance.Value, App.Current);
        lock (syncs.gate)
        {
            var sync = Task.Run(() => Sync(stream, path, retired, app));
            syncs.running.Add(sync);
            sync.ContinueWith(done => syncs.Forget(done), TaskScheduler.Default);
        }
    }

    public static void WaitForAll() => Instance.Value.Wait();

    public void Dispose() => Wait();

    private void Wait()
    {
        Task[] left;
        lock (gate)
        {
            left = [.. running];
        }

        Task.WaitAll(left);
    }

    private static void Sync(FileStream stream, string path, string? retired, App app)
    {
        try
        {
            stream.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            app.Post(() => Log.Error($"Could not sync \"{path}\" to the disk: {exception.Message}"));
        }
        finally
        {
            stream.Dispose();
        }

        SafeFile.Remove(retired, warning => app.Post(() => Log.Warning(warning)));
    }

    private void Forget(Task done)
    {
        lock (gate)
        {
            running.Remove(done);
        }
    }
}
